/*
 * Exercises the art cache against real SVG files in a temporary folder, with a fake texture
 * factory that records uploads and releases in place of a graphics device. A test writes its art,
 * asks the cache for it by name and size, then judges the result by texture ids, recorded pixels,
 * the lists of missing and broken art and the captured log. Where pixels matter, one cache is
 * compared with another that has its own factory. xUnit creates a new instance per test, so folder
 * and factory are not shared between tests.
 */
using Engine;
using Engine.Raylib;

namespace Desktop.Tests;

[Collection(StaticStateCollection.Name)]
public sealed class ArtCacheTests : IDisposable
{
    /// <summary>
    /// The circle covers x 60 to 140 and y 10 to 90 of a 200 by 100 picture, so the centre is solid
    /// colour and the corners stay empty. Tests swap the colour by replacing "#ff0000".
    /// </summary>
    private const string Circle = "<svg xmlns='http://www.w3.org/2000/svg' width='200' height='100'><circle cx='100' cy='50' r='40' fill='#ff0000'/></svg>";
    private readonly string _root = TestEnvironment.NewTempDir("art");
    private readonly FakeTextureFactory _factory = new();

    private string ArtDir => Path.Combine(_root, "Art");

    private void Write(string name, string content)
    {
        var path = Path.Combine(ArtDir, name + ".svg");
        // The name may hold subfolders, as in "Levels/broken", so these are created first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
    }

    [Theory]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='200'><circle cx='50' </svg>")]
    [InlineData("this is not XML at all")]
    [InlineData("")]
    [InlineData("<html><body/></html>")]
    public void A_malformed_svg_draws_as_a_placeholder_and_is_logged_once_naming_the_file(string content)
    {
        Write("Levels/broken", content);
        using var log = new LogCapture();
        using var art = new ArtCache(ArtDir, _factory);

        var first = art.Get("Levels/broken", 100, 100);
        // Asks at another size, so a log entry per size rather than per name would show up as a
        // second error.
        var again = art.Get("Levels/broken", 300, 50);

        Assert.True(first.IsPlaceholder);
        Assert.True(again.IsPlaceholder);
        // Id 0 is what an empty name gives, so a placeholder must have a real texture.
        Assert.NotEqual(0u, first.Texture.Id);
        var errors = log.Lines.Where(l => l.Level == LogLevel.Error).ToList();
        var error = Assert.Single(errors);
        Assert.Contains(Path.Combine(ArtDir, "Levels", "broken.svg"), error.Message);
        Assert.Equal(new[] { "Levels/broken" }, art.BrokenArt);
        Assert.Empty(art.MissingArt);
        Assert.Null(art.NaturalSizeOf("Levels/broken"));
    }

    [Fact]
    public void Missing_art_is_a_placeholder_listed_once_and_warned_about_once()
    {
        using var log = new LogCapture();
        using var art = new ArtCache(ArtDir, _factory);

        Assert.True(art.Get("Buttons/next", 64, 64).IsPlaceholder);
        // The same art with the "Art/" prefix; it must count as the same name and not give another
        // warning.
        Assert.True(art.Get("Art/Buttons/next", 64, 64).IsPlaceholder);
        Assert.True(art.Get("Buttons/next", 64, 64).IsPlaceholder);
        Assert.True(art.Get("Buttons/back", 64, 64).IsPlaceholder);

        // Expected in name order, although "next" was asked for first.
        Assert.Equal(new[] { "Buttons/back", "Buttons/next" }, art.MissingArt);
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Warning));
        Assert.Empty(art.BrokenArt);
    }

    [Fact]
    public void Art_is_rasterised_once_per_size_bucket_with_its_real_pixels()
    {
        Write("Demo/circle", Circle);
        using var art = new ArtCache(ArtDir, _factory);

        var a = art.Get("Demo/circle", 100, 50);
        var b = art.Get("Art/Demo/circle.svg", 90, 40);  // same art, same buckets
        var c = art.Get("Demo/circle", 200, 100);         // larger: a new raster

        Assert.False(a.IsPlaceholder);
        Assert.Equal(a.Texture.Id, art.Get("Demo/circle", 100, 50).Texture.Id);
        Assert.NotEqual(a.Texture.Id, c.Texture.Id);
        Assert.False(b.IsPlaceholder);
        var (_, w, h, px) = _factory.Uploads.First(u => u.Id == a.Texture.Id);
        // The raster has the size of the bucket, not the size asked for, so the expectation goes
        // through SizeBucket too.
        Assert.Equal((SizeBucket.Up(100), SizeBucket.Up(50)), (w, h));
        // Centre of the picture is the red circle, a corner is transparent.
        var centre = ((h / 2) * w + w / 2) * 4;
        // Four bytes per pixel, row by row, in the order red, green, blue, alpha. For a raster of
        // 100 by 50 the centre would start at (25 * 100 + 50) * 4 = 10200.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, px[centre..(centre + 4)]);
        // Byte 3 is the alpha of the first pixel, which lies in a corner.
        Assert.Equal(0, px[3]);
    }

    /// <summary>
    /// The last case gives both kinds of size, and they differ: width and height win over the view
    /// box.
    /// </summary>
    [Theory]
    [InlineData("width='200' height='100'", 200, 100)]
    [InlineData("viewBox='0 0 64 32'", 64, 32)]
    [InlineData("width='30' height='60' viewBox='0 0 300 600'", 30, 60)]
    public void Natural_size_is_the_svg_size_or_its_view_box(string attributes, int w, int h)
    {
        Write("sized", $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}><rect width='10' height='10'/></svg>");
        using var art = new ArtCache(ArtDir, _factory);

        Assert.Equal((w, h), art.NaturalSizeOf("sized"));
        Assert.Null(art.NaturalSizeOf("absent"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("Demo/../../outside")]
    [InlineData("/etc/passwd")]
    public void A_name_that_leaves_the_art_folder_is_not_read(string name)
    {
        // A real picture lies just outside the art folder, where "../outside" points, so reading
        // it would put red pixels into an upload.
        File.WriteAllText(Path.Combine(_root, "outside.svg"), Circle);
        using var log = new LogCapture();
        using var art = new ArtCache(ArtDir, _factory);

        Assert.True(art.Get(name, 32, 32).IsPlaceholder);
        // A refused name is listed as broken, not as missing.
        Assert.Single(art.BrokenArt);
        Assert.Empty(art.MissingArt);
        // Only the placeholder box was uploaded: no pixel of the red circle outside.
        Assert.DoesNotContain(_factory.Uploads, u => HasPixel(u.Pixels, 255, 0, 0));
    }

    [Fact]
    public void Art_prepared_together_is_what_drawing_it_alone_gives_and_failures_are_logged_once()
    {
        Write("Demo/circle", Circle);
        Write("Demo/broken", "<svg xmlns='http://www.w3.org/2000/svg'><circle");
        using var log = new LogCapture();
        var aloneFactory = new FakeTextureFactory();
        using var alone = new ArtCache(ArtDir, aloneFactory);
        using var together = new ArtCache(ArtDir, _factory);

        // Want only notes the request; PrepareWanted then makes everything noted in one go. Five
        // requests come to two rasters, because the first two share their buckets and the last two
        // have no usable art.
        together.Want("Demo/circle", 100, 50);
        together.Want("Art/Demo/circle.svg", 110, 60); // the same size buckets
        together.Want("Demo/circle", 200, 100);
        together.Want("Demo/broken", 64, 64);
        together.Want("Demo/absent", 64, 64);
        together.PrepareWanted();

        Assert.Equal(2, _factory.Uploads.Count); // one per size bucket, nothing for the broken or missing art
        var prepared = together.Get("Demo/circle", 100, 50);
        Assert.True(together.Get("Demo/broken", 64, 64).IsPlaceholder);
        // Two prepared rasters plus one box: getting the prepared circle uploaded nothing new.
        Assert.Equal(3, _factory.Uploads.Count); // drawing adds only the placeholder box
        var expected = alone.Get("Demo/circle", 100, 50);
        Assert.False(prepared.IsPlaceholder);
        Assert.Equal(aloneFactory.Uploads.Single().Pixels, _factory.Uploads.First(u => u.Id == prepared.Texture.Id).Pixels);
        Assert.Equal(new[] { "Demo/broken" }, together.BrokenArt);
        Assert.Equal(new[] { "Demo/absent" }, together.MissingArt);
        // The broken file is met twice, while preparing and while drawing, yet logged once.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("broken.svg"));
    }

    [Fact]
    public void Art_made_ahead_is_what_drawing_it_gives_and_a_start_up_list_keeps_only_sound_lines()
    {
        Write("Demo/circle", Circle);
        var cacheDir = Path.Combine(_root, "cache");
        ArtStartUpList.Write(cacheDir, new[] { ("Demo/circle", 100, 50), ("Demo/absent", 64, 64) });
        // Three lines that must be dropped when read: a negative width, a line without tabs and a
        // width of 99999.
        File.AppendAllLines(Path.Combine(cacheDir, "startup.txt"), new[] { "Demo/circle	-5	10", "no tabs here", "Demo/circle	99999	10" });
        var list = ArtStartUpList.Read(cacheDir);
        // The absent art stays in the list, so reading checks the form of a line and not whether
        // the art exists.
        Assert.Equal(new[] { ("Demo/circle", 100, 50), ("Demo/absent", 64, 64) }, list);

        var aloneFactory = new FakeTextureFactory();
        using var alone = new ArtCache(ArtDir, aloneFactory);
        using var ahead = new ArtCache(ArtDir, _factory);
        // The size asked for here is wanted again below and then drawn, but must be made only
        // once.
        ahead.Ahead(list);
        ahead.Want("Demo/circle", 100, 50);
        ahead.PrepareWanted();
        var made = ahead.Get("Demo/circle", 100, 50);

        var drawnAlone = alone.Get("Demo/circle", 100, 50);

        Assert.False(made.IsPlaceholder);
        // Assert.Single also proves that the absent entry of the list uploaded nothing, not even a
        // placeholder.
        Assert.Equal(aloneFactory.Uploads.Single(u => u.Id == drawnAlone.Texture.Id).Pixels, Assert.Single(_factory.Uploads).Pixels);
        // Reported with bucket sizes and without the absent art.
        Assert.Equal(new[] { ("Demo/circle", SizeBucket.Up(100), SizeBucket.Up(50)) }, ahead.DrawnArt());
    }

    [Fact]
    public void The_read_cache_gives_the_same_pixels_follows_edits_and_replaces_a_damaged_entry()
    {
        var cacheDir = Path.Combine(_root, "cache");
        Write("Demo/circle", Circle);
        // Each call uses a new cache and factory, so only the files in cacheDir can carry anything
        // over from one drawing to the next.
        byte[] Draw(string name)
        {
            var factory = new FakeTextureFactory();
            using var art = new ArtCache(ArtDir, factory, cacheDir);
            var t = art.Get(name, 100, 50);
            Assert.False(t.IsPlaceholder);
            return factory.Uploads.Single(u => u.Id == t.Texture.Id).Pixels;
        }

        var fromSvg = Draw("Demo/circle");
        var entry = Assert.Single(Directory.GetFiles(cacheDir));
        // Drawn with an entry already on disk; the pixels must not differ from those made from the
        // SVG.
        Assert.Equal(fromSvg, Draw("Demo/circle"));

        File.WriteAllBytes(entry, new byte[] { 1, 2, 3 }); // damaged: read from the SVG again
        Assert.Equal(fromSvg, Draw("Demo/circle"));

        Write("Demo/circle", Circle.Replace("#ff0000", "#0000ff")); // edited: a new entry
        var edited = Draw("Demo/circle");
        var centre = (SizeBucket.Up(50) / 2 * SizeBucket.Up(100) + SizeBucket.Up(100) / 2) * 4;
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, edited[centre..(centre + 4)]);
        // The entry from before the edit remains beside the new one, and the damaged entry did not
        // leave an extra file behind.
        Assert.Equal(2, Directory.GetFiles(cacheDir).Length);
    }

    [Fact]
    public void Over_the_budget_the_least_recently_drawn_textures_go_first_and_come_back_when_drawn_again()
    {
        Write("Demo/a", Circle);
        Write("Demo/b", Circle.Replace("#ff0000", "#00ff00"));
        Write("Demo/c", Circle.Replace("#ff0000", "#0000ff"));
        using var art = new ArtCache(ArtDir, _factory, Path.Combine(_root, "cache"));
        // The size of one texture at four bytes per pixel. All three drawings use the same
        // buckets, so budgets can be counted in whole textures.
        var bytes = 4L * SizeBucket.Up(100) * SizeBucket.Up(50);
        Assert.False(Draw("Demo/a").IsPlaceholder);
        art.NextFrame();
        var b = Draw("Demo/b");
        art.NextFrame();
        var c = Draw("Demo/c");
        // Ages the textures past keepFrames: a, b and c were last drawn 12, 11 and 10 frames ago,
        // more than 5 but fewer than 20.
        for (var i = 0; i < 10; i++) art.NextFrame();

        Assert.Equal(0, art.TrimTo(3 * bytes, keepFrames: 5));   // within the budget: nothing goes
        // Three textures against a budget of two: only a, the oldest, has to go.
        Assert.Equal(1, art.TrimTo(2 * bytes, keepFrames: 5));   // the oldest only
        Assert.Equal(2 * bytes, art.TextureBytes);
        Assert.Equal(0, art.TrimTo(0, keepFrames: 20));          // all drawn too recently to go
        // The first upload was a's and has id 1; the call with keepFrames 20 released nothing even
        // at a budget of zero.
        Assert.Equal(new[] { 1u }, _factory.Released);

        Draw("Demo/b");                                          // b is now the most recent
        for (var i = 0; i < 10; i++) art.NextFrame();
        // Now b was drawn 10 frames ago and c 20, so c goes, although c was first drawn after b.
        Assert.Equal(1, art.TrimTo(bytes, keepFrames: 5));
        Assert.Equal(new[] { 1u, c.Texture.Id }, _factory.Released);
        // The same id as before shows that b stayed in memory and was not made again.
        Assert.Equal(b.Texture.Id, Draw("Demo/b").Texture.Id);

        // Released art is read and drawn again, with the same pixels.
        var again = Draw("Demo/a");
        Assert.False(again.IsPlaceholder);
        // Upload 0 is the first drawing of a; the second has a new id but must match it byte for
        // byte.
        Assert.Equal(_factory.Uploads[0].Pixels, _factory.Uploads.Single(u => u.Id == again.Texture.Id).Pixels);
        Assert.Empty(art.BrokenArt);

        ArtTexture Draw(string name) => art.Get(name, 100, 50);
    }

    [Fact]
    public void An_empty_name_draws_nothing()
    {
        using var art = new ArtCache(ArtDir, _factory);
        // Texture id 0 stands for nothing to draw, and an empty name is not reported as missing
        // art.
        Assert.Equal(0u, art.Get("", 10, 10).Texture.Id);
        Assert.Empty(art.MissingArt);
    }

    private static bool HasPixel(byte[] rgba, byte r, byte g, byte b)
    {
        // Steps by whole pixels and counts only fully opaque ones, so blended edge pixels do not
        // match.
        for (var i = 0; i + 3 < rgba.Length; i += 4)
            if (rgba[i] == r && rgba[i + 1] == g && rgba[i + 2] == b && rgba[i + 3] == 255) return true;
        return false;
    }

    public void Dispose()
    {
        // A folder that cannot be deleted, for instance because a file is still open, must not
        // fail a test that has passed.
        try { Directory.Delete(_root, true); } catch (IOException) { }
    }
}

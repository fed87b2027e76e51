/*
 * Checks that a GlyphAtlas grown in several Add calls ends up with the same glyph metrics and
 * pixels as a font raylib loads in one go. The atlas is given Uploads' two methods in place of GPU
 * calls, so every packed image lands in a dictionary under a texture id. GlyphOf then finds a
 * character in the atlas font and cuts its pixels out of the stored image for comparison. The same
 * bookkeeping shows which textures were replaced and that disposal releases the last one.
 */
using Engine.Raylib;
using Raylib_cs;

namespace Desktop.Tests;

public sealed unsafe class GlyphAtlasTests
{
    private static readonly byte[] GameFont = File.ReadAllBytes(Path.Combine(TestEnvironment.RepoRoot, "assets", "Fonts", "GameFont.ttf"));

    // Keeps each packed atlas's pixels in place of a GPU texture.
    private sealed class Uploads
    {
        private uint _next = 1;
        public readonly Dictionary<uint, (int W, int H, byte[] Px)> Live = new();
        public readonly List<uint> Released = new();

        public Texture2D Upload(Image image)
        {
            Assert.Equal(PixelFormat.UncompressedGrayAlpha, image.Format);
            // Gray-alpha pixels take two bytes each, one for grey and one for alpha, hence the
            // factor of 2 here and in GlyphOf.
            var bytes = new byte[image.Width * image.Height * 2];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            var id = _next++;
            Live[id] = (image.Width, image.Height, bytes);
            return new Texture2D { Id = id, Width = image.Width, Height = image.Height };
        }

        public void Release(Texture2D t)
        {
            // Remove returns false for an id that is not held, so a double release fails here
            // rather than passing unnoticed.
            Assert.True(Live.Remove(t.Id), $"texture {t.Id} released twice or never made");
            Released.Add(t.Id);
        }
    }

    /// <summary>
    /// Runes, not chars, so a character stored as a surrogate pair would count as one codepoint.
    /// </summary>
    private static int[] Codepoints(string text) => text.EnumerateRunes().Select(r => r.Value).ToArray();

    private static (GlyphInfo Glyph, byte[] Pixels) GlyphOf(GlyphAtlas atlas, Uploads uploads, int codepoint)
    {
        var font = atlas.Font;
        // Single throws if the codepoint is missing or packed twice, so each lookup also checks
        // that the glyph is unique.
        var i = Enumerable.Range(0, font.GlyphCount).Single(k => font.Glyphs[k].Value == codepoint);
        var r = font.Recs[i];
        var (w, _, px) = uploads.Live[font.Texture.Id];
        var crop = new List<byte>();
        // The crop goes row by row because a glyph's rows are not adjacent in the atlas: row y
        // starts at byte (y * w + X) * 2.
        for (var y = (int)r.Y; y < (int)(r.Y + r.Height); y++)
            crop.AddRange(px.AsSpan((y * w + (int)r.X) * 2, (int)r.Width * 2).ToArray());
        return (font.Glyphs[i], crop.ToArray());
    }

    [Fact]
    public void An_atlas_grown_by_new_characters_draws_every_glyph_as_raylibs_own_atlas_of_all_of_them()
    {
        const string all = "AB 谁偷吃了蛋糕？Cg";
        var uploads = new Uploads();
        using (var grown = new GlyphAtlas(GameFont, 28, uploads.Upload, uploads.Release))
        {
            Assert.True(grown.Add(Codepoints("AB ")));
            Assert.True(grown.Add(Codepoints("谁偷吃AB")));   // some known, some new
            Assert.True(grown.Add(Codepoints("了蛋糕？Cg")));
            Assert.True(grown.Add(Codepoints("AB")));         // nothing new: nothing packed again

            var cps = Codepoints(all).Distinct().ToArray();
            Assert.Equal(cps.Length, grown.Font.GlyphCount);
            // Each packing replaced the one before; only the newest texture is held.
            Assert.Equal(new uint[] { 1, 2 }, uploads.Released);
            Assert.Equal(new[] { grown.Font.Texture.Id }, uploads.Live.Keys);

            // raylib's atlas of the same characters, made at once (without a window it keeps no texture,
            // only each glyph's picture cut from the atlas), has the same glyphs with the same pixels.
            var reference = Raylib.LoadFontFromMemory(".ttf", GameFont, 28, cps, cps.Length);
            try
            {
                Assert.Equal(cps.Length, reference.GlyphCount);
                Assert.Equal(reference.GlyphPadding, grown.Font.GlyphPadding);
                for (var i = 0; i < reference.GlyphCount; i++)
                {
                    var e = reference.Glyphs[i];
                    // Looked up by codepoint, not by index, so the two fonts may hold their glyphs
                    // in different orders.
                    var (g, px) = GlyphOf(grown, uploads, e.Value);
                    Assert.Equal((e.OffsetX, e.OffsetY, e.AdvanceX), (g.OffsetX, g.OffsetY, g.AdvanceX));
                    Assert.Equal(new ReadOnlySpan<byte>(e.Image.Data, e.Image.Width * e.Image.Height * 2).ToArray(), px);
                }
            }
            finally { Raylib.UnloadFont(reference); }
            // Two blank pictures would also compare equal, so one glyph must have some ink.
            Assert.Contains(GlyphOf(grown, uploads, '谁').Pixels, b => b != 0);
        }
        Assert.Empty(uploads.Live);   // disposing gives the last texture back
    }

    [Fact]
    public void Data_that_is_no_font_gives_no_atlas()
    {
        var uploads = new Uploads();
        using var atlas = new GlyphAtlas(new byte[256], 20, uploads.Upload, uploads.Release);
        Assert.False(atlas.Add(Codepoints("AB")));
        Assert.Equal(0, atlas.Font.GlyphCount);
        Assert.Empty(uploads.Live);
    }
}

/*
 * Checks the constellation levels, where three pieces are dragged home in turn and each one that
 * locks brings out the next. Place drags a piece by its handle, Piece finds it through the level's
 * list, and AllIn checks the finished chart for both scenes that use LevelXingZuo. Named plays
 * cover the usual endings. The live tests cover the lock window, the texture shift, the win timer
 * with its button, and the hand in the archer's scene.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>The constellations: pieces that lock near home, the closing chain, the win button and the poem.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LevelXingZuoTests
{
    /// <summary>
    /// Level positions of the finished pieces, in piece order. Starts holds offsets from these, not
    /// positions: the first handle begins at (-260 - 90, 150 - 100) = (-350, 50).
    /// </summary>
    private static readonly Vector2[] Homes = [new(-260, 150), new(0, 150), new(260, 150)];
    private static readonly Vector2[] Starts = [new(-90, -100), new(-110, 80), new(-60, 110)];

    // Finished pieces move under the picture's root, so they are found through the level.
    private static XingZuoUVShader Piece(LevelStage s, int n) => ((LevelXingZuo)s.Level).mPartList[n - 1];

    /// <summary>Drags piece n (1-based) by the handle from its start to its home plus <paramref name="miss"/>.</summary>
    private static void Place(LevelStage s, int n, Vector2 miss = default) =>
        s.Drag(Homes[n - 1] + Starts[n - 1], Homes[n - 1] + miss);

    /// <summary>
    /// A locked piece has lost its background, draws with the normal shader and hangs under
    /// AllItems; the fill of 1 means the closing animation has run to its end.
    /// </summary>
    private static void AllIn(LevelStage s)
    {
        for (var n = 1; n <= 3; n++)
        {
            Assert.True(Piece(s, n).bDone);
            Assert.False(Piece(s, n).mBeiJingSprite.enabled);
            Assert.Same(Shader.Normal, Piece(s, n).mSprite.material!.shader);
            Assert.Same(s.Find("AllItems").transform, Piece(s, n).transform.parent);
        }
        Assert.Equal(1f, ((LevelXingZuo)s.Level).mXingZuoTweenFillAmount.GetComponent<Sprite>()!.fillAmount);
        Assert.Equal(1, s.Played("Spcial"));
    }

    /// <summary>
    /// Two scenes share these checks, so the keys hold the scene as well as the play and are passed
    /// to Run unchanged.
    /// </summary>
    private static readonly Dictionary<string, PlayChecks> Checks = new()
    {
        ["LevelXingZuo/win"] = new(AfterOutcome: AllIn),
        ["LevelSheShouZuo/win"] = new(AfterOutcome: s =>
        {
            AllIn(s);
            Assert.True(s.Find("Hand").activeSelf);
            Assert.Equal(9, s.Get<Sprite>("Hand").depth);
        }),
        ["LevelXingZuo/poem"] = new(AfterOutcome: s =>
        {
            Assert.All(((LevelXingZuo)s.Level).mShiList, l => Assert.Equal(50, l.height));
            Assert.False(s.Find("Poem").activeSelf);
            Assert.False(Piece(s, 1).bDone);
        }),
        ["LevelSheShouZuo/poem"] = new(AfterOutcome: s => Assert.False(s.Find("Hand").activeSelf)),
        ["LevelXingZuo/off-home"] = new(AfterOutcome: s =>
        {
            // The handle's local position is its offset from home, so a piece dropped away from
            // home stays there, and the second piece remains hidden.
            LevelAssert.Near(new Vector3(-150, -130, 0), Piece(s, 1).mUVMoveMent.transform.localPosition);
            Assert.False(s.Find("Piece2").activeSelf);
        }),
        ["LevelXingZuo/hidden-button"] = new(AfterOutcome: s => Assert.False(s.Find("WinBtn").activeSelf)),
    };

    public static TheoryData<string> Plays => new(Checks.Keys);

    [Theory]
    [MemberData(nameof(Plays))]
    public void The_chart_goes_together_piece_by_piece(string play) => Checks[play].Run(play);

    // The handle goes by way of the first point, so only its end may come near home.
    [Theory]
    [InlineData(-90, -100, 19, 29, true)]
    [InlineData(-90, -100, -19, -29, true)]
    [InlineData(-90, -100, -20, 0, false)]
    [InlineData(-90, 200, 0, 30, false)]
    [InlineData(-90, -200, 0, -30, false)]
    public void A_piece_locks_within_20_by_30_of_home_while_still_held(float viaX, float viaY, float x, float y, bool locks)
    {
        // The limits themselves do not lock: offsets of 19 and 29 do, 20 or 30 do not. The rows at
        // the limit choose a first point from which the path stays outside the window until its
        // end; from (-90, 200), for instance, x comes within 20 while y is still above 60.
        using var s = new LevelStage(153);
        var piece = Piece(s, 1);
        var from = LevelStage.Design(Homes[0] + Starts[0]);
        var via = LevelStage.Design(Homes[0] + new Vector2(viaX, viaY));
        s.Host.Drag(from, via, 12, release: false);
        for (var i = 1; i <= 12; i++)
        {
            // One small move a frame makes the level see the points along the path, where a single
            // jump would show it the end alone.
            s.Host.MoveTo(Vector2.Lerp(via, LevelStage.Design(Homes[0] + new Vector2(x, y)), i / 12f));
            s.Frames(1);
        }
        s.Frames(2);
        Assert.Equal(locks, piece.bDone);
        // The movement script goes off when the piece locks, so the finger still held down can no
        // longer pull it away.
        Assert.Equal(!locks, piece.mUVMoveMent.enabled);
        s.Host.Release();
        s.Frames(30);
        Assert.Equal(locks, s.Find("Piece2").activeSelf);
        if (locks) LevelAssert.Near(Vector3.Zero, piece.mUVMoveMent.transform.localPosition);
    }

    [Fact]
    public void A_piece_already_home_reports_in_the_same_frame_without_a_glide()
    {
        using var s = new LevelStage(153);
        var piece = Piece(s, 1);
        // Putting the handle at zero offset without a touch leaves no distance to glide, so one
        // frame has to be enough for the lock, the sound and the next piece.
        piece.mUVMoveMent.transform.localPosition = Vector3.Zero;
        s.Frames(1);
        Assert.True(piece.bDone);
        Assert.False(piece.mUVObjTweenPosition.enabled);
        Assert.True(s.Find("Piece2").activeSelf);
        Assert.Equal(1, s.Played("GameClick"));
    }

    [Fact]
    public void The_picture_follows_its_handle_in_texture_units()
    {
        using var s = new LevelStage(153);
        var piece = Piece(s, 1);
        var material = piece.mSprite.material!;
        piece.UpdateMaterial(material);
        // Drawn at its own size, the picture fills its whole texture.
        Assert.Equal((0f, 1f, 0f, 1f), (piece.mMinU, piece.mMaxU, piece.mMinV, piece.mMaxV));
        // The shift has the opposite sign to the handle's offset: a start of (-90, -100) gives
        // 90/260, about 0.346, and 100/600, about 0.167.
        Assert.Equal(90f / 260, material.GetFloat("_U"), 4);
        Assert.Equal(100f / 600, material.GetFloat("_V"), 4);
        Assert.Equal(1f, material.GetFloat("_MaxV"));
    }

    [Fact]
    public void The_win_button_brings_the_win_to_a_second_after_the_tap_and_announces_it_once()
    {
        using var s = new LevelStage(153);
        for (var n = 1; n <= 3; n++)
        {
            Place(s, n);
            // Leaves the piece time to settle and bring out the next one, which cannot be dragged
            // before it shows.
            s.Frames(20);
        }
        s.Host.RunUntil(() => s.Count("showWin(centre)") == 1, 300, "the 3-second win");
        var offered = s.TimeOf("showWin(centre)");
        s.Frames(60);
        s.Tap(new Vector2(0, -590));
        // The tap's press is reckoned one frame after the 60 waited, so the win is due about 2 s
        // after the offer instead of 3.
        var tapped = offered + 61f / 60f;
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 200, "gameWin");
        // 200 frames outlast the whole 3 s wait of 180 frames, so a timer left running beside the
        // button's would show up as a second gameWin.
        s.Frames(200);
        Assert.Equal(1, s.Count("gameWin"));
        Assert.InRange(s.TimeOf("gameWin") - tapped, 1f - 0.02f, 1f + 0.02f);
        Assert.Equal(1, s.Count("showWin(centre)"));
        Assert.Equal(1, s.Played("ZhengQue"));
        Assert.Equal(1, s.Played("AnJian"));
        Assert.False(s.Find("WinBtn").activeSelf);
    }

    [Fact]
    public void The_poem_offers_the_button_early_and_the_finished_chart_still_fades_it_in_again()
    {
        using var s = new LevelStage(153);
        s.Tap(new Vector2(-420, -580));
        s.Frames(40);
        var button = s.Get<Sprite>("WinBtn");
        Assert.True(button.gameObject.activeSelf);
        Assert.Equal(1f, button.alpha);
        for (var n = 1; n <= 3; n++)
        {
            Place(s, n);
            s.Frames(20);
        }
        s.Host.RunUntil(() => s.Count("showWin(centre)") == 1, 300, "the 3-second win");
        s.Frames(2);
        // Full alpha from the poem must have dropped back: two frames after the win is shown the
        // fade has only just begun again from near 0.
        Assert.InRange(button.alpha, 0f, 0.2f);
        s.Host.RunUntil(() => s.Count("gameWin") == 1, 240, "gameWin");
    }

    [Theory]
    [InlineData(1, false, 5)] // the first piece changes nothing about the hand
    [InlineData(2, true, 5)]  // the second shows it
    [InlineData(3, true, 9)]  // the third lifts it over the chart
    public void The_archers_hand_follows_the_pieces(int pieces, bool shown, int depth)
    {
        using var s = new LevelStage(154);
        for (var n = 1; n <= pieces; n++)
        {
            Place(s, n);
            s.Frames(20);
        }
        Assert.Equal(shown, s.Find("Hand").activeSelf);
        // The depth is checked even while the hand is hidden, so with one piece in it must still
        // be the starting 5.
        Assert.Equal(depth, s.Get<Sprite>("Hand").depth);
    }
}

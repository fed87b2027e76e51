/*
 * Plays one long scenario on a headless host, with the game's real managers and screen reading the
 * shipped tables. The test method queues steps and assertions that share captured locals, and
 * RunSteps then executes them in order. Each step relies on the state left by the earlier ones:
 * wins unlock the floor, the open floor earns, and the earned coins are collected. The game keeps
 * its state in statics, so these are cleared both before and after the run.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Resort;

/// <summary>
/// The resort's main road in the headless host from a fresh data folder, on the shipped tables and
/// templates: the first six levels are won (written as the level screen writes a first clear), floor
/// 1 opens from its button, time passes, its income is collected and the coins reach the save.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class ResortHeadlessRunTests : IDisposable
{
    private readonly HeadlessHost _host;

    /// <summary>
    /// Statics are cleared before the host is built, and the paths are set before any step creates
    /// DataInit, which needs the tables. The UI event system is registered as a world service so
    /// that the host's taps can reach the screen's buttons.
    /// </summary>
    public ResortHeadlessRunTests()
    {
        Reset();
        _host = new HeadlessHost(new HeadlessHostOptions { ComponentAssemblies = new[] { typeof(GameInfo).Assembly } });
        GamePaths.DataFolder = _host.DataFolder;
        GamePaths.IsEditor = true;
        GamePaths.editorTablesFolder = ShippedTables.SourceFolder;
        _host.World.AddService(new UIEventSystem(_host.World));
    }

    /// <summary>
    /// The host goes first, while the paths it ran with are still set. Then the statics and the
    /// paths are cleared, so the next test does not inherit this data folder.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        Reset();
        GamePaths.DataFolder = null;
        GamePaths.IsEditor = false;
        GamePaths.editorTablesFolder = null!;
    }

    /// <summary>
    /// Singletons, event handlers and services outlive a test, so anything left here would carry
    /// one run's save or listeners into the next.
    /// </summary>
    private static void Reset()
    {
        XmlHelper.ResetForTests();
        GameResourse.ResetInstance();
        GameServices.Reset();
        EventManager.ClearAllHandlers();
        Engine.Application.Reset();
        DaLouShouYiManager.mInstance = null;
        LanguageManager.mInstance = null;
    }

    /// <summary>
    /// Looked up on every use instead of being kept in a field, so that after ResetForTests the
    /// next read gets the new instance.
    /// </summary>
    private static XmlHelper Save => XmlHelper.GetInstance();

    /// <summary>
    /// Uses the target's current position, so the target must already be scrolled into view.
    /// </summary>
    private void TapAt(GameObject target) => _host.Tap(new Vector2(target.transform.position.X, target.transform.position.Y));

    [Fact]
    public void Win_six_levels_open_floor_1_let_time_pass_and_collect_its_income_into_the_save()
    {
        var world = _host.World;
        // The first step assigns these. The later lambdas capture the variables, not their values,
        // so they see the assigned objects.
        ShouJiItemsScript screen = null!;
        DaLouShouYiManager manager = null!;
        PopUpHost popUps = null!;
        var offers = new List<int>();
        var coinsCollected = 0;

        _host.AddStep("start the first scene", () =>
        {
            // The data comes first because the objects created below depend on it. Checking the
            // start-up error at once makes a table failure show here and not as a puzzling one
            // later.
            new GameObject("DataInit").AddComponent<DataInit>();
            Assert.Null(DataInit.StartUpError);
            new GameObject("Language").AddComponent<LanguageManager>();
            manager = new GameObject("DaLouShouYiManager").AddComponent<DaLouShouYiManager>();
            new GameObject("EffectManager").AddComponent<EffectManager>();
            popUps = new PopUpHost(world);
            screen = world.Instantiate("Prefab/Resort/ResortScreen").GetComponent<ShouJiItemsScript>()!;
            EventManager.showJinDianTiYan += (floor, _, _, _) => offers.Add(floor);
            _host.RunFrame();
        });
        _host.AddAssert("no floor can open yet", () => !screen.mLouCengKaiYeList[0].gameObject.activeSelf);
        _host.AddStep("win levels 1 to 6", () =>
        {
            // Afterwards level1 to level6 are marked clear and the level number stands at 6.
            for (var n = 1; n <= 6; n++)
            {
                Save.ChangeNodeAttribute("level" + n, "clear", "true");
                Save.ChangeNodeAttribute("level", "number", n.ToString(CultureInfo.InvariantCulture));
            }
        });
        _host.AddStep("back on the home screen, the resort opens", () =>
        {
            // The wins were written straight into the save, so the screen is switched off and on
            // to make it draw again from there. Centring on floor 1 then brings its button to
            // where the next tap can hit it.
            screen.gameObject.SetActive(false);
            screen.gameObject.SetActive(true);
            screen.mScrollView!.CenterOn(screen.GetComponent<DaLouBuilder>()!.LouCengY(1));
            _host.RunFrame();
        });
        _host.AddAssert("floor 1 offers its open button", () => screen.mLouCengKaiYeList[0].gameObject.activeInHierarchy
                                                               && !screen.mLouCengKaiYeList[1].gameObject.activeSelf);
        _host.AddStep("tap the open button", () => TapAt(screen.mLouCengKaiYeList[0].gameObject));
        // At 1/60 s a frame this is about 3.3 s.
        _host.AddFrames("the opening show", 200);
        _host.AddAssert("floor 1 is open and saved", () => Save.dic_louCengInfo[1].bOpen && manager.mLouCengShouYiDic.ContainsKey(1));
        _host.AddAssert("its level is won, so no visit is offered", () => offers.Count == 0);
        _host.AddAssert("the floor shows its shop and its door plate", () =>
            screen.mLouCengTextureList[0].spriteName == "Resort/floor_01" && screen.mLouCengPaiZiSpriteList[0].gameObject.activeSelf);
        _host.AddStep("an hour passes", () =>
        {
            // Twelve frames of 301 s make 3612 s, just over an hour. The frame time and the clock
            // move by the same amount, so income counted by either one agrees. The short frame
            // time is put back afterwards because the coin's flight is played frame by frame.
            _host.FrameTime = 301f;
            for (var i = 0; i < 12; i++)
            {
                _host.Clock.Advance(TimeSpan.FromSeconds(301));
                _host.RunFrame();
            }
            _host.FrameTime = 1f / 60f;
        });
        _host.AddAssert("the bubble shows the waiting coins", () =>
        {
            var bubble = screen.mLouCengJinBiList[0];
            // The cast drops the fraction, as the label does: 3.6 waiting coins show as 3. The
            // number is kept for the last assertion, which compares it with the save.
            coinsCollected = (int)manager.mLouCengShouYiDic[1].mCurrentShouYi;
            return coinsCollected >= 3 && bubble.gameObject.activeInHierarchy && bubble.mJinBiCntLabel!.text == coinsCollected.ToString(CultureInfo.InvariantCulture);
        });
        _host.AddStep("tap the bubble", () => TapAt(screen.mLouCengJinBiList[0].gameObject));
        // The pop-up closes when the flight is over; the step fails if that takes more than 400
        // frames.
        _host.AddUntilStep("the coin reaches the badge", () => !popUps.ShouYi.gameObject.activeSelf, maxFrames: 400);
        _host.AddAssert("the coins are in the save", () =>
        {
            // Drops the save held in memory, so the count below is read from the file. The data
            // folder was fresh, so the total equals the coins collected.
            XmlHelper.ResetForTests();
            return Save.JinBiCnt == coinsCollected;
        });

        // Runs the queue built above; up to here no step has been executed.
        _host.RunSteps();
        Assert.Empty(_host.Errors);
    }
}

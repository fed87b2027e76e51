/*
 * Builds the real panels with the helpers inherited from FlowTest and drives them by taps, direct
 * calls and events. Results are read from the components, from stored Prefs and from handlers hung
 * on EventManager. Much of the state involved is static, such as Language, GameScene and
 * Time.timeScale, so a test sets what it depends on before it acts. Timed behaviour is stepped
 * with Frame and Run instead of waiting.
 */
using Engine;

namespace Game.Tests.Flow;

/// <summary>The settings switches, the toast and the shop-visit notice.</summary>
public sealed class SettingsAndNoticeTests : FlowTest
{
    /// <summary>
    /// Runs one frame after activation, so the tests get a panel that has already been through its
    /// first update.
    /// </summary>
    private SettingUI OpenSettings()
    {
        var settings = Build<SettingUI>("Prefab/UI/SettingUI");
        settings.gameObject.SetActive(true);
        Frame();
        return settings;
    }

    [Theory]
    // clicks (M music, V sound) -> stored Music, stored Volume, updateSound raises
    [InlineData("M", "false", "", 1)]
    [InlineData("V", "", "false", 1)]
    [InlineData("MM", "true", "", 2)]
    [InlineData("MVMV", "true", "true", 4)]
    [InlineData("VMV", "false", "true", 3)]
    public void The_switches_flip_the_sound_manager_store_their_preference_and_ask_for_the_sound_to_follow(string clicks, string music, string volume, int updates)
    {
        var settings = OpenSettings();
        var raised = 0;
        EventManager.updateSound += () => raised++;

        foreach (var c in clicks)
            Tap(Child(settings, c == 'M' ? "Card/Switches/Music" : "Card/Switches/Volume"));

        Assert.Equal(music, Prefs.GetString("Music", ""));
        Assert.Equal(volume, Prefs.GetString("Volume", ""));
        // Anything but "false" counts as on, including the empty default of a switch never
        // touched. Clicks "VMV" flip the music once to "false" and the sound twice back to "true",
        // with three raises.
        Assert.Equal(music != "false", Sound.bMusic);
        Assert.Equal(volume != "false", Sound.bVolume);
        Assert.Equal(!Sound.bMusic, settings.mMuteMusic.gameObject.activeSelf);
        Assert.Equal(!Sound.bVolume, settings.mMuteVolume.gameObject.activeSelf);
        Assert.Equal(updates, raised);
    }

    [Fact]
    public void After_a_restart_the_panel_shows_the_stored_switches()
    {
        var settings = OpenSettings();
        settings.OnMusicClick();
        // The old manager and panel are gone before the preferences are reloaded, so the muted
        // state has to come from storage and not from a surviving object.
        GameObject.Destroy(Sound.gameObject);
        GameObject.Destroy(settings.gameObject);
        Frame();
        Prefs.Reload();
        new GameObject("Sound").AddComponent<SoundManager>();
        Frame();

        var again = OpenSettings();

        Assert.True(again.mMuteMusic.gameObject.activeSelf);
        Assert.False(again.mMuteVolume.gameObject.activeSelf);
        Assert.Equal("false", Prefs.GetString("Music", ""));
    }

    [Fact]
    public void The_panel_places_its_switches_hides_its_shop_button_and_closes_from_its_close_control()
    {
        var settings = OpenSettings();
        Assert.Equal(new System.Numerics.Vector3(-135, 113, 0), settings.mMuteMusicBtn.transform.localPosition);
        Assert.Equal(new System.Numerics.Vector3(135, 113, 0), settings.mMuteVolumeBtn.transform.localPosition);
        Assert.False(settings.mShopBtn.activeSelf);
        Tap(settings.mBackEventListener.gameObject);
        Assert.False(settings.gameObject.activeSelf);
    }

    /// <summary>
    /// The last two cases separate the font from the translation: both texts are shown as passed
    /// in, and both get the English font, even the one that mixes in Chinese characters on a
    /// non-Chinese device.
    /// </summary>
    [Theory]
    // Chinese device, translate, text -> shown, label switched to the English font in bold
    [InlineData(true, true, "视频加载中", "视频加载中", false)]
    [InlineData(false, true, "视频加载中", "Loading the video...", true)]
    [InlineData(true, false, "Floor 3: Noodle Bar", "Floor 3: Noodle Bar", true)]
    [InlineData(false, false, "拉面馆 is open", "拉面馆 is open", true)]
    public void A_toast_shows_its_text_translated_or_as_it_is(bool chinese, bool change, string text, string shown, bool englishFont)
    {
        Language.bChinese = chinese;
        var toast = Build<NoticePopUpUI>("Prefab/UI/NoticePopUpUI");
        // Read before the toast is shown, because showing it can replace the label's font.
        var font = toast.mNoticePopUp.font;

        toast.ShowNoticeText(text, change);

        Assert.True(toast.gameObject.activeSelf);
        Assert.Equal(shown, toast.mNoticePopUp.text);
        Assert.Equal(englishFont ? Language.mFont : font, toast.mNoticePopUp.font);
        Assert.Equal(englishFont, toast.mNoticePopUp.bold);
    }

    [Fact]
    public void A_toast_hides_itself_after_its_time_also_while_the_game_is_paused_and_a_new_one_starts_over()
    {
        var toast = Build<NoticePopUpUI>("Prefab/UI/NoticePopUpUI");
        // Created inactive so that the toast field is filled before the component wakes up.
        var host = GameObject.CreateInactive("CommonUIs").AddComponent<CommonUIs>();
        host.mNoticePopUpUI = toast;
        host.gameObject.SetActive(true);
        Time.timeScale = 0;
        // With this duration as the unit, the second toast arrives at 0.6. At 1.2 the first would
        // have run out, but the second has had only 0.6 and must still show. At 1.8 it has had 1.2
        // and must be gone.
        var stay = toast.mNoticeTweenColor.duration;

        EventManager.InvokeNoticePopUp("视频加载中", true);
        Run(stay * 0.6f);
        EventManager.InvokeNoticePopUp("设置", true);
        Run(stay * 0.6f);
        Assert.True(toast.gameObject.activeSelf);
        Assert.Equal("设置", toast.mNoticePopUp.text);
        // One finish handler, not two: a restarted toast must not stack a second callback on the
        // tween.
        Assert.Equal(1, toast.mNoticeTweenColor.onFinishedCount);
        Run(stay * 0.6f);

        Assert.False(toast.gameObject.activeSelf);
        Assert.Equal(0, toast.mNoticeTweenColor.onFinishedCount);
    }

    [Theory]
    [InlineData(false, 7, 107)]
    [InlineData(true, 4, 204)]
    public void The_visit_button_launches_the_floor_level_as_a_floor_visit(bool b51, int no, int index)
    {
        // The floor table has to be loaded first, since the expected name is read from its entry
        // 1.
        GameResourse.GetInstance().LoadLouCengFile();
        var visit = Build<JinDianGuanKanNoticeUI>("Prefab/UI/JinDianGuanKanNoticeUI");
        // Starts from the opposite value, so the assertion holds only if the launch sets the flag.
        GameScene.b51Level = !b51;
        (bool, int, int, bool)? seen = null;
        // Takes the values at the moment of the raise; fields written after it would show up as
        // wrong, and no raise at all leaves null, which fails too.
        EventManager.showGameScene += () => seen = (GameScene.b51Level, GameScene.mCurrentLevelNo, GameScene.mCurrentLevelIndex, GameScene.bFromLouCeng);

        visit.SetData(1, b51, no, index);
        Assert.True(visit.gameObject.activeSelf);
        Assert.Equal(GameResourse.GetInstance().dicLouCengList[1].mLouCengName, visit.mLevelName.text);
        Assert.False(visit.mTweeenPos.gameObject.activeSelf);
        Run(0.4f);
        Assert.True(visit.mTweeenPos.gameObject.activeSelf); // the pointer starts once the panel has popped in

        Tap(Child(visit, "Card/Visit"));

        Assert.Equal((b51, no, index, true), seen);
        Assert.False(visit.gameObject.activeSelf);
    }

    [Fact]
    public void Cancel_closes_the_visit_notice_and_launches_nothing()
    {
        GameResourse.GetInstance().LoadLouCengFile();
        var visit = Build<JinDianGuanKanNoticeUI>("Prefab/UI/JinDianGuanKanNoticeUI");
        var launched = false;
        EventManager.showGameScene += () => launched = true;
        visit.SetData(2, false, 9, 9);
        Frame();

        Tap(Child(visit, "Card/Cancel"));

        Assert.False(visit.gameObject.activeSelf);
        Assert.False(launched);
        // A flag left set here would make the next ordinary launch look like a floor visit.
        Assert.False(GameScene.bFromLouCeng);
    }
}

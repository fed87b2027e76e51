/*
 * Drives the two number pads through their keys and checks the value, the displayed text and the
 * events sent through EventManager. Each test opens a pad with OpenCounter or OpenCalculator and
 * then uses Tap for single presses, or Frame with a screen position to hold a key; a Frame without
 * a position lets go. Whether a handler is added before or after opening matters, since it decides
 * if updates from the opening are collected.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.Flow;

/// <summary>The counter pad and the digit pad, driven through their keys.</summary>
public sealed class NumberPadTests : FlowTest
{
    private InputCntUI OpenCounter(int num)
    {
        var pad = Build<InputCntUI>("Prefab/UI/InputCntUI");
        // The count is set as a plain field, so SetLabel must follow to display it. Both happen
        // before the pad becomes active.
        pad.nNum = num;
        pad.SetLabel();
        pad.gameObject.SetActive(true);
        Frame();
        return pad;
    }

    private GameObject Key(Component pad, string name) => Child(pad, name);

    /// <summary>
    /// The count stops at zero instead of going negative, so "--+" from 0 ends at 1, not at -1.
    /// </summary>
    [Theory]
    // keys tapped (- or +) from a count -> count
    [InlineData(5, "+", 6)]
    [InlineData(5, "-", 4)]
    [InlineData(0, "-", 0)]
    [InlineData(0, "--+", 1)]
    [InlineData(2, "+++--", 3)]
    public void One_tap_on_a_key_steps_once(int start, string keys, int expected)
    {
        var pad = OpenCounter(start);
        foreach (var k in keys) Tap(Key(pad, k == '+' ? "Frame/Plus" : "Frame/Minus"));
        Assert.Equal(expected, pad.nNum);
        Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), pad.mNumLabel.text);
        Assert.False(pad.bLeftPress || pad.bRightPress);
    }

    /// <summary>
    /// From 5 the press gives 6. Holding for 1.0 s adds repeats at about 0.6, 0.7, 0.8 and 0.9 s,
    /// which makes 10, or 11 if the one at 1.0 s still falls inside; the range absorbs that frame
    /// boundary.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 10, 11)]  // one step at the press, repeats from about 0.6 s, every 0.1 s
    [InlineData(0.5f, 6, 6)]
    [InlineData(0.7f, 7, 8)]
    public void Holding_plus_repeats_after_half_a_second(float seconds, int low, int high)
    {
        var pad = OpenCounter(5);
        var plus = ScreenOf(Key(pad, "Frame/Plus").transform.position);
        for (var t = 0f; t < seconds; t += Dt) Frame(plus);
        Frame();
        Assert.InRange(pad.nNum, low, high);
    }

    [Fact]
    public void Holding_minus_at_zero_stays_at_zero_and_a_paused_game_does_not_repeat()
    {
        var pad = OpenCounter(0);
        var minus = ScreenOf(Key(pad, "Frame/Minus").transform.position);
        for (var i = 0; i < 90; i++) Frame(minus);
        Frame();
        Assert.Equal(0, pad.nNum);

        // With the time scale at 0 the hold timer stands still, however many frames pass.
        Time.timeScale = 0;
        var plus = ScreenOf(Key(pad, "Frame/Plus").transform.position);
        for (var i = 0; i < 120; i++) Frame(plus);
        Frame();
        Assert.Equal(1, pad.nNum); // the press itself steps; the hold time does not grow
        Assert.Equal(0f, pad.mRightPressTimeLong);
    }

    [Fact]
    public void Ok_reports_the_count_and_leaves_the_pad_open_with_its_count()
    {
        var pad = OpenCounter(3);
        var answers = new List<int>();
        EventManager.inputCntDone += answers.Add;
        Tap(Key(pad, "Frame/Plus"));
        Tap(Key(pad, "Frame/Ok"));
        Tap(Key(pad, "Frame/Ok"));
        // The second Ok reports 4 again, so Ok neither resets the count nor closes the pad.
        Assert.Equal(new[] { 4, 4 }, answers);
        Assert.True(pad.gameObject.activeSelf);
    }

    /// <summary>
    /// The ratio of width to height decides: 1080 / 1800 = 0.6 gets the lower offsets, while 0.5625
    /// and exactly 0.57 get the higher ones. The height is 200 in each case.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 310, 510)]
    [InlineData(1080, 1800, 190, 390)]
    [InlineData(1140, 2000, 310, 510)] // exactly 0.57
    public void The_counter_frame_sits_by_the_screen_shape(int w, int h, int bottom, int top)
    {
        // Set before the pad is built, so that it opens with this shape.
        Screen.SetSize(w, h);
        var pad = OpenCounter(0);
        var anchor = pad.mWidget.GetComponent<WidgetAnchor>()!;
        Assert.Equal((bottom, top), (anchor.bottomOffset, anchor.topOffset));
        Assert.Equal(top - bottom, pad.mWidget.height);
    }

    private Calculator OpenCalculator(double num)
    {
        var pad = Build<Calculator>("Prefab/UI/Calculator");
        pad.gameObject.SetActive(true);
        // Here the number is given after activation, the reverse of OpenCounter.
        pad.SetDefaultNumber(num);
        Frame();
        return pad;
    }

    /// <summary>
    /// In the last column "none" means that no update may arrive, and an empty text means that only
    /// the last update is compared, if keys were tapped. Cancel reports 0, so "C4" gives "0 4".
    /// </summary>
    [Theory]
    // default, keys (digits, C = cancel) -> shown value, calculatorUpdate texts after the first frame
    [InlineData(0, "102", "102", "1 10 102")]
    [InlineData(0, "007", "7", "0 0 7")]
    [InlineData(58, "3", "583", "583")]
    [InlineData(58, "C4", "4", "0 4")]
    [InlineData(0, "123456789012345", "123456789012345", "")]
    [InlineData(0, "1234567890123456", "123456789012345", "")] // a 16th digit is not taken
    [InlineData(999999999999999, "9", "999999999999999", "none")]
    [InlineData(2.5, "", "2.5", "")]
    public void Digit_keys_build_the_number(double start, string keys, string shown, string updates)
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE"); // a decimal comma must not reach the display
        var pad = OpenCalculator(start);
        var texts = new List<string>();
        // Added after opening, so the list holds only updates caused by the keys.
        EventManager.calculatorUpdate += texts.Add;

        foreach (var k in keys) Tap(Key(pad, k == 'C' ? "Body/Cancel" : "Body/Key" + k));

        Assert.Equal(shown, pad.mCntLabel.text);
        Assert.Equal(double.Parse(shown, CultureInfo.InvariantCulture), pad.nCnt);
        if (updates == "none") Assert.Empty(texts);
        else if (updates.Length > 0) Assert.Equal(updates.Split(' '), texts);
        else if (keys.Length > 0) Assert.Equal(shown, texts[^1]);
    }

    [Fact]
    public void The_first_showing_keeps_the_default_number_it_was_given()
    {
        var texts = new List<string>();
        // Added before opening, to catch an update that shows anything but 42. Assert.All also
        // passes on an empty list, so sending no update is allowed.
        EventManager.calculatorUpdate += texts.Add;
        var pad = OpenCalculator(42);
        Assert.Equal(42, pad.nCnt);
        Assert.Equal("42", pad.mCntLabel.text);
        Assert.All(texts, t => Assert.Equal("42", t));

        pad.gameObject.SetActive(false);
        // This time the number is set while the pad is hidden, and the activation that follows
        // must not wipe it.
        pad.SetDefaultNumber(7);
        pad.gameObject.SetActive(true);
        Frame();
        Assert.Equal("7", pad.mCntLabel.text);
    }

    [Fact]
    public void Ok_reports_the_value_and_the_pad_stays_open()
    {
        var pad = OpenCalculator(0);
        var done = new List<double>();
        EventManager.calculatorDone += done.Add;
        foreach (var k in "102") Tap(Key(pad, "Body/Key" + k));
        Tap(Key(pad, "Body/Ok"));
        Assert.Equal(new[] { 102.0 }, done);
        Assert.True(pad.gameObject.activeSelf);
    }
}

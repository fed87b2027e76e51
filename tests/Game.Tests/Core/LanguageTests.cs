/*
 * Tests how LanguageManager chooses between Chinese and English, how it finds a translation, and
 * how ChangeLanguageAuto and AutoFont treat a label. The constructor writes the sample rows as the
 * languageInfo table and loads them, and then a test calls Start to set the system language and
 * bring up the manager. Component tests add their component to a label after that and run a frame
 * so that it can act. Application and LanguageManager.mInstance are static, so Dispose resets them
 * and the collection keeps these tests from running beside others in it.
 */
using Engine;

namespace Game.Tests.Core;

/// <summary>The language decision, the lookup by Chinese text and the label components.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LanguageTests : IDisposable
{
    /// <summary>
    /// Inside this raw string, \n and \r\n are JSON escapes that become real line breaks on
    /// parsing. Rows 1 and 4 share their Chinese text to show which one wins, and row 3 is the one
    /// stored with \r\n.
    /// </summary>
    private const string Rows = """
        [
          {"No": 1, "Chinese": "开始", "English": "Start"},
          {"No": 2, "Chinese": "第一行\n第二行", "English": "First line\nSecond line"},
          {"No": 3, "Chinese": "旧行\r\n新行", "English": "Old line\nNew line"},
          {"No": 4, "Chinese": "开始", "English": "Begin"},
          {"No": 5, "Chinese": "[007AFF]道具收集: {0}/{1}", "English": "[007AFF]Items: {0}/{1}"}
        ]
        """;

    private readonly TableFolder _tables = new();
    private readonly HeadlessHost _host = new();

    public LanguageTests()
    {
        // The field initialisers have already run here, so the table folder and the host exist
        // before the reset and the load.
        Application.Reset();
        _tables.Write("languageInfo", Rows).LoadAll();
    }

    public void Dispose()
    {
        _host.Dispose();
        _tables.Dispose();
        Application.Reset();
        // Without this, the static reference would keep the manager of a finished test alive for
        // the next one.
        LanguageManager.mInstance = null;
    }

    /// <summary>
    /// The language has to be set before the frame runs, because the manager has made its decision
    /// by the time this returns. The table must be loaded too, which the constructor has done.
    /// </summary>
    private LanguageManager Start(SystemLanguage language)
    {
        Application.systemLanguage = language;
        var manager = new GameObject("LanguageManager").AddComponent<LanguageManager>();
        _host.RunFrame();
        return manager;
    }

    private static Label NewLabel(string text)
    {
        var label = new GameObject("Label").AddComponent<Label>();
        label.text = text;
        return label;
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, true)]
    [InlineData(SystemLanguage.ChineseSimplified, true)]
    [InlineData(SystemLanguage.ChineseTraditional, true)]
    [InlineData(SystemLanguage.English, false)]
    [InlineData(SystemLanguage.Unknown, false)]
    public void Every_Chinese_variant_counts_as_Chinese_and_everything_else_reads_English(SystemLanguage language, bool chinese)
    {
        var manager = Start(language);
        Assert.Equal(chinese, manager.bChinese);
        Assert.Same(manager, LanguageManager.mInstance);
    }

    [Theory]
    [InlineData("开始", "Start")]                             // the first matching row wins
    [InlineData("第一行\r\n第二行", "First line\nSecond line")] // stored with "\r\n", row written with "\n"
    [InlineData("第一行\n第二行", "First line\nSecond line")]
    [InlineData("旧行\n新行", "Old line\nNew line")]           // a row written with "\r\n" reads as "\n"
    [InlineData("[007AFF]道具收集: {0}/{1}", "[007AFF]Items: {0}/{1}")]
    [InlineData("没有这一行", "没有这一行")]                     // no row: the Chinese text, not a blank label
    [InlineData("", "")]
    public void English_is_looked_up_by_the_Chinese_text_and_the_label_switches_to_the_English_font(string chinese, string shown)
    {
        var manager = Start(SystemLanguage.English);
        var label = NewLabel("old");

        var text = manager.GetLanguageByChinese(chinese, label);

        Assert.Equal(shown, text);
        // The font changes even for a text without a row. ChangeLanguageAuto differs: it leaves
        // the font alone when it finds no translation.
        Assert.Equal((LanguageManager.GameFont, true), (label.font, label.bold));
        Assert.Equal(chinese, label.text); // set before the caller puts the result on it
    }

    [Fact]
    public void A_missing_text_is_logged_once_however_often_it_is_looked_up()
    {
        var manager = Start(SystemLanguage.English);

        // The label may be null when just the text is wanted.
        manager.GetLanguageByChinese("没有这一行", null);
        manager.GetLanguageByChinese("没有这一行", null);
        // The trailing line break makes this a different missing text, so it earns its own
        // warning. The repeated lookup and the one that finds a row add none, which gives two in
        // total.
        manager.GetLanguageByChinese("没有这一行\r\n", null);
        manager.GetLanguageByChinese("开始", null);

        var warnings = _host.LogLines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message).ToList();
        Assert.Equal(2, warnings.Count);
        Assert.Contains("没有这一行", warnings[0], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void In_Chinese_every_text_comes_back_unchanged_and_no_label_is_touched(SystemLanguage language)
    {
        var manager = Start(language);
        var label = NewLabel("old");

        Assert.Equal("开始", manager.GetLanguageByChinese("开始", label));
        // In Chinese the text is handed back with its \r\n intact; line breaks are not unified as
        // they are for the English lookup.
        Assert.Equal("第一行\r\n第二行", manager.GetLanguageByChinese("第一行\r\n第二行", label));
        // An empty font and no bold are the state of a new label, so this shows that nothing was
        // set on it.
        Assert.Equal(("old", "", false), (label.text, label.font, label.bold));
    }

    [Theory]
    [InlineData("开始", "Start", true)]
    [InlineData("没有这一行", "没有这一行", false)] // keeps its text and its font
    public void A_translating_label_changes_once_on_its_first_frame(string text, string shown, bool englishFont)
    {
        Start(SystemLanguage.English);
        var label = NewLabel(text);
        label.gameObject.AddComponent<ChangeLanguageAuto>();
        _host.RunFrame();

        Assert.Equal(shown, label.text);
        Assert.Equal(englishFont ? (LanguageManager.GameFont, true) : ("", false), (label.font, label.bold));

        // This text has a row, so a component that translated on later frames would turn it into
        // "Start". Staying Chinese for two more frames proves that the change happens once.
        label.text = "开始";
        _host.RunFrames(2);
        Assert.Equal("开始", label.text);
    }

    [Theory]
    [InlineData(SystemLanguage.English, true)]
    [InlineData(SystemLanguage.Chinese, false)]
    public void A_font_label_takes_the_English_font_but_keeps_its_text(SystemLanguage language, bool englishFont)
    {
        Start(language);
        // The text has a translation on purpose: if AutoFont looked texts up, the label would read
        // "Start" in the English case.
        var label = NewLabel("开始");
        label.gameObject.AddComponent<AutoFont>();
        _host.RunFrame();

        Assert.Equal("开始", label.text);
        Assert.Equal(englishFont ? (LanguageManager.GameFont, true) : ("", false), (label.font, label.bold));
    }

    /// <summary>
    /// An unknown number gives null in both languages, unlike the lookup by text, which falls back
    /// to the text it was given.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 1, "Start")]
    [InlineData(SystemLanguage.Chinese, 1, "开始")]
    [InlineData(SystemLanguage.English, 99, null)]
    [InlineData(SystemLanguage.Chinese, 99, null)]
    public void A_row_number_gives_its_text_in_the_current_language(SystemLanguage language, int number, string? text) =>
        Assert.Equal(text, Start(language).GetLanguageById(number));
}

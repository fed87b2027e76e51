public partial class GameResourse
{
    /// <summary>One English text, found by its Chinese text.</summary>
    public class LanguageConfig
    {
        public int languageNo;
        public string languageChinese = "";
        public string languageEnglish = "";
    }
}

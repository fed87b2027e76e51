namespace Engine;

/// <summary>The device language. Chinese variants all have "Chinese" in their name.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
}

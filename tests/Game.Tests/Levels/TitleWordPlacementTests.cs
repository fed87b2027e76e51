using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Levels;

/// <summary>
/// The words and numbers of the title-line levels go onto the screen's title line after each load,
/// at the x their title leaves free in the device's language.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class TitleWordPlacementTests
{
    // The title label's top is at world y 670 and the level's root at -240: local y 910, less the level's shift.
    public static TheoryData<int, string, bool, Vector3> Placements => new()
    {
        { 103, "Shui", true, new Vector3(62, 880, 0) },
        { 103, "Shui", false, new Vector3(204, 880, 0) },
        { 104, "Mao", true, new Vector3(60, 880, 0) },
        { 104, "Mao", false, new Vector3(144, 880, 0) },
        { 105, "Num2", true, new Vector3(-246, 815, 0) },
        { 105, "Num2", false, new Vector3(-354, 815, 0) },
        { 230, "WenZi", true, new Vector3(30, 880, 0) },
        { 230, "WenZi", false, new Vector3(134, 880, 0) },
        // The word's holder stands 40 above the root; in English the word sits on the title's second line.
        { 141, "WordHolder/WeiXian", true, new Vector3(330, 840, 0) },
        { 141, "WordHolder/WeiXian", false, new Vector3(176, 775, 0) },
        { 362, "Ni", true, new Vector3(-165, 880, 0) },
        { 362, "Ni", false, new Vector3(-205, 880, 0) },
        { 363, "You", true, new Vector3(-260, 880, 0) },
        { 363, "You", false, new Vector3(-160, 880, 0) },
        // The sneakers' word goes lower in English, onto the title's second line.
        { 302, "DaAn", true, new Vector3(-395, 880, 0) },
        { 302, "DaAn", false, new Vector3(-126, 815, 0) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void The_word_stands_on_the_title_line_at_the_x_of_the_language(int index, string word, bool chinese, Vector3 expected)
    {
        using var stage = new LevelStage(index, chinese: chinese);
        LevelAssert.Near(expected, stage.Find(word).transform.localPosition);
    }
}

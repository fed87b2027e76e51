using Engine;

namespace Game.Tests.Resort;

/// <summary>The shop names over the floors, in the device's language.</summary>
public sealed class FloorNameTests : ResortTest
{
    [Theory]
    [InlineData(true, true, "拉面馆")]
    [InlineData(false, true, "Noodle Bar")]
    [InlineData(false, false, "Noodle Bar")] // the home screen comes alive on the same first frame as the language
    public void A_floor_shows_its_shops_name_in_the_device_language(bool chinese, bool languageStarted, string name)
    {
        StartLanguage(chinese);
        var language = LanguageManager.mInstance;
        if (!languageStarted) LanguageManager.mInstance = null;
        var screen = World.Instantiate("Prefab/Resort/ResortScreen").GetComponent<ShouJiItemsScript>()!;
        LanguageManager.mInstance = language;
        World.Step(0);

        var floor = screen.mLouCengTextureList[0].transform.parent!;
        Assert.Equal(name, floor.Find("Name")!.gameObject.GetComponent<Label>()!.text);
    }
}

/*
 * Calls two VelmoraSDK entry points by name with a report holding a name, an id number and an age,
 * and checks that the one line logged names the entry point and repeats none of the player's
 * details.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Services;

/// <summary>The publisher SDK's entry points log that a report came, never what it says.</summary>
[Collection(StaticsCollection.Name)]
public sealed class InertReceiverTests
{
    [Theory]
    [InlineData("getAntiAddictionInfo")]
    [InlineData("getRegisterInfo")]
    public void Publisher_reports_never_put_player_information_into_the_log(string entry)
    {
        const string report = """{"name":"张三","idCard":"110101199001011234","age":17}""";
        var lines = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (_, text) => lines.Add(text);
        try
        {
            var sdk = new GameObject("VelmoraSDK", null, new World()).AddComponent<VelmoraSDK>();
            typeof(VelmoraSDK).GetMethod(entry)!.Invoke(sdk, new object[] { report });
        }
        finally
        {
            // Log.Sink is static, so it must go back even when the call throws, or later tests
            // would log into this list.
            Log.Sink = sink;
        }

        var line = Assert.Single(lines);
        Assert.Contains(entry, line, StringComparison.Ordinal);
        Assert.DoesNotContain("张三", line, StringComparison.Ordinal);
        Assert.DoesNotContain("1101", line, StringComparison.Ordinal);
    }
}

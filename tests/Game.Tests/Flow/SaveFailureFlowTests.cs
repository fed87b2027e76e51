/*
 * Drives three wins through a FlowHost while the static hook SafeFileWriter.BeforeReplace throws
 * for the first two, then clears it for the third, with Dispose clearing it again so that an
 * assertion failing halfway cannot leave the fault behind for other tests.
 */
using Game.Tests.Core;

namespace Game.Tests.Flow;

/// <summary>Wins on a data folder that stopped taking writes: the panel shows, the coins count, the player is told once.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SaveFailureFlowTests : IDisposable
{
    private readonly FlowHost _flow = new();

    public void Dispose()
    {
        SafeFileWriter.BeforeReplace = null;
        _flow.Dispose();
    }

    [Theory, MemberData(nameof(SaveFailureTests.Faults), MemberType = typeof(SaveFailureTests))]
    public void Two_wins_on_a_failing_disk_show_their_panels_and_tell_the_player_once(string fault)
    {
        SafeFileWriter.BeforeReplace = _ => throw (fault == "read-only folder"
            ? new UnauthorizedAccessException("Access to the path is denied.")
            : new IOException(fault == "disk full" ? "No space left on device" : "Read-only file system"));

        _flow.Win(1);
        Assert.True(_flow.WinUI.gameObject.activeSelf);
        _flow.Win(2);

        Assert.True(_flow.WinUI.gameObject.activeSelf);
        Assert.Equal((2, 100), (FlowHost.Save.Level, FlowHost.Save.JinBiCnt));
        Assert.Equal(1, _flow.Count("noticePopUp " + SaveFailureNotice.PlayerText));
        Assert.Single(_flow.Errors);

        SafeFileWriter.BeforeReplace = null;
        // The coins go from 100 after two wins to 150 after three, so the recovered save adds one
        // more win and still holds what the failing ones earned.
        _flow.Win(3);
        XmlHelper.ResetForTests();
        Assert.Equal((3, 150), (FlowHost.Save.Level, FlowHost.Save.JinBiCnt));
    }
}

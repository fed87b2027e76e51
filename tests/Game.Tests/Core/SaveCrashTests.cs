using System.Diagnostics;

namespace Game.Tests.Core;

/// <summary>A write that is interrupted at any point leaves a file that reads, holding the last completed change.</summary>
public sealed class SaveCrashTests : StaticStateTest
{
    private sealed class InjectedCrash() : Exception("power cut");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_between_writing_and_replacing_keeps_the_last_completed_change(bool editor)
    {
        GamePaths.IsEditor = editor;
        var xml = XmlHelper.GetInstance();
        xml.ChangeNodeAttribute("prompt", "prompt", "3");
        var events = new List<string>();
        EventManager.updatePromptCnt += () => events.Add("updatePromptCnt");
        EventManager.showGetRewardItem += (id, cnt) => events.Add("showGetRewardItem");
        var good = File.ReadAllBytes(PlayerPath);

        SafeFileWriter.BeforeReplace = _ => throw new InjectedCrash();
        xml.bShowPromptUI = true;
        Assert.Throws<InjectedCrash>(() => xml.ChangeNodeAttribute("prompt", "prompt", "6"));

        Assert.Equal(good, File.ReadAllBytes(PlayerPath));
        Assert.False(File.Exists(PlayerPath + ".tmp"));
        Assert.Equal(3, xml.Prompt);
        Assert.Empty(events); // nothing is announced that was not stored
        Assert.True(xml.bShowPromptUI);
        Assert.Equal(3, Restart().Prompt);
        Assert.Empty(Errors);

        SafeFileWriter.BeforeReplace = null;
        var again = XmlHelper.GetInstance();
        again.bShowPromptUI = true;
        EventManager.ClearAllHandlers();
        EventManager.showGetRewardItem += (id, cnt) => events.Add($"showGetRewardItem {id} {cnt}");
        again.ChangeNodeAttribute("prompt", "prompt", "6");
        Assert.Equal(["showGetRewardItem 4 3"], events);
        Assert.Equal(6, Restart().Prompt);
    }

    [Fact]
    public void A_leftover_temporary_file_of_a_crash_is_ignored_and_removed()
    {
        var xml = XmlHelper.GetInstance();
        xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "2");
        File.WriteAllBytes(PlayerPath + ".tmp", [1, 2]);

        Assert.Equal(2, Restart().ZhuanPanCnt);
        Assert.False(File.Exists(PlayerPath + ".tmp"));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("device")]
    [InlineData("editor")]
    public void Killing_the_process_in_the_middle_of_writes_leaves_the_last_completed_change(string mode)
    {
        GamePaths.IsEditor = mode == "editor";
        var worker = Path.Combine(AppContext.BaseDirectory, "SaveCrashWorker.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var completed = 0;
        foreach (var linesBeforeKill in new[] { 3, 11, 29, 7 })
        {
            var start = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add(worker);
            start.ArgumentList.Add(Dir);
            start.ArgumentList.Add(mode);
            using var child = Process.Start(start)!;
            for (var seen = 0; seen < linesBeforeKill;)
            {
                var line = child.StandardOutput.ReadLine() ?? throw new Xunit.Sdk.XunitException("worker ended: " + child.StandardError.ReadToEnd());
                completed = int.Parse(line);
                seen++;
            }
            child.Kill(entireProcessTree: true);
            // Lines already printed were completed changes too.
            while (child.StandardOutput.ReadLine() is { } rest) completed = int.Parse(rest);
            child.WaitForExit();

            var stored = Restart().ZhuanPanCnt;
            Assert.InRange(stored, completed, completed + 1);
            completed = stored;
        }
        Assert.Empty(Errors);
        Assert.Empty(FilesAside());
    }
}

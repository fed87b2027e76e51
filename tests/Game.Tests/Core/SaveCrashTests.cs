/*
 * Tests that an interrupted save leaves a readable file, first inside this process and then by
 * killing real ones. The first two tests make SafeFileWriter.BeforeReplace throw, or plant a
 * leftover temporary file, and read the save again through Restart. The others start
 * SaveCrashWorker.dll as a child process, follow its progress through its output lines, kill it,
 * and read the folder it worked on. For player actions, RunAction drives the child from one write
 * to the next, and StoredState describes the result in the same text form as the child, so the two
 * can be compared.
 */
using System.Diagnostics;

namespace Game.Tests.Core;

/// <summary>A write that is interrupted at any point leaves a file that reads, holding the last completed change.</summary>
public sealed class SaveCrashTests : StaticStateTest
{
    /// <summary>
    /// A type of its own, so that Assert.Throws accepts just the injected failure and not some
    /// other error from the save code.
    /// </summary>
    private sealed class InjectedCrash() : Exception("power cut");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_between_writing_and_replacing_keeps_the_last_completed_change(bool editor)
    {
        GamePaths.IsEditor = editor;
        var xml = XmlHelper.GetInstance();
        // This change completes and sets the baseline: the file, the value in memory and the
        // restarted save must all still say 3 after the failed change to 6.
        xml.ChangeNodeAttribute("prompt", "prompt", "3");
        var events = new List<string>();
        EventManager.updatePromptCnt += () => events.Add("updatePromptCnt");
        EventManager.showGetRewardItem += (id, cnt) => events.Add("showGetRewardItem");
        var good = File.ReadAllBytes(PlayerPath);

        // Throwing in the hook stops the write before the player file is replaced, as a power cut
        // at that point would.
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

        // The same change is repeated without the failure, to show that the crash does not block
        // later writes.
        SafeFileWriter.BeforeReplace = null;
        var again = XmlHelper.GetInstance();
        again.bShowPromptUI = true;
        // The earlier handlers are still subscribed and would add their own entries, so they are
        // dropped before the one that records its arguments.
        EventManager.ClearAllHandlers();
        EventManager.showGetRewardItem += (id, cnt) => events.Add($"showGetRewardItem {id} {cnt}");
        again.ChangeNodeAttribute("prompt", "prompt", "6");
        // The announced count of 3 is the rise of the prompt from 3 to 6.
        Assert.Equal(["showGetRewardItem 4 3"], events);
        Assert.Equal(6, Restart().Prompt);
    }

    [Fact]
    public void A_leftover_temporary_file_of_a_crash_is_ignored_and_removed()
    {
        var xml = XmlHelper.GetInstance();
        xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", "2");
        // Two stray bytes are no valid save, so reading this file in place of the real one could
        // not give the stored 2.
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
        // The pattern rejects both a missing and an empty variable, and then dotnet is looked up
        // on the path.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var completed = 0;
        // The kill comes after a different number of reported changes in each round. The rounds
        // share one folder, so a later worker starts from the file that a killed one left.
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
            // Output may still wait in the pipe after the kill. It is read to its end below, since
            // the last number printed is the lower limit for what must be stored.
            child.Kill(entireProcessTree: true);
            // Lines already printed were completed changes too.
            while (child.StandardOutput.ReadLine() is { } rest) completed = int.Parse(rest);
            child.WaitForExit();

            var stored = Restart().ZhuanPanCnt;
            // The worker can die after storing a change but before printing it. If the last line
            // read was 12, the file may hold 12 or 13; 11 would be a lost change.
            Assert.InRange(stored, completed, completed + 1);
            completed = stored;
        }
        Assert.Empty(Errors);
        Assert.Empty(FilesAside());
    }

    /// <summary>
    /// Runs one player action in a child process that boots the game on <paramref name="dir"/> and stops at
    /// every replacement of a save file; it is killed at point <paramref name="killAt"/> (none when -1).
    /// Returns the points passed and the state the child held before the action.
    /// </summary>
    private static (List<string> Points, string Before) RunAction(string action, string dir, int killAt)
    {
        // The child first prints "armed " with its state, then a line for each point, where it
        // waits for "go", and finally a line starting with "done ".
        var worker = Path.Combine(AppContext.BaseDirectory, "SaveCrashWorker.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        foreach (var a in new[] { worker, dir, "device", action }) start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        // A null line means that the child ended early; its error output goes into the failure
        // message.
        string Line() => child.StandardOutput.ReadLine() ?? throw new Xunit.Sdk.XunitException("worker ended: " + child.StandardError.ReadToEnd());
        var armed = Line();
        Assert.StartsWith("armed ", armed);
        var points = new List<string>();
        for (var line = Line(); !line.StartsWith("done ", StringComparison.Ordinal); line = Line())
        {
            // The child is waiting for its answer here, so it dies before going past this point.
            // With killAt 1, the first point gets its "go" and the second is killed, leaving one
            // point in the list. With -1 the test is never true.
            if (points.Count == killAt)
            {
                child.Kill(entireProcessTree: true);
                child.WaitForExit();
                // Cuts off the six characters of "armed ", leaving the state text.
                return (points, armed[6..]);
            }
            points.Add(line);
            child.StandardInput.WriteLine("go");
        }
        child.WaitForExit();
        return (points, armed[6..]);
    }

    /// <summary>
    /// Points the game's data folder at the given one before restarting, so the caller has to set
    /// it back. The reward time is reduced to whether it is set, because its value may differ
    /// between runs that must compare as equal.
    /// </summary>
    private static string StoredState(string action, string dir)
    {
        GamePaths.DataFolder = dir;
        var save = Restart();
        return action == "win"
            ? $"clear={save.dic_levelInfo["level1"].clear} level={save.Level} coins={save.JinBiCnt}"
            : $"open={save.dic_louCengInfo[1].bOpen} opened={save.dic_louCengInfo[1].lastRewardTime != 0} coins={save.JinBiCnt}";
    }

    [Theory]
    [InlineData("win")]
    [InlineData("floor")]
    public void Killing_the_process_at_every_write_of_a_player_action_leaves_the_state_before_or_the_whole_action(string action)
    {
        var whole = Path.Combine(Dir, "whole");
        var (points, before) = RunAction(action, whole, killAt: -1);
        var after = StoredState(action, whole);
        // If the action changed nothing, or passed no write, the loop below would prove nothing,
        // so both are ruled out first.
        Assert.NotEqual(before, after);
        Assert.NotEmpty(points);

        for (var k = 0; k < points.Count; k++)
        {
            // A folder of its own lets each killed run begin from the same fresh state as the
            // complete one.
            var dir = Path.Combine(Dir, "kill" + k);
            RunAction(action, dir, killAt: k);
            var stored = StoredState(action, dir);
            // A mixed state, such as a cleared level without its coins, matches neither text and
            // fails with the point at which the child was killed.
            Assert.True(stored == before || stored == after, $"killed at {points[k]} (point {k + 1} of {points.Count}): {stored}; before {before}, whole {after}");
        }
        // StoredState has moved the data folder to the subfolders; this returns it to the test's
        // own.
        GamePaths.DataFolder = Dir;
    }
}

using System.Globalization;
using Engine;

namespace Game.Tests.Levels;

/// <summary>
/// One play of a level and how it must end. Plays are touch scripts under Levels/Plays/&lt;level script&gt;/,
/// one folder per level script, whose header says what the generic play test checks:
/// <code>
/// # The balloon dropped on the light wins and covers the red lamp.
/// template: 6        the template index played ("Prefab/Levels/Level6"), required
/// outcome: win       win, soft fail, reload or nothing, required
/// wait: 1            seconds from the mark to the outcome event (default 0)
/// mark: centre       where the check or cross shows: centre or finger (default centre)
/// times: 2           soft fails the play makes (default 1)
/// number: 5          the number the player sees, carried by the fail analytics (default 0)
/// holiday: yes       a level of the holiday chapter (default no)
/// handles: 1         widget registrations the level keeps while it takes input (default: one per drag handle)
/// handles-left: 0    registrations once a soft fail or a play that changes nothing is over, when its moves
///                    retire a handle on purpose (default: handles)
/// seed: 7            the seed of the engine's random for the play (default: the host's)
/// </code>
/// The desktop plays the same files (--show-level Prefab/Levels/Level6 --input FILE). A play whose moves
/// are worked out while it runs is built in code with <see cref="Script"/> null.
/// </summary>
public sealed record LevelPlay(
    string Name,
    int Template,
    PlayOutcome Outcome,
    float Wait = 0,
    string Mark = "centre",
    int Times = 1,
    int Number = 0,
    bool Holiday = false,
    int? Handles = null,
    InputScript? Script = null,
    int? HandlesLeft = null,
    int? Seed = null)
{
    /// <summary>Where the play folders are beside the tests.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "Levels", "Plays");

    /// <summary>Every play file, as "LevelGuoHe/win".</summary>
    public static IEnumerable<string> AllNames =>
        Directory.EnumerateFiles(Folder, "*.txt", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Folder, f).Replace('\\', '/')[..^4])
            .Order(StringComparer.Ordinal);

    /// <summary>The level script the play belongs to (its folder).</summary>
    public string LevelScript => Name.Split('/')[0];

    public static LevelPlay Load(string name) => FromScript(name, InputScript.Load(Path.Combine(Folder, name + ".txt")));

    /// <summary>A play from its script, read as the play file <paramref name="name"/>.</summary>
    public static LevelPlay FromScript(string name, InputScript script)
    {
        var source = "Plays/" + name + ".txt";
        var h = script.Header;
        FormatException Bad(string key, string why) => new($"{source}: \"{key}: {h.GetValueOrDefault(key)}\" {why}");
        foreach (var key in h.Keys)
            if (key is not ("template" or "outcome" or "wait" or "mark" or "times" or "number" or "holiday" or "handles" or "handles-left" or "seed"))
                throw Bad(key, "is not a header key (template, outcome, wait, mark, times, number, holiday, handles, handles-left, seed)");

        int Whole(string key, int fallback, int min)
        {
            if (!h.TryGetValue(key, out var v)) return fallback;
            return int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= min ? n : throw Bad(key, $"must be a whole number of {min} or more");
        }

        if (!h.ContainsKey("template")) throw new FormatException($"{source}: the header needs \"template: N\"");
        if (!h.TryGetValue("outcome", out var outcomeText)) throw new FormatException($"{source}: the header needs \"outcome: win|soft fail|reload|nothing\"");
        var outcome = outcomeText switch
        {
            "win" => PlayOutcome.Win,
            "soft fail" => PlayOutcome.SoftFail,
            "reload" => PlayOutcome.Reload,
            "nothing" => PlayOutcome.Nothing,
            _ => throw Bad("outcome", "must be win, soft fail, reload or nothing"),
        };
        var wait = 0f;
        if (h.TryGetValue("wait", out var waitText)
            && !(float.TryParse(waitText, NumberStyles.Float, CultureInfo.InvariantCulture, out wait) && float.IsFinite(wait) && wait >= 0))
            throw Bad("wait", "must be seconds, 0 or more");
        var mark = h.GetValueOrDefault("mark", "centre");
        if (mark is not ("centre" or "finger")) throw Bad("mark", "must be centre or finger");
        var holiday = h.GetValueOrDefault("holiday", "no") switch
        {
            "yes" => true,
            "no" => false,
            _ => throw Bad("holiday", "must be yes or no"),
        };
        return new LevelPlay(name, Whole("template", 0, 0), outcome, wait, mark, Whole("times", 1, 1), Whole("number", 0, 0), holiday,
            h.ContainsKey("handles") ? Whole("handles", 0, 0) : null, script,
            h.ContainsKey("handles-left") ? Whole("handles-left", 0, 0) : null,
            h.ContainsKey("seed") ? Whole("seed", 0, 0) : null);
    }

    /// <summary>The touch script of a play file, for tests that play it on another stage.</summary>
    public static InputScript ScriptOf(string name) => Load(name).Script!;

    /// <summary>A level's play by its template index and file name, e.g. (6, "win") for the balloon level's solution.</summary>
    public static LevelPlay Of(int template, string file)
    {
        foreach (var name in AllNames.Where(n => n.EndsWith("/" + file, StringComparison.Ordinal)))
        {
            var play = Load(name);
            if (play.Template == template) return play;
        }
        throw new InvalidOperationException($"no play \"{file}\" of template {template} under {Folder}");
    }

    public override string ToString() => Name;
}

using System.Xml.Linq;
using Engine;

namespace Game.Tests.Core;

/// <summary>
/// Base of the tests that use the save helper or the bus: a fresh data folder, a fixed wall clock, a
/// captured log, the item rows of a small fixture table, and every static reset before and after.
/// </summary>
[Collection(StaticsCollection.Name)]
public abstract class StaticStateTest : IDisposable
{
    protected static readonly DateTime Start = new(2024, 3, 6, 10, 30, 0);

    protected readonly string Dir;
    protected readonly ManualWallClock Clock = new(Start);
    protected readonly List<(LogLevel Level, string Text)> Logs = [];
    private readonly IWallClock _oldClock;
    private readonly Action<LogLevel, string> _oldSink;
    private readonly Func<int, GameResourse.ItemInfo> _oldItems;

    protected StaticStateTest()
    {
        Dir = Path.Combine(Path.GetTempPath(), "oddmind-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Dir);
        _oldClock = Time.WallClock;
        _oldSink = Log.Sink;
        _oldItems = ItemRowLookup.Find;
        ResetStatics();
        GamePaths.DataFolder = Dir;
        GamePaths.IsEditor = false;
        Time.WallClock = Clock;
        Log.Sink = (level, text) => Logs.Add((level, text));
        ItemRowLookup.Find = id => id is >= 1 and <= 1000
            ? new GameResourse.ItemInfo { mId = id, mName = "item " + id }
            : throw new KeyNotFoundException($"item {id}");
    }

    public virtual void Dispose()
    {
        ResetStatics();
        GamePaths.DataFolder = null;
        GamePaths.IsEditor = false;
        Time.WallClock = _oldClock;
        Log.Sink = _oldSink;
        ItemRowLookup.Find = _oldItems;
        try
        {
            Directory.Delete(Dir, recursive: true);
        }
        catch (IOException)
        {
        }
        GC.SuppressFinalize(this);
    }

    private static void ResetStatics()
    {
        XmlHelper.ResetForTests();
        Coding.ResetForTests();
        EventManager.ClearAllHandlers();
        SafeFileWriter.BeforeReplace = null;
        SafeFileWriter.AfterReplace = null;
        SaveFileStore.ReadAllBytes = File.ReadAllBytes;
    }

    /// <summary>A new save helper over the same folder, as after a restart.</summary>
    protected static XmlHelper Restart()
    {
        XmlHelper.ResetForTests();
        return XmlHelper.GetInstance();
    }

    protected string PlayerPath => Path.Combine(Dir, GamePaths.IsEditor ? "PlayerData_yk.xml" : "PlayerData_yk.yy");
    protected string CommonPath => Path.Combine(Dir, GamePaths.IsEditor ? "PlayerData_Common.xml" : "PlayerData_Common.yy");

    /// <summary>The XML text of a save file, unscrambled on devices.</summary>
    protected static string ReadText(string path, byte key = Coding.DefaultKey)
    {
        var bytes = File.ReadAllBytes(path);
        if (path.EndsWith(".yy", StringComparison.Ordinal) || path.EndsWith(".yy.bak", StringComparison.Ordinal))
            for (var i = 0; i < bytes.Length; i++) bytes[i] = unchecked((byte)(bytes[i] - key));
        return System.Text.Encoding.UTF8.GetString(bytes);
    }

    protected static XElement ReadXml(string path) => XElement.Parse(ReadText(path));

    /// <summary>Stores XML text as a save file (scrambled when the path ends in ".yy").</summary>
    protected static void WriteText(string path, string xml, byte key = Coding.DefaultKey)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(xml);
        if (path.EndsWith(".yy", StringComparison.Ordinal) || path.EndsWith(".yy.bak", StringComparison.Ordinal))
            for (var i = 0; i < bytes.Length; i++) bytes[i] = unchecked((byte)(bytes[i] + key));
        File.WriteAllBytes(path, bytes);
    }

    protected string[] FilesAside() =>
        Directory.GetFiles(Dir, "*.corrupt").Select(Path.GetFileName).OfType<string>().Order().ToArray();

    protected IEnumerable<string> Errors => Logs.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);
}

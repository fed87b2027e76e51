using BenchmarkDotNet.Attributes;

/// <summary>
/// One full save cycle on a full default player file: load, unscramble, set one attribute, write the whole
/// file durably (flushed to disk, then renamed into place), and read it back into memory.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private string _dir = "";
    private XmlHelper _xml = null!;
    private int _n;

    [Params(false, true)]
    public bool Editor;

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "oddmind-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(_dir);
        GamePaths.DataFolder = _dir;
        GamePaths.IsEditor = Editor;
        Engine.Log.Sink = (_, _) => { };
        XmlHelper.ResetForTests();
        _xml = XmlHelper.GetInstance();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        XmlHelper.ResetForTests();
        Directory.Delete(_dir, recursive: true);
    }

    [Benchmark]
    public void ChangeNodeAttribute() => _xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", (++_n % 100).ToString());

    /// <summary>The save of a first win of a main-sequence level: cleared, the new highest number and the coins, in one write.</summary>
    [Benchmark]
    public void Win()
    {
        var n = ++_n % 200 + 1;
        _xml.ChangeTogether(() =>
        {
            _xml.ChangeNodeAttribute("level" + n, "clear", n % 2 == 0 ? "true" : "false");
            _xml.ChangeNodeAttribute("level", "number", n.ToString());
            _xml.ChangeNodeAttribute("ZuanShi", "zuanshicnt", SaveCount.Add(_xml.JinBiCnt, 50));
        });
    }
}

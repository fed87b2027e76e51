// Usage: SaveCrashWorker <data folder> <editor|device> [counter|win|floor]
//
// counter (the default): writes the wheel count 1, 2, 3, ... through the save helper and prints each number
// once its write has returned, so the parent knows the last completed change when it kills this process.
//
// win, floor: boots the real first scene headless on the data folder, gets ready for one player action (a
// first win of level 1; buying floor 1 and opening it), prints "armed <state>", then performs the action.
// Before and after every replacement of a save file it prints "before <file>" or "after <file>" and waits for
// a line on its input, so the parent can kill it at exactly that point. At the end it prints "done <state>".
using System.Globalization;
using Engine;

var dir = args[0];
var editor = args.Length > 1 && args[1] == "editor";
var mode = args.Length > 2 ? args[2] : "counter";
GamePaths.DataFolder = dir;
GamePaths.IsEditor = editor;
Log.Sink = (_, _) => { };
var stdout = Console.Out;

if (mode == "counter")
{
    var xml = XmlHelper.GetInstance();
    for (var n = xml.ZhuanPanCnt + 1; ; n++)
    {
        xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", n.ToString(CultureInfo.InvariantCulture));
        stdout.WriteLine(n);
        stdout.Flush();
    }
}

var bin = AppContext.BaseDirectory;
using var host = new HeadlessHost(new HeadlessHostOptions
{
    DataFolder = dir,
    AssetsRoot = Path.Combine(bin, "assets"),
    ComponentAssemblies = new[] { typeof(Game.GameInfo).Assembly },
    CaptureLog = false,
});
Application.systemLanguage = SystemLanguage.ChineseSimplified;
Application.persistentDataPath = dir;
new OddmindGame
{
    DataFolder = dir,
    StreamingAssetsPath = Path.Combine(bin, "StreamingAssets"),
    Editor = editor,
    EditorTablesFolder = Path.Combine(bin, "assets", "Tables"),
}.Start(host.World);
var save = XmlHelper.GetInstance();
// Tutorials done, so the home screen and the level screen show as a returning player sees them.
save.ChangeNodeAttribute("Guide", "guide1", "1");
save.ChangeNodeAttribute("Guide", "guide2", "1");
if (mode == "floor")
{
    save.ChangeNodeAttribute("level", "number", "5");
    save.ChangeNodeAttribute("ZuanShi", "zuanshicnt", "5000");
}
host.RunFrames(240);

string State() => mode == "win"
    ? $"clear={save.dic_levelInfo["level1"].clear} level={save.Level} coins={save.JinBiCnt}"
    : $"open={save.dic_louCengInfo[1].bOpen} opened={save.dic_louCengInfo[1].lastRewardTime != 0} coins={save.JinBiCnt}";

void Pause(string what, string path)
{
    stdout.WriteLine($"{what} {Path.GetFileName(path)}");
    stdout.Flush();
    if (Console.In.ReadLine() is null) Environment.Exit(3);
}

if (mode == "win")
{
    GameScene.mCurrentLevelNo = 1;
    GameScene.mCurrentLevelIndex = GameResourse.GetInstance().GetIndexByLevelNum(1);
    GameScene.b51Level = false;
    GameScene.bFromLouCeng = false;
    EventManager.InvokeShowGameScene();
    host.RunFrames(10);
}
else
{
    var resort = host.World.Roots.Select(r => r.GetComponentInChildren<ShouJiItemsScript>()).FirstOrDefault(s => s is not null)
                 ?? throw new InvalidOperationException("the resort screen is not shown on the home screen");
    var button = resort.mLouCengKaiYeList[0];
    button.SetData(1);
    CommonUIs.mInstance!.mLouCengKaiYeNoticeUI.SetData(button);
}

stdout.WriteLine("armed " + State());
stdout.Flush();
SafeFileWriter.BeforeReplace = path => Pause("before", path);
SafeFileWriter.AfterReplace = path => Pause("after", path);
if (mode == "win") EventManager.InvokeGameWin();
else CommonUIs.mInstance!.mLouCengKaiYeNoticeUI.GouMaiDianPu(null!);
SafeFileWriter.BeforeReplace = SafeFileWriter.AfterReplace = null;
stdout.WriteLine("done " + State());
stdout.Flush();

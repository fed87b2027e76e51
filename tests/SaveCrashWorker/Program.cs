// Usage: SaveCrashWorker <data folder> <editor|device>
// Writes the wheel count 1, 2, 3, ... through the save helper and prints each number once its write has
// returned, so the parent knows the last completed change when it kills this process.
GamePaths.DataFolder = args[0];
GamePaths.IsEditor = args.Length > 1 && args[1] == "editor";
Engine.Log.Sink = (_, _) => { };
var xml = XmlHelper.GetInstance();
var stdout = Console.Out;
for (var n = xml.ZhuanPanCnt + 1; ; n++)
{
    xml.ChangeNodeAttribute("ZhuanPan", "zhuanpancnt", n.ToString(System.Globalization.CultureInfo.InvariantCulture));
    stdout.WriteLine(n);
    stdout.Flush();
}

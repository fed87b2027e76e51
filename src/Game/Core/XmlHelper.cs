using Engine;

/// <summary>
/// The save helper: the one place the game reads the player's progress from and the one door through
/// which it changes it. It owns the player file ("PlayerData_yk") and the common file
/// ("PlayerData_Common") in the data folder: scrambled ".yy" files on devices, plain ".xml" in editor
/// mode. Every change is one <see cref="ChangeNodeAttribute"/> call, which rewrites the whole file at
/// once, reads it back and announces the change on the event bus.
/// </summary>
public partial class XmlHelper
{
    private static XmlHelper? _instance;

    /// <summary>The save helper; the first call reads the player file or creates it with defaults.</summary>
    public static XmlHelper GetInstance() => _instance ??= new XmlHelper();

    /// <summary>Forgets the instance so the next access reads the files again (tests, benchmarks).</summary>
    internal static void ResetForTests() => _instance = null;

    // ---- files ----

    /// <summary>The data folder followed by "/".</summary>
    public readonly string filePath;
    public readonly string fileName = "PlayerData";
    /// <summary>Base name of the player file in use.</summary>
    public string curfileName;
    public readonly string fileName_common = "PlayerData_Common";
    /// <summary>Base name of the player file read last.</summary>
    public string preFileName = "";
    /// <summary>Editor mode: plain ".xml" files instead of scrambled ".yy" ones.</summary>
    public readonly bool IsDebug;

    private const string DefaultPlayerFile = "PlayerData_yk";
    private static readonly string[] KnownPlayerFiles = [DefaultPlayerFile];

    private readonly SaveFileStore _store;

    // ---- versions ----

    /// <summary>The version every file is written with.</summary>
    public readonly float newVer = PlayerFileWriter.NewVer;
    /// <summary>The version of the common file as read (1 until read).</summary>
    public float commonVerNO = 1f;
    /// <summary>The version of the player file as read (1 until read).</summary>
    public float verNo => _data.verNo;

    // ---- values ----

    private readonly PlayerFileData _data = new();
    private bool _soundOn = true;
    /// <summary>The player file was unreadable and could not be moved aside: nothing is written over it.</summary>
    private bool _playerFileBlocked;

    /// <summary>The player file's plain XML as memory holds it: what was last read or written, plus unsaved changes.</summary>
    private byte[] _doc = [];
    /// <summary><see cref="_doc"/> holds changes the file on disk lacks (a write failed or was not allowed).</summary>
    private bool _unsaved;
    private readonly SaveFailureNotice _failureNotice;

    /// <summary>Nesting depth of <see cref="ChangeTogether"/>; above 0 changes wait for one write at the end.</summary>
    private int _togetherDepth;
    private readonly List<Action> _waitingAnnouncements = [];

    public readonly CommonInfo commonInfo = new();
    public readonly PlayerInfo playerInfo = new();
    public int curResVersion = 1;

    /// <summary>
    /// Set by code that grants hints just before it writes the higher count: the next hint-count write that
    /// raises the count shows the gain once. The chest panel clears it because it shows its items itself.
    /// </summary>
    public bool bShowPromptUI;

    /// <summary>Main levels, keyed "level" + number (1 to 200).</summary>
    public readonly Dictionary<string, LevelInfo> dic_levelInfo;
    /// <summary>Holiday levels, keyed "leveljieri" + number (1 to 12).</summary>
    public readonly Dictionary<string, LevelInfo> dic_level51Info;
    /// <summary>Items by id (1 to 1000).</summary>
    public readonly Dictionary<int, ItemInfo> dic_itemsInfo;
    /// <summary>Rank gifts by number (1 to 20).</summary>
    public readonly Dictionary<int, LevelUpInfo> dic_levelUpInfo;
    /// <summary>Resort floors by id (0 to 99).</summary>
    public readonly Dictionary<int, LouCengInfo> dic_louCengInfo;

    public int Level => _data.Level;
    public int Level51 => _data.Level51;
    public int LastLevel => _data.LastLevel;
    public int Prompt => _data.Prompt;
    public int Guide1 => _data.Guide1;
    public int Guide2 => _data.Guide2;
    public bool Lock51 => _data.Lock51;
    public bool Gift51 => _data.Gift51;
    public long GiftTick => _data.GiftTick;
    // A sign-in day counts only when stored exactly as "true".
    public bool Day7Gift1 => _data.day7Gift[0] == "true";
    public bool Day7Gift2 => _data.day7Gift[1] == "true";
    public bool Day7Gift3 => _data.day7Gift[2] == "true";
    public bool Day7Gift4 => _data.day7Gift[3] == "true";
    public bool Day7Gift5 => _data.day7Gift[4] == "true";
    public bool Day7Gift6 => _data.day7Gift[5] == "true";
    public bool Day7Gift7 => _data.day7Gift[6] == "true";
    public bool SevenDayGift => _data.SevenDayGift;
    public int TaskGot => _data.TaskGot;
    public bool TaskPingJia => _data.TaskPingJia;
    public int ZhuanPanCnt => _data.ZhuanPanCnt;
    /// <summary>Coins (the file's "zuanshicnt").</summary>
    public int JinBiCnt => _data.JinBiCnt;
    /// <summary>Diamonds.</summary>
    public int ZuanShi2Cnt => _data.ZuanShi2Cnt;
    public int ZuanshiGetLevel => _data.ZuanshiGetLevel;
    public int ZuanShiGet51Level => _data.ZuanShiGet51Level;
    public string FileNameCommon => fileName_common;

    /// <summary>The sound flag: read from the common file, written into the player file's settings.</summary>
    public bool SoundIsOn
    {
        get => _soundOn;
        set => _soundOn = value;
    }

    /// <summary>The common file's "guid" text.</summary>
    public string Userid { get; set; } = "";

    private XmlHelper()
    {
        filePath = GamePaths.RequireDataFolder().TrimEnd('/', '\\') + "/";
        curfileName = DefaultPlayerFile;
        IsDebug = GamePaths.IsEditor;
        _store = new SaveFileStore(filePath, IsDebug, Coding.GetInstance());
        _failureNotice = new SaveFailureNotice();
        dic_levelInfo = _data.levels;
        dic_level51Info = _data.level51s;
        dic_itemsInfo = _data.items;
        dic_levelUpInfo = _data.levelUps;
        dic_louCengInfo = _data.louCengs;
        Directory.CreateDirectory(filePath);
        CreateFileConfig();
    }

    // ---- the player file ----

    /// <summary>Reads the player file, or creates it when there is none; an older version is rewritten whole.</summary>
    private void CreateFileConfig()
    {
        byte[]? plainRead = null;
        var outcome = _store.LoadOrRecover(curfileName, (plain, path) =>
        {
            var d = PlayerFileReader.Read(plain, _data, path);
            plainRead = plain;
            return d;
        }, out var read);
        _playerFileBlocked = outcome == SaveFileStore.Outcome.Blocked;
        _unsaved = false;
        switch (outcome)
        {
            case SaveFileStore.Outcome.Read:
            case SaveFileStore.Outcome.Restored:
                _doc = plainRead!;
                Commit(read!);
                if (verNo != newVer)
                {
                    WriteConfigFile();
                    ReadeConfigFile();
                }
                break;
            case SaveFileStore.Outcome.Missing:
            case SaveFileStore.Outcome.Reset:
                ResetInfo();
                WriteConfigFile();
                ReadeConfigFile();
                break;
            case SaveFileStore.Outcome.Blocked:
                if (read is not null)
                {
                    _doc = plainRead!;
                    Commit(read);
                }
                else
                {
                    ResetInfo();
                    _doc = PlayerFileWriter.Write(_data, _soundOn, Time.NowTicks, IsDebug);
                }
                _unsaved = true;
                break;
        }
        preFileName = curfileName;
    }

    /// <summary>Progress back to a new player's in memory (identity, last level and holiday gift stay).</summary>
    private void ResetInfo() => _data.CopyFrom(_data.NewPlayerCopy());

    /// <summary>Reads the whole player document into memory; memory changes only when the whole document reads.</summary>
    private void ReadeConfigFile() =>
        Commit(PlayerFileReader.Read(_doc, _data, _store.PathOf(curfileName)));

    private void Commit(PlayerFileData read)
    {
        _data.CopyFrom(read);
        playerInfo.pID = read.pID;
        playerInfo.pName = read.pName;
    }

    /// <summary>
    /// Writes the whole player file from memory in the current layout and version. Used at start and on a
    /// reset, where a folder that cannot be written is a failure of the start itself: it throws.
    /// </summary>
    private void WriteConfigFile()
    {
        RefuseWhenBlocked();
        var plain = PlayerFileWriter.Write(_data, _soundOn, Time.NowTicks, IsDebug);
        _store.Save(curfileName, plain);
        _doc = plain;
        _unsaved = false;
    }

    /// <summary>
    /// Sets one attribute of the player file: changes the first attribute named <paramref name="attribute_name"/>
    /// of the first element named <paramref name="node"/>, writes the whole file, refreshes memory from it and
    /// then announces the change (hint count, owned item, coins or diamonds). Inside <see cref="ChangeTogether"/>
    /// the write and the announcement wait for the end of the action. A write that fails (a full disk, a
    /// folder made read-only) keeps the change in memory for the next write to carry, and the game goes on.
    /// </summary>
    public void ChangeNodeAttribute(string node, string attribute_name, string param)
    {
        if (_togetherDepth == 0)
        {
            ChangeTogether(() => ChangeNodeAttribute(node, attribute_name, param));
            return;
        }
        var path = _store.PathOf(curfileName);
        var basis = CurrentDocument();
        var (plain, old) = Edit(path, () => XmlEdit.SetAttribute(basis, node, attribute_name, param));

        var isPrompt = node == "prompt" && attribute_name == "prompt";
        var gain = isPrompt ? SaveText.ToInt(param, "the new hint count") - SaveText.ToInt(old, $"{path}: prompt") : 0;
        var changed = old != param;

        _doc = plain;
        if (changed) ReadeConfigFile();
        var showGain = isPrompt && gain >= 1 && bShowPromptUI;
        // Cleared now, so a second grant inside the same action does not show its gain twice.
        if (showGain) bShowPromptUI = false;
        // Writing the same text again would only turn the last good copy into a copy of this one.
        _unsaved |= changed;
        _waitingAnnouncements.Add(() => AnnounceChange(node, attribute_name, param, showGain ? gain : 0));
    }

    /// <summary>
    /// Runs one player action (a win with its reward, a purchase, a chest and its items, a collect and its
    /// coins) whose changes land in one write of the player file: a crash leaves either the state before the
    /// action or the whole of it. The announcements of the changes follow that write, in their order. When
    /// <paramref name="changes"/> throws, nothing of it is kept. Actions inside an action join it.
    /// </summary>
    public void ChangeTogether(Action changes)
    {
        if (_togetherDepth > 0)
        {
            changes();
            return;
        }
        var before = (doc: _doc, unsaved: _unsaved, promptUI: bShowPromptUI);
        _togetherDepth++;
        try
        {
            changes();
            if (_unsaved) StoreDocument();
        }
        catch
        {
            _waitingAnnouncements.Clear();
            (_doc, _unsaved, bShowPromptUI) = before;
            ReadeConfigFile();
            throw;
        }
        finally
        {
            _togetherDepth--;
        }
        var announcements = _waitingAnnouncements.ToArray();
        _waitingAnnouncements.Clear();
        foreach (var announce in announcements) announce();
    }

    /// <summary>
    /// The document a change starts from. Memory is the truth while it holds changes the file lacks;
    /// otherwise the file is read again, so that it is checked before it is replaced. A file that went
    /// missing or bad while the game ran is kept aside and memory, which still holds the progress, goes on.
    /// </summary>
    private byte[] CurrentDocument()
    {
        if (_unsaved || _togetherDepth > 0 && _waitingAnnouncements.Count > 0) return _doc;
        try
        {
            var disk = _store.Load(curfileName);
            if (disk.AsSpan().SequenceEqual(_doc)) return _doc;
            // Changed by someone else while the game ran: it must still be a player file to be taken over.
            Commit(PlayerFileReader.Read(disk, _data, _store.PathOf(curfileName)));
            _doc = disk;
            return disk;
        }
        catch (SaveFileException bad)
        {
            var aside = _store.KeepAside(curfileName);
            Log.Error($"Save file {bad.FilePath} went bad while the game ran ({bad.Problem})" +
                      (aside is null ? "" : $"; kept it as {aside}") + "; writing the progress the game holds");
            _unsaved = true;
            return _doc;
        }
    }

    /// <summary>Writes <see cref="_doc"/>; a failure is told once and leaves the change for the next write.</summary>
    private void StoreDocument()
    {
        if (_playerFileBlocked)
        {
            _unsaved = true;
            _failureNotice.Failed(_store.PathOf(curfileName), "it could not be read at start and is left untouched");
            return;
        }
        try
        {
            _store.Save(curfileName, _doc);
            _unsaved = false;
            _failureNotice.Succeeded();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _unsaved = true;
            _failureNotice.Failed(_store.PathOf(curfileName), ex.Message);
        }
    }

    /// <summary>The notification of one stored change, by the first rule that matches.</summary>
    private void AnnounceChange(string node, string attribute_name, string param, int shownGain)
    {
        if (node == "prompt" && attribute_name == "prompt")
        {
            if (shownGain >= 1) EventManager.InvokeShowGetRewardItem(4, shownGain);
            EventManager.InvokeUpdatePromptCnt();
        }
        else if (node.Contains("Item") && attribute_name == "bOwn" && param == "true")
        {
            var id = SaveText.ToInt(node.Replace("Item", ""), $"the item number of <{node}>");
            EventManager.InvokeRefreshItemUIForGet(ItemRowLookup.Find(id));
        }
        else if (node == "ZuanShi" && attribute_name == "zuanshicnt")
        {
            GameCenterManager.GetInstance().ReportZongZiChan();
            EventManager.InvokeUpdateZuanShiCnt();
        }
        else if (node == "ZuanShi2" && attribute_name == "zuanshi2cnt")
        {
            EventManager.InvokeUpdateZuanShi2Cnt();
        }
    }

    /// <summary>Resets the progress to its defaults and writes the whole player file from it.</summary>
    public void ResetPlayerConfigFile()
    {
        ResetInfo();
        WriteConfigFile();
        ReadeConfigFile();
    }

    /// <summary>
    /// Switches to the player file of an account ("PlayerData" + <paramref name="acount"/>, "PlayerData_yk" for
    /// "yk") and reads or creates it. Only the game's own player file names are accepted.
    /// </summary>
    public void SetCurDataFile(string acount)
    {
        var name = acount == "yk" ? DefaultPlayerFile : fileName + acount;
        if (Array.IndexOf(KnownPlayerFiles, name) < 0)
            throw new ArgumentException($"\"{acount}\" does not name a player file of the game", nameof(acount));
        curfileName = name;
        CreateFileConfig();
    }

    /// <summary>
    /// Replaces the text content of the first element named <paramref name="node"/>, saves and reads the file
    /// back. The file keeps its values in attributes, so the read restores them; an element holding
    /// records is refused rather than emptied.
    /// </summary>
    public void ChangeNodeParam(string node, string param)
    {
        var path = _store.PathOf(curfileName);
        var basis = CurrentDocument();
        var plain = Edit(path, () => XmlEdit.SetText(basis, node, param));
        _doc = plain;
        _unsaved = true;
        StoreDocument();
        ReadeConfigFile();
    }

    /// <summary>
    /// True when <paramref name="level"/> is below the unlocked major number, or equal to it and
    /// <paramref name="subLevel"/> is within its minor number. Levels below 1000 count as major with minor 5.
    /// </summary>
    public bool IsLevelUnlocked(int level, int subLevel) => IsLevelUnlocked(Level, level, subLevel);

    /// <summary>The unlock rule over a stored highest number <paramref name="stored"/>.</summary>
    public static bool IsLevelUnlocked(int stored, int level, int subLevel)
    {
        var (major, minor) = stored < 1000 ? (stored, 5) : (stored / 1000, stored % 1000);
        return level < major || (level == major && minor >= subLevel);
    }

    // ---- the common file ----

    /// <summary>Reads the common file, or creates it; true when it wrote the file, false when it was current.</summary>
    public bool CreateCommonFile()
    {
        var path = _store.PathOf(fileName_common);
        Log.Info("New path is :" + path);
        var outcome = _store.LoadOrRecover(fileName_common, (plain, p) => CommonFileFormat.Read(plain, commonInfo, p), out var read);
        switch (outcome)
        {
            case SaveFileStore.Outcome.Read:
            case SaveFileStore.Outcome.Restored:
                Log.Info("File exist !");
                CommitCommon(read!);
                Log.Info("newVer:" + SaveText.Float(newVer));
                Log.Info("commonVerNO:" + SaveText.Float(commonVerNO));
                if (commonVerNO == newVer) return false;
                WriteFile_Common();
                return true;
            case SaveFileStore.Outcome.Blocked:
                return false;
            default:
                WriteFile_Common();
                Log.Info("File not exist !");
                return true;
        }
    }

    /// <summary>
    /// Sets one attribute of the common file (the only file this accepts) and reads it back. A write that
    /// fails keeps the change in memory and is told as for the player file.
    /// </summary>
    public void ChangeNodeAb_Common(string fileName, string node, string attribute_name, string param)
    {
        if (fileName != fileName_common)
            throw new ArgumentException($"\"{fileName}\" is not the common save file", nameof(fileName));
        var path = _store.PathOf(fileName_common);
        byte[] plain;
        var writable = true;
        try
        {
            (plain, _) = Edit(path, () => XmlEdit.SetAttribute(_store.Load(fileName_common), node, attribute_name, param));
        }
        catch (SaveFileException bad)
        {
            // A file that cannot be read is not written over; the change lives in memory for this run.
            (plain, _) = Edit(path, () => XmlEdit.SetAttribute(CommonFileFormat.Write(commonInfo, IsDebug), node, attribute_name, param));
            writable = false;
            _failureNotice.Failed(path, bad.Problem);
        }
        if (writable)
        {
            try
            {
                _store.Save(fileName_common, plain);
                _failureNotice.Succeeded();
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                _failureNotice.Failed(path, ex.Message);
            }
        }
        CommitCommon(CommonFileFormat.Read(plain, commonInfo, path));
    }

    private void ReadFile_Common() =>
        CommitCommon(CommonFileFormat.Read(_store.Load(fileName_common), commonInfo, _store.PathOf(fileName_common)));

    private void CommitCommon(CommonFileFormat.Values v)
    {
        commonInfo.isFirstOpen = v.isFirstOpen;
        commonInfo.isSound = v.isSound;
        commonInfo.curResVersion = v.curResVersion;
        _soundOn = v.isSound;
        curResVersion = v.curResVersion;
        if (v.ver is { } ver) commonVerNO = ver;
        if (v.guid is not null) Userid = v.guid;
    }

    private void WriteFile_Common() => _store.Save(fileName_common, CommonFileFormat.Write(commonInfo, IsDebug));

    // ---- helpers ----

    /// <summary>Runs an edit of a loaded document, naming the file in the errors it raises.</summary>
    private static T Edit<T>(string path, Func<T> edit)
    {
        try
        {
            return edit();
        }
        catch (FormatException ex)
        {
            throw new SaveFileException(path, ex.Message, ex);
        }
        catch (KeyNotFoundException ex)
        {
            throw new KeyNotFoundException($"{path}: {ex.Message}", ex);
        }
    }

    private void RefuseWhenBlocked()
    {
        if (_playerFileBlocked)
            throw new InvalidOperationException(
                $"{_store.PathOf(curfileName)} could not be read nor moved aside at start; progress is not saved until it is fixed");
    }
}

using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// Count the house: after the start button, little figures walk into the house from the left and, in
/// groups, walk out again to the right; when the time is up the pad asks how many are inside. One
/// script, two templates: the normal 9-second game, and the 15-second rush in which rings of figures
/// storm the house and whole crowds fly out, ending with at most one figure left inside. Either way the
/// answer is the number really inside at the stop, which the first hint then tells. A wrong count is a
/// real loss: the level reloads with a new game.
/// </summary>
public class WuShiLevel : LevelBase
{
    public enum SpawnState { Spawn = 0, SpecialSpawn = 1, Wait = 2, ResetSpawn = 3, Finish = 4 }

    public enum OutState { CheckCouldOut = 0, Out = 1, SpecialOut = 2, Wait = 3, ResetOut = 4, Finish = 5 }

    public const int NormalIndex = 4, SpecialIndex = 5;
    public const string FigureTemplate = "Prefab/WuShi";

    /// <summary>In the rush, rings start after this many seconds, the spawning stops at the next mark and crowds fly out from the third.</summary>
    public const float RingsFrom = 5f, SpawnUntil = 9f, CrowdsFrom = 8f;

    /// <summary>A crowd flies out once this many are inside.</summary>
    public const int CrowdSize = 21;

    public const float RingRadius = 400f;
    public static readonly Vector3 SpawnPoint = new(-600, -100, 0);

    public SpawnState mSpawnState = SpawnState.ResetSpawn;
    public OutState mOutState = OutState.CheckCouldOut;
    public Transform mWuzi = null!;
    public List<WuShi> mWuShiList = new();
    public float mSpawnWuShiTimeLong, mSpawnSplit;
    public int mSpawnCnt;
    public float mWaitSpawnTimeLong, mWaitOutTimeLong;
    public float mOutWuShiTimeLong, mOutSplit;
    public int mOutCnt;
    public bool bNormalLevel;
    public bool bStartPlay;
    public float mStartPlayTimeLong;
    public GameObject mStartBtn = null!;
    public int nInRoomCnt;
    public float mNormalLevelTimeLength = 9;
    public float mSpecitalLevelTimeLength = 15;

    protected override void Awake()
    {
        bNormalLevel = GameScene.mCurrentLevelIndex != SpecialIndex;
        mSpawnState = SpawnState.ResetSpawn;
        mOutState = OutState.CheckCouldOut;
    }

    protected override void OnEnable()
    {
        DropOnDisable(EventManager.SubscribeWushiInRoom(OnWuShiInRoom));
        DropOnDisable(EventManager.SubscribeInputCntDone(InputCntDone));
    }

    public void OnWuShiInRoom()
    {
    }

    public void OnStartPlayClick()
    {
        if (bStartPlay) return;
        SoundManager.mInstance?.PlayAnJianSound();
        mStartBtn.SetActive(false);
        mSpawnWuShiTimeLong = 0;
        mStartPlayTimeLong = 0;
        bStartPlay = true;
    }

    public void InputCntDone(int cnt)
    {
        if (bStartPlay || mSpawnState != SpawnState.Finish) return;
        if (cnt == nInRoomCnt) StartSequence(WaitGameWin(1, true, false));
        else StartSequence(WaitGameFail(1, false, true));
    }

    protected override void Update()
    {
        if (!bStartPlay) return;
        var dt = Time.deltaTime;
        if (bNormalLevel || mStartPlayTimeLong < SpawnUntil) UpdateSpawn(dt);
        UpdateOut(dt);
        mStartPlayTimeLong += dt;
        if (bNormalLevel)
        {
            if (mStartPlayTimeLong > mNormalLevelTimeLength) StopState();
        }
        else if (mStartPlayTimeLong > mSpecitalLevelTimeLength)
        {
            EmptyAllButOne();
            StopState();
        }
    }

    public int CountInRoom() => mWuShiList.Count(w => w.mState == WuShi.WuShiState.InRoom);

    public WuShi CreateWuShi()
    {
        foreach (var w in mWuShiList)
            if (w.mState == WuShi.WuShiState.UnUse) return w;
        var go = GameObject.Instantiate(FigureTemplate, transform);
        var figure = go.GetComponent<WuShi>() ?? throw new InvalidOperationException($"{FigureTemplate} has no WuShi on its root");
        mWuShiList.Add(figure);
        return figure;
    }

    public void SpawnWuShi(Vector3 pos)
    {
        mSpawnWuShiTimeLong = 0;
        mSpawnSplit = Rand.Range(0.7f, 0.9f);
        var figure = CreateWuShi();
        var t = figure.transform;
        t.SetParent(transform, worldPositionStays: false);
        t.localScale = Vector3.One;
        t.localPosition = pos;
        t.localEulerZ = 0;
        figure.gameObject.SetActive(true);
        figure.SetData(mWuzi);
    }

    public void OutWuShi(bool normal)
    {
        var inside = mWuShiList.FirstOrDefault(w => w.mState == WuShi.WuShiState.InRoom);
        if (inside is null) return;
        inside.OutRoom(normal);
        if (!normal) return;
        mOutWuShiTimeLong = 0;
        mOutSplit = Rand.Range(0.3f, 0.5f);
    }

    private void UpdateSpawn(float dt)
    {
        switch (mSpawnState)
        {
            case SpawnState.ResetSpawn:
                mSpawnCnt = Rand.Range(3, 5);
                mSpawnWuShiTimeLong = 0;
                mSpawnSplit = 0;
                mSpawnState = bNormalLevel || mStartPlayTimeLong < RingsFrom ? SpawnState.Spawn : SpawnState.SpecialSpawn;
                break;
            case SpawnState.Spawn:
                mSpawnWuShiTimeLong += dt;
                if (mSpawnWuShiTimeLong <= mSpawnSplit) break;
                if (mSpawnCnt > 0) SpawnWuShi(SpawnPoint);
                else
                {
                    mSpawnState = SpawnState.Wait;
                    mWaitSpawnTimeLong = Rand.Range(0.5f, 1f);
                }
                mSpawnCnt--;
                break;
            case SpawnState.SpecialSpawn:
                for (var a = 0; a < 360; a += 10)
                {
                    if (Rand.Value >= 0.5f) continue;
                    var rad = a * MathF.PI / 180f;
                    SpawnWuShi(new Vector3(-RingRadius * MathF.Sin(rad), RingRadius * MathF.Cos(rad), 0));
                }
                mSpawnState = SpawnState.Wait;
                mWaitSpawnTimeLong = Rand.Range(0.5f, 1f);
                break;
            case SpawnState.Wait:
                mWaitSpawnTimeLong -= dt;
                if (mWaitSpawnTimeLong < 0) mSpawnState = SpawnState.ResetSpawn;
                break;
        }
    }

    private void UpdateOut(float dt)
    {
        switch (mOutState)
        {
            case OutState.CheckCouldOut:
            {
                var inside = CountInRoom();
                if (bNormalLevel || mStartPlayTimeLong < CrowdsFrom)
                {
                    if (inside < 4) break;
                    mOutWuShiTimeLong = 0;
                    mOutSplit = 0;
                    mOutCnt = ExitGroupFor(inside);
                    mOutState = OutState.Out;
                }
                else if (inside >= CrowdSize)
                {
                    mOutState = OutState.SpecialOut;
                }
                break;
            }
            case OutState.Out:
                mOutWuShiTimeLong += dt;
                if (mOutWuShiTimeLong <= mOutSplit) break;
                if (mOutCnt >= 1) OutWuShi(true);
                else
                {
                    mOutState = OutState.Wait;
                    mWaitOutTimeLong = Rand.Range(0.5f, 1f);
                }
                mOutCnt--;
                break;
            case OutState.SpecialOut:
                for (var n = CountInRoom(); n > 0; n--) OutWuShi(false);
                mOutState = OutState.Wait;
                mWaitOutTimeLong = Rand.Range(0.5f, 1f);
                break;
            case OutState.Wait:
                mWaitOutTimeLong -= dt;
                if (mWaitOutTimeLong < 0) mOutState = OutState.CheckCouldOut;
                break;
        }
    }

    /// <summary>How many leave in one group: exactly three when four are inside, else three or four.</summary>
    public static int ExitGroupFor(int inside) => inside == 4 ? 3 : Rand.Range(3, 5);

    /// <summary>The rush ends with every figure but the first one inside or on its way in flying out.</summary>
    private void EmptyAllButOne()
    {
        var passed = false;
        foreach (var w in mWuShiList)
        {
            if (w.mState is not (WuShi.WuShiState.EnterRoom or WuShi.WuShiState.InRoom)) continue;
            if (!passed)
            {
                passed = true;
                continue;
            }
            OutWuShi(false);
        }
    }

    /// <summary>Ends the game once nobody is still on the way in; tried again every frame until then.</summary>
    public void StopState()
    {
        mSpawnState = SpawnState.Finish;
        mOutState = OutState.Finish;
        if (mWuShiList.Any(w => w.mState is WuShi.WuShiState.EnterRoom or WuShi.WuShiState.FlyoutRoom)) return;
        nInRoomCnt = CountInRoom();
        bStartPlay = false;
        EventManager.InvokeUpdateNoticeText(nInRoomCnt.ToString(CultureInfo.InvariantCulture));
        EventManager.InvokeShowNumInput(0);
    }
}

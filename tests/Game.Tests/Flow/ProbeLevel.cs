using System.Collections;
using Engine;

namespace Game.Tests.Flow;

/// <summary>
/// A tiny level for the flow tests: it writes every contract call and hook into <see cref="Journal"/>,
/// wins or fails from its buttons, and can raise a fail every frame like a runaway actor.
/// </summary>
public class ProbeLevel : LevelBase
{
    public static readonly List<string> Journal = new();
    private static int _made;

    /// <summary>Set on the template, to tell levels apart.</summary>
    public string mName = "";

    public bool bFailEveryFrame;
    public int nId;

    public string Id => mName + nId;

    protected override void Awake()
    {
        nId = ++_made;
        Journal.Add("Awake " + Id);
    }

    protected override void Start() => Journal.Add("Start " + Id);

    protected override void Update()
    {
        if (bFailEveryFrame) StartSequence(WaitGameFail(0.5f, false, true));
    }

    protected override void OnDestroy() => Journal.Add("OnDestroy " + Id);

    public override void WillStart() => Journal.Add("WillStart " + Id);
    public override void WillClose() => Journal.Add("WillClose " + Id);
    public override void CleanData() => Journal.Add("CleanData " + Id);

    public override void InitData()
    {
        base.InitData();
        Journal.Add("InitData " + Id);
    }

    public void OnWinClick() => StartSequence(WaitGameWin(1, true, false));
    public void OnFailClick() => StartSequence(WaitGameFail(1, false, true));
    public void OnSoftFailClick() => StartSequence(WaitGameFail(1, true, false));
    public void OnLossStaged() => StageLoss();

    public static void Reset()
    {
        Journal.Clear();
        _made = 0;
    }
}

/// <summary>A level that stages its win (half a second) before the base win sequence runs.</summary>
public sealed class StagedProbeLevel : ProbeLevel
{
    public bool bStaging;

    public override IEnumerator WaitGameWin(float time, bool bShowWinPos, bool bUseMousePos)
    {
        bStaging = true;
        Journal.Add("staging " + Id);
        yield return new WaitForSeconds(0.5f);
        Journal.Add("staged " + Id);
        yield return base.WaitGameWin(time, bShowWinPos, bUseMousePos);
        Journal.Add("after base " + Id);
    }
}

using System.Numerics;
using Engine;

/// <summary>
/// Four fruits for four children, one each, and one fruit must still be on the plate: give one child
/// the plate along with the fruit. A fruit is given by dropping it on a child (the nearest child under
/// it), taken back by picking it up again; a second fruit for the same child reloads the level.
/// </summary>
public class LevelFenShuiGuo : LevelBase
{
    // Farther than any two points of the screen: the search for the nearest child starts from here.
    private const float FarAway = 1000f;
    private const int Receivers = 4;

    /// <summary>The children; the first four can receive a fruit.</summary>
    public Widget[] xiaopengyou = [];

    /// <summary>The fruits; told apart from the plate by elimination, so nothing reads this.</summary>
    public MoveMentScript[] items = [];

    /// <summary>The plate.</summary>
    public MoveMentScript panzi = null!;

    /// <summary>A check mark per child, in the order of the children.</summary>
    public Sprite[] rights = [];

    /// <summary>The fruit each of the first four children holds (empty when none), and the given plate.</summary>
    public MoveMentScript? mDoneItem1;
    public MoveMentScript? mDoneItem2;
    public MoveMentScript? mDoneItem3;
    public MoveMentScript? mDoneItem4;
    public MoveMentScript? mDonePanZi;

    protected override void Awake()
    {
        EventManager.movementEnd += OnMoveEnd;
        EventManager.movementStart += OnMoveStart;
    }

    protected override void OnDestroy()
    {
        EventManager.movementEnd -= OnMoveEnd;
        EventManager.movementStart -= OnMoveStart;
    }

    private ref MoveMentScript? Given(int child)
    {
        switch (child)
        {
            case 0: return ref mDoneItem1;
            case 1: return ref mDoneItem2;
            case 2: return ref mDoneItem3;
            default: return ref mDoneItem4;
        }
    }

    /// <summary>Picking a handle up takes it back from the child that holds it.</summary>
    public void OnMoveStart(MoveMentScript script)
    {
        for (var k = 0; k < Receivers; k++)
        {
            ref var given = ref Given(k);
            if (!ReferenceEquals(given, script)) continue;
            given = null;
            rights[k].gameObject.SetActive(false);
        }
        if (ReferenceEquals(mDonePanZi, script)) mDonePanZi = null;
    }

    public void OnMoveEnd(MoveMentScript script)
    {
        var held = script.mHoldWidget!;
        var b = -1;
        var best = FarAway;
        for (var i = 0; i < xiaopengyou.Length; i++)
        {
            if (!MathVexa.CheckWidgetWidget(held, xiaopengyou[i])) continue;
            var d = Vector3.Distance(xiaopengyou[i].transform.position, held.transform.position);
            if (d < best) { best = d; b = i; }
        }
        if (b >= 0)
        {
            if (ReferenceEquals(script, panzi)) mDonePanZi = script;
            else
            {
                rights[b].gameObject.SetActive(true);
                if (b < Receivers)
                {
                    ref var given = ref Given(b);
                    if (given is null)
                    {
                        SoundManager.mInstance?.PlayGameClickSound();
                        given = script;
                    }
                    else StartSequence(WaitGameFail(1, true, true));
                }
            }
        }
        CheckGameWin();
    }

    public void CheckGameWin()
    {
        if (mDoneItem1 is not null && mDoneItem2 is not null && mDoneItem3 is not null && mDoneItem4 is not null && mDonePanZi is not null)
            StartSequence(WaitGameWin(1, true, false));
    }
}

using Engine;

/// <summary>
/// Which cuts share the square into four equal parts? A, B and C do, D does not: OK with exactly A, B
/// and C marked wins, any other set reloads the level.
/// </summary>
public class LevelQieGeFangKuai : LevelBase
{
    public Sprite mSelectA = null!, mSelectB = null!, mSelectC = null!, mSelectD = null!;

    public bool bAClicked, bBClicked, bCClicked, bDClicked;

    protected override void Start()
    {
        bAClicked = bBClicked = bCClicked = bDClicked = false;
        foreach (var mark in new[] { mSelectA, mSelectB, mSelectC, mSelectD }) mark.gameObject.SetActive(false);
    }

    public void OnAClick() => SelectMark.Toggle(ref bAClicked, mSelectA);
    public void OnBClick() => SelectMark.Toggle(ref bBClicked, mSelectB);
    public void OnCClick() => SelectMark.Toggle(ref bCClicked, mSelectC);
    public void OnDClick() => SelectMark.Toggle(ref bDClicked, mSelectD);

    public void OnOkClick() =>
        StartSequence(bAClicked && bBClicked && bCClicked && !bDClicked
            ? WaitGameWin(1, true, false)
            : WaitGameFail(1, false, true));
}

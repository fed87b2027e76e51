using Engine;

/// <summary>
/// A formula too hard to work out: rub it off the board. The rub meter counts down from 1 and the
/// formula's alpha follows it; once it reads 0 the board is clean and the level is won. Nothing fails.
/// </summary>
public class Levelformula : LevelBase
{
    public Sprite mEraseSprite = null!;
    public EraseScript mEraseScript = null!;
    public bool bDone;

    protected override void Start() => bDone = false;

    protected override void Update()
    {
        if (bDone) return;
        // The sprite clamps what it is given, so the win waits for the alpha it really shows.
        mEraseSprite.alpha = mEraseScript.mCurrentValue;
        if (mEraseSprite.alpha != 0) return;
        bDone = true;
        StartSequence(WaitGameWin(2, true, false));
    }
}

using Engine;

/// <summary>
/// The shop-visit notice: names a resort floor and offers to play that floor's level as a floor visit.
/// A pointer starts bouncing at the visit button once the panel has popped in.
/// </summary>
public class JinDianGuanKanNoticeUI : Component
{
    public TweenScale mBgTweenScale = null!;
    /// <summary>The floor's level belongs to the holiday chapter.</summary>
    public bool b51Level;
    public int nLevelNo;
    public int nLevelIndex;
    /// <summary>The floor's name.</summary>
    public Label mLevelName = null!;
    /// <summary>The pointer animation.</summary>
    public TweenPosition mTweeenPos = null!;

    public void SetData(int nlouceng, bool b51level, int levelno, int levelindex)
    {
        b51Level = b51level;
        nLevelNo = levelno;
        nLevelIndex = levelindex;
        var floors = GameResourse.GetInstance().dicLouCengList;
        if (!floors.TryGetValue(nlouceng, out var floor))
            throw new KeyNotFoundException($"the collect table has no floor {nlouceng}; the visit notice cannot name it");
        PanelText.Set(mLevelName, floor.mLouCengName);
        gameObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        mTweeenPos.gameObject.SetActive(false);
        mBgTweenScale.ResetToBeginning();
        mBgTweenScale.PlayForward();
        mBgTweenScale.AddOnFinished(ShowPointer, oneShot: true);
    }

    private void ShowPointer()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        mTweeenPos.gameObject.SetActive(true);
        mTweeenPos.ResetToBeginning();
        mTweeenPos.PlayForward();
    }

    /// <summary>Launches the floor's level as a floor visit.</summary>
    public void OnGuangShangDianClick()
    {
        SoundManager.mInstance?.PlayGameClickSound();
        SoundManager.mInstance?.PlayBgMusicSound();
        GameScene.b51Level = b51Level;
        GameScene.mCurrentLevelNo = nLevelNo;
        GameScene.mCurrentLevelIndex = nLevelIndex;
        GameScene.bFromLouCeng = true;
        EventManager.InvokeShowGameScene();
        gameObject.SetActive(false);
    }

    public void OnCancel()
    {
        SoundManager.mInstance?.PlayAnJianSound();
        gameObject.SetActive(false);
    }
}

using Engine;

/// <summary>The archer's constellation: the second piece shows his hand, the third lifts it over the picture.</summary>
public class LevelSheShouZuo : LevelXingZuo
{
    private const int HandShown = 1, HandLifted = 2;
    private const int LiftedDepth = 9;

    public Sprite mSheShouShou = null!;

    public override void OnSeKuaiDone(XingZuoUVShader script)
    {
        if (mPartList.Length > HandShown && ReferenceEquals(script, mPartList[HandShown])) mSheShouShou.gameObject.SetActive(true);
        else if (mPartList.Length > HandLifted && ReferenceEquals(script, mPartList[HandLifted])) mSheShouShou.depth = LiftedDepth;
        base.OnSeKuaiDone(script);
    }
}

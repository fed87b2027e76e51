using Engine;

public partial class ShouJiItemsScript
{
    public const int XiaoNiaoCount = 6;

    /// <summary>The bird that is copied; kept hidden in the template.</summary>
    public XiaoNiaoScript? mXiaoNiaoPrefab;
    public List<XiaoNiaoScript> mXiaoNiaoList = new();

    private void CreateXiaoNiao()
    {
        if (mXiaoNiaoPrefab is null || mLouCengBg is null || mLouBanList.Count == 0) return;
        for (var i = 0; i < XiaoNiaoCount; i++)
        {
            var copy = GameObject.Instantiate(mXiaoNiaoPrefab.gameObject, mLouCengBg.transform);
            copy.name = "XiaoNiao" + i;
            copy.SetActive(true);
            var bird = copy.GetComponent<XiaoNiaoScript>()!;
            bird.SetData(this);
            mXiaoNiaoList.Add(bird);
        }
    }

    /// <summary>
    /// The plank a bird on <paramref name="script"/> flies to: from the ground plank one of the two above,
    /// from the top one of the two below, otherwise one a little higher (the lowest few map to 0, 3, 5).
    /// </summary>
    public Sprite SetFei(Sprite? script)
    {
        var top = mLouBanList.Count - 1;
        var i = script is null ? -1 : mLouBanList.IndexOf(script);
        if (i <= 0) return mLouBanList[Rand.Range(1, 3)];
        if (i == top) return mLouBanList[Rand.Range(top - 2, top)];
        var c = i + Rand.Range(0, 4);
        var to = c switch
        {
            1 => 0,
            2 => 3,
            3 => 5,
            _ => Math.Min(c, top),
        };
        return mLouBanList[to];
    }
}

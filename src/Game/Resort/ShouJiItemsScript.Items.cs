using System.Globalization;
using Engine;

/// <summary>
/// The item half of the resort screen: every collectible's picture on the building, in full colour and
/// animated when owned (on an open floor), dark when not; a tap makes an owned item speak its next line
/// and offers an unowned one; every 15 to 20 seconds one visible unowned item of an open floor speaks by
/// itself.
/// </summary>
public partial class ShouJiItemsScript
{
    public const float AutoTalkMinSeconds = 15f;
    public const float AutoTalkMaxSeconds = 20f;
    private const string DecorationPrefix = "D";

    /// <summary>The dark look of an item the player does not own yet.</summary>
    public static readonly Color HiddenColor = new(0, 0, 0, 0.35f);

    /// <summary>Every picture of the building (items and "D" decorations), in drawing order.</summary>
    public List<Sprite> mTextureList = new();
    public List<IndexTexture> mIndexList = new();
    /// <summary>The bubbles of the items that have spoken; kept for the life of the screen.</summary>
    public List<ItemQiPao> mItemQiPaoList = new();
    /// <summary>The unowned items of open floors that may speak by themselves (rebuilt by every drawing).</summary>
    public List<ItemAutoTalk> mItemAutoTalkList = new();
    /// <summary>The bubble template, held hidden.</summary>
    public GameObject? mQiPaoPrefab;
    /// <summary>The curve of the tap bounce.</summary>
    public AnimationCurve? mScaleCurve;
    public float mAutoTalkTimeLong;
    public float mNeedAutoTalkTimeLong = AutoTalkMinSeconds;

    private void StartAutoTalk() => mNeedAutoTalkTimeLong = Rand.Range(AutoTalkMinSeconds, AutoTalkMaxSeconds);

    public void CreateIndexList()
    {
        mIndexList.Clear();
        foreach (var picture in mTextureList)
        {
            var anim = picture.GetComponent<DalouItemAnim>() ?? picture.gameObject.AddComponent<DalouItemAnim>();
            mIndexList.Add(new IndexTexture { name = picture.name, mTexture = picture, mAnimScript = anim });
        }
    }

    /// <summary>The item of a picture name, or null (with the reason logged) when the name is no icon of the item table.</summary>
    private static GameResourse.ItemInfo? ItemOfPicture(string name, string where)
    {
        if (!int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var icon))
        {
            Log.Error($"resort: the picture \"{where}\" is named \"{name}\", which is neither an icon number nor a decoration (\"D...\"); skipped");
            return null;
        }
        var item = Tables.GetItemByIconId(icon);
        if (item is null) Log.Error($"resort: the picture \"{where}\" names icon {icon}, which no row of the item table has; skipped");
        return item;
    }

    private static bool IsOwned(int id) => Save.dic_itemsInfo.TryGetValue(id, out var record) && record.bOwn;

    /// <summary>The ground, the roof and items of no floor count as open; a shop floor as the save says.</summary>
    private static bool FloorOpenFor(int itemId)
    {
        var louceng = ItemLouCeng.Of(itemId);
        if (!ItemLouCeng.IsShopFloor(louceng)) return true;
        return Save.dic_louCengInfo.TryGetValue(louceng, out var saved) && saved.bOpen;
    }

    public void UpdateAllItems()
    {
        mItemAutoTalkList = new List<ItemAutoTalk>();
        foreach (var entry in mIndexList)
        {
            if (entry.name.StartsWith(DecorationPrefix, StringComparison.Ordinal)) continue;
            var picture = entry.mTexture;
            // A bad picture costs only itself: the rest of the building still draws.
            if (ItemOfPicture(entry.name, picture.gameObject.Path) is not { } item) continue;
            var owned = IsOwned(item.mId);
            var open = FloorOpenFor(item.mId);
            if (owned)
            {
                picture.color = Color.White;
                if (open) entry.mAnimScript.PlayAnim();
                else entry.mAnimScript.StopAnim();
            }
            else
            {
                entry.mAnimScript.StopAnim();
                picture.color = HiddenColor;
            }
            if (open)
            {
                var talk = picture.GetComponent<ItemAutoTalk>() ?? picture.gameObject.AddComponent<ItemAutoTalk>();
                if (!owned) mItemAutoTalkList.Add(talk);
            }
            var listener = ClickListener.Get(picture.gameObject);
            listener.onClick -= OnItemClick;
            listener.onClick += OnItemClick;
            entry.mButtonTweenScale = picture.transform.parent?.gameObject.GetComponent<TweenScale>();
            if (entry.mButtonTweenScale is not null && mScaleCurve is not null) entry.mButtonTweenScale.animationCurve = mScaleCurve;
        }
    }

    /// <summary>An item just became the player's: its pictures turn to full colour and, on an open floor, come alive.</summary>
    public void OnRefreshItem(GameResourse.ItemInfo info)
    {
        var name = info.nIcon.ToString(CultureInfo.InvariantCulture);
        var open = FloorOpenFor(info.mId);
        foreach (var entry in mIndexList)
        {
            if (entry.name != name) continue;
            entry.mTexture.color = Color.White;
            if (open) entry.mAnimScript.PlayAnim();
        }
    }

    public void OnItemClick(GameObject obj)
    {
        if (mScrollView is { bDragMoved: true }) return;
        foreach (var entry in mIndexList)
        {
            if (entry.mTexture.gameObject != obj || entry.mButtonTweenScale is null) continue;
            entry.mButtonTweenScale.ResetToBeginning();
            entry.mButtonTweenScale.PlayForward();
        }
        if (!int.TryParse(obj.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var icon) || Tables.GetItemByIconId(icon) is not { } item)
            return;
        if (!IsOwned(item.mId))
        {
            SoundManager.mInstance?.PlayGameClickSound();
            if (item.mId is >= ItemInfoUI.FirstRankItem and <= ItemInfoUI.LastRankItem) EventManager.InvokeShowItemUI(item);
            else EventManager.InvokeShowItemGetAdsUI(item);
            return;
        }
        SoundManager.mInstance?.PlayQiPaoSound();
        Speak(obj, item, bubbleOnParent: RotatesItself(obj));
    }

    /// <summary>An unowned item says a line by itself.</summary>
    public void OnItemAutoClick(GameObject obj)
    {
        if (!int.TryParse(obj.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var icon) || Tables.GetItemByIconId(icon) is not { } item)
            return;
        if (IsOwned(item.mId)) return;
        SoundManager.mInstance?.PlayQiPaoSound();
        Speak(obj, item, bubbleOnParent: true);
    }

    /// <summary>A bubble on a turning item would turn with it; such items carry theirs on the parent.</summary>
    private static bool RotatesItself(GameObject obj) =>
        obj.GetComponent<DalouItemAnim>()?.mTweenList is { } own ? own.Any(t => t is TweenRotation) : obj.GetComponent<TweenRotation>() is not null;

    private void Speak(GameObject obj, GameResourse.ItemInfo item, bool bubbleOnParent)
    {
        foreach (var spoken in mItemQiPaoList)
        {
            if (spoken.mItem != obj) continue;
            spoken.RefreshQiPao();
            return;
        }
        if (mQiPaoPrefab is null)
        {
            Log.Warn("resort: the screen has no bubble template; the item stays silent");
            return;
        }
        var parent = bubbleOnParent && obj.transform.parent is { } p ? p : obj.transform;
        var copy = GameObject.Instantiate(mQiPaoPrefab, parent);
        copy.SetActive(true);
        copy.transform.localScale = System.Numerics.Vector3.One;
        var bubble = copy.GetComponent<QiPao>() ?? throw new InvalidOperationException("the bubble template has no QiPao");
        var qipao = new ItemQiPao { mItem = obj, ItemInfo = item, nIndex = 1, mQiPao = bubble };
        if (obj.GetComponent<Sprite>() is { } picture)
        {
            if (picture.pivot == Pivot.Bottom) qipao.SetPos((int)(obj.transform.localScale.X * picture.height * 0.5f));
            else if (picture.pivot == Pivot.Center) qipao.SetPos(0);
        }
        qipao.RefreshQiPao();
        mItemQiPaoList.Add(qipao);
    }

    /// <summary>The automatic lines run on scaled time, so they wait while a panel or a video holds the game.</summary>
    private void UpdateAutoTalk()
    {
        mAutoTalkTimeLong += Time.deltaTime;
        if (mAutoTalkTimeLong <= mNeedAutoTalkTimeLong) return;
        StartAutoTalk();
        mAutoTalkTimeLong = 0;
        var visible = mItemAutoTalkList.Where(t => !t.IsDestroyed && t.CheckVisiable()).ToList();
        if (visible.Count == 0) return;
        OnItemAutoClick(visible[Rand.Range(0, visible.Count)].gameObject);
    }
}

using System.Globalization;
using System.Numerics;
using Engine;


/// <summary>
/// Builds the repeated parts of the resort building from the floor template: the 36 shop floors
/// stacked above the ground floor, the 37 planks between them and the clouds, and hands them to the
/// resort screen's lists (floor n at position n - 1). Object names are what the screen and the
/// tutorial look for: "louceng" + n (the picture), "loucengkai" + n (the open button) and
/// "loucengpaizi_" + n (the door plate, 13 characters before the number).
/// </summary>
public class DaLouBuilder : Component
{
    public const string PaiZiPrefix = "loucengpaizi_";

    public string mLouCengItemPath = "Prefab/Resort/LouCengItem";
    /// <summary>Where floors and planks go (the building).</summary>
    public Transform? mLouCengRoot;
    /// <summary>Where the clouds go.</summary>
    public Transform? mYunRoot;
    /// <summary>The ground floor (collect row 0) and the roof (row 37), which the template holds.</summary>
    public Transform? mDiMian;
    public Transform? mTianTai;
    /// <summary>Local y of plank 0, the top of the ground floor.</summary>
    public float mFirstLouBanY = 560f;
    public float mLouCengHeight = 300f;
    public int mLouBanWidth = 1080;
    public int mLouBanHeight = 40;
    public int mYunCount = 22;
    /// <summary>Clouds drift across this many units.</summary>
    public float mYunSpan = 1500f;
    public float mYunSpacing = 540f;

    /// <summary>Local y of the centre of floor <paramref name="louceng"/>.</summary>
    public float LouCengY(int louceng) => mFirstLouBanY + (louceng - 1) * mLouCengHeight + mLouCengHeight / 2;

    /// <summary>Local y of the top of the building (over the last floor).</summary>
    public float TopY => mFirstLouBanY + DaLouShouYiManager.LastLouCeng * mLouCengHeight;

    public void Build(ShouJiItemsScript screen)
    {
        var root = mLouCengRoot ?? transform;
        var floors = GameResourse.GetInstance().dicLouCengList;
        for (var n = DaLouShouYiManager.FirstLouCeng; n <= DaLouShouYiManager.LastLouCeng; n++)
        {
            var item = GameObject.Instantiate(mLouCengItemPath, root);
            item.name = "LouCeng" + n;
            item.transform.localPosition = new Vector3(0, LouCengY(n), 0);

            var picture = Part<Sprite>(item, "Picture", "louceng" + n);
            picture.spriteName = ShouJiItemsScript.LouCengLook(n, open: false);
            screen.mLouCengTextureList.Add(picture);
            screen.maskList.Add(Part<Sprite>(item, "Mask", "mask" + n));

            var button = Part<LoucengKaiScript>(item, "loucengkai", "loucengkai" + n);
            button.nLouCeng = n;
            screen.mLouCengKaiYeList.Add(button);
            if (button.mUIEventListener is not null) screen.mLouCengKaiYeBtns.Add(button.mUIEventListener);

            var bubble = Part<LouCengJinBi>(item, "JinBi", "jinbi" + n);
            bubble.nLouCeng = n;
            screen.mLouCengJinBiList.Add(bubble);

            // Every other floor hangs the round plate.
            var plate = Part<Sprite>(item, "PaiZi", PaiZiPrefix + n);
            if (n % 2 == 0)
            {
                plate.spriteName = ShouJiItemsScript.PaiZiLook(2, done: false);
                plate.width = plate.height = 150;
            }
            screen.mLouCengPaiZiSpriteList.Add(plate);
            AddItems(screen, n, item.transform);
            if (item.transform.Find("Name")?.gameObject.GetComponent<Label>() is { } title && floors.TryGetValue(n, out var row))
                title.text = row.mLouCengName; // the name label translates itself on its first frame, once the language is known
        }

        if (mDiMian is not null) AddItems(screen, ItemLouCeng.Ground, mDiMian);
        if (mTianTai is not null) AddItems(screen, ItemLouCeng.Roof, mTianTai);

        for (var k = 0; k <= DaLouShouYiManager.LastLouCeng; k++)
        {
            var plank = new GameObject("louban" + k, root);
            plank.transform.localPosition = new Vector3(0, mFirstLouBanY + k * mLouCengHeight, 0);
            var sprite = plank.AddComponent<Sprite>();
            sprite.spriteName = ShouJiItemsScript.LouBanLook;
            sprite.width = mLouBanWidth;
            sprite.height = mLouBanHeight;
            sprite.depth = 7;
            screen.mLouBanList.Add(sprite);
        }

        var clouds = mYunRoot ?? root;
        for (var i = 0; i < mYunCount; i++)
        {
            var cloud = new GameObject("yun" + i, clouds);
            var y = 200 + i * mYunSpacing;
            var x = -mYunSpan / 2 + (i * 389 % (int)mYunSpan);
            cloud.transform.localPosition = new Vector3(x, y, 0);
            var sprite = cloud.AddComponent<Sprite>();
            (sprite.spriteName, sprite.width, sprite.height) = (i % 3) switch
            {
                0 => ("Resort/cloud_1", 380, 170),
                1 => ("Resort/cloud_2", 280, 130),
                _ => ("Resort/cloud_3", 200, 100),
            };
            var tween = cloud.AddComponent<TweenPosition>();
            tween.from = new Vector3(-mYunSpan / 2, y, 0);
            tween.to = new Vector3(mYunSpan / 2, y, 0);
            tween.enabled = false;
            screen.mYunList.Add(tween);
        }
    }

    /// <summary>
    /// The pictures of the items of collect row <paramref name="louceng"/> on <paramref name="floor"/>: each on
    /// a holder that bounces when tapped, named by its icon number, standing on its bottom edge, with a
    /// little tween of its own. The snail's holder is the one the second tutorial waits for.
    /// </summary>
    private static void AddItems(ShouJiItemsScript screen, int louceng, Transform floor)
    {
        var tables = GameResourse.GetInstance();
        if (!tables.dicLouCengList.TryGetValue(louceng, out var row)) return;
        var icons = new List<int>();
        foreach (var id in row.mItemList)
        {
            // An item whose own floor is a later row stands there instead.
            if (ItemLouCeng.Of(id) != louceng) continue;
            if (!tables.dicItemList.TryGetValue(id, out var info))
            {
                Log.Error($"resort: floor {louceng} lists item {id}, which the item table lacks; no picture for it");
                continue;
            }
            icons.Add(info.nIcon);
        }
        var flying = icons.Where(i => louceng == ItemLouCeng.Roof && DaLouItemLayout.FlyingIcons.Contains(i)).ToList();
        var standing = icons.Except(flying).ToList();
        foreach (var icon in icons)
        {
            var k = standing.IndexOf(icon);
            var (place, size) = DaLouItemLayout.Place(louceng, k, standing.Count, icon, flying.IndexOf(icon), flying.Count);
            var holder = new GameObject(icon == SnailIcon ? GuideUI.SnailName : "item" + icon, floor);
            holder.transform.localPosition = place;
            var bounce = holder.AddComponent<TweenScale>();
            bounce.from = Vector3.One;
            bounce.to = new Vector3(1.15f, 1.15f, 1);
            bounce.duration = 0.3f;
            bounce.enabled = false;

            var picture = new GameObject(icon.ToString(CultureInfo.InvariantCulture), holder.transform);
            var sprite = picture.AddComponent<Sprite>();
            sprite.spriteName = "Texture/" + icon.ToString(CultureInfo.InvariantCulture);
            sprite.width = sprite.height = size;
            sprite.pivot = Pivot.Bottom;
            sprite.depth = 6;
            picture.AddComponent<HitBox>();
            AddOwnTween(picture, icon, flying.Contains(icon));
            screen.mTextureList.Add(sprite);
        }
    }

    public const int SnailIcon = 505;

    /// <summary>One of four small motions, picked by the icon so that neighbours differ.</summary>
    private static void AddOwnTween(GameObject picture, int icon, bool flying)
    {
        var duration = 0.8f + icon % 5 * 0.15f;
        Tweener tween;
        switch (flying ? 0 : icon % 4)
        {
            case 0:
                var bob = picture.AddComponent<TweenPosition>();
                bob.from = Vector3.Zero;
                bob.to = new Vector3(0, flying ? 24 : 10, 0);
                tween = bob;
                break;
            case 1:
                var sway = picture.AddComponent<TweenRotation>();
                sway.from = new Vector3(0, 0, -6);
                sway.to = new Vector3(0, 0, 6);
                tween = sway;
                break;
            case 2:
                var pulse = picture.AddComponent<TweenScale>();
                pulse.from = Vector3.One;
                pulse.to = new Vector3(1.08f, 1.08f, 1);
                tween = pulse;
                break;
            default:
                var hop = picture.AddComponent<TweenPosition>();
                hop.from = Vector3.Zero;
                hop.to = new Vector3(6, 4, 0);
                tween = hop;
                break;
        }
        tween.style = TweenStyle.PingPong;
        tween.duration = duration;
        tween.enabled = false;
    }

    private static T Part<T>(GameObject item, string path, string name) where T : Component
    {
        var part = item.transform.Find(path)?.gameObject
                   ?? throw new InvalidOperationException($"the floor template has no object \"{path}\"");
        part.name = name;
        return part.GetComponent<T>() ?? throw new InvalidOperationException($"the floor template's \"{path}\" has no {typeof(T).Name}");
    }

    internal static string Number(int n) => n.ToString("00", CultureInfo.InvariantCulture);
}

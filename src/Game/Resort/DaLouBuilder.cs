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
            if (item.transform.Find("Name")?.gameObject.GetComponent<Label>() is { } title && floors.TryGetValue(n, out var row))
                title.text = row.mLouCengName; // the name label translates itself on its first frame, once the language is known
        }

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

    private static T Part<T>(GameObject item, string path, string name) where T : Component
    {
        var part = item.transform.Find(path)?.gameObject
                   ?? throw new InvalidOperationException($"the floor template has no object \"{path}\"");
        part.name = name;
        return part.GetComponent<T>() ?? throw new InvalidOperationException($"the floor template's \"{path}\" has no {typeof(T).Name}");
    }

    internal static string Number(int n) => n.ToString("00", CultureInfo.InvariantCulture);
}

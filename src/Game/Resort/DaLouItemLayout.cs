using System.Numerics;

/// <summary>
/// Where the collectibles stand in the building, in the space of their floor's object: on a shop floor
/// beside the open button (clear of the home screen's button columns), along the sidewalk of the
/// ground, and on the roof deck, the flying ones in the sky over it.
/// </summary>
public static class DaLouItemLayout
{
    public const int ShopItemSize = 96;
    public const int GroundItemSize = 100;
    public const int RoofItemSize = 80;
    public const int FlyingItemSize = 110;

    /// <summary>Roof items that fly rather than stand.</summary>
    public static readonly HashSet<int> FlyingIcons = new() { 27, 30, 76, 557, 601, 603, 651, 652, 653 };

    private static readonly float[] ShopSlots = { -300, 300, -190, 190, -410, 410 };
    private const float ShopFloorY = -122f;
    private const float GroundY = -140f;
    private const float GroundSpan = 880f;
    private const float RoofY = -140f;
    private const float RoofSpan = 960f;
    private static readonly float[] FlyingRows = { 300f, 470f };

    /// <summary>The bottom-centre place and the size of item <paramref name="k"/> of <paramref name="count"/> on floor <paramref name="louceng"/>.</summary>
    public static (Vector3 Place, int Size) Place(int louceng, int k, int count, int icon, int flyingIndex, int flyingCount)
    {
        if (louceng == ItemLouCeng.Ground) return (new Vector3(Spread(k, count, GroundSpan), GroundY, 0), GroundItemSize);
        if (louceng == ItemLouCeng.Roof)
        {
            if (FlyingIcons.Contains(icon))
            {
                var row = flyingIndex % FlyingRows.Length;
                var perRow = (flyingCount + FlyingRows.Length - 1) / FlyingRows.Length;
                var x = Spread(flyingIndex / FlyingRows.Length, perRow, 820f) + (row == 1 ? 60 : -60);
                return (new Vector3(x, FlyingRows[row], 0), FlyingItemSize);
            }
            return (new Vector3(Spread(k, count, RoofSpan), RoofY, 0), RoofItemSize);
        }
        var slot = k < ShopSlots.Length ? ShopSlots[k] : Spread(k, count, 900f);
        return (new Vector3(slot, ShopFloorY, 0), ShopItemSize);
    }

    private static float Spread(int k, int count, float span) =>
        count <= 1 ? 0 : -span / 2 + span * k / (count - 1);
}

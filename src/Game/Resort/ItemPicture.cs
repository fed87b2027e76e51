using Engine;

/// <summary>An item's picture ("Texture/" + its icon number) on a sprite, fitted into a square.</summary>
public static class ItemPicture
{
    public const string Folder = "Texture/";

    public static string ArtOf(GameResourse.ItemInfo info) => Folder + info.nIcon.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Shows the item on <paramref name="sprite"/>, its longer side <paramref name="size"/> units.</summary>
    public static void Show(Sprite sprite, GameResourse.ItemInfo info, int size)
    {
        sprite.spriteName = ArtOf(info);
        var natural = Sprite.NaturalSizeOf?.Invoke(sprite.spriteName) ?? (size, size);
        var fitted = MathVexa.MakePixPerfect(natural.W, natural.H, size);
        sprite.width = (int)fitted.X;
        sprite.height = (int)fitted.Y;
    }
}

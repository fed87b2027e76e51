using Engine;

/// <summary>One row of the holiday-chapter select: three holiday items, left to right.</summary>
public class LevelItem51Root : Component
{
    public Level51Item[] mItems = [];
}

using Engine;

/// <summary>One row of the level select: three ordinary level items, left to right.</summary>
public class LevelItemRoot : Component
{
    public LevelItem[] mItems = [];
}

/// <summary>
/// What the start-up and the table queries need of the player's save helper. A lookup of a record the
/// save does not hold throws <see cref="KeyNotFoundException"/>, as indexing the save's maps does.
/// </summary>
public interface IPlayerSave
{
    /// <summary>Highest main-sequence level number won or skipped.</summary>
    int Level { get; }

    /// <summary>Ticks of the last sign-in claim, -1 when there was none.</summary>
    long GiftTick { get; }

    /// <summary>Reads or creates the common file; true when it wrote the file.</summary>
    bool CreateCommonFile();

    void ChangeNodeAttribute(string node, string attribute_name, string param);

    /// <summary>Runs the changes of one player action so that they are stored in one write.</summary>
    void ChangeTogether(Action changes);

    /// <summary>Ownership of item <paramref name="itemId"/> (its record "Item" + id).</summary>
    bool IsItemOwned(int itemId);

    /// <summary>The flags of main-sequence level record "level" + <paramref name="number"/>.</summary>
    (bool clear, bool loucengclear) GetLevelState(int number);

    /// <summary>The flags of holiday level record "leveljieri" + <paramref name="number"/>.</summary>
    (bool clear, bool loucengclear) GetLevel51State(int number);
}

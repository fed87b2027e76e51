/// <summary>A game table that cannot be loaded; the message names the table, and the row and key when one is at fault.</summary>
public sealed class GameTableException : Exception
{
    public GameTableException(string table, string message, Exception? inner = null)
        : base($"game table '{table}': {message}", inner)
    {
        Table = table;
    }

    public string Table { get; }
}

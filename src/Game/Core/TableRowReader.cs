using System.Globalization;
using System.Text.Json;

/// <summary>
/// Reads the fields of one row object of a game table. Every failure names the table, the row
/// (counted from 1 in array order) and the key.
/// </summary>
internal readonly struct TableRowReader
{
    private readonly string _table;
    private readonly int _row;
    private readonly JsonElement _element;

    public TableRowReader(string table, int row, JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new GameTableException(table, $"row {row} is {element.ValueKind}, not an object");
        _table = table;
        _row = row;
        _element = element;
    }

    public int Row => _row;

    /// <summary>
    /// A whole number in decimal: a JSON number and a JSON string with the same digits read alike.
    /// </summary>
    public int Int(string key)
    {
        var text = Text(key);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        throw Fail(key, $"\"{text}\" is not a whole number");
    }

    /// <summary>The value's text: a string as it is, any other value as its JSON text.</summary>
    public string Text(string key)
    {
        if (!_element.TryGetProperty(key, out var value)) throw Fail(key, "the key is missing");
        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Null => throw Fail(key, "the value is null"),
            _ => value.GetRawText(),
        };
    }

    /// <summary>Integers separated by commas, in text order; an empty piece (empty text, doubled or trailing comma) is an error.</summary>
    public List<int> IntList(string key)
    {
        var text = Text(key);
        var list = new List<int>();
        foreach (var piece in text.Split(','))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
                throw Fail(key, piece.Trim().Length == 0
                    ? $"\"{text}\" has an empty piece"
                    : $"\"{piece}\" in \"{text}\" is not a whole number");
            list.Add(value);
        }
        return list;
    }

    public GameTableException Fail(string key, string problem) =>
        new(_table, $"row {_row}, key \"{key}\": {problem}");
}

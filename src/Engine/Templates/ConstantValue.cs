namespace Engine;

/// <summary>A value that no instance can change (number, text, enum, vector, colour, null): shared.</summary>
internal sealed class ConstantValue : ValueReader
{
    public static readonly ConstantValue Null = new(null);

    public ConstantValue(object? value) => Value = value;
    public object? Value { get; }

    public override object? Read(GameObject scope) => Value;
}

namespace Engine;

/// <summary>
/// A template value compiled for its target type once, when the file is loaded; reading it makes the
/// value for one instantiation (fresh lists and objects, references looked up in that instance).
/// </summary>
internal abstract class ValueReader
{
    /// <param name="scope">The root object of the template instance the value was written in.</param>
    public abstract object? Read(GameObject scope);
}

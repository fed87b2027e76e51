/// <summary>One asset read from an asset bundle: its name (the entry's file name without extension) and bytes.</summary>
public class BundleAsset
{
    public BundleAsset(string name, byte[] bytes)
    {
        this.name = name;
        this.bytes = bytes;
    }

    public string name { get; }
    public byte[] bytes { get; }
}

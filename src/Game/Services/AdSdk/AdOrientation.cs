/// <summary>The screen orientation an ad request asks for.</summary>
public enum AdOrientation
{
    Vertical,
    Horizontal,
}

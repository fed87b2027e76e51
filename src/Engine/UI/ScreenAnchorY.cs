namespace Engine;

/// <summary>A horizontal line of the screen that a widget's bottom or top edge can follow.</summary>
public enum ScreenAnchorY { None, Bottom, Center, Top }

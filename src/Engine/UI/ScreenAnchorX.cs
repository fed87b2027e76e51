namespace Engine;

/// <summary>A vertical line of the screen that a widget's left or right edge can follow.</summary>
public enum ScreenAnchorX { None, Left, Center, Right }

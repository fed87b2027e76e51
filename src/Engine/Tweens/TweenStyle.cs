namespace Engine;

/// <summary>How a tween goes on at its end: stop there, start over, or turn back.</summary>
public enum TweenStyle { Once, Loop, PingPong }

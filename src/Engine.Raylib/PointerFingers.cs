using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// Turns one mouse into up to two fingers. The left button is the first finger. Holding the right
/// button gives two fingers mirrored about the point where the right press began (pinch, spread and
/// rotate with one hand). Ctrl + left click pins a finger at the pointer that stays down until Ctrl
/// is released; the left button then moves a second finger. Shift + left drag moves two fingers side by
/// side (the second a tenth of the screen width to the right), as two fingers pushing together. A press that starts outside the game
/// screen is ignored; a finger dragged out of it stays at the edge.
/// </summary>
public sealed class PointerFingers
{
    private readonly List<Vector2> _fingers = new();
    private bool _wasLeft, _wasRight;
    private bool _leftActive, _rightActive, _pinPress, _pair;
    private Vector2 _mirrorOrigin;

    /// <summary>How far right of the pointer the second finger of a Shift drag is, in screen widths.</summary>
    public const float PairGap = 0.1f;

    /// <summary>The pinned finger, while Ctrl is held after a Ctrl + left click.</summary>
    public Vector2? Pin { get; private set; }

    /// <summary>The mirrored finger while the right button is held.</summary>
    public Vector2? Mirror { get; private set; }

    /// <summary>Fingers down this frame: the moving one first, then the pinned or mirrored one.</summary>
    public IReadOnlyList<Vector2> Fingers => _fingers;

    /// <param name="size">The game screen in pixels (fingers are clamped into it).</param>
    public IReadOnlyList<Vector2> Update(PointerState s, Vector2 size)
    {
        var pos = Vector2.Clamp(s.Position, Vector2.Zero, size);
        var leftPressed = s.LeftDown && !_wasLeft;
        var rightPressed = s.RightDown && !_wasRight;
        _wasLeft = s.LeftDown;
        _wasRight = s.RightDown;

        if (rightPressed && s.Inside) { _rightActive = true; _mirrorOrigin = pos; }
        if (!s.RightDown) _rightActive = false;

        if (!s.CtrlDown) Pin = null;
        if (leftPressed && s.Inside && s.CtrlDown && Pin is null)
        {
            Pin = pos;
            _pinPress = true; // this click only places the pin
        }
        else if (leftPressed && s.Inside)
        {
            _leftActive = true;
            _pair = s.ShiftDown && Pin is null;
        }
        if (!s.LeftDown) { _leftActive = false; _pinPress = false; _pair = false; }
        // A pointer that leaves the game screen lifts its fingers at the last point inside, as a finger
        // lifted off a phone's edge would; the release outside the window may never reach us. Coming back
        // with the button still held is no new touch.
        if (!s.Inside) { _leftActive = false; _rightActive = false; }

        _fingers.Clear();
        Mirror = null;
        if (_rightActive)
        {
            _fingers.Add(pos);
            Mirror = Vector2.Clamp(2 * _mirrorOrigin - pos, Vector2.Zero, size);
            _fingers.Add(Mirror.Value);
            return _fingers;
        }
        if (_leftActive && !_pinPress) _fingers.Add(pos);
        if (_leftActive && _pair) _fingers.Add(Vector2.Clamp(pos + new Vector2(size.X * PairGap, 0), Vector2.Zero, size));
        if (Pin is { } pin) _fingers.Add(pin);
        return _fingers;
    }
}

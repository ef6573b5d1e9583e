using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using TreatTrucks.Platform;
using Vector2 = System.Numerics.Vector2;

namespace TreatTrucks.Desktop;

/// <summary>
/// Reads the mouse, touch screen and keyboard once per frame and hands them to the engine in
/// reference pixels: a left press or a finger down on the picture is a tap (presses on the bars are
/// ignored), Esc, Space and Enter are the game's keys. Shows a hand over what can be clicked.
/// </summary>
public sealed class WindowInput
{
    /// <summary>A touch also arrives as a mouse press; a press this soon after a touch is that echo.</summary>
    private const double TouchEchoSeconds = 0.5;

    private readonly PictureFrame _frame;
    private ButtonState _left = ButtonState.Released;
    private KeyboardState _keys;
    private double _clock;
    private double _lastTouch = double.NegativeInfinity;
    private bool _handShown;

    public WindowInput(PictureFrame frame)
    {
        _frame = frame;
        _keys = Keyboard.GetState();
    }

    /// <summary>Set when F11 was pressed this frame (the window toggles fullscreen).</summary>
    public bool fullscreenToggled { get; private set; }

    /// <summary>Feeds this frame's input to the engine. <paramref name="pixelScale"/> maps window points to back-buffer pixels.</summary>
    public void Update(double seconds, Vector2 pixelScale)
    {
        _clock += seconds;
        ReadTouches(pixelScale);
        ReadMouse(pixelScale);
        ReadKeys();
    }

    /// <summary>Shows the hand or the arrow for what the pointer is over now (after the engine's frame).</summary>
    public void UpdateCursor()
    {
        bool hand = Input.pointerOverClickable;
        if (hand == _handShown) return;
        _handShown = hand;
        Mouse.SetCursor(hand ? MouseCursor.Hand : MouseCursor.Arrow);
    }

    private void ReadMouse(Vector2 pixelScale)
    {
        var m = Mouse.GetState();
        var at = new Vector2(m.X, m.Y) * pixelScale;
        bool pressed = m.LeftButton == ButtonState.Pressed && _left == ButtonState.Released;
        _left = m.LeftButton;
        if (_clock - _lastTouch < TouchEchoSeconds) return;
        Input.pointerPosition = _frame.ToReference(at);
        if (pressed && _frame.Contains(at)) Input.QueueTap(_frame.ToReference(at));
    }

    private void ReadTouches(Vector2 pixelScale)
    {
        var touches = TouchPanel.GetState();
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.State == TouchLocationState.Invalid || t.State == TouchLocationState.Released) continue;
            _lastTouch = _clock;
            var at = new Vector2(t.Position.X, t.Position.Y) * pixelScale;
            Input.pointerPosition = _frame.ToReference(at);
            if (t.State == TouchLocationState.Pressed && _frame.Contains(at)) Input.QueueTap(_frame.ToReference(at));
        }
    }

    private void ReadKeys()
    {
        var now = Keyboard.GetState();
        if (Pressed(now, Keys.Escape)) Input.QueueKey(Key.Escape);
        if (Pressed(now, Keys.Space)) Input.QueueKey(Key.Space);
        if (Pressed(now, Keys.Enter)) Input.QueueKey(Key.Enter);
        fullscreenToggled = Pressed(now, Keys.F11);
        _keys = now;
    }

    private bool Pressed(KeyboardState now, Keys key) => now.IsKeyDown(key) && _keys.IsKeyUp(key);
}

using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using TreatTrucks.Platform;
using Vector2 = System.Numerics.Vector2;

namespace TreatTrucks.Desktop;

/// <summary>
/// Hands the window's input to the engine once per frame, in reference pixels: a left press or a
/// finger down on the picture is a tap (presses on the bars are ignored); the letter and number
/// rows, Esc, Space, Enter, Tab and the arrows are the game's keys, F11 is the window's. Presses are
/// taken from the event queue, so a click or key tap shorter than a frame still counts; a held key
/// counts once, but for the arrows and Tab, which repeat. The first gamepad is read too
/// (<see cref="PadInput"/>). Shows a hand over what can be clicked.
/// </summary>
public sealed class WindowInput
{
    private readonly PictureFrame _frame;
    private readonly List<Vector2> _presses = [];
    private readonly List<Keys> _keyPresses = [];
    private readonly HashSet<Keys> _held = [];
    private ButtonState _left = ButtonState.Released;
    private bool _handShown;
    private readonly PadInput _pad = new();

    public WindowInput(GameWindow window, PictureFrame frame)
    {
        _frame = frame;
        window.KeyDown += (_, e) =>
        {
            // Held keys repeat: only the first press counts, but for the arrows and Tab, whose
            // repeat (at the desktop's own rate) walks the focus or a slider along.
            if (_held.Add(e.Key) || e.Key is Keys.Up or Keys.Down or Keys.Left or Keys.Right or Keys.Tab) _keyPresses.Add(e.Key);
        };
        window.KeyUp += (_, e) => _held.Remove(e.Key);
        SdlMousePresses.Install();
    }

    /// <summary>Set when F11 was pressed since the last frame (the window toggles fullscreen).</summary>
    public bool fullscreenToggled { get; private set; }

    /// <summary>Feeds the input since the last frame to the engine. <paramref name="pixelScale"/> maps window points to back-buffer pixels.</summary>
    public void Update(Vector2 pixelScale)
    {
        var m = Mouse.GetState();
        Input.pointerPosition = _frame.ToReference(new Vector2(m.X, m.Y) * pixelScale);
        if (SdlMousePresses.installed)
        {
            SdlMousePresses.Take(_presses);
            foreach (var p in _presses) Tap(p * pixelScale);
        }
        else if (m.LeftButton == ButtonState.Pressed && _left == ButtonState.Released)
        {
            Tap(new Vector2(m.X, m.Y) * pixelScale);
        }
        _left = m.LeftButton;
        ReadTouches(pixelScale);
        ReadKeys();
        _pad.Update();
    }

    /// <summary>Forgets held keys when the window loses the keyboard (their release goes elsewhere).</summary>
    public void ReleaseKeys() => _held.Clear();

    /// <summary>
    /// Gets the pointer's shapes made: the desktop's cursors are all loaded the first time one is
    /// asked for (a few milliseconds under X), which would otherwise hold up the frame of the
    /// first hover over a button. Called between frames once the first screen has settled.
    /// </summary>
    public static void PrepareCursors() => GC.KeepAlive(MouseCursor.Hand);

    /// <summary>Shows the hand or the arrow for what the pointer is over now (after the engine's frame).</summary>
    public void UpdateCursor()
    {
        bool hand = Input.pointerOverClickable;
        if (hand == _handShown) return;
        _handShown = hand;
        Mouse.SetCursor(hand ? MouseCursor.Hand : MouseCursor.Arrow);
    }

    private void Tap(Vector2 window)
    {
        if (!_frame.Contains(window)) return;
        var at = _frame.ToReference(window);
        Input.pointerPosition = at;
        Input.QueueTap(at);
    }

    private void ReadTouches(Vector2 pixelScale)
    {
        var touches = TouchPanel.GetState();
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            var at = new Vector2(t.Position.X, t.Position.Y) * pixelScale;
            if (t.State == TouchLocationState.Pressed) Tap(at);
            else if (t.State == TouchLocationState.Moved) Input.pointerPosition = _frame.ToReference(at);
        }
    }

    private void ReadKeys()
    {
        fullscreenToggled = false;
        foreach (var key in _keyPresses)
        {
            if (key == Keys.F11) fullscreenToggled = true;
            else if (key == Keys.Tab && (_held.Contains(Keys.LeftShift) || _held.Contains(Keys.RightShift))) Input.QueueKey(Key.BackTab);
            else if (GameKey(key) is { } k) Input.QueueKey(k);
        }
        _keyPresses.Clear();
    }

    /// <summary>The game's key for a key of the keyboard, or null for one the game does not use.</summary>
    public static Key? GameKey(Keys key) => key switch
    {
        >= Keys.D0 and <= Keys.D9 => Key.D0 + (key - Keys.D0),
        >= Keys.NumPad0 and <= Keys.NumPad9 => Key.D0 + (key - Keys.NumPad0),
        >= Keys.A and <= Keys.Z => Key.A + (key - Keys.A),
        Keys.Escape => Key.Escape,
        Keys.Space => Key.Space,
        Keys.Enter => Key.Enter,
        Keys.Tab => Key.Tab,
        Keys.Up => Key.Up,
        Keys.Down => Key.Down,
        Keys.Left => Key.Left,
        Keys.Right => Key.Right,
        Keys.OemMinus => Key.Minus,
        Keys.OemPlus => Key.Equals,
        Keys.OemOpenBrackets => Key.LeftBracket,
        Keys.OemCloseBrackets => Key.RightBracket,
        Keys.OemSemicolon => Key.Semicolon,
        Keys.OemQuotes => Key.Quote,
        Keys.OemComma => Key.Comma,
        Keys.OemPeriod => Key.Period,
        Keys.OemQuestion => Key.Slash,
        _ => null,
    };
}

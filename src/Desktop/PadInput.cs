using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// The first gamepad, read once a frame through MonoGame and handed to the game as its keys: the
/// pad and the left stick move the focus (held, they repeat), A taps what has the focus, B backs out
/// (as Esc, but it never pauses a day) and Start pauses (as Esc), the shoulder buttons go through the controls in reading order.
/// A pad plugged in or out is told to the game (a day pauses). A pad with no mapping reads as
/// nothing pressed.
/// </summary>
internal sealed class PadInput
{
    private const float StickDeadZone = 0.5f;
    private static readonly TimeSpan s_firstRepeat = TimeSpan.FromSeconds(0.4);
    private static readonly TimeSpan s_repeat = TimeSpan.FromSeconds(0.16);

    private GamePadState _last;
    private bool? _connected;
    private Key? _heldDirection;
    private long _nextRepeat;

    public void Update()
    {
        GamePadState state;
        try
        {
            state = GamePad.GetState(PlayerIndex.One);
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }
        if (_connected != state.IsConnected)
        {
            // The first look only notes how the game started; a change after it is news.
            if (_connected != null) Application.NotifyGamepad(state.IsConnected);
            _connected = state.IsConnected;
        }
        if (!state.IsConnected)
        {
            _last = state;
            _heldDirection = null;
            return;
        }
        Pressed(state, Buttons.A, Key.Enter);
        Pressed(state, Buttons.B, Key.Back);
        Pressed(state, Buttons.Start, Key.Escape);
        Pressed(state, Buttons.RightShoulder, Key.Tab);
        Pressed(state, Buttons.LeftShoulder, Key.BackTab);
        Direction(state);
        _last = state;
    }

    private void Pressed(GamePadState state, Buttons button, Key key)
    {
        if (state.IsButtonDown(button) && !_last.IsButtonDown(button)) Input.QueueKey(key);
    }

    /// <summary>The pad's or stick's direction now; a new one counts at once, a held one repeats.</summary>
    private void Direction(GamePadState state)
    {
        var stick = state.ThumbSticks.Left;
        Key? now =
            state.DPad.Up == ButtonState.Pressed || stick.Y > StickDeadZone ? Key.Up :
            state.DPad.Down == ButtonState.Pressed || stick.Y < -StickDeadZone ? Key.Down :
            state.DPad.Left == ButtonState.Pressed || stick.X < -StickDeadZone ? Key.Left :
            state.DPad.Right == ButtonState.Pressed || stick.X > StickDeadZone ? Key.Right : null;
        long t = Stopwatch.GetTimestamp();
        if (now != _heldDirection)
        {
            _heldDirection = now;
            if (now is { } first) Input.QueueKey(first);
            _nextRepeat = t + (long)(s_firstRepeat.TotalSeconds * Stopwatch.Frequency);
            return;
        }
        if (now is { } held && t >= _nextRepeat)
        {
            Input.QueueKey(held);
            _nextRepeat = t + (long)(s_repeat.TotalSeconds * Stopwatch.Frequency);
        }
    }
}

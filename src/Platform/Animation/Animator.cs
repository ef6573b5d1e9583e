/*
 * Steps through a controller's states and draws the current frame on the object's SpriteRenderer
 * or, failing that, its Image. Each Update takes at most one transition, advances the state's
 * clock, moves a finished state on to its next one, and then shows the picture. Triggers and flags
 * set by callers only take effect in that Update. The default state is entered lazily by Current,
 * so even reading currentStateName can enter it.
 */
using System.Numerics;

namespace TreatTrucks.Platform;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the picture of its object: named states, triggers,
/// truth-value flags, the current state's name and a playback speed. Transitions are checked each
/// frame in the order they were added; a trigger stays set until a transition uses it. Runs on game
/// time, so a held game holds every animation.
/// </summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> _triggers = [];
    private readonly Dictionary<string, bool> _flags = [];
    private AnimatorState? _state;
    private float _stateTime;
    private SpriteRenderer? _renderer;
    private Image? _image;

    public AnimatorController? controller { get; set; }

    public float speed { get; set; } = 1;

    public string currentStateName => Current()?.name ?? "";

    public bool IsInState(string name) => currentStateName == name;

    /// <summary>Seconds spent in the current state (game time times speed).</summary>
    public float stateTime => _stateTime;

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public void SetBool(string name, bool value) => _flags[name] = value;

    public bool GetBool(string name) => _flags.TryGetValue(name, out var v) && v;

    /// <summary>Jumps straight to a state.</summary>
    public void Play(string state)
    {
        if (controller == null) return;
        // Playing the current state again restarts it from time zero; an unknown name throws in
        // Get.
        Enter(controller.Get(state));
    }

    public override void Start() => Show();

    public override void Update()
    {
        var state = Current();
        if (state == null || controller == null) return;
        var transitions = controller.transitions;
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.from != "*" && t.from != state.name) continue;
            // Without this skip, a "*" transition whose flag keeps the wanted value would re-enter
            // its own target every frame and hold it near time zero.
            if (t.to == state.name && t.from == "*") continue;
            // A trigger takes precedence over a flag. A flag that was never set reads false, so it
            // already matches a flagValue of false.
            bool fire = t.trigger != null ? _triggers.Contains(t.trigger) : t.flag != null && GetBool(t.flag) == t.flagValue;
            if (!fire) continue;
            if (t.trigger != null) _triggers.Remove(t.trigger);
            Enter(controller.Get(t.to));
            // The end-of-state check below must judge the state just entered, not the one left.
            state = _state!;
            break;
        }
        _stateTime += Time.deltaTime * speed;
        // Three frames of 0.15 s end at 0.45 s; time past the end is dropped, because Enter
        // restarts the clock. Without a next state, the last frame stays.
        if (!state.loop && state.next != null && _stateTime >= state.length)
            Enter(controller.Get(state.next));
        Show();
    }

    private AnimatorState? Current()
    {
        if (_state == null && controller != null) _state = controller.Get(controller.defaultState);
        return _state;
    }

    private void Enter(AnimatorState s)
    {
        _state = s;
        _stateTime = 0;
    }

    private void Show()
    {
        var state = Current();
        if (state == null || state.frames.Length == 0) return;
        // At 0.5 s with 0.15 s frames this truncates to 3: of three frames, a looping state wraps
        // to frame 0 and a non-looping one stays on frame 2.
        int frame = (int)(_stateTime / state.frameTime);
        frame = state.loop ? frame % state.frames.Length : Math.Min(frame, state.frames.Length - 1);
        var sprite = SpriteLibrary.Get(state.frames[frame]);
        _renderer ??= gameObject.GetComponent<SpriteRenderer>();
        if (_renderer != null)
        {
            _renderer.sprite = sprite;
            ApplyMotion(_renderer, state.motion);
            return;
        }
        _image ??= gameObject.GetComponent<Image>();
        if (_image != null) _image.sprite = sprite;
    }

    /// <summary>
    /// Each case sets both offset and scale, so nothing is left over from the previous state's
    /// motion.
    /// </summary>
    private void ApplyMotion(SpriteRenderer r, Motion motion)
    {
        float t = _stateTime;
        switch (motion)
        {
            case Motion.Shake:
                r.drawOffset = new Vector2(MathF.Sin(t * 60f) * 0.06f, 0);
                r.drawScale = Vector2.One;
                break;
            case Motion.Bob:
                r.drawOffset = new Vector2(0, MathF.Abs(MathF.Sin(t * 6f)) * 0.12f);
                r.drawScale = Vector2.One;
                break;
            case Motion.Pulse:
                float k = MathF.Sin(t * 12f) * 0.03f;
                r.drawOffset = Vector2.Zero;
                r.drawScale = new Vector2(1 + k, 1 - k);
                break;
            default:
                r.drawOffset = Vector2.Zero;
                r.drawScale = Vector2.One;
                break;
        }
    }

    protected internal override void OnCloned()
    {
        // The clone begins again in the default state, and Show looks up the picture components on
        // the clone's own object.
        _state = null;
        _stateTime = 0;
        _renderer = null;
        _image = null;
    }
}

/*
 * Holds states by name and transitions in the order they were added, which is the order Animator
 * tests them, so the earlier of two matching transitions wins.
 */
namespace TreatTrucks.Platform;

/// <summary>A small state table shared by every animator that plays it. Immutable once built.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _transitions = [];

    public AnimatorController(string defaultState) => this.defaultState = defaultState;

    public string defaultState { get; }

    public IReadOnlyList<AnimatorTransition> transitions => _transitions;

    public AnimatorController State(AnimatorState state)
    {
        // A second state with the same name replaces the first.
        _states[state.name] = state;
        return this;
    }

    public AnimatorController Transition(AnimatorTransition t)
    {
        _transitions.Add(t);
        return this;
    }

    /// <summary>
    /// Names used by transitions or defaultState are not checked when given; a missing one throws
    /// here, once it is looked up.
    /// </summary>
    public AnimatorState Get(string name) =>
        _states.TryGetValue(name, out var s) ? s : throw new KeyNotFoundException($"no animation state \"{name}\"");

    public bool Has(string name) => _states.ContainsKey(name);
}

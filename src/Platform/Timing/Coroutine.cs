using System.Collections;

namespace TreatTrucks.Platform;

/// <summary>
/// A running routine owned by a component. Contract:
/// the first step runs at once inside StartCoroutine; <c>yield return null</c> resumes in the next
/// frame's routine phase; a <see cref="WaitForSeconds"/> resumes once that much game time has passed
/// (so never at time scale 0); a yielded <see cref="IEnumerator"/> or <see cref="Coroutine"/> runs to
/// its end before the outer routine goes on. A routine stops when its owner is destroyed or made
/// inactive, or when stopped by hand.
/// </summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator> _stack = new();
    private double _resumeAt = double.NegativeInfinity;
    private Coroutine? _waitingFor;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        this.owner = owner;
        _stack.Push(routine);
    }

    public Component owner { get; }
    public bool finished { get; private set; }

    /// <summary>The frame whose clock stood when the routine started (and took its first step).</summary>
    internal long startFrame { get; } = Time.frameCount;

    internal void Stop()
    {
        finished = true;
        _stack.Clear();
    }

    /// <summary>Runs steps until the routine waits or ends. Called at start and once per frame.</summary>
    internal void Step()
    {
        if (finished) return;
        if (_waitingFor is { finished: false }) return;
        _waitingFor = null;
        if (Time.time + 1e-9 < _resumeAt) return;
        while (_stack.Count > 0 && !finished)
        {
            var top = _stack.Peek();
            bool more = top.MoveNext();
            // The step may have stopped its own owner's routines, this one among them: the stack
            // is then already empty and the routine is over, whatever the step yielded.
            if (finished) return;
            if (!more)
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    _resumeAt = double.NegativeInfinity;
                    return;
                case WaitForSeconds wait:
                    _resumeAt = Time.time + Time.Seconds(wait.seconds);
                    return;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case Coroutine other:
                    if (other.finished) continue;
                    _waitingFor = other;
                    return;
                default:
                    _resumeAt = double.NegativeInfinity;
                    return;
            }
        }
        if (_stack.Count == 0) finished = true;
    }
}

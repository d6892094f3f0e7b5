/*
 * Runs nested iterators as one sequence, holding them on a stack with the innermost on top. Resume
 * advances the top one until it yields a real wait, which BeginWait records, and the scheduler
 * then asks IsDue in each phase before it resumes again. A routine that runs to its end or throws
 * resumes its waiter at once.
 */
namespace Axleball.Host;

/// <summary>A sequence that spans frames. It ends by itself, when stopped, or when its node is deactivated.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _stack = new(1);
    /// <summary>
    /// A count, not a flag, so a routine stays ended even when its node has been activated again.
    /// </summary>
    private readonly int _deactivationsAtStart;
    private bool _ended;
    private Wait _wait;
    private long _waitingSinceFrame;
    private double _due;
    private Routine? _waiter;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Steps = steps;
        _deactivationsAtStart = owner.Node.Deactivations;
        _ended = !owner.Node.IsActiveOnStage;
        _stack.Push(steps);
    }

    public bool IsRunning => !_ended && !Owner.IsDestroyed && Owner.Node.Deactivations == _deactivationsAtStart;

    internal Component Owner { get; }

    internal IEnumerator<Wait> Steps { get; }

    /// <summary>Ends the routine where it stands. Nothing more of it runs.</summary>
    public void Stop() => _ended = true;

    /// <summary>Whether the wait is over in the given phase: <c>Frame</c> or <c>EndOfFrame</c>.</summary>
    internal bool IsDue(WaitKind phase, Clock time)
    {
        // End-of-frame waits match only their own phase; all others are checked only in the frame
        // phase.
        if (phase != WaitKind.Frame || _wait.Kind is WaitKind.EndOfFrame)
            return _wait.Kind == phase;
        // A wait of zero seconds begun in frame 10 is thus not due before frame 11.
        return time.FrameCount > _waitingSinceFrame
            && _wait.Kind switch
            {
                WaitKind.GameTime => time.HasReached(_due),
                WaitKind.RealTime => time.HasReallyReached(_due),
                WaitKind.Routine => !((Routine)_wait.Target!).IsRunning,
                _ => true,
            };
    }

    internal void Resume()
    {
        try
        {
            while (IsRunning && _stack.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                    _stack.Pop();
                else if (steps.Current.Kind == WaitKind.Steps)
                    _stack.Push((IEnumerator<Wait>)steps.Current.Target!);
                else
                {
                    BeginWait(steps.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Owner.Report(exception);
        }
        _ended = true;
        // After a Stop from outside, nothing gets here, and the waiter goes on through IsDue
        // instead. The target check skips a waiter that has since moved on to another wait.
        if (_waiter is { IsRunning: true } waiter && waiter._wait.Target == this)
            waiter.Resume();
    }

    private void BeginWait(Wait wait)
    {
        var time = Time;
        _wait = wait;
        _waitingSinceFrame = time.FrameCount;
        _due = wait.Duration + (wait.Kind == WaitKind.RealTime ? time.ExactRealNow : time.ExactNow);
        if (wait.Target is Routine awaited)
            awaited._waiter = this;
    }
}

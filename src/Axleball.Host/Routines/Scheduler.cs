/*
 * Keeps routines and delayed calls in lists, in order of request, and works through them when the
 * engine's frame reaches each phase. Stopping or cancelling only marks an entry, because it may
 * happen while a list is being walked. Marked entries are dropped at the end of a pass, for
 * routines only the end-of-frame one.
 */
namespace Axleball.Host;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were asked for.</summary>
internal sealed class Scheduler(Clock time)
{
    private readonly List<Routine> _routines = [];
    private readonly List<DelayedCall> _calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        // The steps up to the first wait run before the caller gets the routine back.
        routine.Resume();
        return routine;
    }

    public void StopRoutinesOf(Component owner, IEnumerator<Wait>? steps)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner && (steps is null || routine.Steps == steps))
                routine.Stop();
    }

    public void CallAfter(StageObject owner, float seconds, Action action) =>
        _calls.Add(new DelayedCall(owner, action, time.ExactNow + seconds));

    public void CancelCalls(StageObject owner, Action? action)
    {
        foreach (var call in _calls)
            if (call.Owner == owner && (action is null || call.Action == action))
                call.IsOver = true;
    }

    public void ResumeRoutines(WaitKind phase)
    {
        // The count is taken beforehand, so routines started during the pass are not visited in
        // it.
        for (int i = 0, count = _routines.Count; i < count; i++)
            if (_routines[i].IsRunning && _routines[i].IsDue(phase, time))
                _routines[i].Resume();
        if (phase == WaitKind.EndOfFrame)
            _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void MakeDueCalls()
    {
        // A call added by an action, even with zero delay, waits for the next pass.
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            if (call.IsOver || call.Owner.IsDestroyed || !time.HasReached(call.Due))
                continue;
            // Marked before it runs, so a call that throws is still dropped and not repeated.
            call.IsOver = true;
            try
            {
                call.Action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"A delayed call of {call.Owner}");
            }
        }
        _calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    private sealed record DelayedCall(StageObject Owner, Action Action, double Due)
    {
        public bool IsOver { get; set; }
    }
}

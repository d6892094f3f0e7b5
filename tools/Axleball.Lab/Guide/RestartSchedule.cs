namespace Axleball.Lab;

/// <summary>
/// When a guided run quits and restarts the game: after every so many presses, except that within one step each
/// restart waits for more presses than the one before it. A restart takes the player back to where the step resumes,
/// and a step that takes as many presses from there as the schedule allows would otherwise be restarted at the same
/// press for ever.
/// </summary>
public sealed class RestartSchedule(int every)
{
    private int _pressesAtLast;
    private int _lastStep = -1;
    private int _lastGap;

    /// <summary>Whether to restart now, at this step, after this many presses in all.</summary>
    public bool IsDue(int step, int presses)
    {
        var gap = presses - _pressesAtLast;
        return every > 0 && gap >= every && (step != _lastStep || gap > _lastGap);
    }

    /// <summary>Notes a restart made at this step, after this many presses in all.</summary>
    public void Restarted(int step, int presses)
    {
        (_lastStep, _lastGap) = (step, presses - _pressesAtLast);
        _pressesAtLast = presses;
    }
}

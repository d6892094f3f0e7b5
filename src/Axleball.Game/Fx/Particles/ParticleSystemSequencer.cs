namespace Axleball.Game;

/// <summary>Switches three effects on in turn: one that builds up, one that holds until told, one that dies away.</summary>
public sealed class ParticleSystemSequencer : Component
{
    private bool exitNow;

    public required ParticleEmitter Start { get; init; }

    public required ParticleEmitter Idle { get; init; }

    public required ParticleEmitter Exit { get; init; }

    public PhaseTimes StartTimes { get; init; } = new(1, 1, 1);

    public PhaseTimes IdleTimes { get; init; } = new(1, 1, 1);

    public PhaseTimes ExitTimes { get; init; } = new(1, 1, 1);

    /// <summary>When false, the idle phase lasts at least its main time.</summary>
    public bool IdleLoops { get; init; } = true;

    public bool StartOnActivation { get; init; }

    public void StartNow()
    {
        // What is left of an earlier run would switch this one's effects off.
        StopAllRoutines();
        exitNow = false;
        Idle.Node.Active = Start.Node.Active = Exit.Node.Active = false;
        StartRoutine(StartEffect());
    }

    public void ExitNow() => exitNow = true;

    protected override void OnEnable()
    {
        if (StartOnActivation)
            StartNow();
    }

    private IEnumerator<Wait> StartEffect()
    {
        Start.Node.Active = true;
        yield return Hold(StartTimes.LeadIn);
        yield return Hold(StartTimes.Main);
        StartRoutine(IdleEffect());
        yield return Hold(StartTimes.Tail);
        Start.Node.Active = false;
    }

    private IEnumerator<Wait> IdleEffect()
    {
        Idle.Node.Active = true;
        yield return Hold(IdleTimes.LeadIn);
        yield return Hold(IdleLoops ? 0 : IdleTimes.Main);
        while (!exitNow)
            yield return Wait.Frame;
        StartRoutine(ExitEffect());
        yield return Hold(IdleTimes.Tail);
        Idle.Node.Active = false;
    }

    private IEnumerator<Wait> ExitEffect()
    {
        Exit.Node.Active = true;
        yield return Hold(ExitTimes.LeadIn);
        yield return Hold(ExitTimes.Main);
        yield return Hold(ExitTimes.Tail);
        Exit.Node.Active = false;
    }

    /// <summary>Unlike a plain wait, takes no frame for 0 seconds.</summary>
    private static Wait Hold(float seconds) =>
        seconds > 0 ? Wait.Seconds(seconds) : Wait.For(Enumerable.Empty<Wait>().GetEnumerator());

    /// <summary>The game seconds of a phase. The tail overlaps the next phase.</summary>
    public readonly record struct PhaseTimes(float LeadIn, float Main, float Tail);
}

namespace Axleball.Game;

/// <summary>A gate along the track whose light fades once a car has passed.</summary>
public sealed class Checkpoint : TrackLine
{
    /// <summary>Shown until the gate is taken.</summary>
    public required Node Effect { get; init; }

    /// <summary>Fades out after the gate is taken.</summary>
    public required SpriteRenderer Status { get; init; }

    public float timeToTurnOff { get; init; } = 1;

    public Curve alphaCurve { get; init; } = Curve.EaseIn(1, 0);

    protected override void OnStart()
    {
        base.OnStart();
        Effect.Active = Status.Node.Active = true;
    }

    protected override void OnCrossed() => StartRoutine(TurnOff());

    private IEnumerator<Wait> TurnOff()
    {
        Effect.Active = false;
        for (var elapsed = 0f; elapsed <= timeToTurnOff; )
        {
            elapsed += Time.Delta;
            Status.SetAlpha(alphaCurve.Evaluate(elapsed / timeToTurnOff));
            yield return Wait.Frame;
        }
        Status.Node.Active = false;
        Status.SetAlpha(1);
    }
}

namespace Axleball.Game;

/// <summary>Destroys its node once it has been enabled for a while. Each enabling starts the count afresh.</summary>
public sealed class Lifetime : Component
{
    private Routine? _countdown;

    public float LifetimeAfterEnable { get; init; } = 1;

    protected override void OnEnable() => _countdown = StartRoutine(DieAfterTime(LifetimeAfterEnable));

    protected override void OnDisable() => _countdown?.Stop();

    private IEnumerator<Wait> DieAfterTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Node.Destroy();
    }
}

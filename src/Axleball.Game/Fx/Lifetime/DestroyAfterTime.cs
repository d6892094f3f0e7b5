namespace Axleball.Game;

/// <summary>Destroys its node some game seconds after it is enabled, and can leave an effect in its place. The sports-car match removes a dead ball with it.</summary>
public sealed class DestroyAfterTime : Component
{
    private float currentTime;

    public float TimeToDestroy { get; set; } = 1;

    public bool UsePhysicsStep { get; set; }

    /// <summary>Takes the place of <see cref="TimeToDestroy"/> when above 0.</summary>
    public float overrideTime { get; set; } = -1;

    public Template? DeathEffect { get; set; }

    public DestroyAfterTime SetTime(float time)
    {
        overrideTime = currentTime = time;
        return this;
    }

    public DestroyAfterTime SetDeathEffect(Template? effect)
    {
        DeathEffect = effect;
        return this;
    }

    protected override void OnEnable() => currentTime = overrideTime > 0 ? overrideTime : TimeToDestroy;

    protected override void OnFrame()
    {
        if (!UsePhysicsStep)
            CountDown();
    }

    protected override void OnPhysicsStep()
    {
        if (UsePhysicsStep)
            CountDown();
    }

    private void CountDown()
    {
        currentTime -= Time.Delta;
        if (currentTime > 0 || Node.IsDoomed)
            return;
        Node.Destroy();
        DeathEffect?.Instantiate(Node.Position);
    }
}

namespace Axleball.Game;

/// <summary>Counts the ball's hits on things of the given tags, at most one per cooldown, up to a number.</summary>
public sealed class BallEventTutorialComponent : TutorialComponent
{
    public required string[] TagsToCheck { get; init; }

    /// <summary>The hits that complete it.</summary>
    public int EventInstances { get; init; } = 1;

    /// <summary>Game seconds in which a second hit does not count.</summary>
    public float HitCooldown { get; init; }

    private int _currentEventInstanceCount;
    private float _lastHitTime;

    public override void SetupTutorialComponent()
    {
        base.SetupTutorialComponent();
        Ball.OnBallHit.Set(OnBallHit, true);
    }

    public override void ReleaseTutorialComponent() => StopListening();

    protected override void StopListening() => Ball.OnBallHit.Set(OnBallHit, false);

    // It goes on counting after it is completed, and each counted hit reports again until the release.
    private void OnBallHit(string tag)
    {
        foreach (var wanted in TagsToCheck)
        {
            if (wanted != tag || Time.Now - _lastHitTime <= HitCooldown)
                continue;
            _currentEventInstanceCount++;
            _lastHitTime = Time.Now;
            if (_currentEventInstanceCount >= EventInstances)
                IsCompleted = true;
            return;
        }
    }
}

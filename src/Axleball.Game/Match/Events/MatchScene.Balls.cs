namespace Axleball.Game;

// The ball: removed after a goal or a flight out of the arena, and a new one brought in after a pause.
public partial class MatchScene
{
    private const float RespawnSeconds = 1.5f;
    private const float BallFadeSeconds = 0.5f;

    /// <summary>
    /// Takes away the balls that the last respawn made, at once, and brings in a new one 1.5 real seconds later,
    /// whatever the time scale.
    /// </summary>
    public virtual IEnumerator<Wait> RespawnBall()
    {
        var created = createdBalls ??= [];
        foreach (var old in created)
            if (old.Exists())
                KillBall(old.Node);
        created.Clear();
        ActiveBalls.Clear();

        yield return Wait.RealSeconds(RespawnSeconds);

        if (ActiveLevel is not { } level)
            yield break;
        var spawn = level.BallSpawnLocation.Position;
        var ball = MatchData.BallTemplate.Instantiate(spawn).Get<RigidBody>();
        created.Add(ball);
        ActiveBalls.Add(ball);
        MatchCamera.AddBall(ball.Node);
        RespawnEffect(spawn);
    }

    public virtual void RespawnEffect(Vector2 position) => MatchData.RespawnEffectTemplate.Instantiate(position);

    /// <summary>Makes the ball one that nothing counts, and lets it vanish.</summary>
    public virtual void KillBall(Node ball)
    {
        ball.Tag = Tags.Untagged;
        var fade = new DestroyAfterTime();
        ball.With(fade);
        fade.SetTime(BallFadeSeconds).SetDeathEffect(MatchData.RespawnEffectTemplate);
    }
}

namespace Axleball.Game;

/// <summary>Feeds a ball to a cannon, and then, with a target, copies of it for ever, as sudden death does.</summary>
public sealed class TestBallShooter : Component
{
    public Node? Ball { get; init; }
    public BallLauncher? BallLauncher { get; init; }
    public Node? Target { get; init; }
    public float shootingFreq { get; init; } = 2;

    protected override void OnStart()
    {
        if (Ball is not null && BallLauncher is not null)
            StartRoutine(Shoot(Ball, BallLauncher));
    }

    private IEnumerator<Wait> Shoot(Node ball, BallLauncher launcher)
    {
        launcher.AddToLaunchQueue(ball);
        yield return Wait.Seconds(2);
        if (Target is null)
            yield break;
        launcher.SuddenDeathStart(Target.Position);
        while (true)
        {
            launcher.AddToLaunchQueue(Stage.Add(ball.Copy()));
            yield return Wait.Seconds(shootingFreq);
        }
    }
}

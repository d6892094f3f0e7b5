namespace Axleball.Tests;

/// <summary>A flat floor at y = 0 for real balls, goals and cars, which notes the goals and the sounds.</summary>
public sealed class TestCourt : IDisposable
{
    public TestCourt()
    {
        Stage.FindNamed("Floor")!.Add(new RigidBody { Kind = BodyKind.Static, Mass = 30_000 });

        // The menu has asked for silence.
        Game.State.matchSettings.demoMode = false;
        FootballGoal.OnGoal.Add(Scorers.Add);
        Engine.Current.System<SoundSystem>().Played += clip => Sounds.Add(clip.Name);
    }

    public TestTrack Track { get; } = new();

    public TestGame Game => Track.Game;

    public List<int> Scorers { get; } = [];

    public List<string> Sounds { get; } = [];

    public static RigidBody Throw(Football.BallType kind, float x, float y, float speedX = 0, float speedY = 0)
    {
        var ball = BallTemplates.Of(kind).Instantiate(new Vector2(x, y)).Get<RigidBody>();
        ball.Velocity = new Vector2(speedX, speedY);
        return ball;
    }

    /// <summary>Adds a goal, and tells it who scores in it as a score counter would.</summary>
    public static Node AddGoal(Func<GoalSide, Vector2, Node> build, GoalSide side, float x, float y = 0)
    {
        var goal = Stage.Add(build(side, new Vector2(x, y)));
        goal.GetInChildren<FootballGoal>().scoringPlayer = side == GoalSide.Red ? 1 : 2;
        return goal;
    }

    /// <summary>Puts a ball against the top of a car's helmet, falling at that speed, for long enough to touch it.</summary>
    public void DropOn(CarBehavior car, RigidBody ball, float speed = 60)
    {
        ball.Position = car.Helmet.Position + new Vector2(0, 45);
        ball.Velocity = new Vector2(0, -speed);
        Game.Frames(2);
        Game.RunUntil(() => ball.Node.Get<Collider>().IsTouchingAnything, realSeconds: 1);
    }

    public void Dispose() => Track.Dispose();
}

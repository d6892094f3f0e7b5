namespace Axleball.Tests;

/// <summary>
/// A flat floor with the sports cars' input, loader and two players' controllers, and goals at x ±400 as an
/// event-driven match registers them.
/// </summary>
public sealed class SportsField : IDisposable
{
    /// <summary>Where the chassis stands once it has settled: its tyres on the floor at y 0.</summary>
    public const float RideHeight = 16;

    public const float GoalX = 400;

    private readonly PlayerController[] _controllers;

    public SportsField()
    {
        // The menu has asked for silence, and its demo match has a ball and goals of its own.
        Game.State.matchSettings.demoMode = false;
        foreach (var tag in (string[])[Tags.Football, Tags.FootballGoal])
            Stage.FindAllTagged(tag).ForEach(node => node.Tag = Tags.Ground);
        _controllers = [new() { Player = PlayerType.Player1 }, new() { Player = PlayerType.Player2 }];
        Stage.Add(new Node("Sports").With(new SportsInputManager(), Loader).With(_controllers));
        BasicScene.ActiveP1Goals.Add(Stage.Add(new Node("GoalP1").At(-GoalX, 40)));
        BasicScene.ActiveP2Goals.Add(Stage.Add(new Node("GoalP2").At(GoalX, 40)));
    }

    public TestTrack Track { get; } = new();

    public TestGame Game => Track.Game;

    public CarLoader Loader { get; } = new();

    /// <summary>Loads and starts a car as a match does, puts it on the floor at x, and lets it settle.</summary>
    public Car Add(int player = 1, float? x = null, bool ai = false, Action<Car>? beforeInit = null)
    {
        var car = Loader.LoadCar(CarID.formula, player, ai)!;
        beforeInit?.Invoke(car);
        car.Init();
        BasicScene.loadedCars.Add(car);
        Move(car, new Vector2(x ?? car.Body.Position.X, RideHeight));
        if (!ai)
            _controllers[player - 1].CarToControl = car;
        Game.Seconds(1);
        return car;
    }

    /// <summary>A ball in play; without its super shot's state it is a plain ball of the classic game.</summary>
    public static RigidBody AddBall(float x, float y = 12, bool withSuperShot = true)
    {
        var ball = BallTemplates.Of(Football.BallType.Classic).Instantiate(new Vector2(x, y)).Get<RigidBody>();
        if (withSuperShot)
            ball.Node.With(new Ball());
        BasicScene.ActiveBalls.Add(ball);
        return ball;
    }

    /// <summary>Moves the car as a whole, and turns it about its chassis until the chassis stands at that angle.</summary>
    public static void Move(Car car, Vector2 to, float degrees = 0)
    {
        var middle = car.Body.Position;
        var turn = degrees - car.Body.Rotation;
        foreach (var piece in car.Node.FindAllInChildren<RigidBody>())
        {
            piece.Position = to + (piece.Position - middle).Rotated(turn);
            // The chassis is set outright, since a turn added to its angle may miss it by a rounding.
            piece.Rotation = piece == car.Body ? degrees : piece.Rotation + turn;
            (piece.Velocity, piece.AngularVelocity) = (Vector2.Zero, 0);
        }
    }

    /// <summary>Holds keys for a while, then lets them go.</summary>
    public void Hold(float seconds, params Key[] keys)
    {
        foreach (var key in keys)
            Controls[key].Press();
        Game.Seconds(seconds);
        foreach (var key in keys)
            Controls[key].Release();
        Game.Frames();
    }

    public void Dispose() => Track.Dispose();
}

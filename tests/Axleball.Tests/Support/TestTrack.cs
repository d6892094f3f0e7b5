namespace Axleball.Tests;

/// <summary>The real game with an endless flat floor in place of a match, on which tests drive real cars.</summary>
public sealed class TestTrack : IDisposable
{
    private const float GrassFriction = 0.6f;

    private readonly Referee _scene = new();

    public TestTrack(TemplateLibrary? templates = null)
    {
        Game = new(new() { Templates = templates });
        Game.State.matchSettings.gameMode = GameMode.Football;
        Game.Save.AIDifficulty = 15;
        Stage.Add(new Node(Loader.SCENE_MANAGER_NAME).With(_scene));
        var floor = new BoxCollider
        {
            Size = new(20_000, 100),
            Material = new() { Friction = GrassFriction },
        };
        Stage.Add(new Node("Floor").Tagged(Tags.Ground).At(0, -50).With(floor));
    }

    public TestGame Game { get; }

    /// <summary>Keeps cannons quiet, whose recoil would upset what is measured.</summary>
    public bool HoldsFire { get; init; }

    /// <summary>Loads a car as a match does, and lets it drop onto its tyres.</summary>
    public CarBehavior Add(CarID id = CarID.formula, int player = 1, float x = 0, bool ai = false)
    {
        var car = _scene.LoadCar((int)id, helmetID: -1, player, ai, new Vector2(x, 26))!;
        if (HoldsFire)
            car.Node.FindInChildren<TurretBehaviour>()?.initialDelay = float.MaxValue;
        Game.Seconds(ai ? 0 : 2);
        return car;
    }

    public static RigidBody AddBall(float x) =>
        BallTemplates.Of(Football.BallType.Classic).Instantiate(new Vector2(x, 13)).Get<RigidBody>();

    /// <summary>Holds a direction until told otherwise: 1 is the way the car faces, −1 backwards.</summary>
    public static void Steer(CarBehavior car, float ahead) =>
        Controls
            .Axis(car.GetPlayer() == 1 ? GameUI.P1HorizontalVirtualAxisName : GameUI.P2HorizontalVirtualAxisName)
            .Set(ahead * Facing(car));

    public static void HoldJump(CarBehavior car, bool held) =>
        Controls
            .Axis(car.GetPlayer() == 1 ? GameUI.P1VerticalVirtualAxisName : GameUI.P2VerticalVirtualAxisName)
            .Set(held ? 1 : 0);

    public static float Facing(CarBehavior car) => car.IsMirrored ? -1 : 1;

    /// <summary>Positive the way the car faces.</summary>
    public static float Speed(CarBehavior car) => car.Body.Velocity.X * Facing(car);

    /// <summary>Degrees from upright, either way.</summary>
    public static float Lean(CarBehavior car) => MathF.Abs(Maths.SignedAngle(car.Body.Rotation));

    /// <summary>Lifts the car and turns it as a whole.</summary>
    public static void Pose(CarBehavior car, float degrees, float height)
    {
        var middle = car.Body.Position;
        foreach (var piece in car.Node.FindAllInChildren<RigidBody>())
        {
            piece.Position = middle.WithY(height) + (piece.Position - middle).Rotated(degrees);
            piece.Rotation += degrees;
        }
    }

    /// <summary>Taps the jump button, and runs until the tyres have left the ground.</summary>
    public void Jump(CarBehavior car)
    {
        HoldJump(car, true);
        Game.RunUntil(() => car.TyresOnGround == 0, realSeconds: 0.2f);
        HoldJump(car, false);
    }

    /// <summary>Runs until the condition holds, and returns how long that took.</summary>
    public float TimeUntil(Func<bool> condition, float atMost = 10)
    {
        var start = Time.Now;
        Game.RunUntil(condition, realSeconds: atMost);
        return Time.Now - start;
    }

    /// <summary>The largest value seen in any frame of that many seconds.</summary>
    public float Peak(float seconds, Func<float> value)
    {
        var peak = float.MinValue;
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Game.Frames();
            peak = MathF.Max(peak, value());
        }
        return peak;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>A match scene that only loads cars.</summary>
    private sealed class Referee : BaseScene
    {
        protected override void OnStart() { }

        protected override void OnFrame() { }
    }
}

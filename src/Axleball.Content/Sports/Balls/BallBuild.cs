namespace Axleball.Content;

/// <summary>How a kind of ball moves.</summary>
/// <param name="Radius">Of its collider, and of its picture.</param>
/// <param name="Mass">Beside a car's 1,000 or so.</param>
/// <param name="Bounce">The share of its speed that a bounce gives back.</param>
/// <param name="Gravity">Its gravity scale.</param>
/// <param name="Drag">How fast the air slows it, per second.</param>
/// <param name="Friction">How it grips the ground and the cars.</param>
internal sealed record BallBuild(
    float Radius,
    float Mass,
    float Bounce,
    float Gravity,
    float Drag,
    float Friction = 0.4f
)
{
    public static readonly BallBuild Soccer = new(13, Mass: 50, Bounce: 0.62f, Gravity: 1.3f, Drag: 0.2f);
    public static readonly BallBuild Bomb = Soccer with { Radius = 12, Bounce = 0.75f };
    public static readonly BallBuild Beach = new(16, Mass: 22, Bounce: 0.75f, Gravity: 0.8f, Drag: 0.5f);
    public static readonly BallBuild Rubber = new(11, Mass: 40, Bounce: 0.88f, Gravity: 1.5f, Drag: 0.15f);
    public static readonly BallBuild Cow = new(13, Mass: 100, Bounce: 0.45f, Gravity: 1.3f, Drag: 0.3f);
    public static readonly BallBuild Puck = new(
        10,
        Mass: 60,
        Bounce: 0.4f,
        Gravity: 1.7f,
        Drag: 0.08f,
        Friction: 0.02f
    );
    public static readonly BallBuild Oval = new(
        11,
        Mass: 45,
        Bounce: 0.55f,
        Gravity: 1.2f,
        Drag: 0.15f,
        Friction: 0.3f
    );
    public static readonly BallBuild Golf = new(9, Mass: 30, Bounce: 0.45f, Gravity: 1.7f, Drag: 0.35f);

    /// <summary>It stays low, where a car drives it ahead. A lively one is headed into either basket by chance.</summary>
    public static readonly BallBuild Basket = new(12, Mass: 50, Bounce: 0.4f, Gravity: 1.8f, Drag: 0.15f);
    public static readonly BallBuild Street = Basket with { Bounce = 0.6f, Gravity = 1.3f };
    public static readonly BallBuild Volley = new(13, Mass: 30, Bounce: 0.5f, Gravity: 1.3f, Drag: 0);
}

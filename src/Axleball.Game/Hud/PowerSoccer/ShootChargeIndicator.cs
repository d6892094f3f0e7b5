namespace Axleball.Game;

/// <summary>The arrow that circles a power car to point at the ball. It grows with the charge, and blinks for a power shot.</summary>
public sealed class ShootChargeIndicator : Component
{
    private const float BlinkSwell = 0.5f;

    private SecretSoccerCarBehaviour? _carBehavior;

    public required Node CarBody { get; init; }

    public required SpriteRenderer ArrowHighlight { get; init; }

    /// <summary>The arrow's distance from the body.</summary>
    public required float Radius { get; init; }

    /// <summary>The arrow's scale at full charge.</summary>
    public required float ScaleAmount { get; init; }

    /// <summary>How fast it blinks, in radians a second.</summary>
    public float FreshRate { get; init; } = 5;

    protected override void OnStart() => _carBehavior = Node.FindInParents<SecretSoccerCarBehaviour>();

    protected override void OnLateFrame()
    {
        if (_carBehavior is not { AimDirection: var aim, ShootCharge: var charge })
            return;
        Node.Position = CarBody.Position + Radius * aim;
        Node.Rotation = aim.Angle() - 90;
        var blink =
            charge >= SecretSoccerCarBehaviour.PoweredUpCharge ? Maths.Clamp01(MathF.Sin(Time.Now * FreshRate)) : 0;
        ArrowHighlight.Color = Color.White.WithAlpha(blink);
        Node.LocalScale = new Vector2(charge * ScaleAmount + BlinkSwell * blink);
    }
}

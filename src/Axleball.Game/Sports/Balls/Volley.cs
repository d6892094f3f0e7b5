namespace Axleball.Game;

/// <summary>Works out where a car's touch sends the volleyball. The net stands at x = 0, player 1 to its left.</summary>
/// <param name="Player">Who drives the car.</param>
/// <param name="Car">Where its body is.</param>
/// <param name="CarRotation">The body's rotation in degrees, wrapped or not.</param>
/// <param name="Ball">Where the ball is.</param>
public readonly record struct Volley(int Player, Vector2 Car, float CarRotation, Vector2 Ball)
{
    private const float AimShare = 0.25f;
    private const float SpikeHeight = 150;
    private const float NetMargin = 10;

    /// <summary>Off the car's surface, bent a little towards the aim.</summary>
    public Vector2 Direction => (Rebound + AimShare * Aim).Normalized();

    private Vector2 Rebound => Player is 1 or 2 ? Maths.Direction(LocalAngle + CarRotation) : Vector2.UnitY;

    /// <summary>In degrees from the x axis of the car's body.</summary>
    private float LocalAngle
    {
        get
        {
            var upsideDown = Math.Abs(CarRotation % 360) is > 90 and < 270;
            var onRoof = Ball.Y > Car.Y != upsideDown;
            var back = (Player == 1 ? Ball.X > Car.X : Ball.X < Car.X) == upsideDown;
            var offCentre = Math.Abs(Math.Abs(Ball.X) - Math.Abs(Car.X));
            if (offCentre < (back && !upsideDown ? 15 : 10))
                return onRoof ? 90 : -90;

            // An upturned player 2 is tuned apart, and is no mirror image of player 1.
            var (frontAngle, backAngle) = (Player, upsideDown, onRoof) switch
            {
                (1, _, _) or (2, true, true) => (70, 110),
                (2, true, false) => (100, 70),
                _ => (110, 70),
            };
            return (back ? backAngle : frontAngle) * (onRoof ? 1 : -1);
        }
    }

    /// <summary>Upwards, more so near the net; across it for a car that is above or beyond it.</summary>
    private Vector2 Aim
    {
        get
        {
            var aim = new Vector2(0, 300 / Math.Max(Math.Abs(Car.X), 1) + 200 - Car.Y);
            var forward = Player == 1 ? 1 : -1;
            var pastNet = Car.X * forward;
            if (Player is 1 or 2 && (pastNet > 0 || (pastNet > -NetMargin && Car.Y > SpikeHeight)))
                aim = new Vector2(Car.X + 50 * forward, pastNet > NetMargin ? 0 : aim.Y);
            return aim.Normalized();
        }
    }

    /// <summary>The speed that a touch gives. It is greatest just after a jump, and nothing two seconds later.</summary>
    public static float Speed(float secondsSinceJump) =>
        secondsSinceJump switch
        {
            < 0.05f => 200 + 100 * secondsSinceJump / 0.05f,
            <= 2 => -90 * MathF.Log2(secondsSinceJump / 2),
            <= 4 => 210,
            _ => 200,
        };

    /// <summary>The factor, 1 to 1.75, that makes up for a car that is hardly rising or falling.</summary>
    public static float Lift(float carVerticalSpeed, float carMass)
    {
        var boost = 100_000 / (Math.Abs(carVerticalSpeed) * carMass);
        return 1 + 0.75f * (boost < 0.01f ? 0 : Math.Min(boost, 1));
    }
}

namespace Axleball.Game;

/// <summary>The racing driver: flat out to the right, easing off only to keep its nose down.</summary>
public sealed class AIMotorSportsController(CarBehavior car, IEnumerable<CarBehavior> cars) : AIDriver(car, cars)
{
    private const float RacingSpeed = 150;

    public override float GetControl()
    {
        AdvancePulse();
        var heading = Maths.Repeat(Car.Body.Rotation, 360);
        var speed = Car.Body.Velocity.X;

        // Jumping off a downhill slope throws the car forwards.
        jump |= heading is > 300 and < 330 && speed > RacingSpeed;
        if (Car.IsOnGround())
            return Drive.Right;

        var fliesLevel = heading is < 60 or > 320 && MathF.Abs(speed) > RacingSpeed;
        return fliesLevel || heading is > 40 and <= 180 ? Drive.Left : Drive.Right;
    }
}

namespace Axleball.Game;

/// <summary>An effect on a car that shows while the driver is pushing it along.</summary>
public abstract class DriveEffect<T> : Beside<T>
    where T : Component
{
    private const float Threshold = 0.1f;

    private CarBehavior? _car;

    /// <summary>Counts only the way that the car faces. Player 1 drives forward with a negative input.</summary>
    public bool toggleOnlyForward { get; init; }

    protected bool IsDriving
    {
        get
        {
            // A car's parts are made first and put on it later.
            _car ??= Node.FindInParents<CarBehavior>();
            if (_car is null)
                return false;
            var forward = _car.GetPlayer() == 1 ? -_car.Input : _car.Input;
            return (toggleOnlyForward ? forward : MathF.Abs(forward)) > Threshold;
        }
    }
}

/*
 * Moves two nodes up and down together for a set time, then hides them. Creation starts the first
 * run, and StartEffect can start another. The Bob routine reads currentSpeed on each frame, so
 * ApproachSpeed, running beside it, changes the pace of a bob already under way.
 */
namespace Axleball.Game;

/// <summary>Bobs two pointers over a goal for the first seconds of a round.</summary>
public sealed class GoalEffects : Component
{
    private const float OpeningSeconds = 2;

    private float currentSpeed;
    private float currentY;
    private bool goingUp = true;

    /// <summary>Units a frame.</summary>
    public float Speed { get; set; } = 2;

    public float MaxY { get; init; } = 7;

    public float MinY { get; init; } = 1;

    public required Node Effect1 { get; init; }

    public required Node Effect2 { get; init; }

    public bool UseEffect { get; set; } = true;

    public void StartEffect(float seconds)
    {
        currentSpeed = Speed;
        StartRoutine(Bob(seconds));
    }

    public void SetSpeedTo(float speed)
    {
        Speed = speed;
        StartRoutine(ApproachSpeed());
    }

    protected override void OnCreate() => StartEffect(OpeningSeconds);

    private IEnumerator<Wait> Bob(float seconds)
    {
        var (position1, position2) = (Effect1.LocalPosition, Effect2.LocalPosition);
        Effect1.Active = Effect2.Active = true;
        // Clearing UseEffect ends the run at the next frame; zero seconds still shows one frame.
        for (var timer = seconds; UseEffect && timer >= 0; timer -= Time.Delta)
        {
            // Clamping lands exactly on the bound, which the equality test below relies on to turn
            // round. With the defaults, currentY runs 2, 4, 6, 7, then 5, 3, 1, then 3.
            currentY = goingUp ? Math.Min(currentY + currentSpeed, MaxY) : Math.Max(currentY - currentSpeed, MinY);
            if (currentY == (goingUp ? MaxY : MinY))
                goingUp = !goingUp;
            Effect1.LocalPosition = position1 + new Vector2(0, currentY);
            Effect2.LocalPosition = position2 + new Vector2(0, currentY);
            yield return Wait.Frame;
        }
        Effect1.Active = Effect2.Active = false;
    }

    private IEnumerator<Wait> ApproachSpeed()
    {
        while (currentSpeed != Speed)
        {
            currentSpeed = Maths.MoveTowards(currentSpeed, Speed, 1);
            yield return Wait.Frame;
        }
    }
}

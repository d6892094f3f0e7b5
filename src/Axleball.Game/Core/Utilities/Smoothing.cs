namespace Axleball.Game;

/// <summary>Critically damped springs, which ease toward a target and never overshoot it.</summary>
public static class Smoothing
{
    /// <summary>One frame's step toward the target, settling in about that many seconds.</summary>
    public static Vector2 Damp(Vector2 current, Vector2 target, ref Vector2 velocity, float seconds)
    {
        var omega = 2 / seconds;
        var x = omega * Time.Delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var travel = (velocity + omega * change) * Time.Delta;
        velocity = (velocity - omega * travel) * decay;
        var result = target + (change + travel) * decay;
        if (Vector2.Dot(target - current, result - target) <= 0)
            return result;
        velocity = Vector2.Zero;
        return target;
    }
}

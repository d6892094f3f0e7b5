namespace Axleball.Host;

/// <summary>The arithmetic of games that the base library lacks. Angles are degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>From <paramref name="from"/> to <paramref name="to"/>, and no further either way.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        Vector2.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>Folds a value back and forth between 0 and <paramref name="length"/>.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The same angle within (−180, 180].</summary>
    public static float SignedAngle(float degrees) => 180 - Repeat(180 - degrees, 360);

    /// <summary>The unit vector at an angle from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * DegreesToRadians);
        return new Vector2(cos, sin);
    }

    /// <summary>The vector's angle from the x axis, −180 to 180.</summary>
    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * RadiansToDegrees;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > 1e-5f ? vector / length : Vector2.Zero;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);
}

namespace Axleball.Host;

/// <summary>Converts between arena pixels and the solver's lengths. Masses and seconds are the same on both sides.</summary>
internal static class Solver
{
    /// <summary>
    /// Arena pixels to a solver length. At this scale shapes rest 0.05 pixels deep in each other, and an impact
    /// slower than 10 pixels a second does not bounce.
    /// </summary>
    public const float Scale = 10;

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X / Scale, vector.Y / Scale);

    public static Vector2 ToGame(this SolverVector vector) => new(vector.X * Scale, vector.Y * Scale);

    public static Vector2 ToDirection(this SolverVector unit) => new(unit.X, unit.Y);
}

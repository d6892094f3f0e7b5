namespace Axleball.Host;

/// <summary>Seeded chance.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>0 to 1, both included.</summary>
    public float Value => _random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A point of the disc of radius 1.</summary>
    public Vector2 InsideUnitCircle => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if there is none.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    /// <summary>Between the two ends, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}

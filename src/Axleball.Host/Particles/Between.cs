namespace Axleball.Host;

/// <summary>A range that each particle draws its own value from. Write it as <c>(2, 5)</c>, or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);

    public float Draw(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}

namespace Axleball.Game;

/// <summary>What one car's slot holds between frames, so that one skill can serve any number of cars.</summary>
public sealed class SkillStateData(Car car)
{
    /// <summary>The slot charges and can fire.</summary>
    public bool enabled;

    public float charge;

    /// <summary>The slot is enabled, its skill enhances and it could be used now. Nothing reads it yet.</summary>
    public bool enhanced;

    public Car car { get; } = car;
}

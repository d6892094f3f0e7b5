namespace Axleball.Host;

/// <summary>The way in which an <see cref="Image"/> fills up.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Like the hand of a clock, from the top.</summary>
    Clockwise,
}

namespace Axleball.Content;

/// <summary>The colours that buttons, bars, cards and ribbons come in.</summary>
public enum Hue
{
    /// <summary>Go: the one thing on a screen that the player most likely wants. It gets the keys' focus first.</summary>
    Green,
    Blue,
    Red,

    /// <summary>Rewards and purchases.</summary>
    Gold,
    Purple,
    Neutral,
}

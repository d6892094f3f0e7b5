namespace Axleball.Game;

/// <summary>The twist that a match is played with.</summary>
public enum SpecialRules
{
    None = 0,
    TwoVSTwo = 1,
    HyperMode = 2,
    CrazyMode = 3,
}

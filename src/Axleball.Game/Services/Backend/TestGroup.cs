namespace Axleball.Game;

/// <summary>The player's group in an A/B test.</summary>
public enum TestGroup
{
    ALL = 0,
    A = 1,
    B = 2,
    C = 3,
}

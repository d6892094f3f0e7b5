namespace Axleball.Game;

/// <summary>The steps in which a replay's quality can be chosen.</summary>
public enum ReplayQuality
{
    Disabled,
    Low,
    Medium,
    High,
    Ultra,
    Custom,
}

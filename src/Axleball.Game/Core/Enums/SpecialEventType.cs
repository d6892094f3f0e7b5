namespace Axleball.Game;

/// <summary>The season that a theme or an event belongs to.</summary>
public enum SpecialEventType
{
    None = 0,
    Halloween = 1,
    Winter = 2,
    ChineseNewYear = 3,
}

namespace Axleball.Game;

/// <summary>News for the interface as a whole.</summary>
public enum HVUIEvents
{
    ThemeChanged,
}

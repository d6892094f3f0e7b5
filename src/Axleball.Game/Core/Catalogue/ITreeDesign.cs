namespace Axleball.Game;

/// <summary>What game code reads of a progression tree's design. Its id is the name of its sport or event.</summary>
public interface ITreeDesign : IDesign<string>
{
    SportsType Sport { get; }

    /// <summary>None for a sport's own tree.</summary>
    SpecialEventType Event { get; }

    /// <summary>A node with the <see cref="SportsTree"/> on it, and its nodes and edges below.</summary>
    Template Template { get; }

    /// <summary>The sprite at the top of its mission popup.</summary>
    string Header { get; }

    /// <summary>The sprite at the top of the popup of a mission without a rival, if not the header.</summary>
    string? SoloHeader { get; }

    /// <summary>The tall sprite that scrolls behind it.</summary>
    string Backdrop { get; }

    /// <summary>The missions that its nodes play.</summary>
    IEnumerable<SportsMissionTemplate> Missions { get; }
}

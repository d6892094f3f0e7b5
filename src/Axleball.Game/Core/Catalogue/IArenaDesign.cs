namespace Axleball.Game;

/// <summary>What game code reads of an arena's design.</summary>
public interface IArenaDesign : IDesign<LevelID>
{
    /// <summary>The key of its name in the language files.</summary>
    string NameKey { get; }

    /// <summary>None for the arenas of menus, missions and challenges, which no player owns or picks.</summary>
    UnlockedBy UnlockedBy { get; }

    /// <summary>In coins; null for an arena that cannot be bought with them.</summary>
    int? Price { get; }

    /// <summary>The store's product that holds it, for an arena that is sold for money.</summary>
    SKUEnum? Product { get; }

    ArenaQuirks Quirks { get; }
}

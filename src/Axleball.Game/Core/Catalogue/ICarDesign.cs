namespace Axleball.Game;

/// <summary>What game code reads of a car's design.</summary>
public interface ICarDesign : IDesign<CarID>
{
    /// <summary>The key of its name in the language files.</summary>
    string NameKey { get; }

    UnlockedBy UnlockedBy { get; }

    /// <summary>In coins; null for a car that cannot be bought with them.</summary>
    int? Price { get; }

    /// <summary>The store's product that holds it, for a car that is sold for money.</summary>
    SKUEnum? Product { get; }

    /// <summary>A factor on its top speed in a race, which evens the cars out there.</summary>
    float RaceSpeed { get; }

    DriverQuirks Quirks { get; }
}

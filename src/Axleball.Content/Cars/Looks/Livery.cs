namespace Axleball.Content;

/// <summary>A look that fits any car. Its name starts the id of a skin set, which saves hold.</summary>
public sealed record Livery(string Name, SkinUnlockType Unlock, Shade Paint, Shade Trim, Decal Decal)
{
    public static Livery Blue { get; } = new("Default", SkinUnlockType.None, Palette.Blue, Chalk, Decals.Stripe);

    public static Livery Red { get; } = new("Red", SkinUnlockType.None, Palette.Red, Chalk, Decals.Stripe);

    /// <summary>What every car has: each side's own look, and the one that upgrades earn.</summary>
    public static IReadOnlyList<Livery> Standard { get; } =
    [Blue, Red, Upgraded("Upgraded", new(0x3f9dff, 0x1843b8)), Upgraded("UpgradedRed", new(0xff5d55, 0xb0173a))];

    public Shade Rims { get; init; } = Palette.Steel;

    public Shade Flame { get; init; } = Paint;

    /// <summary>Worn on the driver's head.</summary>
    public Fitting? Crest { get; init; }

    /// <summary>Bolted on to the body.</summary>
    public Fitting? Kit { get; init; }

    /// <summary>In place of the car's own wheels.</summary>
    public Action<Painter, Livery, float>? Wheel { get; init; }

    /// <summary>The shape of the jump's flame.</summary>
    public Action<Painter, Shade> Jet { get; init; } = JetArt.Tongue;

    /// <summary>An earned look, to which a car may add ornaments.</summary>
    public bool IsFancy => Unlock != SkinUnlockType.None;

    /// <summary>This look with a car's own pattern, unless it is an earned look, which keeps the one it has.</summary>
    public Livery Wearing(Decal decal) => IsFancy ? this : this with { Decal = decal };

    internal static Shade Chalk => new(0xffffff, 0xdbe4fa);

    private static Livery Upgraded(string name, Shade paint) =>
        new(name, SkinUnlockType.Achievement, paint, Palette.Gold, Decals.Bolt) { Rims = Palette.Gold };
}

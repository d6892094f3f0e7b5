namespace Axleball.Content;

/// <summary>The looks that the store, the prize machine and tournaments give out.</summary>
public static class PrizeLiveries
{
    private static readonly Shade Coal = new(0x565c7c, 0x2a2d45);
    private static readonly Shade Fire = new(0xffd23f, 0xff5a1f);
    private static readonly Shade Lime = new(0xd4ff4f, 0x62c21c);
    private static readonly Shade Pink = new(0xffa8d8, 0xf2509f);
    private static readonly Shade Aqua = new(0x8ffcef, 0x18bdb8);
    private static readonly Shade Orange = new(0xffb84d, 0xf2701d);

    public static Livery[] All { get; } =
    [
        new("Inferno", SkinUnlockType.IAP, Coal, Fire, Decals.Flames) { Rims = Fire, Flame = Fire },
        new("Galaxy", SkinUnlockType.IAP, new(0x9a66ff, 0x3d1fa8), Aqua, Decals.Stars) { Rims = Aqua },
        new("Candy", SkinUnlockType.PrizeMachine, Pink, Livery.Chalk, Decals.Slants) { Rims = Pink },
        new("Toxic", SkinUnlockType.PrizeMachine, Lime, Palette.Purple, Decals.Spots) { Rims = Lime },
        new("Arctic", SkinUnlockType.PrizeMachine, new(0xffffff, 0xa9d8f5), Palette.Blue, Decals.Bolt),
        new("Champion", SkinUnlockType.Tournament, Palette.Gold, Livery.Chalk, Decals.Stars) { Rims = Palette.Gold },
        new("Chequered", SkinUnlockType.Tournament, Livery.Chalk, Coal, Decals.Chequers) { Rims = Palette.Red },
        new("Neon", SkinUnlockType.Tournament, Coal, Aqua, Decals.Bolt) { Rims = Aqua, Flame = Aqua },
        new("Hazard", SkinUnlockType.DirectPurchase, Orange, Coal, Decals.Slants) { Rims = Orange },
        new("Mint", SkinUnlockType.DirectPurchase, Aqua, Livery.Chalk, Decals.Spots),
        new("Dragon", SkinUnlockType.DirectPurchase, Palette.Green, Palette.Gold, Decals.Flames) { Rims = Lime },
    ];
}

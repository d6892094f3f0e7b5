/*
 * Holds the table of looks that are won or bought, and picks four of them for a given car. For
 * takes the car's number and asks its local Of for one look from each way of unlocking, wrapping
 * round when the number exceeds the group. The order of the table therefore decides which car gets
 * which look.
 */
namespace Axleball.Content;

/// <summary>The looks that the store, the prize machine and tournaments give out.</summary>
public static class PrizeLiveries
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these shades must stay above All, which would
    /// otherwise read them before they are set.
    /// </summary>
    private static readonly Shade Coal = new(0x565c7c, 0x2a2d45);
    private static readonly Shade Fire = new(0xffd23f, 0xff5a1f);
    private static readonly Shade Lime = new(0xd4ff4f, 0x62c21c);
    private static readonly Shade Pink = new(0xffa8d8, 0xf2509f);
    private static readonly Shade Aqua = new(0x8ffcef, 0x18bdb8);
    private static readonly Shade Orange = new(0xffb84d, 0xf2701d);

    /// <summary>
    /// An entry that leaves out Rims gets steel, and one that leaves out Flame burns in its paint
    /// colour. Inferno and Neon set Flame because their paint is Coal, which would give a dark
    /// flame. Adding, removing or moving an entry changes what For gives to cars, as it counts by
    /// position within a group.
    /// </summary>
    public static Livery[] All { get; } =
    [
        new("Inferno", SkinUnlockType.IAP, Coal, Fire, Decals.Flames)
        {
            // On the left, Rims is the livery's shade; on the right, as in Rims.Saw below, it is
            // the class that paints wheels.
            Rims = Fire,
            Flame = Fire,
            Crest = Crests.Horns,
            Kit = BodyKits.Pipes,
            Wheel = Rims.Saw,
            Jet = JetArt.Twin,
        },
        new("Galaxy", SkinUnlockType.IAP, new(0x9a66ff, 0x3d1fa8), Aqua, Decals.Stars)
        {
            Rims = Aqua,
            Crest = Crests.Antenna,
            Kit = BodyKits.Booster,
            Wheel = Rims.Neon,
            Jet = JetArt.Rings,
        },
        new("Candy", SkinUnlockType.PrizeMachine, Pink, Livery.Chalk, Decals.Slants)
        {
            Rims = Pink,
            Crest = Crests.Propeller,
            Kit = BodyKits.Roundel,
            Wheel = Rims.Whitewall,
            Jet = JetArt.Bubbles,
        },
        new("Toxic", SkinUnlockType.PrizeMachine, Lime, Palette.Purple, Decals.Spots)
        {
            Rims = Lime,
            Crest = Crests.Mohawk,
            Kit = BodyKits.Ram,
            Wheel = Rims.Spiked,
            Jet = JetArt.Drops,
        },
        new("Arctic", SkinUnlockType.PrizeMachine, new(0xffffff, 0xa9d8f5), Palette.Blue, Decals.Bolt)
        {
            Crest = Crests.Fin,
            Kit = BodyKits.SharkFin,
            Wheel = Rims.Turbine,
            Jet = JetArt.Fan,
        },
        new("Champion", SkinUnlockType.Tournament, Palette.Gold, Livery.Chalk, Decals.Stars)
        {
            Rims = Palette.Gold,
            Crest = Crests.Crown,
            Kit = BodyKits.Wing,
            Wheel = Rims.Star,
            Jet = JetArt.Sparks,
        },
        new("Chequered", SkinUnlockType.Tournament, Livery.Chalk, Coal, Decals.Chequers)
        {
            Rims = Palette.Red,
            Crest = Crests.Goggles,
            Kit = BodyKits.Pennant,
            Wheel = Rims.Wire,
            Jet = JetArt.Streak,
        },
        new("Neon", SkinUnlockType.Tournament, Coal, Aqua, Decals.Bolt)
        {
            Rims = Aqua,
            Flame = Aqua,
            Crest = Crests.Halo,
            Kit = BodyKits.Hoop,
            Wheel = Rims.Tri,
            Jet = JetArt.Bolt,
        },
        new("Hazard", SkinUnlockType.DirectPurchase, Orange, Coal, Decals.Slants)
        {
            Rims = Orange,
            Crest = Crests.Beacon,
            Kit = BodyKits.Bullbar,
            Wheel = Rims.Cross,
            Jet = JetArt.Smoke,
        },
        new("Mint", SkinUnlockType.DirectPurchase, Aqua, Livery.Chalk, Decals.Spots)
        {
            Crest = Crests.Bobble,
            Kit = BodyKits.Skirt,
            Wheel = Rims.Dish,
            Jet = JetArt.Comet,
        },
        new("Dragon", SkinUnlockType.DirectPurchase, Palette.Green, Palette.Gold, Decals.Flames)
        {
            Rims = Lime,
            Crest = Crests.Wings,
            Kit = BodyKits.DragonWings,
            Wheel = Rims.Balloon,
            Jet = JetArt.Trident,
        },
    ];

    /// <summary>
    /// The looks that a car other than the Comet is sold in: one of each way of winning them, a different choice for
    /// each car so that neighbours in a list do not dress alike.
    /// </summary>
    public static Livery[] For(CarID car)
    {
        // The enum's number drives the choice, so renumbering cars changes their looks. Car 1 gets
        // Galaxy, Toxic, Neon and Hazard; car 2 gets Inferno, Arctic, Champion and Mint. With
        // groups of two and three looks, the set of four repeats after six cars, and consecutive
        // numbers share none.
        var n = (int)car;
        return
        [
            Of(SkinUnlockType.IAP, n),
            Of(SkinUnlockType.PrizeMachine, n),
            Of(SkinUnlockType.Tournament, n + 1),
            Of(SkinUnlockType.DirectPurchase, n + 2),
        ];

        static Livery Of(SkinUnlockType unlock, int n)
        {
            // Where keeps the table's order, which makes the choice repeatable from call to call.
            var those = All.Where(livery => livery.Unlock == unlock).ToArray();
            // Needs at least one look in the group, since an empty one would divide by zero, and
            // an n that is not negative, since the remainder would then be a negative index. With
            // three looks, n = 4 gives index 1.
            return those[n % those.Length];
        }
    }
}

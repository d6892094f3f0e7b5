/*
 * Builds each arena's scenery once and hands out the shared results, by name or as a list. The
 * property initialisers run in the order they are written when the class is first set up, so
 * asking for one look builds all sixteen, and an exception in one Create blocks access to the
 * whole class.
 */
namespace Axleball.Content;

/// <summary>Every place where a match is played: the sports' backdrops, the seasons', and arenas' own scenery.</summary>
public static class Looks
{
    public static Look Canyon { get; } = CanyonShow.Create();
    public static Look Soccer { get; } = SoccerStadium.Create();
    public static Look IceHockey { get; } = PolarRink.Create();
    public static Look AmericanFootball { get; } = CollegeBowl.Create();
    public static Look Golf { get; } = GolfLinks.Create();
    public static Look Basketball { get; } = BasketballArena.Create();
    public static Look Practice { get; } = TrainingGround.Create();

    public static Look Halloween { get; } = Graveyard.Create();
    public static Look Winter { get; } = SnowVillage.Create();
    public static Look ChineseNewYear { get; } = LanternFestival.Create();

    public static Look Beach { get; } = TropicalBeach.Create();
    public static Look Hall { get; } = SportsHall.Create();
    public static Look Street { get; } = StreetCourt.Create();
    public static Look Fjord { get; } = FjordHarbour.Create();
    public static Look Space { get; } = OuterSpace.Create();
    public static Look Cave { get; } = CrystalCave.Create();

    /// <summary>
    /// It has to stay below the looks it lists: placed above them, it would copy properties that
    /// are still null. A new look needs an entry here as well as its own property.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        Canyon,
        Soccer,
        IceHockey,
        AmericanFootball,
        Golf,
        Basketball,
        Practice,
        Halloween,
        Winter,
        ChineseNewYear,
        Beach,
        Hall,
        Street,
        Fjord,
        Space,
        Cave,
    ];
}

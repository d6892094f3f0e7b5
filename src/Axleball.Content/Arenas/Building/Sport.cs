namespace Axleball.Content;

/// <summary>What the arenas of one sport have in common.</summary>
/// <param name="Surface">What their ground is made of, unless they say otherwise.</param>
/// <param name="Goal">Makes a side's goal at a place.</param>
/// <param name="Look">The backdrop that the match puts behind them.</param>
public sealed record Sport(
    LevelTheme Theme,
    SportsType Type,
    Surface Surface,
    Func<GoalSide, Vector2, Node> Goal,
    Look Look
)
{
    public static Sport Soccer { get; } =
        new(LevelTheme.Football, SportsType.Football, Surfaces.Turf, Goals.Soccer, Looks.Soccer);

    public static Sport IceHockey { get; } =
        new(LevelTheme.Icehockey, SportsType.Icehockey, Surfaces.Ice, Goals.Hockey, Looks.IceHockey);

    public static Sport AmericanFootball { get; } =
        new(
            LevelTheme.AmericanFootball,
            SportsType.AmericanFootball,
            Surfaces.Gridiron,
            Goals.Posts,
            Looks.AmericanFootball
        );

    public static Sport Golf { get; } =
        new(LevelTheme.Golf, SportsType.Golf, Surfaces.Fairway, Goals.GolfGreen, Looks.Golf);

    public static Sport Basketball { get; } =
        new(LevelTheme.Basketball, SportsType.Basketball, Surfaces.Parquet, Goals.Basket, Looks.Basketball);

    public static Sport StreetBasketball { get; } =
        new(
            LevelTheme.StreetBasketball,
            SportsType.StreetBasketball,
            Surfaces.Asphalt,
            Goals.StreetHoop,
            Looks.Basketball
        );

    public static Sport Volleyball { get; } =
        new(LevelTheme.Volleyball, SportsType.Volleyball, Surfaces.Sand, Goals.VolleyballFloor, Looks.Soccer);

    public static Sport Racing { get; } =
        new(LevelTheme.MotorSports, SportsType.MotorSports, TrackSurface.Tarmac.Ground, Goals.Hidden, Circuit.Look);
}

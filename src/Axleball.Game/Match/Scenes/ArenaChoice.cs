namespace Axleball.Game;

/// <summary>Which arenas a random pick may take, and which backdrop goes behind an arena.</summary>
internal static class ArenaChoice
{
    private const string Backdrop = "Scene/ArenaBackground";

    /// <summary>These two have a track and its backdrop, whatever their sport.</summary>
    public static bool IsFixedTrack(int id) => (LevelID)id is LevelID.custom320 or LevelID.custom321;

    /// <summary>The sport that a menu asks for with a negative arena id; -1 is any of the first four.</summary>
    public static LevelTheme ThemeFor(int themeId) =>
        (themeId == -1 ? -Rng.Range(2, 6) : themeId) switch
        {
            -2 => LevelTheme.Football,
            -3 => LevelTheme.Icehockey,
            -4 => LevelTheme.AmericanFootball,
            -5 => LevelTheme.Golf,
            -6 => Rng.Range(0, 2) == 1 ? LevelTheme.Basketball : LevelTheme.StreetBasketball,
            -7 => LevelTheme.MotorSports,
            _ => LevelTheme.Default,
        };

    /// <summary>The player's arenas of one sport, in catalogue order.</summary>
    public static int[] Owned(LevelTheme theme) =>
        [
            .. StaticDataObjects
                .Levels.Where(arena => arena.unlockedBy != UnlockedBy.None && arena.theme == theme)
                .Select(arena => arena.id)
                .Where(GameManager.Instance.PlayerData.openLevelIds.Contains),
        ];

    /// <summary>The player's arenas, in the order in which they were gained.</summary>
    public static int[] Owned(bool forChallenge) =>
        [
            .. GameManager.Instance.PlayerData.openLevelIds.Where(id =>
                StaticDataObjects.Levels.Any(arena =>
                    arena.id == id && arena.unlockedBy != UnlockedBy.None && (!forChallenge || arena.allowedInKothMode)
                )
            ),
        ];

    public static string BackdropFor(Arena arena) =>
        Backdrop
        + ThemeManager.Instance.GetThemeEventType() switch
        {
            SpecialEventType.Halloween => "Halloween",
            SpecialEventType.Winter => "Winter",
            SpecialEventType.ChineseNewYear => "ChineseNewYear",
            _ when EventDates.IsHalloween() => "Halloween",
            _ when IsFixedTrack(arena.id) => "Motorsports",
            _ => SportOf(arena.theme),
        };

    private static string SportOf(LevelTheme theme) =>
        theme switch
        {
            LevelTheme.Football or LevelTheme.Volleyball => "Football",
            LevelTheme.Icehockey => "Icehockey",
            LevelTheme.AmericanFootball => "AmericanFootball",
            LevelTheme.Golf => "Golf",
            LevelTheme.Basketball or LevelTheme.StreetBasketball => "Basketball",
            LevelTheme.MotorSports => "Motorsports",
            _ => "",
        };
}

/*
 * Makes two exhibits for each season except None, so a new season is covered as soon as the enum
 * has it. Both load the theme named after the season.
 */
namespace Axleball.Lab;

/// <summary>What only a seasonal theme shows: its backdrop around the first pitch, and its menu.</summary>
internal static class SeasonExhibits
{
    public static IEnumerable<Exhibit> All =>
        Enum.GetValues<SpecialEventType>()
            .Where(season => season != SpecialEventType.None)
            .SelectMany<SpecialEventType, Exhibit>(season =>
                [
                    new("seasons", $"{season}Match", game => Play(game, season)),
                    new("seasons", $"{season}Menu", game => ShowMenu(game, season)),
                ]
            );

    private static void Play(GameSession game, SpecialEventType season)
    {
        ThemeManager.Instance.LoadTheme($"{season}");
        LiveMatch.Start(game, new MatchSetup()).Play(4);
    }

    private static void ShowMenu(GameSession game, SpecialEventType season)
    {
        ThemeManager.Instance.LoadTheme($"{season}");
        // The menu is already on the stage when the theme loads, so it has to be told; a match
        // starts afterwards and needs no event.
        SportsEventManager.AddGenericEvent(HVUIEvents.ThemeChanged);
        game.Seconds(4);
    }
}

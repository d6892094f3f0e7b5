/*
 * Holds the table that ties each menu to the method that builds its screen, with its settings for
 * the tab bar, the back key and resuming. Register hands each entry's template to the library. The
 * order of entries matters where phases overlap: phase 3 is listed by both Main and
 * NewProgressionMenu, so Main comes first in that stack, while phase 8 resumes Main alone.
 */
namespace Axleball.Content;

/// <summary>Every screen of the menu scene. The menu builds each the first time it shows it.</summary>
public static class ScreenCatalogue
{
    public const string Folder = "Screens/";

    /// <summary>Screens that the guided run resumes at together are stacked in this order.</summary>
    public static IReadOnlyList<ScreenDesign> All { get; } =
    [
        new(Menus.GameModesMenu, RootScreen.Build),
        new(Menus.Main, CardScreen.Build)
        {
            ShowsTabBar = false,
            BackKey = BackKey.StepsBack,
            ResumesAtPhases = [1, 2, 3, 4, 5, 6, 8],
        },
        new(MainMenu.Slot, DailyScreen.Build),
        new(Menus.Settings, SettingsScreen.Build),
        new(Menus.IAPShop, ShopScreen.Build) { IsStore = true },
        new(Menus.Casino, PrizeMachineScreen.Build) { ResumesAtPhases = [10] },
        new(Menus.Statistics, StatisticsScreen.Build),
        new(Menus.CharacterUpgrade, UpgradeScreen.Build) { ResumesAtPhases = [14] },
        new(Menus.VoteForNewSport, VoteScreen.Build),
        new(Menus.CarSelection, SetUpScreen.Build)
        {
            ShowsTabBar = false,
            BackKey = BackKey.StepsBack,
            ResumesAtPhases = [19],
        },
        new(Menus.PowerSoccerMenu, PowerSoccerScreen.Build) { ShowsTabBar = false, BackKey = BackKey.StepsBack },
        new(Menus.PowerSoccer1PTournament, BracketScreen.Build) { ShowsTabBar = false, BackKey = BackKey.StepsBack },
        new(Menus.NewProgressionMenu, ProgressionScreen.Build)
        {
            ShowsTabBar = false,
            BackKey = BackKey.StepsBack,
            ResumesAtPhases = [1, 2, 3, 4, 5, 6],
        },
    ];

    public static void Register(TemplateLibrary templates)
    {
        // Reads the table itself, so a screen added to All is registered without a change here.
        foreach (var screen in All)
            templates.Add(screen.Template);
        // The tournament effects have no entry in All, so the loop does not cover them.
        TournamentEffects.Register(templates);
    }
}

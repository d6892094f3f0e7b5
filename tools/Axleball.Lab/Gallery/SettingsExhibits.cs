/*
 * Shows the Settings tab, its inner pages, and the dialogs and notices that need something set up
 * first. Open reaches a page by a path of clicks, while Show runs any action between two waits.
 * WithAddresses makes the same kind of exhibit but replaces the session's settings, which must
 * happen through its options, before the script runs.
 */
namespace Axleball.Lab;

/// <summary>The pages of the Settings tab, and what shows only once addresses are set or a service has news.</summary>
public static class SettingsExhibits
{
    private static readonly GameSettings Addresses = new()
    {
        DataRequestEndpoint = new("https://example.org/request"),
        PrivacyPolicy = new("https://example.org/privacy"),
        FeedbackAddress = "feedback@example.org",
    };

    public static IEnumerable<Exhibit> All =>
        [
            new("screens", "Settings", game => Open(game)),
            new("screens", "SettingsLanguage", game => Open(game, "Player/Language")),
            new("screens", "SettingsInfo", game => Open(game, "Player/Info")),
            WithAddresses("SettingsWithAddresses", game => Open(game)),
            WithAddresses("SettingsDataRequest", game => Open(game, "DataRequests", "Erase", "Send")),
            WithAddresses(
                "SettingsRating",
                game => Show(game, DialogManager.Instance.GetDialog<RatingDialog>()!.TestDialog)
            ),
            new("screens", "SettingsNotification", game => Show(game, Remind)),
            new("screens", "SettingsVote", game => Show(game, () => NavigateTo(Menus.VoteForNewSport))),
            new(
                "screens",
                "SettingsReplay",
                game => Show(game, () => Stage.LoadScene(VexloRecorder.ReplaySceneName, LoadMode.Additive))
            ),
        ];

    /// <summary>
    /// Only these exhibits get the example addresses; the others keep the settings the session
    /// comes with.
    /// </summary>
    private static Exhibit WithAddresses(string name, Action<GameSession> reach) =>
        new("screens", name, reach)
        {
            Options = options => options with { ReplaceServices = services => services.Set(Addresses) },
        };

    private static void Open(GameSession game, params string[] clicks)
    {
        game.OpenTab(Menus.Settings);
        // The targets are chosen in order, each on what the one before it opened: DataRequests,
        // then Erase, then Send. With no targets the tab itself is shown.
        foreach (var target in clicks)
            game.Choose(target);
        game.Seconds(1);
    }

    private static void Show(GameSession game, Action show)
    {
        // The session gets a second to settle before the action, and two after it for the result
        // to come in.
        game.Seconds(1);
        show();
        game.Seconds(2);
    }

    private static void NavigateTo(Menus menu) => Stage.Get<MenuHandler>().TransitionToNextScreen(menu);

    private static void Remind()
    {
        var text = LocalizationManager.Instance.GetString("notification_powersoccer_4");
        // It is scheduled for the present moment, so it falls due within the two seconds that Show
        // waits.
        Service<INotificationService>().Schedule(new(0, App.LocalNow, "Axleball", text));
    }
}

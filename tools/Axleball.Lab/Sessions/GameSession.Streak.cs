namespace Axleball.Lab;

// The streak tournament's scene and its screens, as a player reaches them.
public partial class GameSession
{
    /// <summary>
    /// Loads the streak's scene, as leaving the practice ground does, until its first screen has opened; or, when a
    /// match has left a result, until that screen has begun to tell it.
    /// </summary>
    public MenuController OpenStreak()
    {
        var afterMatch = GameManager.Instance.PlayerData.pendingTournamentMatchResult is 1 or 2;
        SceneController.Instance.LoadScene(SceneNames.TournamentMenuBase);
        RunUntilScene(SceneNames.TournamentMenuBase);
        if (!afterMatch)
            return WaitForStreakScreen(SceneNames.TournamentMenu);
        RunUntil(() => Stage.Find<TournamentMenuScreen>() is { IsSettling: true }, awaited: "the streak's result");
        return Stage.Get<MenuController>();
    }

    /// <summary>Waits until that screen of the streak's menu is open and every switch has ended.</summary>
    public MenuController WaitForStreakScreen(string screen, float realSeconds = DefaultPatience)
    {
        MenuController? menu = null;
        RunUntil(
            () =>
                (menu = Stage.Find<MenuController>()) is { IsSwitching: false, CurrentMenuScreen: { } current }
                && current.MenuScreenID == screen
                && Stage.Find<TournamentMenuScreen>() is not { IsSettling: true },
            realSeconds,
            awaited: $"the streak's screen {screen}"
        );
        return menu!;
    }
}

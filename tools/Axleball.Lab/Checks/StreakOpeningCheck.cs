/*
 * Steps a running session through the streak's screens in a fixed order and collects lines of text
 * about those that fail. The tournament scene is opened first, and the later steps then work on
 * the menu controller or the round found on the stage. Each step goes through the local Try, which
 * turns a LabFailure into a line, so that one bad screen does not stop the rest.
 */
namespace Axleball.Lab;

/// <summary>
/// Opens the streak tournament's scene, each of its screens in turn, and both of the screens that end its matches,
/// and says what went wrong, one line a screen.
/// </summary>
public static class StreakOpeningCheck
{
    private const float Patience = 10;

    public static IEnumerable<string> Problems(
        GameSession session,
        Func<string, IEnumerable<string>>? whileShown = null
    )
    {
        List<string> problems = [];
        Try("scene TournamentMenuBase", () => session.OpenStreak());
        foreach (var screen in new[] { SceneNames.MainMenu, SceneNames.MatchUp, SceneNames.TournamentMenu })
            Try(
                $"screen {screen}",
                () =>
                {
                    Stage.Get<MenuController>().ShowMenuScreen(screen);
                    session.WaitForStreakScreen(screen, Patience);
                }
            );
        foreach (
            var (name, result) in new[]
            {
                (SceneNames.MatchEndScreenVictory, TournamentMatchResult.P1Won),
                (SceneNames.MatchEndScreenDefeat, TournamentMatchResult.P2Won),
            }
        )
            Try($"screen {name}", () => OpenEndScreen(session, name, result));
        return problems;

        // The item's name starts the lines made here. A LabFailure from the caller's whileShown is
        // caught too, and whileShown is skipped when the screen did not open.
        void Try(string item, Action open)
        {
            try
            {
                open();
                if (whileShown is not null)
                    problems.AddRange(whileShown(item));
            }
            catch (LabFailure failure)
            {
                problems.Add($"{item}: {failure.Message.Split('\n')[0]}");
            }
            // Asked after a failure as well, so one screen can give both its failure and the first
            // error logged.
            if (session.TakeErrors() is [var first, ..])
                problems.Add($"{item}: {first.Split('\n')[0]}");
        }
    }

    /// <summary>Lays an end screen over a round of the streak, as the round's end does, and lets its introduction play.</summary>
    private static void OpenEndScreen(GameSession session, string scene, TournamentMatchResult result)
    {
        // The end screen is loaded additively, so the round opened for the victory screen can
        // still serve for the defeat screen.
        if (Stage.Find<TournamentGameScene>() is null)
        {
            SceneController.Instance.LoadScene(SceneNames.TournamentGameScene);
            session.RunUntilScene(SceneNames.TournamentGameScene);
        }
        // Both go before the wait below, which a controller left from the previous result would
        // otherwise satisfy at once.
        Stage.UnloadScene(SceneNames.MatchEndScreenVictory);
        Stage.UnloadScene(SceneNames.MatchEndScreenDefeat);
        // Set before the load, so that the result is in place when the end screen starts.
        GameManager.Instance.PlayerData.pendingTournamentMatchResult = (int)result;
        Stage.LoadScene(scene, LoadMode.Additive);
        session.RunUntil(() => Stage.Find<MatchEndScreenController>() is not null, Patience, awaited: scene);
        session.TryRunUntil(
            () =>
                DialogManager.Instance.IsShowingDialog
                || Stage.Find<MatchEndActions>()?.Node.FindChild("Safe/ReplayAndContinue") is { Active: true },
            4
        );
        // whileShown runs after this method returns, and should meet the end screen without a
        // dialog over it.
        DialogManager.Instance.CloseAllDialogs();
        session.Seconds(1);
    }
}

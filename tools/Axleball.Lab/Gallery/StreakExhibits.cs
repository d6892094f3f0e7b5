/*
 * Drives a game session to chosen moments of the streak tournament, each listed by name with the
 * routine that gets there. The routines build on one another: all of them start from Open, Match
 * goes through MatchUp, EndScreen through Match, and the card, wheel and button exhibits through
 * EndScreen, so a change to an early step moves everything after it. Outcomes are not played for
 * but written into the shared player data, before the scene that follows is loaded. Most routines
 * first wait for a condition, such as a dialog or a screen, and then run a fixed time that picks
 * the moment of the animation to stop at.
 */
namespace Axleball.Lab;

/// <summary>
/// The streak tournament: its screen fresh and after a won round, the bar opening a tier of the season, the
/// tournament won, its main screen, the match-up, a round in play, the forfeit, and both end screens with their offers
/// and buttons.
/// </summary>
public static class StreakExhibits
{
    /// <summary>Just before the end screen's introduction ends and its offer comes.</summary>
    private const float IntroSeconds = 1;

    public static IEnumerable<Exhibit> All =>
        [
            new("streak", "Menu", game => Open(game)),
            new("streak", "RoundWonPoints", RoundWonPoints),
            new("streak", "RoundWon", RoundWon),
            new("streak", "ThirdRound", ThirdRound),
            new("streak", "TierFilling", game => TierOpened(game, 0.6f)),
            new("streak", "TierOpened", game => TierOpened(game, 2.5f)),
            new("streak", "TournamentWon", TournamentWon),
            new("streak", "TournamentWonPoints", TournamentWonPoints),
            new("streak", "MainMenu", game => Screen(game, SceneNames.MainMenu)),
            new("streak", "MatchUp", MatchUp),
            new("streak", "MatchUpReady", game => MatchUp(game, 3.5f)),
            new("streak", "Match", Match),
            new("streak", "Forfeit", Forfeit),
            new("streak", "VictoryIntro", game => EndScreen(game, TournamentMatchResult.P1Won, IntroSeconds)),
            new("streak", "DefeatIntro", game => EndScreen(game, TournamentMatchResult.P2Won, IntroSeconds)),
            new("streak", "Victory", game => EndScreen(game, TournamentMatchResult.P1Won)),
            new("streak", "Defeat", game => EndScreen(game, TournamentMatchResult.P2Won)),
            new("streak", "Cards", Cards),
            new("streak", "WheelStopped", WheelStopped),
            new("streak", "VictoryButtons", game => Buttons(game, TournamentMatchResult.P1Won)),
            new("streak", "DefeatButtons", game => Buttons(game, TournamentMatchResult.P2Won)),
            new("streak", "NoEnergy", NoEnergy),
        ];

    private static void Open(GameSession game, int energy = 60)
    {
        // Set before the streak opens, so the screen comes up with this amount; only NoEnergy asks
        // for less than the default 60.
        GameManager.Instance.PlayerData.energy = energy;
        game.OpenStreak();
        game.Seconds(0.5f);
    }

    private static void Screen(GameSession game, string screen)
    {
        Open(game);
        Stage.Get<MenuController>().ShowMenuScreen(screen);
        game.WaitForStreakScreen(screen);
        game.Seconds(0.5f);
    }

    /// <summary>Comes back to the menu from a round that the player won, as the round's end leaves it.</summary>
    private static void Return(GameSession game, TournamentMatchResult result)
    {
        // The result goes in before the load, so that it is already there when the menu scene
        // starts. Any result could be passed, though the callers here all pass a win.
        GameManager.Instance.PlayerData.pendingTournamentMatchResult = (int)result;
        SceneController.Instance.LoadScene(SceneNames.TournamentMenuBase);
        game.RunUntilScene(SceneNames.TournamentMenuBase);
    }

    private static void RoundWonPoints(GameSession game)
    {
        Open(game);
        Return(game, TournamentMatchResult.P1Won);
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is TournamentPointsGainedDialog);
        game.Seconds(1.2f);
    }

    private static void RoundWon(GameSession game)
    {
        RoundWonPoints(game);
        CloseDialogs(game);
        game.WaitForStreakScreen(SceneNames.TournamentMenu);
        game.Seconds(0.5f);
    }

    private static void ThirdRound(GameSession game)
    {
        Open(game);
        // Two wins, for rounds 0 and 1, leave the third round next.
        for (var round = 0; round < 2; round++)
        {
            Return(game, TournamentMatchResult.P1Won);
            // Closing before a dialog has come would end at once, as none is showing, and the
            // dialog would then open over the next step.
            game.RunUntil(() => DialogManager.Instance.IsShowingDialog);
            CloseDialogs(game);
            game.WaitForStreakScreen(SceneNames.TournamentMenu);
        }
        game.Seconds(0.5f);
    }

    private static void TierOpened(GameSession game, float seconds)
    {
        Open(game);
        // Close below the season's first tier, which the first round's win crosses.
        var prizes = TournamentPrizeManager.Instance;
        var firstTier = prizes.GetPrizeTiers()![0].RequiredPoints;
        // Half a prize short, so that one win is sure to cross the tier: with a tier at 500 and a
        // prize of 100, say, it starts at 450 and ends at 550.
        prizes.UpdatePoints(firstTier - StreakPoints.Prize(won: true, last: false, round: 0) / 2);
        Return(game, TournamentMatchResult.P1Won);
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is TournamentPointsGainedDialog);
        CloseDialogs(game);
        // Counted from the moment the dialogs are gone: 0.6 seconds stops while the bar fills, 2.5
        // once the tier has opened.
        game.Seconds(seconds);
    }

    private static void TournamentWon(GameSession game)
    {
        Open(game);
        // Rounds count from 0, so the last of five would be 4. Written after the streak has opened
        // and before the win is brought back, which then counts for the final round.
        GameManager.Instance.PlayerData.tournamentRound = HVDatabase.Instance.TournamentData.MaxRounds - 1;
        Return(game, TournamentMatchResult.P1Won);
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is TournamentWonDialog);
        game.Seconds(1.2f);
    }

    private static void TournamentWonPoints(GameSession game)
    {
        TournamentWon(game);
        // The plain overload would close the points dialog too; this one stops as soon as it is
        // the active one.
        CloseDialogs(game, until: () => DialogManager.Instance.ActiveDialog is TournamentPointsGainedDialog);
        game.Seconds(1.2f);
    }

    private static void CloseDialogs(GameSession game, Func<bool> until) =>
        game.RunUntil(() =>
        {
            // Asked before the back button is pressed, so the dialog waited for is never closed
            // itself.
            if (until())
                return true;
            DialogManager.Instance.CloseDialogWithBackButton();
            return false;
        });

    private static void CloseDialogs(GameSession game) =>
        game.RunUntil(() =>
        {
            // Pressed before the check, so dialogs that follow one another are closed in turn
            // until none is showing.
            DialogManager.Instance.CloseDialogWithBackButton();
            return !DialogManager.Instance.IsShowingDialog;
        });

    private static void MatchUp(GameSession game) => MatchUp(game, 1.2f);

    private static void MatchUp(GameSession game, float seconds)
    {
        Open(game);
        game.Click("Play");
        game.WaitForStreakScreen(SceneNames.MatchUp);
        game.Seconds(seconds);
    }

    private static void Match(GameSession game)
    {
        MatchUp(game, 3.5f);
        // The tap in the middle of the screen comes only after the 3.5 seconds that MatchUpReady
        // also waits.
        game.ClickAt(App.ScreenSize / 2);
        game.RunUntilScene(SceneNames.TournamentGameScene);
        // The scene is there before the ball is, so the time in play is counted from the first
        // active ball.
        game.RunUntil(() => BasicScene.ActiveBalls.Count > 0);
        game.Seconds(1.5f);
    }

    private static void Forfeit(GameSession game)
    {
        Match(game);
        SportsEventManager.AddSportsEvent(HVGameEvents.PauseGame);
        SportsEventManager.AddSportsEvent(HVGameEvents.ExitGame);
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is TournamentForfeitDialog);
        game.Seconds(0.6f);
    }

    private static void EndScreen(GameSession game, TournamentMatchResult result, float seconds = 2.5f)
    {
        Match(game);
        GameManager.Instance.PlayerData.pendingTournamentMatchResult = (int)result;
        // Loaded on top of the match, which stays underneath, instead of playing it to its end.
        // Any result but a win for the first player gets the defeat screen.
        Stage.LoadScene(
            result == TournamentMatchResult.P1Won ? SceneNames.MatchEndScreenVictory : SceneNames.MatchEndScreenDefeat,
            LoadMode.Additive
        );
        game.Seconds(seconds);
    }

    /// <summary>The card pick over a won round, whatever the end screen would have offered.</summary>
    private static void Cards(GameSession game)
    {
        EndScreen(game, TournamentMatchResult.P1Won, IntroSeconds);
        // Shown directly, while the end screen is still in its introduction, so that its own offer
        // has not come yet.
        DialogManager.Instance.GetDialog<PickCardRewardDialog>()!.Show(null);
        game.Seconds(1.5f);
    }

    /// <summary>The wheel over a won round, unlocked by an advert and stopped.</summary>
    private static void WheelStopped(GameSession game)
    {
        EndScreen(game, TournamentMatchResult.P1Won, IntroSeconds);
        DialogManager.Instance.GetDialog<SpinnerRewardDialog>()!.Show(null);
        game.Seconds(1.5f);
        // Looked up only after the dialog has been shown and had time to come in. The wheel is
        // unlocked before it is rolled, and the last wait lasts until it has stopped.
        var wheel = Stage.Get<RewardSpinnerBehaviour>();
        wheel.UnLockWheel();
        game.Seconds(0.5f);
        wheel.RollWheel();
        game.Seconds(3.6f);
    }

    /// <summary>The buttons to play again or go on, once the end screen's offer, if any, has been turned down.</summary>
    private static void Buttons(GameSession game, TournamentMatchResult result)
    {
        EndScreen(game, result);
        CloseDialogs(game);
        // The pattern also fails while there is no controller yet, so this waits for both the
        // controller and its buttons.
        game.RunUntil(() => Stage.Find<MatchEndScreenController>() is { _replayAndContinueGO.Active: true });
        game.Seconds(1);
    }

    private static void NoEnergy(GameSession game)
    {
        Open(game, energy: 3);
        game.Click("Play");
        // With 3 energy, Play brings up a dialog instead of the match-up, so the wait is for a
        // dialog and not for a screen.
        game.RunUntil(() => DialogManager.Instance.IsShowingDialog);
        game.Seconds(0.8f);
    }
}

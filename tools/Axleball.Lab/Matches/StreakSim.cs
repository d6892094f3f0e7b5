using System.Text.Json;

namespace Axleball.Lab;

/// <summary>
/// Plays whole streaks of the streak tournament as a player would: Play pays the energy, the match-up leads into the
/// round, the lab's driver plays it against the computer, and the menu settles the result by the game's own rules. A
/// line of JSON for each round, and one for all the streaks.
/// </summary>
public static class StreakSim
{
    public const string Usage = "[--streak]";

    public const string Help =
        " --streak plays whole win streaks, one a seed, round by round from the streak's screen.";

    public static bool Run(Arguments arguments, SessionOptions options) =>
        RoundByRound.Run<RoundReport>(arguments, options, "a streak", "streaks", Play);

    /// <summary>One streak in a new game of its own, on this thread, until it is lost or the tournament won.</summary>
    public static (List<RoundReport> Rounds, IReadOnlyList<string> Errors) Play(
        DriverKind player,
        SessionOptions options
    ) =>
        RoundByRound.Play(
            options,
            session => session.OpenStreak(),
            session => PlayRound(session, player, options.Seed)
        );

    /// <summary>From the streak's screen through one round and back to the screen, once it has told the result.</summary>
    public static RoundReport PlayRound(GameSession session, DriverKind player, int seed)
    {
        var save = GameManager.Instance.PlayerData;
        var round = save.tournamentRound;
        var last = round >= HVDatabase.Instance.TournamentData.MaxRounds - 1;
        var opponent = GameManager.Instance.GetString(DatabaseVariables.VariableString.OpponentName) ?? "";
        var prizes = TournamentPrizeManager.Instance;
        var points = prizes.GetPrizePoints();

        session.Click("Play");
        session.WaitForStreakScreen(SceneNames.MatchUp);
        session.RunUntil(() => Stage.Get<MatchUpController>()._canContinueToGame);
        session.ClickAt(App.ScreenSize / 2);
        session.RunUntilScene(SceneNames.TournamentGameScene);
        var level = MatchSettingsManager.Instance.MatchSettingsObject?.LevelData?.Id ?? 0;
        var match = LiveSportsMatch.Join(session, (player, DriverKind.Ai));
        // A car that never moves can be shoved into its own goal, where it keeps every ball out: a match that goes on
        // that long is left as a player would leave it, which loses the round.
        var left = !match.PlayToEnd(MatchReport.LongestMatch);
        if (left)
            Forfeit(session);
        var score = match.Score;
        var won = save.pendingTournamentMatchResult == (int)TournamentMatchResult.P1Won;
        BackToStreak(session);

        var gained = prizes.GetPrizePoints();
        return new(
            seed,
            round,
            last,
            level,
            opponent,
            won,
            left,
            score,
            gained - points,
            [
                .. (prizes.GetPrizeTiers() ?? [])
                    .Where(tier => tier.RequiredPoints > points && tier.RequiredPoints <= gained)
                    .SelectMany(tier => tier.Prizes.Select(prize => prize.Id)),
            ],
            save.energy
        );
    }

    /// <summary>Pauses the match, quits it and confirms, which takes the player back to the streak's screen.</summary>
    private static void Forfeit(GameSession session)
    {
        session.Press(Key.Escape);
        session.Choose("Quit");
        session.Choose("Forfeit");
        session.RunUntilScene(SceneNames.TournamentMenuBase);
    }

    /// <summary>
    /// Past the end screen, declining a rematch and its rewards, and back to the streak's screen past its dialogs. A
    /// commercial break on the way ends in the main menu, from where the streak is opened again.
    /// </summary>
    public static void BackToStreak(GameSession session)
    {
        session.RunUntil(
            () =>
            {
                if (Stage.Find<TournamentMenuScreen>() is not null)
                    return true;
                if (SceneController.Instance is { CurrentScene: SceneNames.Menu, IsTransitioning: false })
                    SceneController.Instance.LoadScene(SceneNames.TournamentMenuBase);
                if (DialogManager.Instance is { IsShowingDialog: true } dialogs)
                    dialogs.CloseDialogWithBackButton();
                else if (ScreenView.Shows("Continue") && ScreenView.Find("Continue").Any(ScreenView.CanPress))
                    session.Click("Continue");
                return false;
            },
            awaited: "the streak's screen"
        );
        session.RunUntil(
            () =>
            {
                if (
                    Stage.Find<MenuController>() is { IsSwitching: false }
                    && DialogManager.Instance is { IsShowingDialog: false }
                )
                    return Stage.Find<TournamentMenuScreen>() is { IsSettling: false };
                if (DialogManager.Instance is { IsShowingDialog: true } dialogs)
                    dialogs.CloseDialogWithBackButton();
                return false;
            },
            awaited: "the streak's result"
        );
        session.Seconds(0.5f);
    }

    /// <summary>One round of a streak: its match and what it paid.</summary>
    public sealed record RoundReport(
        int Seed,
        int Round,
        bool Last,
        int Level,
        string Opponent,
        bool Won,
        bool Forfeited,
        (int Blue, int Red) Score,
        int Points,
        IReadOnlyList<string> Prizes,
        int Energy
    ) : IRoundReport
    {
        bool IRoundReport.Final => Last;

        public string ToJson() =>
            JsonSerializer.Serialize(
                new
                {
                    seed = Seed,
                    round = Round,
                    level = Level,
                    opponent = Opponent,
                    won = Won,
                    forfeited = Forfeited,
                    score = new[] { Score.Blue, Score.Red },
                    points = Points,
                    prizes = Prizes,
                    energy = Energy,
                }
            );
    }
}

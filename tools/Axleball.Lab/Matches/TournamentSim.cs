using System.Text.Json;

namespace Axleball.Lab;

/// <summary>
/// Plays whole brackets from the bracket screen, as a player would: Play pays the energy, the lab's driver plays the
/// round's match against the computer, and the screen settles the result by the game's own rules. A line of JSON for
/// each round, and one for each bracket.
/// </summary>
public static class TournamentSim
{
    public const string Usage = "[--tournament]";

    public const string Help =
        " --tournament plays whole brackets, one a seed, round by round from the bracket screen.";

    public static bool Run(Arguments arguments, SessionOptions options) =>
        RoundByRound.Run<RoundReport>(arguments, options, "a tournament", "brackets", Play);

    /// <summary>One bracket in a new game of its own, on this thread, until it is lost or won.</summary>
    public static (List<RoundReport> Rounds, IReadOnlyList<string> Errors) Play(
        DriverKind player,
        SessionOptions options
    ) =>
        RoundByRound.Play(
            options,
            session => session.OpenTournament(),
            session => PlayRound(session, player, options.Seed)
        );

    private static RoundReport PlayRound(GameSession session, DriverKind player, int seed)
    {
        var bracket = Stage.Get<PowerSoccer1PTournamentMenu>().Controller;
        var round = bracket.RoundNumber;
        var opponent = bracket.CurrentOpponent()?.PlayerName ?? "";
        var (prizes, ranks) = (TournamentPrizeManager.Instance, TournamentRankManager.Instance);
        var (points, rank) = (prizes.GetPrizePoints(), ranks.GetSeasonRankPoints());
        var difficulty = GameManager.Instance.PlayerData.AIDifficultyTournament;

        var match = LiveMatch
            .Load(
                session,
                new MatchSetup { Mode = GameMode.Tournament, Drivers = (player, DriverKind.Ai) },
                () => session.Click("Play")
            )
            .KickOff();
        var arena = (LevelID)GameManager.Instance.matchSettings.level;
        if (!match.PlayToEnd(MatchReport.LongestMatch))
            throw new LabFailure($"The match of round {round} did not end.");
        var (won, score, seconds, ownGoals) = (match.Scene.player1Won, match.Score, match.Seconds, match.OwnGoals);
        BackToBracket(session);

        var gained = prizes.GetPrizePoints();
        var reached = prizes.GetPrizeTiers() ?? [];
        return new(
            seed,
            round,
            arena,
            opponent,
            difficulty,
            won,
            score,
            seconds,
            ownGoals,
            gained - points,
            ranks.GetSeasonRankPoints() - rank,
            [
                .. reached
                    .Where(tier => tier.RequiredPoints > points && tier.RequiredPoints <= gained)
                    .SelectMany(tier => tier.Prizes.Select(prize => prize.Id)),
            ]
        );
    }

    /// <summary>Past the end of the match and whatever it offers, back to the board and its points.</summary>
    private static void BackToBracket(GameSession session)
    {
        session.RunUntil(
            () =>
            {
                if (Stage.Find<MenuHandler>()?.CurrentMenu == Menus.PowerSoccer1PTournament)
                    return true;
                if (DialogManager.Instance is { IsShowingDialog: true } dialogs)
                    dialogs.CloseDialogWithBackButton();
                else if (ScreenView.Shows("Continue") && ScreenView.Find("Continue").Any(ScreenView.CanPress))
                    session.Click("Continue");
                return false;
            },
            awaited: "the bracket screen"
        );
        session.Seconds(1.5f);
        session.RunUntil(
            () =>
            {
                if (DialogManager.Instance is not { IsShowingDialog: true } dialogs)
                    return true;
                dialogs.CloseDialogWithBackButton();
                return false;
            },
            awaited: "the points"
        );
        session.Seconds(0.5f);
    }

    /// <summary>One round of a bracket: its match and what the board paid for it.</summary>
    /// <param name="Seconds">Game time from the kick-off to the last goal.</param>
    /// <param name="OwnGoals">Goals that went in off the conceding side's own car: blue's, red's.</param>
    public sealed record RoundReport(
        int Seed,
        int Round,
        LevelID Arena,
        string Opponent,
        int Difficulty,
        bool Won,
        (int Blue, int Red) Score,
        float Seconds,
        (int Blue, int Red) OwnGoals,
        int PrizePoints,
        int RankPoints,
        IReadOnlyList<string> Prizes
    ) : IRoundReport
    {
        public bool Final => Round == TournamentPoints.Rounds;

        public string ToJson() =>
            JsonSerializer.Serialize(
                new
                {
                    seed = Seed,
                    round = Round,
                    arena = Arena.ToString(),
                    opponent = Opponent,
                    difficulty = Difficulty,
                    won = Won,
                    score = new[] { Score.Blue, Score.Red },
                    seconds = Math.Round(Seconds, 1),
                    ownGoals = new[] { OwnGoals.Blue, OwnGoals.Red },
                    prizePoints = PrizePoints,
                    rankPoints = RankPoints,
                    prizes = Prizes,
                }
            );
    }
}

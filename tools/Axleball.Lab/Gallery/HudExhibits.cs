namespace Axleball.Lab;

/// <summary>A match's HUD from the splash to the end panel.</summary>
public static class HudExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new(
                "screens",
                "MatchSplash",
                game =>
                {
                    LiveMatch.Open(game);
                    game.Seconds(1);
                }
            ),
            Match("MatchTwoPlayers", DriverKind.Bot, (_, match) => match.Play(3)),
            Match("MatchPlay", DriverKind.Ai, (_, match) => match.Play(3)),
            Match("MatchGoal", DriverKind.Ai, (_, match) => match.AwardGoals(2, 1)),
            Match("MatchPause", DriverKind.Ai, (game, _) => game.Press(Key.Escape)),
            Match("MatchPauseTournament", DriverKind.Ai, (game, _) => game.Press(Key.Escape), GameMode.Tournament),
            Match("MatchWon", DriverKind.Ai, (_, match) => match.AwardGoals(1, 2, 1, 1)),
            Match(
                "MatchEnd",
                DriverKind.Ai,
                (_, match) =>
                {
                    match.AwardGoals(2, 1, 2, 2);
                    match.ReachEndPanel();
                }
            ),
            Mission("MissionOutOfTime", 1004, (_, match) => match.PlayToEnd(MatchReport.LongestMatch)),
            Mission("MissionConceded", 1002, (_, match) => match.AwardGoals(2)),
        ];

    /// <summary>A mission of the trees lost, with both sides standing still, at its end panel.</summary>
    private static Exhibit Mission(string name, int id, Action<GameSession, LiveMatch> lose) =>
        new(
            "screens",
            name,
            game =>
            {
                var mission = NewSportsMissionManager.Instance.GetMission(id)!;
                var setup = MissionReport.SetupFor(mission, DriverKind.Idle) with
                {
                    Drivers = (DriverKind.Idle, DriverKind.Idle),
                };
                lose(game, LiveMatch.Start(game, setup));
                game.RunUntil(() =>
                {
                    DialogManager.Instance.CloseDialogWithBackButton();
                    return ScreenView.Find("Retry").Any(ScreenView.CanPress);
                });
                game.Seconds(1.2f);
            }
        );

    private static Exhibit Match(
        string name,
        DriverKind red,
        Action<GameSession, LiveMatch> play,
        GameMode mode = GameMode.Football
    ) =>
        new(
            "screens",
            name,
            game =>
            {
                play(game, LiveMatch.Start(game, new MatchSetup { Drivers = (DriverKind.Bot, red), Mode = mode }));
                game.Seconds(1.2f);
            }
        );
}

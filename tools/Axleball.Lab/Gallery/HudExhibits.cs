/*
 * Arranges pictures of a running match and of missions that are lost or scored in. Match starts an
 * ordinary match with the bot on one side, lets a given step play, and waits a moment for the
 * picture. Mission and MissionGoal start a mission with idle drivers, so that nothing happens but
 * what the step brings about. Goals are awarded rather than played for, which brings each state
 * about quickly.
 */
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
                    // Opened but not started, so that the splash is still up.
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
                    // MatchWon stops soon after its last goal, while this one goes on until the
                    // end panel is reached.
                    match.AwardGoals(2, 1, 2, 2);
                    match.ReachEndPanel();
                }
            ),
            Mission("MissionOutOfTime", 1004, (_, match) => match.PlayToEnd(MatchReport.LongestMatch)),
            Mission("MissionConceded", 1002, (_, match) => match.AwardGoals(2)),
            MissionGoal("MissionGoalOneRow", 1001),
            MissionGoal("MissionGoalNoRow", 1003),
        ];

    /// <summary>A mission's first point, with the line that names its scorer on show.</summary>
    private static Exhibit MissionGoal(string name, int id) =>
        new(
            "screens",
            name,
            game =>
            {
                // Neither side moves, so the awarded goal is the mission's first.
                LiveMatch.Start(game, StandingStill(id)).AwardGoals(1);
                // Shorter than the wait of the other pictures, so that the scorer's line is still
                // on show.
                game.Seconds(0.6f);
            }
        );

    /// <summary>A mission of the trees lost, with both sides standing still, at its end panel.</summary>
    private static Exhibit Mission(string name, int id, Action<GameSession, LiveMatch> lose) =>
        new(
            "screens",
            name,
            game =>
            {
                // The mission must be lost first, as the loop below waits for a button of the end
                // panel.
                lose(game, LiveMatch.Start(game, StandingStill(id)));
                game.RunUntil(() =>
                {
                    // The condition also acts: each time it is tested it closes a dialog as the
                    // back button would, so that none keeps covering the panel.
                    DialogManager.Instance.CloseDialogWithBackButton();
                    // It is not enough for Retry to exist; it must also be open to a press.
                    return ScreenView.Find("Retry").Any(ScreenView.CanPress);
                });
                game.Seconds(1.2f);
            }
        );

    /// <summary>A mission of the trees, with both sides standing still.</summary>
    private static MatchSetup StandingStill(int id) =>
        MissionReport.SetupFor(NewSportsMissionManager.Instance.GetMission(id)!, DriverKind.Idle) with
        {
            Drivers = (DriverKind.Idle, DriverKind.Idle),
        };

    /// <summary>
    /// The first driver is always the bot, and only the second and the mode vary. The step gets
    /// both the game and the match, since a pause is a key press and a goal is the match's own
    /// doing.
    /// </summary>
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

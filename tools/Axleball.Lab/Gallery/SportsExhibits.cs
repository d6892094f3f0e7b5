/*
 * Opens the sports cars' practice or match scene with a chosen driver on each side, then plays it
 * to the moment to be shown. Play does the common part: it opens the live match, hands it to the
 * exhibit's own step and lets 0.6 seconds pass. Idle drivers are used where a scripted shot or
 * press should be the only thing that happens.
 */
namespace Axleball.Lab;

/// <summary>The sports cars' practice and match, with their HUD, touch buttons and pause.</summary>
public static class SportsExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            Play(
                "Practice",
                SceneNames.PracticeMenuBase,
                (DriverKind.Bot, DriverKind.Idle),
                (game, _) => game.Seconds(3)
            ),
            Play(
                "PracticeGoal",
                SceneNames.PracticeMenuBase,
                (DriverKind.Idle, DriverKind.Idle),
                (game, match) =>
                {
                    // Both drivers are idle, so nothing but this shot can bring the goal about.
                    match.Shoot(PlayerType.Player2);
                    game.Seconds(0.3f);
                }
            ),
            Play(
                "SportsMatch",
                EventScenes.SportsMatch,
                (DriverKind.Ai, DriverKind.Bot),
                (_, match) => match.TryPlayUntil(() => match.Score.Blue + match.Score.Red > 0, 60)
            ),
            Play(
                "SportsMatchButtons",
                EventScenes.SportsMatch,
                (DriverKind.Idle, DriverKind.Idle),
                (game, _) =>
                {
                    // A window reads the keys from the keyboard, so the fingers do the pressing.
                    Stage
                        .FindAll<ControlButtonsController>()
                        .Find(it => it.Player == PlayerType.Player1)!
                        .OnRightControlButtonDown();
                    // Neither button is let go, so Player1's right and Player2's jump are both
                    // still held when the exhibit ends, 1.1 seconds later.
                    Stage
                        .FindAll<ActionButton>()
                        .Find(it => it.Type == ActionButton.ActionButtonType.P2Jump)!
                        .OnActionButtonDown();
                    game.Seconds(0.5f);
                }
            ),
            Play(
                "SportsMatchPause",
                EventScenes.SportsMatch,
                (DriverKind.Ai, DriverKind.Idle),
                (game, _) => game.Press(Key.Escape)
            ),
        ];

    private static Exhibit Play(
        string name,
        string scene,
        (DriverKind Blue, DriverKind Red) drivers,
        Action<GameSession, LiveSportsMatch> play
    ) =>
        new(
            "screens",
            name,
            game =>
            {
                // The scene is opened first because the step needs the live match. Steps that have
                // no use for the session or the match discard that argument.
                play(game, LiveSportsMatch.Open(game, scene, drivers));
                // Time passes after each step, so what it has just set off, such as the pause
                // opened by Escape, can come into view.
                game.Seconds(0.6f);
            }
        );
}

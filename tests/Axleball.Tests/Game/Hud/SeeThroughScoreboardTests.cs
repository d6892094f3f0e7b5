/*
 * Places a ball or the ball cannon behind parts of the scoreboard and watches the alpha of the
 * board's UiGroup: 1 is solid, below 0.5 counts as seen through. Positions pass between world and
 * screen through Camera.Main, with HoldBehind pinning the cannon under a plate and FacesCoveredBy
 * listing the faces it overlaps. A loaded cannon has to keep clear of the board; an empty one
 * makes it fade only while it counts down to sudden death.
 */
using static Axleball.Game.SportsMissionSettingType;

namespace Axleball.Tests;

/// <summary>The scoreboard lets through what the camera keeps behind it at the top of the view.</summary>
public sealed class SeeThroughScoreboardTests
{
    [Theory]
    [InlineData("Clock", 2560, 1080)]
    [InlineData("Collection", 1920, 800)]
    [InlineData("Player1Side", 2560, 1080)]
    [InlineData("Player2Side", 1920, 800)]
    public void A_panel_along_the_top_of_a_wide_view_lets_a_ball_behind_it_show_and_only_then(
        string panel,
        int width,
        int height
    )
    {
        using var game = TestGame.AtSize(width, height);
        // The ball is looked up anew on every use, so the check follows the current one if it is
        // replaced.
        Func<RigidBody> ball;
        // The two side panels belong to a sports match; the clock and the collection need a
        // mission with the rules given below.
        if (panel.EndsWith("Side", StringComparison.Ordinal))
        {
            var sports = LiveSportsMatch.Open(game, EventScenes.SportsMatch);
            sports.WaitForBall();
            ball = () => sports.Ball;
        }
        else
        {
            var rules = "CollectItems=5 EndAfterTime_PlayerToWin=60_2";
            LiveMatch.Start(game, TestMissions.Idle(-1, LevelID.soccerfield, rules));
            game.RunUntil(() => ScoreCounter.currentBall is { Parent: null }, awaited: "the ball in play");
            ball = () => ScoreCounter.currentBall!.Get<RigidBody>();
        }
        // Single throws unless exactly one panel has the name, so a missing panel cannot pass
        // unnoticed.
        var plate = Stage.FindAll<SeeThroughForPlay>().Single(seeThrough => seeThrough.Node.Name == panel).Node;
        var group = plate.Get<UiGroup>();
        game.Seconds(0.5f);
        // The panel must be solid before the ball is moved, or the fade below would prove nothing.
        Assert.Equal(1, group.Alpha);

        // The ball is put back and stopped on each pass, because its own motion or the camera's
        // would carry it out from behind the panel within the second allowed.
        var faded = game.TryRunUntil(
            () =>
            {
                var body = ball();
                (body.Position, body.Velocity) = (
                    Camera.Main!.ScreenToWorld(ScreenRects.Of(plate).Center),
                    Vector2.Zero
                );
                return group.Alpha < 0.5f;
            },
            1
        );

        Assert.True(faded, $"The {panel} stays solid over the ball");
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_loaded_cannon_hangs_clear_of_the_board_until_it_fires_and_the_board_stays_solid(
        int width,
        int height
    )
    {
        using var game = TestGame.AtSize(width, height);
        var match = LiveMatch.Start(game, MatchSetup.Idle());
        var board = Stage.Get<SeeThroughForPlay>();
        var cannon = match.Counter.Launcher!;
        var group = board.Node.Get<UiGroup>();
        // Without a loaded cannon at the start, the loop below would end at once and check
        // nothing.
        Assert.True(cannon.HasBalls());

        while (cannon.HasBalls())
        {
            // Checked on every frame until the last ball is out, so even a brief overlap or fade
            // fails.
            Assert.Empty(FacesCoveredBy(cannon, board));
            Assert.Equal(1, group.Alpha);
            game.Frames(1);
        }
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void A_match_tried_again_waits_for_its_tap_with_the_loaded_cannon_clear_of_the_board(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        var match = LiveMatch.Start(game, MatchSetup.Idle());
        // Three goals for player one finish the match, which brings up Retry.
        for (var goal = 0; goal < 3; goal++)
            match.AwardGoal(1);
        game.Choose("Retry");
        game.WaitFor("Click or press");
        game.Frames(10);

        var cannon = match.Counter.Launcher!;
        var board = Stage.Get<SeeThroughForPlay>();
        Assert.True(cannon.HasBalls());
        Assert.Empty(FacesCoveredBy(cannon, board));
        Assert.Equal(1, board.Node.Get<UiGroup>().Alpha);
        // The view has to hold the cars as well as keep the cannon clear of the board.
        var view = Camera.Main!.PixelRect;
        foreach (var car in match.Scene.cars)
            Assert.True(view.Contains(Camera.Main!.WorldToScreen(car.Body.Position)), "A car starts out of view.");
    }

    /// <summary>
    /// Renderers that are hidden, disabled, without a sprite or fully transparent are left out, as
    /// they cover nothing on screen. The cannon's pictures are measured at the call, but the faces
    /// are compared only when the caller goes through the result, so it should be used before
    /// another frame runs.
    /// </summary>
    private static IEnumerable<Node> FacesCoveredBy(BallLauncher cannon, SeeThroughForPlay board)
    {
        var drone = cannon
            .Node.FindAllInChildren<SpriteRenderer>()
            .Where(renderer =>
                renderer is { Node.IsActiveOnStage: true, Enabled: true, Sprite: not null, Color.A: > 0 }
            )
            .Select(renderer => renderer.Bounds.Transformed(Camera.Main!.WorldToPixels))
            .ToList();
        return board.Faces.Where(face =>
            face.IsActiveOnStage && drone.Any(picture => ScreenRects.Of(face).Overlaps(picture))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_cannon_behind_a_plate_leaves_the_board_solid_unless_it_counts_down_to_sudden_death(
        bool countingDown
    )
    {
        using var game = TestGame.AtSize(1920, 1080);
        var match = LiveMatch.Start(game, MatchSetup.Idle());
        var board = Stage.Get<SeeThroughForPlay>();
        var cannon = match.Counter.Launcher!;
        var group = board.Node.Get<UiGroup>();
        // First the cannon has to empty, then the board gets up to three seconds to turn solid, so
        // that a fade seen later comes from the cannon being held behind the plate.
        game.RunUntil(() => !cannon.HasBalls());
        game.RunUntil(() => group.Alpha == 1, 3);
        if (countingDown)
            cannon.StartDelayedSuddenDeath(5);

        var plate = board.Faces[0];
        var faded = game.TryRunUntil(
            () =>
            {
                // The condition itself moves the cannon, so it is back in place before each
                // reading of the alpha.
                HoldBehind(cannon, plate);
                return group.Alpha < 0.5f;
            },
            1
        );

        // Without a countdown the full second must pass with no fade; with one the fade has to
        // come within it.
        Assert.Equal(countingDown, faded);
        Assert.False(cannon.HasBalls());
        // Confirms that the hull really was behind the plate. Otherwise a board that stayed solid
        // could simply mean the cannon was elsewhere.
        Assert.True(ScreenRects.Of(plate).Overlaps(cannon.Hull.Bounds.Transformed(Camera.Main!.WorldToPixels)));
    }

    /// <summary>Keeps the middle of the cannon's hull under the middle of a plate, wherever the camera goes.</summary>
    private static void HoldBehind(BallLauncher cannon, Node plate)
    {
        var camera = Camera.Main!;
        var target = camera.ScreenToWorld(ScreenRects.Of(plate).Center);
        // Moves the node by the distance its hull is off the target, since the two need not share
        // a centre. With the hull's centre 2 above the node and the target at height 10, the node
        // ends at 8.
        cannon.Node.Position += target - cannon.Hull.Bounds.Center;
        // Stops the body too, so it does not drift off with the speed it had before.
        cannon.Node.Get<RigidBody>().Velocity = Vector2.Zero;
    }
}

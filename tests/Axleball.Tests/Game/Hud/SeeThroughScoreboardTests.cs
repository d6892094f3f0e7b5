namespace Axleball.Tests;

/// <summary>The scoreboard lets through what the camera keeps behind it at the top of the view.</summary>
public sealed class SeeThroughScoreboardTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_board_fades_over_the_loaded_cannon_at_kick_off_and_comes_back_once_the_cannon_has_fired(
        int width,
        int height
    )
    {
        using var game = TestGame.AtSize(width, height);
        var match = LiveMatch.Start(game, MatchSetup.Idle());
        var board = Stage.Get<SeeThroughForPlay>();
        var cannon = match.Counter.Launcher!;
        var group = board.Node.Get<UiGroup>();
        var hull = cannon.Hull.Bounds.Transformed(Camera.Main!.WorldToPixels);
        Assert.True(cannon.HasBalls());
        Assert.Contains(board.Faces, face => face.IsActiveOnStage && ScreenRects.Of(face).Overlaps(hull));

        game.RunUntil(() => group.Alpha < 0.5f, 1);

        game.RunUntil(() => !cannon.HasBalls());
        game.RunUntil(() => group.Alpha == 1, 3);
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
        game.RunUntil(() => !cannon.HasBalls());
        game.RunUntil(() => group.Alpha == 1, 3);
        if (countingDown)
            cannon.StartDelayedSuddenDeath(5);

        var plate = board.Faces[0];
        var faded = game.TryRunUntil(
            () =>
            {
                HoldBehind(cannon, plate);
                return group.Alpha < 0.5f;
            },
            1
        );

        Assert.Equal(countingDown, faded);
        Assert.False(cannon.HasBalls());
        Assert.True(ScreenRects.Of(plate).Overlaps(cannon.Hull.Bounds.Transformed(Camera.Main!.WorldToPixels)));
    }

    /// <summary>Keeps the middle of the cannon's hull under the middle of a plate, wherever the camera goes.</summary>
    private static void HoldBehind(BallLauncher cannon, Node plate)
    {
        var camera = Camera.Main!;
        var target = camera.ScreenToWorld(ScreenRects.Of(plate).Center);
        cannon.Node.Position += target - cannon.Hull.Bounds.Center;
        cannon.Node.Get<RigidBody>().Velocity = Vector2.Zero;
    }
}

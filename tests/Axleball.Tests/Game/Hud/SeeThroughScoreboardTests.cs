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
        var match = LiveMatch.Start(game, new MatchSetup { Drivers = (DriverKind.Idle, DriverKind.Idle) });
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
}

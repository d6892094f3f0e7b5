/*
 * Raises a goal event in an open sports match and samples the flying star: scale 0 at rest, about
 * full size after 0.4 s, and back at 0 on its target a second later.
 */
namespace Axleball.Tests;

public sealed class ScoreStarTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(PlayerType.Player1, "P2StarPosition", "Hud/Star_red")]
    [InlineData(PlayerType.Player2, "P1StarPosition", "Hud/Star_blue")]
    public void A_goal_s_star_pops_up_and_vanishes_at_the_scorer_s_stars(PlayerType goal, string target, string star)
    {
        LiveSportsMatch.Open(_game, EventScenes.SportsMatch, (DriverKind.Idle, DriverKind.Idle));
        var flying = Stage.Get<ScoreStar>();
        var image = flying.StarImage;
        Assert.Equal(0, image.Node.LocalScale.X);

        // The event names the side whose goal was hit, so Player1 sends a red star to player two's
        // stars.
        Goal.OnGoalEvent.Raise(goal);
        _game.Seconds(0.4f);
        Assert.InRange(image.Node.LocalScale.X, 0.9f, 1.2f);
        _game.Seconds(1);

        Assert.Equal(ArtCatalogue.Sprites.Get(star), image.Sprite);
        Assert.Equal(0, image.Node.LocalScale.X);
        Assert.Equal(flying.Node.GetChild(target).Rect.AnchoredPosition, image.Node.Rect.AnchoredPosition);
    }
}

/*
 * Follows the "go" through one match: hidden until the opening tap, shown unasked once the goal
 * menu closes, and after a retry hidden until the next tap. Each phase first waits for the last
 * call to vanish, so that a later sighting is a new one.
 */
namespace Axleball.Tests;

/// <summary>The "go" that each round's play starts with.</summary>
public sealed class StartCallTests : HudTestBase
{
    [Fact]
    public void Go_is_called_at_the_tap_as_each_round_after_a_goal_starts_and_after_a_retry_only_at_its_tap()
    {
        Open();
        var go = Stage.Get<StartAnnouncement>().Call;
        Game.Seconds(1);
        Assert.False(go.Active);
        KickOff();
        Assert.True(go.Active);

        Game.RunUntil(() => !go.Active);
        Match.AwardGoal(2);
        Game.RunUntil(() => Hud.GoalMenu.Active);
        while (Hud.GoalMenu.Active)
        {
            Assert.False(go.Active);
            Game.Frames();
        }
        Assert.True(go.Active);

        Game.RunUntil(() => !go.Active);
        Hud.OnClickRetry();
        Game.Seconds(1);
        Assert.False(go.Active);
        KickOff();
        Assert.True(go.Active);
    }
}

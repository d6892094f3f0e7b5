/*
 * Plays the ball games of the hoop and net courts in their real arenas and checks how a ball
 * placed by hand ends up on the score, which is a pair with blue first and red second. The tests
 * on single shots start a match with idle drivers, put the ball at a chosen place and speed, and
 * run the game until a condition holds or a time limit passes. The layup ramp is judged by a whole
 * mission that the bot plays.
 */
namespace Axleball.Tests;

/// <summary>The rules of basketball, street basketball and volleyball, in their real arenas.</summary>
public sealed class CourtTests
{
    [Fact]
    public void A_basket_counts_only_downward()
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle(LevelID.layup_arena));
        // A fall through the red goal's rim gives (1, 0), so this is the hoop that blue scores in.
        var rim = match.Counter.redGoal!.Position;

        match.PlaceBall(rim + new Vector2(0, -50), new Vector2(0, 230));
        // The ball sets out 50 below the rim. Its speed turns negative at the top of its flight,
        // so a height above the rim there proves that it went up through the hoop, and the score
        // must still be nought.
        game.RunUntil(() => match.Ball.Velocity.Y < 0);
        Assert.True(match.Ball.Position.Y > rim.Y, "The ball did not rise through the hoop.");
        Assert.Equal((0, 0), match.Score);

        game.RunUntil(() => match.Score != (0, 0), realSeconds: 3);
        Assert.Equal((1, 0), match.Score);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(18)]
    public void The_layup_ramp_lifts_a_ball_driven_up_it_to_the_rim_before_the_round_runs_out(int seed)
    {
        // On these seeds a gentle ramp held the ball on the car's nose under the rim until both rounds ran out.
        var layup = TestMissions.Named("mission_layup");

        var report = MissionReport.Play(layup, DriverKind.Bot, new() { Seed = seed });

        Assert.True(report.Won, $"Lost {report.Score} in {report.Seconds} s.");
        Assert.InRange(report.Seconds, 0, 120);
    }

    [Theory]
    [InlineData(215)]
    [InlineData(-215)]
    public void A_basketball_left_bouncing_under_a_rim_of_the_slam_dunk_center_is_fired_again(float x)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle(LevelID.slam_dunk_center));

        // A basketball never comes to rest, and under the rim no car has a shot at it.
        match.PlaceBall(new Vector2(x, -30));

        // It starts at a height of -30, so passing 100 is taken as the sign of a new shot.
        game.RunUntil(() => match.Ball.Position.Y > 100, realSeconds: 4);
        Assert.Equal((0, 0), match.Score);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 1)]
    public void A_street_hoop_scores_for_whoever_touched_the_ball_last(int toucher, int blue, int red)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle(LevelID.rimshot_audit));
        match.WaitForBall();
        if (toucher != 0)
        {
            // The car that should get the point is touched second: for toucher 1 the ball drops on
            // Red, then on Blue. With toucher 0 nobody touches it, and the same fall through the
            // hoop must leave (0, 0).
            DropOn(match, toucher == 1 ? match.Red : match.Blue);
            DropOn(match, toucher == 1 ? match.Blue : match.Red);
        }

        match.PlaceBall(match.Counter.blueGoal!.Position + new Vector2(0, 30));
        match.Play(1);

        Assert.Equal((blue, red), match.Score);
    }

    [Theory]
    [InlineData(LevelID.beachvolley)]
    [InlineData(LevelID.volleyhall)]
    public void A_volley_arcs_over_the_net_and_scores_on_the_far_floor(LevelID arena)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle(arena));
        match.WaitForBall();
        match.Red.Node.Active = false;
        // What flies over the court would get in the volley's way.
        match.Arena.Node.FindChild("BlimpFlight")?.Active = false;

        // Placed above the idle car and a little towards the net, the ball gets its arc from the
        // bounce off the car alone.
        match.PlaceBall(match.Blue.Body.Position + new Vector2(20, 50));
        game.RunUntil(() => match.Ball.Position.X > 0, realSeconds: 5);
        Assert.True(match.Ball.Position.Y > 45, $"It crossed at a height of {match.Ball.Position.Y}.");

        game.RunUntil(() => match.Score != (0, 0), realSeconds: 6);
        Assert.Equal((1, 0), match.Score);
    }

    private static void DropOn(LiveMatch match, CarBehavior car)
    {
        // An upward speed after a drop at 100 downward shows that the ball has bounced off the
        // car, which is what makes the touch count.
        match.PlaceBall(car.Body.Position + new Vector2(0, 50), new Vector2(0, -100));
        Assert.True(match.TryPlayUntil(() => match.Ball.Velocity.Y > 0, realSeconds: 1));
    }
}

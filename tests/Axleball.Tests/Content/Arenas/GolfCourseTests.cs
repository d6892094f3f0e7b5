/*
 * Plays golf matches with idle cars and checks who is given a hole, and that no ball is left lying
 * where it cannot be played. Player 1 is blue and player 2 is red, and a hole counts for the one
 * that the ball's GolfBall names as its last toucher, whichever hole it is. Touch sets that up by
 * a real contact, after which a test places the ball and waits for the score or for a new shot.
 */
namespace Axleball.Tests;

public sealed class GolfCourseTests
{
    [Theory]
    [InlineData(1, -185)]
    [InlineData(1, 185)]
    [InlineData(2, -185)]
    [InlineData(2, 185)]
    public void Either_hole_scores_for_the_car_that_touched_the_ball_last(int player, float hole)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle(LevelID.eagle_point_hils));
        // 3 - player is the other one, so for player 1 the touches run 2, then 1. A score for
        // player then proves that the last touch decides, not the first.
        Touch(game, match, 3 - player);
        Touch(game, match, player);

        match.PlaceBall(new Vector2(hole, -30));

        game.RunUntil(() => match.Score != default, realSeconds: 2);
        Assert.Equal(player == 1 ? (1, 0) : (0, 1), match.Score);
    }

    [Fact]
    public void A_ball_fired_again_still_drops_in_for_the_car_that_touched_it_last()
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle(LevelID.eagle_point_hils));
        Touch(game, match, 2);

        // Red's touch must outlast the new shot: nobody touches the ball between here and the
        // hole, yet the point must be red's.
        match.Counter.RespawnBall();
        match.PlaceBall(new Vector2(185, -30));

        game.RunUntil(() => match.Score != default, realSeconds: 2);
        Assert.Equal((0, 1), match.Score);
    }

    [Theory]
    [InlineData(LevelID.eagle_point_hils, 252, 50)]
    [InlineData(LevelID.eagle_point_hils, -230, 50)]
    [InlineData(LevelID.speed_course, 185, 44)]
    [InlineData(LevelID.double_planets, -200, 52)]
    public void A_ball_that_comes_to_rest_on_a_tee_is_fired_again(LevelID course, float x, float y)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle(course));
        // The cars have driven off; none is left to knock the ball down.
        foreach (var car in match.Scene.cars)
            car.Node.Active = false;

        match.PlaceBall(new Vector2(x, y));

        // The tees lie at heights of about 44 to 52, so a ball above 120 has been fired again
        // rather than rolled off.
        game.RunUntil(() => match.Ball.Position.Y > 120, realSeconds: 6);
        Assert.Equal((0, 0), match.Score);
    }

    [Theory]
    [InlineData(250)]
    [InlineData(-200)]
    public void Nothing_comes_to_rest_behind_a_hole_of_the_menus_putting_green(float x)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle(LevelID.golf_menu_bg));
        foreach (var car in match.Scene.cars)
            car.Node.Active = false;

        // The ground behind each hole runs back down to it, where a dip had held the cars and the ball.
        match.PlaceBall(new Vector2(x, 0));

        game.Seconds(5);
        // From 250 or -200 the ball has to come back towards the middle, to within 160 of it on
        // either side.
        Assert.InRange(MathF.Abs(match.Ball.Position.X), 0, 160);
    }

    [Theory]
    [InlineData(LevelID.planet_valley, -70)]
    [InlineData(LevelID.planet_valley, 70)]
    [InlineData(LevelID.double_planets, -70)]
    [InlineData(LevelID.double_planets, 70)]
    public void A_turning_hole_comes_round_for_a_ball_that_lies_against_its_planet(LevelID course, float x)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.Idle(course));
        match.Counter.useSuddenDeath = false;
        match.WaitForBall();
        game.Seconds(1);
        // The touch is given to red directly, without a contact, so the expected score is (0, 1)
        // for both starting sides. The cars are then switched off, so that only the turning hole
        // can bring the goal about.
        match.Ball.Node.Get<GolfBall>().RedPlayerTouchedBall();
        (match.Ball.Node.Tag, match.Ball.Node.Layer) = (Tags.Football, Layers.Football);
        foreach (var car in match.Scene.cars)
            car.Node.Active = false;

        match.PlaceBall(new Vector2(x, -36));

        game.RunUntil(() => match.Score == (0, 1), realSeconds: 20);
    }

    [Fact]
    public void The_twin_planets_bring_their_holes_round_to_the_bridge_together()
    {
        using var game = new TestGame();
        LiveMatch.Start(game, MatchSetup.Idle(LevelID.double_planets));

        // Neither side's hole reaches the ball that drops on the bridge first, so the kick-off favours nobody.
        for (var look = 0; look < 6; look++)
        {
            // Sorted by X, the left hole comes first, so a mirrored pair has opposite X and equal
            // Y: -70 and 70 would pass at equal heights. The six looks are 1.5 s apart, so the
            // pair is checked at several points of the turn.
            var holes = Stage.FindAll<FootballGoal>().Select(goal => goal.Node.Position).OrderBy(at => at.X).ToArray();
            Assert.Equal(2, holes.Length);
            Assert.Equal(-holes[0].X, holes[1].X, tolerance: 1);
            Assert.Equal(holes[0].Y, holes[1].Y, tolerance: 1);
            game.Seconds(1.5f);
        }
    }

    private static void Touch(TestGame game, LiveMatch match, int player)
    {
        match.WaitForBall();
        game.Seconds(0.3f);
        // Dropped from just above the helmet, the ball lands on the car of that player. The wait
        // fails the test if the touch is not recorded within a second.
        match.PlaceBall((player == 1 ? match.Blue : match.Red).Helmet.Position + new Vector2(0, 25));
        game.RunUntil(() => match.Ball.Node.Get<GolfBall>().lastTouchedPlayer == player, realSeconds: 1);
    }
}

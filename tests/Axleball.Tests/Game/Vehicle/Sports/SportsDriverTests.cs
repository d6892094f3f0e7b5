/*
 * Lets a PowerSoccerAIController steer a car and checks the target it picks and where car and ball
 * end up. Drive places the car, builds the driver and registers its OnUpdate, so from then on
 * stepping the game steps the driver too. The test of the choice alone calls OnUpdate itself,
 * without a frame in between.
 */
using Target = Axleball.Game.PowerSoccerAIController.AITarget;

namespace Axleball.Tests;

public sealed class SportsDriverTests : IDisposable
{
    private readonly SportsField _field = new();

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game exists by now and the
    /// difficulty is fixed before a driver is made.
    /// </summary>
    public SportsDriverTests() => Game.Save.AIDifficultyTournament = 0;

    private TestGame Game => _field.Game;

    public void Dispose() => _field.Dispose();

    // Blue attacks towards +x from x 0. A ball level with the car counts as in front; of two, the first is counted twice.
    [Theory]
    [InlineData(new float[0], Target.OwnGoal)]
    [InlineData(new[] { 120f }, Target.BallFront)]
    [InlineData(new[] { 0f }, Target.BallFront)]
    [InlineData(new[] { -120f }, Target.BallBack)]
    [InlineData(new[] { 120f, 200f }, Target.BallFront)]
    [InlineData(new[] { 200f, 120f }, Target.BallBack)]
    public void The_driver_goes_for_its_goal_or_the_ball_behind_or_in_front(float[] balls, Target target)
    {
        var driver = Drive(_field.Add(1, ai: true), x: 0);
        foreach (var x in balls)
            Freeze(SportsField.AddBall(x, 60));

        driver.OnUpdate(1 / 60f);

        Assert.Equal(target, driver.CurrentAITarget);
    }

    [Fact]
    public void Without_a_ball_the_driver_waits_in_front_of_its_own_goal()
    {
        var car = _field.Add(2, ai: true);
        Drive(car, x: 0);
        Game.Seconds(2);
        // Player 2 defends the goal at 400, so the post is x 300, and the car must stay between
        // 220 and 380 for three seconds.
        var guard = SportsField.GoalX - 100;
        Assert.InRange(_field.Track.Peak(3, () => MathF.Abs(car.Body.Position.X - guard)), 0, 80);
        Assert.Equal(Car.CarRotationalState.Upright, car.CarCurrentRotationalState);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_driver_takes_the_ball_towards_the_other_goal(int player)
    {
        var ahead = player == 1 ? 1 : -1;
        var car = _field.Add(player, ai: true);
        // For player 2 the signs turn: the car starts at 200, the ball at 50, and it must get past
        // -150.
        Drive(car, x: -200 * ahead);
        var ball = SportsField.AddBall(-50 * ahead);

        Game.RunUntil(() => ball.Position.X * ahead > 150, realSeconds: 12);
        Assert.True(ball.Position.X * ahead > 150, $"the ball is at {ball.Position}");
    }

    [Fact]
    public void A_driver_whose_car_is_gone_does_nothing()
    {
        var car = _field.Add(1, ai: true);
        var driver = Drive(car, x: 0);
        // The driver stays registered, so its OnUpdate goes on being called with a destroyed car.
        car.Node.Destroy();
        Game.Seconds(0.5f);
        Assert.Empty(Game.TakeErrors());
        Assert.NotNull(driver);
    }

    private static PowerSoccerAIController Drive(Car car, float x)
    {
        SportsField.Move(car, new Vector2(x, SportsField.RideHeight));
        var driver = new PowerSoccerAIController
        {
            CarToControl = car,
            Player = car.Player,
            AIControlsOn = true,
        };
        UpdateManager.OnUpdateDeltaTime.Add(driver.OnUpdate);
        return driver;
    }

    private static void Freeze(RigidBody ball) => ball.Frozen = true;
}

/*
 * Checks the direction and speed that Volley gives a ball struck by a car, as plain calculations
 * with no game running.
 */
namespace Axleball.Tests;

public sealed class VolleyTests
{
    [Theory]
    [InlineData(1, 0, 5, 20, 90)]
    [InlineData(1, 0, -12, 20, 90)]
    [InlineData(1, 0, 12, 20, 70)]
    [InlineData(1, 720, -20, 20, 110)]
    [InlineData(1, 0, 20, -20, -70)]
    [InlineData(1, 180, -20, 20, 110)]
    [InlineData(1, 180, 20, -20, 290)]
    [InlineData(2, 0, -20, 20, 110)]
    [InlineData(2, 0, 20, -20, -70)]
    [InlineData(2, -180, 20, 20, 80)]
    [InlineData(2, 180, -20, 20, 110)]
    [InlineData(2, 180, 20, -20, 250)]
    public void On_its_own_side_a_car_sends_the_ball_off_its_surface_bent_upwards(
        int player,
        float turn,
        float x,
        float y,
        float angle
    )
    {
        var car = new Vector2(player == 1 ? -100 : 100, 0);

        var direction = new Volley(player, car, turn, car + new Vector2(x, y)).Direction;

        // The unit vector of the bare angle gets 0.25 added upwards and is made unit length again.
        // An angle of 90 stays 90, while -70 becomes about -63.6.
        var expected = (Maths.Direction(angle) + new Vector2(0, 0.25f)).Normalized();
        Assert.Equal(expected.Angle(), direction.Angle(), tolerance: 0.01f);
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, -20)]
    public void Beyond_the_net_the_bend_is_sideways(int player, float x)
    {
        var direction = new Volley(player, new Vector2(x, 0), 0, new Vector2(x, 20)).Direction;

        // The ball is straight above, so the bare direction is (0, 1) and the bend makes X a
        // quarter of Y. The ratio survives normalising.
        Assert.Equal(Math.Sign(x) * 0.25f, direction.X / direction.Y, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(0, 200)]
    [InlineData(0.05f, 479)]
    [InlineData(1, 90)]
    [InlineData(2, 0)]
    [InlineData(3, 210)]
    [InlineData(5, 200)]
    public void The_timing_of_the_jump_sets_the_speed(float sinceJump, float speed) =>
        Assert.Equal(speed, Volley.Speed(sinceJump), tolerance: 0.5f);
}

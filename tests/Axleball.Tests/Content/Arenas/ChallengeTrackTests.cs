namespace Axleball.Tests;

/// <summary>The lie of the daily challenges' tracks.</summary>
public sealed class ChallengeTrackTests
{
    /// <summary>A little steeper than the banks of the mountain pass, which a car climbs at full throttle.</summary>
    private const float Climbable = 0.8f;

    [Fact]
    public void Every_bank_of_the_mountain_pass_is_one_that_a_car_climbs()
    {
        var course = Courses.All.Single(course => course.Id == LevelID.koth_checkpoints);

        foreach (var stretch in course.Sequence)
        foreach (var bank in stretch.Banks)
        {
            var points = ((Figure)bank).Points();
            for (var i = 1; i < points.Length; i++)
            {
                var (from, to) = (points[i - 1], points[i]);
                var rise = to.Y - from.Y;
                Assert.True(
                    rise <= Climbable * (to.X - from.X),
                    $"{stretch.Name} rises {rise:0.#} over {to.X - from.X:0.#} at x = {from.X:0}."
                );
            }
        }
    }
}

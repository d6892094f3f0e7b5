namespace Axleball.Tests;

public class UtilityTests
{
    [Theory]
    [InlineData(3725f, "01:02:05")]
    [InlineData(360_000f, "100:00:00")]
    [InlineData(59.9996f, "00:01:00")]
    [InlineData(-30f, "00:00:-30")]
    public void Seconds_are_written_as_hours_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, seconds.ToSimpleTimeString());

    [Fact]
    public void A_deep_copy_keeps_cycles_and_drops_delegates()
    {
        var original = new object?[3, 2];
        (original[0, 1], original[1, 0], original[2, 1]) = (original, new List<int> { 7 }, () => 1);

        var copy = ObjectExtensions.Copy(original);
        ((List<int>)original[1, 0]!)[0] = 8;

        Assert.Same(copy, copy[0, 1]);
        Assert.Equal([7], (List<int>)copy[1, 0]!);
        Assert.Null(copy[2, 1]);
    }

    [Theory]
    [InlineData(8, 2400, 3000, 2014)]
    [InlineData(4, 0, 0, 2010)]
    [InlineData(0, 1020, 0, 2010)]
    public void The_year_class_is_the_median_of_the_figures_that_are_known(
        int cores,
        int megahertz,
        int megabytes,
        int year
    )
    {
        using var host = new TestHost();

        Assert.Equal(year, AndroidYearClass.GetAndroidYearClass(cores, megahertz, megabytes));
    }

    [Fact]
    public void A_job_that_throws_still_ends()
    {
        var job = new FailingJob();

        job.Launch();

        Assert.True(SpinWait.SpinUntil(job.Poll, TimeSpan.FromSeconds(30)));
        Assert.IsType<IOException>(job.Failure);
    }

    [Fact]
    public void A_pool_reuses_what_was_switched_off_and_grows_when_full()
    {
        using var host = new TestHost();
        var pool = new DynamicObjectPool(new Template("Puff", () => new Node("Puff")), 1, 3);
        var first = pool.AcquireObject();

        Assert.NotSame(first, pool.AcquireObject());
        first.Active = false;

        Assert.Same(first, pool.AcquireObject());
        Assert.Equal(4, pool.Count);
    }

    [Fact]
    public void A_tween_ends_on_its_last_value_unless_stopped()
    {
        using var host = new TestHost();
        host.Spawn(new HVAnimator());
        var (finished, stopped) = (host.Spawn(), host.Spawn());
        List<HVAnimator.AnimationEventType> ends = [];
        HVBasicAnimations.SimpleTransformScaling(finished, 1, Curve.Linear(0, 2), ends.Add);
        var id = HVBasicAnimations.SimpleTransformScaling(stopped, 1, Curve.Linear(0, 2), ends.Add);

        host.Seconds(0.5f);
        HVBasicAnimations.StopAnimation(id);
        host.Seconds(1);

        Assert.Equal(2, finished.LocalScale.X);
        Assert.Equal(1, stopped.LocalScale.X, tolerance: 0.05f);
        Assert.Equal(
            [HVAnimator.AnimationEventType.AnimationCancelled, HVAnimator.AnimationEventType.AnimationFinished],
            ends
        );
    }

    private sealed class FailingJob : ThreadedJob
    {
        protected override void ThreadFunction() => throw new IOException();
    }
}

/*
 * Gathers tests of small helpers that do not depend on each other: time texts, deep copies, the
 * Tuple class, sorting layers, the device year class, background jobs, the object pool and tweens.
 * Those that need a stage or simulated time start a TestHost; the rest call the helper directly.
 * The background jobs run in real time and are polled until they end.
 */
using Pair = Axleball.Game.Tuple<string?, int?>;

namespace Axleball.Tests;

public class UtilityTests
{
    /// <summary>
    /// 3725 is 3600 + 2 * 60 + 5. Hours run past 24 instead of turning into days, 59.9996 is
    /// rounded up and carried into the minutes, and a negative value keeps its sign on the seconds.
    /// </summary>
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
        // The array contains itself, which would send a copier that does not remember visited
        // objects round for ever.
        var original = new object?[3, 2];
        (original[0, 1], original[1, 0], original[2, 1]) = (original, new List<int> { 7 }, () => 1);

        var copy = ObjectExtensions.Copy(original);
        ((List<int>)original[1, 0]!)[0] = 8;

        // The cycle must lead to the copy and not back to the original, and the 8 written after
        // copying must not show in the copied list.
        Assert.Same(copy, copy[0, 1]);
        Assert.Equal([7], (List<int>)copy[1, 0]!);
        Assert.Null(copy[2, 1]);
    }

    [Theory]
    [InlineData(null, 1, null, 1, true)]
    [InlineData("a", null, "a", null, true)]
    [InlineData("a", 1, "a", 2, false)]
    [InlineData(null, 1, "a", 1, false)]
    [InlineData("a", 1, null, 1, false)]
    public void Pairs_are_equal_item_by_item_with_missing_items_equal_only_to_missing_ones(
        string? first1,
        int? second1,
        string? first2,
        int? second2,
        bool equal
    )
    {
        var (left, right) = (new Pair(first1, second1), new Pair(first2, second2));

        Assert.Equal((equal, !equal, equal), (left == right, left != right, left.Equals((object)right)));
        // Equal pairs must share a hash code; unequal ones may collide, so nothing is asked of
        // them.
        if (equal)
            Assert.Equal(left.GetHashCode(), right.GetHashCode());
    }

    [Fact]
    public void A_pair_hands_out_its_items_and_writes_them()
    {
        var pair = new Pair("seven", 7);
        Pair? none = null;
        var unpacked = "";

        pair.Unpack((text, number) => unpacked = $"{text}={number}");

        Assert.Equal("seven=7", unpacked);
        Assert.Equal("Tuple(seven, 7)", pair.ToString());
        // This equals (17 * 23 + first) * 23 + second, where 17 * 23 * 23 = 8993 and a missing
        // item counts as 0. The hash of a string differs between runs, so it is computed here.
        Assert.Equal(unchecked(8993 + 23 * "seven".GetHashCode() + 7), pair.GetHashCode());
        Assert.Equal(8993, new Pair(null, null).GetHashCode());
        // The operators must accept null on either side.
        Assert.True(none == null);
        Assert.False(pair == none);
    }

    [Fact]
    public void The_sorting_components_set_the_layer_and_order_of_what_they_sit_beside_when_they_start()
    {
        using var host = new TestHost();
        var sprite = new SpriteRenderer();
        var canvas = new Canvas();
        host.Spawn(sprite, new SortingLayerSetter { sortingLayerName = SortingLayers.Foreground, orderInLayer = 4 });
        host.Spawn(canvas, new SetCanvasSorting { _sortingOrder = 9 });
        // The setters act when they start, which takes a frame.
        host.Frames(1);

        Assert.Equal((SortingLayers.Foreground, 4), (sprite.SortingLayer, sprite.SortingOrder));
        // The canvas was given no layer of its own and is expected on UI.
        Assert.Equal((SortingLayers.UI, 9), (canvas.SortingLayer, canvas.SortingOrder));
    }

    /// <summary>
    /// A figure of 0 is unknown and left out, so in the last two rows a single figure decides the
    /// year.
    /// </summary>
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

        // The exception must not keep Poll from turning true; the time limit makes a job that
        // hangs fail the test.
        Assert.True(SpinWait.SpinUntil(job.Poll, TimeSpan.FromSeconds(30)));
        Assert.IsType<IOException>(job.Failure);
    }

    [Fact]
    public void A_thread_object_runs_its_handlers_in_the_order_added_and_may_be_aborted_before_it_starts()
    {
        var calls = new List<int>();
        var job = new ThreadObject();
        job.AsyncCall += () => calls.Add(1);
        job.AsyncCall += () => calls.Add(2);

        // An abort with nothing running has no effect on the launch that follows.
        job.Abort();
        job.Launch();

        Assert.True(SpinWait.SpinUntil(job.Poll, TimeSpan.FromSeconds(30)));
        Assert.Equal([1, 2], calls);
    }

    [Fact]
    public void A_pool_reuses_what_was_switched_off_and_grows_when_full()
    {
        using var host = new TestHost();
        var pool = new DynamicObjectPool(new Template("Puff", () => new Node("Puff")), 1, 3);
        var first = pool.AcquireObject();

        // The only object is still active, so the pool grows by three, from 1 to 4. Switching the
        // first one off is all it takes to hand it back, and the count stays at 4.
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

        // Halfway along a line from 0 to 2 the scale is about 1; the tolerance below allows for
        // the length of a frame.
        host.Seconds(0.5f);
        HVBasicAnimations.StopAnimation(id);
        host.Seconds(1);

        Assert.Equal(2, finished.LocalScale.X);
        Assert.Equal(1, stopped.LocalScale.X, tolerance: 0.05f);
        // The cancelled tween reports first, at 0.5 seconds, and the finished one after a full
        // second.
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

/*
 * Drives a FramePacer with made-up times, so that no test waits on a real clock: the pacer says
 * how long until a frame is due, then how many to run at that time.
 */
namespace Axleball.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30, 2)]
    [InlineData(59.94, 2)]
    [InlineData(60, 1)]
    [InlineData(75, 1)]
    [InlineData(144, 1)]
    public void A_minute_has_3600_frames_on_any_monitor(double hertz, int mostAtOnce)
    {
        var pacer = new FramePacer(TimeSpan.Zero);
        List<int> batches = [];
        for (var now = TimeSpan.Zero; now.TotalSeconds < 60; )
        {
            now += pacer.TimeUntilDue(now);
            batches.Add(pacer.TakeFrames(now));
            // Moves on to the first monitor refresh at least 2 ms away. At 60 Hz, 0 s gives
            // Ceiling(0.12) / 60, or 1/60 s.
            now = TimeSpan.FromSeconds(Math.Ceiling((now.TotalSeconds + 0.002) * hertz) / hertz);
        }

        Assert.InRange(batches.Sum(), 3598, 3602);
        Assert.Equal(mostAtOnce, batches.Max());
    }

    [Fact]
    public void A_stall_is_not_caught_up()
    {
        var pacer = new FramePacer(TimeSpan.Zero);
        var later = TimeSpan.FromSeconds(9);

        // Nine seconds hold some 540 frames, yet one is run and the next is not due at once.
        Assert.Equal(1, pacer.TakeFrames(later));
        Assert.True(pacer.TimeUntilDue(later) > TimeSpan.Zero);
    }
}

/*
 * Hands SettledSize a window size and a running clock, each reading a given number of seconds
 * after the one before, and checks when Take reports a change.
 */
namespace Axleball.Tests;

public sealed class SettledSizeTests
{
    [Fact]
    public void A_size_is_passed_on_once_when_it_has_stood_still_and_a_minimised_window_is_no_size()
    {
        var size = new SettledSize(new Vector2(1280, 720));
        var now = TimeSpan.Zero;
        bool Take(float width, float height, double after) =>
            size.Take(new Vector2(width, height), now += TimeSpan.FromSeconds(after));

        Assert.False(Take(1280, 720, 1));
        Assert.False(Take(1100, 700, 0.1));
        Assert.False(Take(1024, 768, 0.3));
        Assert.False(Take(0, 0, 0.3));
        // First seen at 1.4 s and still there at 1.9 s; the zero size read in between did not
        // count as a change.
        Assert.True(Take(1024, 768, 0.2));
        Assert.Equal(new Vector2(1024, 768), size.Size);
        Assert.False(Take(1024, 768, 1));
    }
}

/*
 * Checks that input arriving between frames reaches the game on the next ones, by pressing keys
 * directly and then running frames on a host of its own.
 */
namespace Axleball.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_press_and_release_between_two_frames_is_not_lost()
    {
        var jump = Controls.Button("Jump");
        jump.Bind(Key.W, Key.Pad1South);
        Controls[Key.Pad1South].Press();
        Controls[Key.Pad1South].Release();

        _host.Frames();
        // The press counts as held for one whole frame although the key is already up; the release
        // is reported one frame later.
        Assert.True(jump.WasPressed && jump.IsHeld);
        _host.Frames();
        Assert.True(jump.WasReleased && !jump.IsHeld);
    }

    [Fact]
    public void Keys_ease_the_smoothed_axis_and_on_screen_controls_set_it_at_once()
    {
        var axis = Controls.Axis("Drive");
        axis.Bind([Key.A], [Key.D]);
        Controls[Key.A].Press();
        // Five frames are too few for the smoothed value to reach the raw one.
        _host.Frames(5);
        Assert.Equal(-1, axis.Raw);
        Assert.InRange(axis.Smoothed, -0.5f, -0.1f);

        Controls.ReleaseAll();
        _host.Seconds(1);
        // No frame runs after this, so both values have to change within the call.
        axis.Set(1);
        Assert.Equal((1, 1), (axis.Raw, axis.Smoothed));
    }
}

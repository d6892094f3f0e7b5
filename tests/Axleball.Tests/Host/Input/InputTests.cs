namespace Axleball.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void APressAndReleaseBetweenTwoFramesIsNotLost()
    {
        var jump = Controls.Button("Jump");
        jump.Bind(Key.W, Key.Pad1South);
        Controls[Key.Pad1South].Press();
        Controls[Key.Pad1South].Release();

        _host.Frames();
        Assert.True(jump.WasPressed && jump.IsHeld);
        _host.Frames();
        Assert.True(jump.WasReleased && !jump.IsHeld);
    }

    [Fact]
    public void KeysEaseTheSmoothedAxisAndOnScreenControlsSetItAtOnce()
    {
        var axis = Controls.Axis("Drive");
        axis.Bind([Key.A], [Key.D]);
        Controls[Key.A].Press();
        _host.Frames(5);
        Assert.Equal(-1, axis.Raw);
        Assert.InRange(axis.Smoothed, -0.5f, -0.1f);

        Controls.ReleaseAll();
        _host.Seconds(1);
        axis.Set(1);
        Assert.Equal((1, 1), (axis.Raw, axis.Smoothed));
    }
}

namespace Axleball.Tests;

public sealed class StandingPictureTests : IDisposable
{
    private static readonly Vector2 Screen = new(1280, 720);

    private readonly TestHost _host = new();
    private readonly Camera _camera = new() { FramesPerPicture = 3 };
    private readonly DrawList _list = new();
    private readonly StandingPicture _standing = new();

    public StandingPictureTests() => _host.Spawn(_camera);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_player_who_leaves_the_game_be_sees_it_drawn_as_often_as_the_screens_camera_asks()
    {
        Assert.Equal("DDD", Pictures(3));

        _host.Frames(StandingPicture.IdleFrames);
        Assert.Equal("SSDSSDS", Pictures(7));
    }

    [Fact]
    public void Every_frame_is_drawn_again_once_the_player_touches_anything()
    {
        _host.Frames(StandingPicture.IdleFrames);
        Assert.Equal("DS", Pictures(2));

        Controls.Pointer.MoveTo(new Vector2(10, 10));
        Assert.Equal("D", Pictures(1));
        Controls[Key.Space].Press();
        Assert.Equal("DDDD", Pictures(4));
        Controls[Key.Space].Release();
        Assert.Equal("D", Pictures(1));
    }

    [Fact]
    public void A_new_camera_or_screen_size_is_drawn_at_once_and_a_camera_that_asks_for_every_frame_stands_nothing()
    {
        _host.Frames(StandingPicture.IdleFrames);
        Assert.Equal("DS", Pictures(2));

        var dialog = _host.Spawn(new Camera { Depth = 1, Background = null });
        Assert.Equal("DS", Pictures(2));
        Assert.Equal("DS", Pictures(2, new Vector2(800, 600)));

        dialog.Get<Camera>().FramesPerPicture = 2;
        _camera.FramesPerPicture = 1;
        Assert.Equal("DSDS", Pictures(4, new Vector2(800, 600)));
        dialog.Destroy();
        Assert.Equal("DDD", Pictures(3, new Vector2(800, 600)));
    }

    /// <summary>For each frame, D if the picture is drawn or S if the last one stands.</summary>
    private string Pictures(int frames, Vector2? size = null)
    {
        var pixels = size ?? Screen;
        var area = new Rect(Vector2.Zero, pixels);
        var pictures = "";
        for (var i = 0; i < frames; i++)
        {
            _host.Frames(1);
            _list.Clear();
            _host.Engine.System<FrameComposer>().Compose(_list, pixels);
            var stands = _standing.MayStand(_list, pixels, area);
            if (!stands)
                _standing.Drawn(_list, pixels, area);
            pictures += stands ? 'S' : 'D';
        }
        return pictures;
    }
}

/*
 * Checks a camera that looks at the flat world through a tilted perspective lens. The fixture
 * places it below and in front of the world, and the tests compare projected points with widths
 * worked out from the lens's angle and distance. Others go through the composer to see what is
 * culled and what shape a sprite's quad takes. The lens is shared with the camera, so changing its
 * field of view in a test takes effect at once.
 */
namespace Axleball.Tests;

public sealed class PerspectiveTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Perspective _lens = new()
    {
        FieldOfView = 60,
        Distance = 320,
        Tilt = 19,
    };
    private readonly Camera _camera;
    private readonly DrawList _list = new();

    public PerspectiveTests()
    {
        _camera = new Camera { Perspective = _lens };
        _host.Spawn(_camera).At(175, -110);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_lens_tilted_up_looks_at_the_point_above_it_and_sees_the_far_side_smaller()
    {
        // Tilted by atan(110 / 320), it looks straight at the world's point level with its own x and y 0.
        Assert.Equal(0, Vector2.Distance(App.ScreenSize / 2, _camera.WorldToScreen(new(175, 0))), 1.0);

        var near = Width(-120);
        var far = Width(135);
        // Depth along the view grows with y: about 299 at -120 and 382 at 135, a ratio of 0.78.
        Assert.InRange(far / near, 0.7f, 0.85f);
        // Sixty degrees span the screen's 720 pixels at the depth it looks along.
        var focal = 360 / MathF.Tan(MathF.PI / 6);
        Assert.Equal(50 * focal / MathF.Sqrt(320 * 320 + 110 * 110), Width(0), 0.5);

        float Width(float y) => _camera.WorldToScreen(new(200, y)).X - _camera.WorldToScreen(new(150, y)).X;
    }

    [Theory]
    [InlineData(60, 175, 0)]
    [InlineData(60, -12.5f, -120)]
    [InlineData(120, 362.5f, 135)]
    public void World_and_screen_convert_both_ways(float fieldOfView, float x, float y)
    {
        // At 120 degrees the upper edge looks 19 + 60 = 79 degrees up, still short of the horizon,
        // so a pixel there has a point in the world.
        _lens.FieldOfView = fieldOfView;
        var pixel = _camera.WorldToScreen(new(x, y));
        Assert.Equal(0, Vector2.Distance(new(x, y), _camera.ScreenToWorld(pixel)), 0.01);
    }

    [Fact]
    public void A_wide_lens_sees_past_the_horizon_and_culls_nothing_while_a_narrow_one_culls_what_is_aside()
    {
        // At 60 degrees the view reaches about 350 units to each side at this height, and this
        // sprite is 1825 away.
        var aside = Show("aside", new(2000, 0));
        Show("ahead", new(175, 0));
        Assert.Equal(["ahead"], Drawn());

        // Half of 179 plus the tilt of 19 exceeds 90 degrees, so the upper rays never meet the
        // world and no finite rectangle can bound the view.
        _lens.FieldOfView = 179;
        Assert.Equal(DrawList.Everywhere, _camera.View);
        Assert.Equal(["aside", "ahead"], Drawn());
        aside.Node.Destroy();
    }

    [Fact]
    public void Sprites_seen_through_a_lens_become_quads_narrower_at_the_far_edge()
    {
        Show("sprite", new(175, 100));
        Drawn();

        var quad = _list.Quads[0];
        // The corners run from A at the lower left through B and C to D at the upper left.
        var (bottom, top) = (quad.B.Position.X - quad.A.Position.X, quad.C.Position.X - quad.D.Position.X);
        Assert.False(quad.IsPatch);
        Assert.InRange(top / bottom, 0.95f, 0.999f);
        Assert.Equal(0, Vector2.Distance(_camera.WorldToScreen(new(165, 90)), quad.A.Position), 0.01);
    }

    private SpriteRenderer Show(string name, Vector2 at)
    {
        _host
            .Spawn(
                new SpriteRenderer { Sprite = new Sprite(name, new Rect(-10, -10, 20, 20), null) }.As(out var renderer)
            )
            .At(at.X, at.Y);
        return renderer;
    }

    private string[] Drawn()
    {
        _list.Clear();
        _host.Engine.System<FrameComposer>().Compose(_list, App.ScreenSize);
        return [.. _list.Quads.ToArray().Select(quad => quad.Sprite.Name)];
    }
}

/*
 * Checks what the composer puts into a draw list: which sprites, in which order, in which passes
 * and at which screen positions. Each test has its own host with one camera, spawns named sprites,
 * and composes a frame into a shared list that is cleared first. The names of the resulting quads
 * then tell both what was drawn and in what order.
 */
namespace Axleball.Tests;

public sealed class FrameComposerTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Camera _camera = new() { Size = 100 };
    private readonly DrawList _list = new();

    public FrameComposerTests() => _host.Spawn(_camera);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Sprites_draw_by_layer_then_order_then_place_in_the_tree()
    {
        // The layer outweighs the order: this one has the lower order yet comes last, and "back"
        // has order 99 yet comes first.
        Show("front", SortingLayers.UI, -5);
        Show("first of equals", SortingLayers.Arena, 2);
        Show("second of equals", SortingLayers.Arena, 2);
        Show("lower order", SortingLayers.Arena, -1);
        Show("back", SortingLayers.Default, 99);

        Assert.Equal(["back", "lower order", "first of equals", "second of equals", "front"], Drawn());
    }

    [Fact]
    public void A_camera_skips_what_is_off_its_layers_out_of_view_or_switched_off()
    {
        _camera.VisibleLayers = 1 << 0;
        Show("other layer").Node.Layer = 3;
        // The camera sees 100 units up from its centre and a sprite reaches 10 around its node. At
        // 111 its lower edge is at 101, out of view; at 109 it is at 99, still in view.
        Show("beyond the top").Node.At(0, 111);
        Show("across the top").Node.At(0, 109);
        Show("disabled").Enabled = false;
        var hidden = Show("hidden").Node.Inactive();
        Assert.Equal(["across the top"], Drawn());

        hidden.Active = true;
        Assert.Equal(["across the top", "hidden"], Drawn());
    }

    [Fact]
    public void Textures_are_drawn_before_the_screen_that_shows_them()
    {
        var texture = new RenderTexture(64, 32);
        _host.Spawn(new Camera { Depth = -1, Background = Color.White });
        _host.Spawn(new Camera { Depth = 9, Target = texture });
        Drawn();

        // The camera with a target goes first despite its depth of 9; those that draw to the
        // screen follow by rising depth.
        Assert.Equal(
            [(texture, Color.Black), (null, Color.White), (null, Color.Black)],
            _list.Passes.ToArray().Select(pass => (pass.Target, pass.Background!.Value))
        );
        Assert.Same(_camera, Camera.Main);
    }

    [Theory]
    [InlineData(0, false, 676, 432)]
    [InlineData(0, true, 604, 432)]
    [InlineData(90, false, 712, 324)]
    public void World_and_screen_convert_both_ways(float degrees, bool mirrored, float x, float y)
    {
        // With 100 units to 360 pixels, a unit is 3.6 pixels. The point lies (10, 20) from the
        // camera, so it lands (36, 72) from the screen's centre at (640, 360), which gives (676,
        // 432). Mirroring negates the 36, and a quarter turn makes the offset (72, -36).
        _camera.Node.At(50, 50).Turned(degrees);
        _camera.Mirrored = mirrored;

        Assert.Equal(0, Vector2.Distance(new(x, y), _camera.WorldToScreen(new(60, 70))), 0.01);
        Assert.Equal(0, Vector2.Distance(new(60, 70), _camera.ScreenToWorld(new(x, y))), 0.01);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_shrinks_them_only_when_they_do_not_fit()
    {
        var panel = Show("panel");
        panel.Fit = SpriteFit.Sliced;
        // A border of 5 units is 18 pixels. At height 5 the two borders would need 10, so both are
        // halved, and the corner shrinks in width as well to keep its shape.
        Assert.Equal(new Vector2(18), CornerPixels(new Vector2(100, 40)));
        Assert.Equal(new Vector2(9), CornerPixels(new Vector2(100, 5)));

        Vector2 CornerPixels(Vector2 size)
        {
            panel.Size = size;
            Drawn();
            return Vector2.Round(_list.Quads[0].C.Position - _list.Quads[0].A.Position);
        }
    }

    [Fact]
    public void Composing_allocates_nothing()
    {
        for (var i = 0; i < 100; i++)
            Show("sprite", order: i * 7 % 13);
        // Composes once before measuring, so that what is set up or grown on first use is not
        // counted.
        Drawn();

        Allocations.AssertNone(() =>
        {
            _list.Clear();
            _host.Engine.System<FrameComposer>().Compose(_list, App.ScreenSize);
        });
    }

    private SpriteRenderer Show(string name, string layer = SortingLayers.Default, int order = 0)
    {
        var sprite = new Sprite(name, new Rect(-10, -10, 20, 20), null, new SliceBorder(5));
        _host.Spawn(
            new SpriteRenderer
            {
                Sprite = sprite,
                SortingLayer = layer,
                SortingOrder = order,
            }.As(out var renderer)
        );
        return renderer;
    }

    private string[] Drawn()
    {
        _list.Clear();
        _host.Engine.System<FrameComposer>().Compose(_list, App.ScreenSize);
        return [.. _list.Quads.ToArray().Select(quad => quad.Sprite.Name)];
    }
}

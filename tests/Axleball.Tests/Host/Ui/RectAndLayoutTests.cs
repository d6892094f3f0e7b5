/*
 * Checks where rects and layouts place their nodes, and what the canvas finally draws. The tests
 * build small trees under the fixture's Root, change them, and compare positions with numbers
 * worked out by hand. Layouts are read after a frame, while anchored rects answer at once. The
 * last two tests go on to FrameComposer and inspect or reuse a DrawList.
 */
namespace Axleball.Tests;

public sealed class RectAndLayoutTests : UiFixture
{
    [Fact]
    public void A_rect_follows_its_anchors_and_keeps_what_a_tween_did()
    {
        var panel = Root.AddChild(Kit.Box("Panel", 200, 100));
        var corner = panel.AddChild(Kit.Box("Corner", 10, 10).Pin(Anchor.TopRight, -5, -5));
        var inner = panel.AddChild(Kit.Layer("Inner").Fill(new Edges(10, 0, 30, 20)));

        // The move turns the offset from the corner from -5 into 2. After the resize the corner is
        // at (200, 100), so the node lands on (202, 95).
        corner.LocalPosition += new Vector2(7, 0);
        panel.Rect.Size = new Vector2(400, 200);

        Assert.Equal(new Vector2(2, -5), corner.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(202, 95), corner.LocalPosition);
        // The screen's middle is (640, 360), so the panel starts at (440, 260). Insets of 10 left,
        // 30 right and 20 at the top leave 360 by 180.
        Assert.Equal(new Rect(450, 260, 360, 180), UiSystem.ScreenRect(inner));
    }

    [Fact]
    public void Reparenting_and_copying_keep_the_place()
    {
        var panel = Root.AddChild(
            Kit.Box("Panel", 200, 100).With(Kit.Box("Pin", 4, 4).Pin(Anchor.Left, 5, 0).As(out var pin))
        );
        var place = pin.Position;

        Assert.Equal(place, Root.AddChild(panel.Copy()).GetChild("Pin").Position);
        Assert.Equal(place, panel.AddChild(pin.Copy()).Position);
        // The parent's rect is now a different one, so the anchored offset has to be worked out
        // anew for the node to stay in place.
        pin.SetParent(Root);
        Assert.Equal(place, pin.Position);
    }

    [Fact]
    public void A_row_closes_up_over_a_hidden_child_and_a_grid_wraps()
    {
        Node[] cells = [.. Enumerable.Range(0, 6).Select(i => Kit.Box($"Cell{i}", 20, 10))];
        var row = Root.AddChild(Kit.Row("Row", 10).With(cells[..3]));
        Root.AddChild(Kit.Grid("Grid", 2, 30, 30, 10).With(cells[3..]));
        cells[1].Active = false;
        Host.Frames();

        // Two visible cells of 20 and one gap of 10 make 50. The hidden cell takes neither width
        // nor gap.
        Assert.Equal(new Vector2(50, 10), row.Rect.Size);
        // The grid's cells of 30 with a gap of 10 have centres 40 apart, so -20 and 20. The third
        // cell starts a new row at the left.
        Vector2[] expected = [new(-15, 0), new(15, 0), new(-20, 20), new(20, 20), new(-20, -20)];
        Assert.Equal(expected, cells.Where(cell => cell.Active).Select(cell => cell.LocalPosition));
    }

    [Fact]
    public void A_sprite_on_a_canvas_is_drawn_once_by_the_canvas_camera_and_sorts_with_it()
    {
        Host.Spawn(new Camera());
        Root.Get<Canvas>().Camera = Host.Spawn(
                new Camera
                {
                    Depth = 1,
                    VisibleLayers = 0,
                    Size = 50,
                }
            )
            .Get<Camera>();
        var spark = new SpriteRenderer
        {
            Sprite = Sprite.Solid,
            SortingLayer = SortingLayers.UI,
            SortingOrder = -1,
        };
        Root.With(new UiGroup { Alpha = 0.5f }, Button("Button", 100, 50).With(new Node("Spark").With(spark)));
        Host.Frames();

        var list = new DrawList();
        Host.Engine.System<FrameComposer>().Compose(list, App.ScreenSize);

        // The first camera could see the sprite as well, so an empty list here shows that the
        // canvas has claimed it.
        Assert.Equal(0, list.QuadsOf(0).Length);
        // The sprite's order of -1 puts it before the button. The group's alpha halves the
        // button's image and leaves the sprite at 1.
        Assert.Equal([1, 0.5f], list.Quads.ToArray().Select(quad => quad.A.Color.A));
        foreach (var quad in list.Quads)
            Assert.InRange(Vector2.Distance((quad.A.Position + quad.C.Position) / 2, new(740, 410)), 0, 0.01f);
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing()
    {
        var buttons = Enumerable.Range(0, 10).Select(i => Kit.Button($"Button{i}", null).Saying("Play"));
        Root.With(Kit.Scroller("List", Axis.Vertical, Kit.Column("Rows").With(buttons)));
        Point(0, 0);
        Tap(Key.Down);
        var list = new DrawList();
        // A first run lets buffers grow and code compile, so the measured run shows only what a
        // resting screen costs.
        Run();

        Allocations.AssertNone(Run);

        void Run()
        {
            for (var i = 0; i < 30; i++)
            {
                Host.Frames();
                list.Clear();
                Host.Engine.System<FrameComposer>().Compose(list, App.ScreenSize);
            }
        }
    }
}

/*
 * Checks where the guide arrows end up when something stands in their way. The constructor blanks
 * the menu, each test places a target and its obstacles on one menu layer, asks for arrows, and
 * runs frames before it measures. Areas are compared in the screen space that GuideClearance works
 * in, so targets, blockers and arrow pictures must all pass through Area first. Arrows are looked
 * up by the order in which they were requested, and a fresh TestGame per test keeps earlier arrows
 * out of the list.
 */
namespace Axleball.Tests;

public sealed class GuideClearanceTests : IDisposable
{
    private readonly TestGame _game = new();

    private static FirstTimeFlowHighlighter Arrows => FirstTimeFlowHighlighter.Instance;

    private static Node Layer => Stage.Get<MenuHandler>().Node.Children[^1];

    public GuideClearanceTests()
    {
        // An empty screen, so that only what each test puts there stands in the arrows' way.
        _game.HushMascot();
        Stage.Get<MenuHandler>().Node.GetChild("Screens").Active = false;
    }

    public void Dispose() => _game.Dispose();

    public enum InTheWay
    {
        Nothing,
        AButton,
        ATitle,
        TheScreensEdge,
    }

    [Theory]
    [InlineData(InTheWay.Nothing, 0)]
    [InlineData(InTheWay.AButton, 1)]
    [InlineData(InTheWay.ATitle, 1)]
    [InlineData(InTheWay.TheScreensEdge, 1)]
    public void An_arrow_keeps_its_side_while_it_is_clear_and_else_goes_round_its_target_whole_on_screen(
        InTheWay inTheWay,
        int moves
    )
    {
        // The screen is taken from the same layer the nodes are placed on, so that both are
        // measured alike.
        var screen = GuideClearance.ScreenOf(Layer);
        var target = Place(Kit.Box("Target", 20, 20), 0, 0);
        if (inTheWay == InTheWay.TheScreensEdge)
        {
            // Its right edge four units short of the screen's.
            var shown = Area(target);
            // The gap is in screen units but LocalPosition is not, so it is divided by the
            // target's shown width and multiplied by its own width of 20. A gap of 200 with a
            // target shown 40 wide gives 100, and 96 once the four units are taken off.
            target.LocalPosition += new Vector2((screen.Max.X - shown.Max.X) / shown.Width * 20 - 4, 0);
        }
        Node? blocker = inTheWay switch
        {
            InTheWay.AButton => Place(Kit.Button("Other", Hue.Red, 30, 30), 35, 0),
            InTheWay.ATitle => Place(Kit.Box("Title", 60, 12).With(new Label { Text = "Missions" }), 50, 0),
            _ => null,
        };
        _game.Frames();

        Arrows.Highlight(target, new Vector2(1, 0), 10);
        _game.Frames(2);
        var (clearance, graphic) = Graphic();
        // The number of moves serves only as a flag here: zero means the requested side is kept,
        // anything else that the arrow left it.
        Assert.Equal(moves != 0, clearance.Side != 0);
        Assert.Equal(1, clearance.Size);
        AssertPointsAtClear(target, 0, screen);
        if (blocker is not null)
            Assert.False(graphic.Overlaps(Area(blocker)), $"{graphic} lies over {Area(blocker)}");
    }

    [Fact]
    public void Boxed_in_on_every_side_an_arrow_shrinks_to_fit_and_the_arrows_shown_with_it_match()
    {
        // The blockers stand 52 units from the target's middle on each side. Less 10 for half the
        // target and 15 for half a button, 27 units stay free.
        var target = Place(Kit.Box("Target", 20, 20), -60, 0);
        // Room on each side for a half-sized arrow, and not for one of three quarters.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-112, 0), (-8, 0), (-60, 52), (-60, -52)])
            Place(Kit.Button("Other", Hue.Red, 30, 30), x, y);
        // Nothing is near this target, so its arrow can only have shrunk to match the boxed one.
        var free = Place(Kit.Box("Free", 20, 20), 80, 0);
        _game.Frames();

        Arrows.Highlight(target, new Vector2(1, 0), 10);
        Arrows.Highlight(free, new Vector2(1, 0), 10);
        _game.Frames(2);
        var boxed = Graphic(0);
        var other = Graphic(1);
        Assert.Equal(0.5f, boxed.Clearance.Size);
        Assert.Equal(boxed.Clearance.Size, other.Clearance.Size);
        AssertPointsAtClear(target, 0, GuideClearance.ScreenOf(Layer));
        var kept = new List<Rect>();
        // Gathers what this arrow has to avoid by the game's own rules, so the zero below covers
        // more than the four buttons placed here.
        GuideClearance.Gather(kept, GuideClearance.ScreenOf(Layer), Arrows.Highlights[0], target);
        Assert.Equal(0, GuideClearance.Covered(boxed.Area, kept));
    }

    [Fact]
    public void An_arrow_that_goes_round_its_target_stands_clear_of_the_arrows_shown_with_it()
    {
        var other = Place(Kit.Box("Other", 20, 20), -35, -45);
        var target = Place(Kit.Box("Target", 20, 20), 0, 0);
        Place(Kit.Button("InTheWay", Hue.Red, 30, 30), 35, 0);
        _game.Frames();

        // The other's arrow, on its right, lies just under the target, where the target's arrow would go next.
        Arrows.Highlight(other, new Vector2(1, 0), 10);
        Arrows.Highlight(target, new Vector2(1, 0), 10);
        _game.Frames(2);
        // The arrow requested first keeps its side; it is the later one that has to give way.
        Assert.Equal(0, Graphic(0).Clearance.Side);
        Assert.False(Graphic(1).Area.Overlaps(Graphic(0).Area), $"{Graphic(1).Area} lies over {Graphic(0).Area}");
        AssertPointsAtClear(target, 1, GuideClearance.ScreenOf(Layer));
    }

    private static void AssertPointsAtClear(Node target, int index, Rect screen)
    {
        var arrow = Arrows.Highlights[index].Get<ArrowHighlight>().ArrowTransform.Children[0];
        // The picture inside the arrow is measured, since its parent carries the offset and the
        // picture the rotation.
        var (graphic, shown) = (Area(arrow), Area(target));
        Assert.False(graphic.Overlaps(shown), $"{graphic} lies over its target {shown}");
        Assert.Equal(graphic, graphic.Intersection(screen));
        // It points at the target's middle.
        var pointing = -Maths.Direction(arrow.Rotation);
        // At rotation 0 the arrow stands to the right of its target and points left, which is why
        // the direction above is negated.
        var towards = (shown.Center - graphic.Center).Normalized();
        // Both vectors have length one, so 0.99 allows about eight degrees of error, and 1.01
        // leaves room for rounding.
        Assert.InRange(Vector2.Dot(pointing, towards), 0.99f, 1.01f);
    }

    private (ArrowClearance Clearance, Rect Area) Graphic(int index = 0)
    {
        var picture = Arrows.Highlights[index].Get<ArrowHighlight>().ArrowTransform.Children[0];
        return (picture.Get<ArrowClearance>(), Area(picture));
    }

    private static Rect Area(Node node) => GuideClearance.OnScreen(node, node.Rect.WorldArea);

    private static Node Place(Node node, float x, float y) => Stage.Add(node.At(x, y), Layer);
}

/*
 * Checks the tree of nodes: how searches walk it, how places, turns and scales combine from parent
 * to child, and how a node with its components is copied. Each test spawns small trees on its own
 * host and reads the results without running frames, so changes have to show at once.
 */
namespace Axleball.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Searches_go_depth_first_and_skip_what_awaits_destruction()
    {
        var root = _host.Spawn(
            new Node("Old").With(Marked().As(out var first)).As(out var old),
            Marked().Inactive().As(out var hidden),
            Marked().As(out var last)
        );
        Assert.Equal([first, last], Stage.FindAll<Probe>().Select(probe => probe.Node));

        // No frame follows, so the node is still waiting to be destroyed, yet searches already
        // pass over it and all beneath it.
        old.Destroy();

        Assert.Same(last, Stage.Get<Probe>().Node);
        Assert.Same(last, Stage.FindNamed("Marked"));
        Assert.Equal([last], Stage.FindAllTagged("Mark"));
        Assert.Same(hidden, root.GetInChildren<Probe>(includeInactive: true).Node);
        Assert.Contains(
            "Old/Marked",
            Assert.Throws<MissingContentException>(() => root.GetChild("Old/Marked")).Message
        );

        static Node Marked() => new Node("Marked").Tagged("Mark").With(new Probe());
    }

    [Fact]
    public void A_mirrored_parent_mirrors_places_and_turns()
    {
        var child = new Node("Child").At(10, 5).Turned(30);
        _host.Spawn(child).At(100, 0).Scaled(-2, 2);
        // The parent's scale turns (10, 5) into (-20, 10), which is then moved by 100. The
        // mirroring makes 30 degrees into -30, read as 330.
        Assert.Equal(new Vector2(80, 10), child.Position);
        Assert.Equal(330, child.Rotation, 3);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var child = _host.Spawn().At(3, 4).Turned(-20);
        // The new parent is turned, mirrored and scaled, so the child's local pose has to undo all
        // three for its world pose to stay.
        child.SetParent(_host.Spawn().At(50, -8).Turned(70).Scaled(-2, 2));
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 4), child.Position), 3);
        Assert.Equal(340, child.Rotation, 3);
        Assert.Equal(Vector2.One, child.WorldScale);
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_the_rest()
    {
        var outside = _host.Spawn();
        var inside = new Node("Inside");
        var original = _host.Spawn(
            inside,
            new Holder { Nodes = [inside, outside], Act = () => inside.Name = "Touched" }
        );

        var copy = Stage.Add(original.Copy());
        // The delegate captured the original's child. Renaming the copy's child instead shows that
        // captured variables are redirected as well as lists.
        copy.Get<Holder>().Act();

        Assert.Equal([copy.GetChild("Touched"), outside], copy.Get<Holder>().Nodes);
        // The original's list still holds its own child, so the copy has a list of its own.
        Assert.Equal([original.GetChild("Inside"), outside], original.Get<Holder>().Nodes);
        Assert.True(copy.Get<Holder>().IsRunning);
    }

    private sealed class Holder : Component
    {
        public required List<Node> Nodes { get; init; }

        public required Action Act { get; init; }
    }
}

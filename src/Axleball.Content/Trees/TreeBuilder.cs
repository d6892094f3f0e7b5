using static Axleball.Game.SportsNodeReward;
using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Content;

/// <summary>
/// Builds a tree's template from its design: a rectangle with the two layers of lines, the spark that grows them, and
/// a node for each step, wired to the ones it opens.
/// </summary>
internal static class TreeBuilder
{
    /// <summary>Room beside the outermost nodes.</summary>
    private const float SideMargin = 200;

    /// <summary>
    /// Room above the top row and below the root, enough for a node's ring and caption: a tree scrolled to either end
    /// shows that end's row at the window's edge, and the root rests where a scroll to the bottom leaves it.
    /// </summary>
    public const float EndMargin = 75;

    /// <summary>How far below the middle of a node its caption reaches.</summary>
    public const float CaptionReach = TreeArt.NodeSize / 2 + CaptionDrop + CaptionHeight / 2;

    /// <summary>The middle of the gap above a row, over the middles of its nodes.</summary>
    public const float GapAboveRow = TreeArt.RingReach + (TreeDesign.RowPitch - TreeArt.RingReach - CaptionReach) / 2;

    private const float LineThickness = 6;

    /// <summary>
    /// How far below a node the middle of its caption lies: far enough that the keys' highlight, which stands a few
    /// units out of the node, leaves the lettering whole.
    /// </summary>
    private const float CaptionDrop = 11;

    private const float CaptionHeight = 12;

    private static readonly Color Groove = Palette.Ink.WithAlpha(0.55f);
    private static readonly Curve Refusal = Curve.Eased((0, 1), (0.15f, 0.84f), (0.4f, 1.08f), (0.7f, 0.97f), (1, 1));

    public static Node Build(TreeDesign design)
    {
        var xs = design.Steps.Select(step => step.X).DefaultIfEmpty().ToArray();
        var ys = design.Steps.Select(step => step.Y).DefaultIfEmpty().ToArray();
        var middle = new Vector2(xs.Max() + xs.Min(), ys.Max() + ys.Min()) / 2;
        var nodes = design.Steps.Select(step => Node(step, design.Look, middle)).ToArray();
        var byId = nodes.GroupBy(node => node.nodeID).ToDictionary(group => group.Key, group => group.First());
        foreach (var (step, node) in design.Steps.Zip(nodes))
        foreach (var next in step.Next)
            node.nextNodes.Add(
                byId.GetValueOrDefault(next)
                    ?? throw new MissingContentException(
                        $"Tree {design.Id}: node {step.Node} opens {next}, which it lacks."
                    )
            );
        var tree = new SportsTree
        {
            sType = design.Sport,
            eType = design.Event,
            root = nodes[0],
            EdgeRendererBackground = Line(Groove, out var grooves),
            EdgeRendererColored = Line(design.Look.Node, out var walked),
            WeldingSpotObject = Kit.Picture("Spark", TreeArt.Spark).Spinning(0.8f).Inactive(),
            Header = ArtCatalogue.Sprites.Find(design.Look.Header),
            SoloHeader = design.SoloHeader is { } solo ? ArtCatalogue.Sprites.Find(solo) : null,
            MissionHeaders = MissionHeaders(design),
        };
        return Kit.Box($"Tree{design.Id}", xs.Max() - xs.Min() + 2 * SideMargin, ys.Max() - ys.Min() + 2 * EndMargin)
            .With(tree, Kit.Layer("Grooves").With(grooves), Kit.Layer("Walked").With(walked), tree.WeldingSpotObject)
            .With(nodes.Select(node => node.Node));
    }

    private static Dictionary<int, Sprite> MissionHeaders(TreeDesign design)
    {
        var headers = new Dictionary<int, Sprite>();
        foreach (var mission in design.Missions)
            if (ArtCatalogue.Sprites.Find(TreeArt.MissionHeader(mission.MissionID)) is { } header)
                headers[mission.MissionID] = header;
        return headers;
    }

    /// <summary>The line that the tree copies for each edge: inactive, and the only child of its own layer.</summary>
    private static TreeLine Line(Color color, out Node node)
    {
        var line = new TreeLine { Thickness = LineThickness };
        node = Kit.Picture("Line", TreeArt.Line).Tinted(color).With(line).Inactive();
        return line;
    }

    /// <param name="middle">The point of the design at the middle of the tree's rectangle.</param>
    private static SportsNode Node(TreeStep step, TreeLook look, Vector2 middle)
    {
        var isReward = step is RewardStep;
        var ring = isReward
            ? Kit.Picture("Ring", TreeArt.RingGlow)
                .Tinted(Palette.Gold.Light.WithAlpha(0.6f))
                .With(Kit.Picture("Color", TreeArt.Ring))
            : Kit.Picture("Ring", TreeArt.Ring);
        var rays = isReward ? Kit.Rays(96).Tinted(Palette.Gold.Light.WithAlpha(0.55f)).Spinning(6).Inactive() : null;
        var states = isReward
            ? (
                Reward(step, "Locked", Icon.Lock),
                Reward(step, "Unlockable", null),
                Reward(step, "Unlocked", null),
                Reward(step, "Finished", Icon.Check)
            )
            : (
                Disc("Locked", Icon.Lock),
                Disc("Unlockable", Icon.Ticket),
                Disc("Unlocked", Icon.Play),
                Disc("Finished", Icon.Check)
            );
        var node = new SportsNode
        {
            nodeID = step.Node,
            status = step.Starts,
            nodeType = isReward ? NodeType.RewardNode : NodeType.MissionNode,
            dataId = step switch
            {
                MissionStep mission => mission.Mission.MissionID,
                RewardStep reward => reward.Reward,
                _ => -1,
            },
            rewards = step is RewardStep { Rewards: var rewards } ? [.. rewards] : [],
            nodeColor = isReward ? Palette.Gold.Middle : look.Node,
            nodeColorLocked = look.Locked,
            locked = states.Item1,
            unlockable = states.Item2,
            unlocked = states.Item3,
            finished = states.Item4,
            colorRing = ring,
            justFinishedAnimationObject = rays,
            NowUnlockableAnimationCurve = Tweens.Bump,
            DidNotUnlockAnimationCurve = Refusal,
        };
        Node?[] body = [rays, ring, states.Item1, states.Item2, states.Item3, states.Item4];
        var pressable = Kit.Pressable($"Node{step.Node}", TreeArt.NodeSize, TreeArt.NodeSize, [.. body.OfType<Node>()])
            .Round();
        // The tree wires every node's button to its clicks when it is shown.
        pressable.Get<SoundButton>().BoundAtRunTime = true;
        return pressable
            .Pin(Anchor.Center, step.X - middle.X, step.Y - middle.Y)
            .With(Caption(step).Pin(Anchor.Bottom, 0, -CaptionDrop), node)
            .Get<SportsNode>();
    }

    /// <summary>A mission's state: the tinted disc with its sign.</summary>
    private static Node Disc(string name, Icon sign) =>
        Kit.Picture(name, TreeArt.Node).With(Kit.Symbol(sign, 22)).Inactive();

    /// <summary>A reward's state: a plain disc and, on its second child, the gift that is tinted.</summary>
    private static Node Reward(TreeStep step, string name, Icon? sign)
    {
        var state = Kit.Box(name, TreeArt.NodeSize, TreeArt.NodeSize)
            .With(
                Kit.Picture("Disc", TreeArt.Node).Tinted(Palette.Panel.Light),
                Kit.Picture("Gift", TreeArt.Gift).At(0, 1)
            )
            .Inactive();
        return sign is { } icon ? state.With(Kit.Symbol(icon, 16).At(13, -13)) : state;
    }

    /// <summary>The mission's name under its node, or what the reward pays.</summary>
    private static Node Caption(TreeStep step) =>
        step switch
        {
            MissionStep mission => Kit.Caption(mission.Mission.MissionName, 7).Sized(84, CaptionHeight),
            RewardStep { Rewards: [var first, ..] } => Prize(first),
            _ => Kit.Box("Caption"),
        };

    private static Node Prize(SportsNodeReward reward) =>
        reward.rType switch
        {
            RewardType.Coins or RewardType.Tickets => Kit.Row("Caption", 2)
                .With(
                    Kit.Symbol(reward.rType == RewardType.Coins ? Icon.Coin : Icon.Ticket, 11),
                    Kit.Title(size: 8).Counting(reward.amount).Sized(30, 11).Aligned(TextAlign.Left)
                ),
            RewardType.Car => Kit.Caption($"car_{(CarID)reward.amount}", 7).Sized(84, CaptionHeight),
            RewardType.Arena => Kit.Caption($"arena_{(LevelID)reward.amount}", 7).Sized(84, CaptionHeight),
            _ => Kit.Caption("skins", 7).Sized(84, CaptionHeight),
        };
}

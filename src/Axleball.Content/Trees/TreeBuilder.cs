using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Content;

/// <summary>Builds a tree's template from its design: a rectangle with a node for each step, wired to the ones it opens.</summary>
internal static class TreeBuilder
{
    /// <summary>Room round the outermost nodes.</summary>
    private const float Margin = 200;

    public static Node Build(TreeDesign design)
    {
        var xs = design.Steps.Select(step => step.X).DefaultIfEmpty().ToArray();
        var ys = design.Steps.Select(step => step.Y).DefaultIfEmpty().ToArray();
        var middle = new Vector2(xs.Max() + xs.Min(), ys.Max() + ys.Min()) / 2;
        var nodes = design.Steps.Select(step => Node(step, middle)).ToArray();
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
        };
        return Kit.Box($"Tree{design.Id}", xs.Max() - xs.Min() + 2 * Margin, ys.Max() - ys.Min() + 2 * Margin)
            .With(tree)
            .With(nodes.Select(node => node.Node));
    }

    /// <param name="middle">The point of the design at the middle of the tree's rectangle.</param>
    private static SportsNode Node(TreeStep step, Vector2 middle)
    {
        var node = new SportsNode
        {
            nodeID = step.Node,
            status = step.Starts,
            nodeType = step is RewardStep ? NodeType.RewardNode : NodeType.MissionNode,
            dataId = step switch
            {
                MissionStep mission => mission.Mission.MissionID,
                RewardStep reward => reward.Reward,
                _ => -1,
            },
            rewards = step is RewardStep { Rewards: var rewards } ? [.. rewards] : [],
        };
        Kit.Box($"Node{step.Node}", 50, 50).Pin(Anchor.Center, step.X - middle.X, step.Y - middle.Y).With(node);
        return node;
    }
}

namespace Axleball.Game;

/// <summary>A node of a directed graph.</summary>
public abstract class GraphNode : Component
{
    /// <summary>The successors, in the order in which every walk visits them.</summary>
    public List<GraphNode> nextNodes { get; init; } = [];

    /// <summary>Filled in by the tree, from the successors.</summary>
    public List<GraphNode> previousNodes { get; } = [];
}

using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Game;

/// <summary>A mission or a reward on a progression tree.</summary>
public sealed partial class SportsNode : GraphNode
{
    /// <summary>The key of its saved state, unique across all trees.</summary>
    public int nodeID = -1;

    public NodeType nodeType;

    /// <summary>The id of its mission or reward.</summary>
    public int dataId = -1;

    /// <summary>The tickets that unlock it.</summary>
    public int nodeCost = 2;

    /// <summary>The state on screen, which trails the saved one until a change has been animated. A new save starts from it.</summary>
    public NodeStateEnum status;

    public List<SportsNodeReward> rewards { get; init; } = [];

    public IEnumerable<SportsNode> Successors => nextNodes.OfType<SportsNode>();

    public IEnumerable<SportsNode> Predecessors => previousNodes.OfType<SportsNode>();

    /// <summary>This node and all that follow it, depth first. One that lies on several paths comes once for each.</summary>
    public IEnumerable<SportsNode> Walk() => Successors.SelectMany(next => next.Walk()).Prepend(this);

    /// <summary>Moves on by one state, on screen only.</summary>
    /// <param name="force">Opens a locked node whatever lies before it, and shows the new state at once.</param>
    public void Advance(bool force)
    {
        var next = status switch
        {
            NodeStateEnum.Locked when force || Predecessors.Any(node => node.status == NodeStateEnum.Done) =>
                NodeStateEnum.Unlockable,
            NodeStateEnum.Unlockable => NodeStateEnum.Unlocked,
            NodeStateEnum.Unlocked => NodeStateEnum.Done,
            _ => status,
        };
        if (force)
            Status = next;
        else
            status = next;
    }

    /// <summary>Sets the state and shows it at once.</summary>
    public NodeStateEnum Status
    {
        get => status;
        set
        {
            status = value;
            SetUI(value);
        }
    }

    /// <summary>Shows a state without animating it.</summary>
    public void Show(NodeStateEnum state) => Status = state;
}

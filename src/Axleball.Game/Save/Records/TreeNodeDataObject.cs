namespace Axleball.Game;

/// <summary>The saved state of one node of a progression tree.</summary>
public sealed class TreeNodeDataObject(
    int id,
    TreeNodeDataObject.NodeType nodeType,
    TreeNodeDataObject.NodeStateEnum nodeState,
    int dataId
)
{
    public enum NodeStateEnum
    {
        Inactive = -1,
        Locked,
        Unlockable,
        Unlocked,
        Done,
    }

    public enum NodeType
    {
        MissionNode,
        RewardNode,
    }

    public int Id = id;

    /// <summary>The id of the mission or reward that the node stands for.</summary>
    public int DataId = dataId;
    public NodeStateEnum NState = nodeState;
    public NodeType NType = nodeType;
}

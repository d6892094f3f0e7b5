using static Axleball.Game.MissionDataObject;
using static Axleball.Game.MissionProgress;
using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Game;

/// <summary>The missions and rewards of one sport or event, each opened by finishing one before it.</summary>
public sealed partial class SportsTree : Component
{
    private const int None = -1;

    public SpecialEventType eType;
    public SportsType sType;

    public required SportsNode root { get; init; }

    private static GameManager Game => GameManager.Instance;

    /// <summary>The id of the node that the player last unlocked or played; at first, the root's.</summary>
    public int GetLastSelectedNode() => Entry(Game.PlayerData.LastSelectedNode, Game.activeTree, root.nodeID);

    public void SetLastSelectedNode(SportsNode node) => Game.PlayerData.LastSelectedNode[Game.activeTree] = node.nodeID;

    public void InitPrevNodes(SportsNode node)
    {
        foreach (var earlier in node.Walk())
        foreach (var next in earlier.nextNodes.Where(next => !next.previousNodes.Contains(earlier)))
            next.previousNodes.Add(earlier);
    }

    /// <param name="isMission">The id is that of the node's mission or reward, not its own.</param>
    public SportsNode? FindNode(SportsNode node, int id, bool isMission) =>
        node.Walk().FirstOrDefault(found => (isMission ? found.dataId : found.nodeID) == id);

    public SportsNode? GetFirstUnlockable(SportsNode node) =>
        node.Walk().FirstOrDefault(found => found.status == NodeStateEnum.Unlockable);

    /// <summary>If the mission has been won, saves its node as done and opens the nodes after it.</summary>
    public bool TryToFinishMission(int missionID)
    {
        if (missionID < 0)
            return false;
        if (GetMissionState(missionID) != MissionStateEnum.Played)
        {
            Game.finishedNode = None;
            return false;
        }
        if (FindNode(root, missionID, isMission: true) is not { } node)
            return false;
        if (GetNodeState(node) != NodeStateEnum.Done)
            Game.finishedNode = node.nodeID;
        SetNodeState(node, NodeStateEnum.Done);
        foreach (var next in node.Successors.Where(next => GetNodeState(next) == NodeStateEnum.Locked))
        {
            SetNodeState(next, NodeStateEnum.Unlockable);
            Game.unlockableNodes.Add(next.nodeID);
        }
        Game.missionThatWasPlayed = None;
        return true;
    }

    /// <summary>Shows the saved states, but holds back the changes that are still to be animated.</summary>
    public void InitializeNodes(SportsNode node)
    {
        foreach (var shown in node.Walk())
        {
            var state = GetNodeState(shown);
            if (shown.nodeID == Game.finishedNode)
                state = NodeStateEnum.Unlocked;
            else if (state != NodeStateEnum.Unlocked && Game.unlockableNodes.Contains(shown.nodeID))
                state = NodeStateEnum.Locked;
            else if (state == NodeStateEnum.Unlocked && GetMissionState(shown.dataId) == MissionStateEnum.Played)
                TryToFinishMission(shown.dataId);
            shown.Show(state);
        }
    }

    /// <summary>Plays the finish of the node with that id, if it is saved as done.</summary>
    public bool CheckForRecentlyFinishedNode(int nodeID, SportsNode node)
    {
        var finished = node.Walk()
            .FirstOrDefault(found => found.nodeID == nodeID && GetNodeState(found) == NodeStateEnum.Done);
        if (finished is not null)
            NodeIsDone(finished);
        return finished is not null;
    }

    public void NodeIsDone(SportsNode node)
    {
        if (node.status != NodeStateEnum.Unlocked)
            return;
        Debug.Log("Node is now finished");
        node.Advance(force: false);
        node.NowFinished();
        foreach (var next in node.Successors.Where(next => next.status == NodeStateEnum.Locked))
            next.Advance(force: false);
        if (EdgeRendererColored is { } line)
            DrawEdgesForFinished(line, node);
        OnClickBackground();
        SetMissionPopupActive(false);
        backgroundButton?.Interactable = false;
        Game.SaveGame();
    }

    /// <summary>For testing: wins every mission from that node on, and leaves the rewards to be claimed.</summary>
    public void MarkAllMissionsDone(SportsNode node)
    {
        foreach (var marked in node.Walk())
        {
            var isReward = marked.nodeType == NodeType.RewardNode;
            SetNodeState(marked, isReward ? NodeStateEnum.Unlockable : NodeStateEnum.Done);
            if (!isReward)
                SetMissionState(marked.dataId, MissionStateEnum.Played);
        }
    }
}

/*
 * Follows a won mission through a small tree built by hand, from the save to the nodes on show.
 * The two can differ for a while, so the tests compare both: Saved asks MissionProgress, Shown
 * reads each node's own status. TryToFinishMission books the win, and CheckForRecentlyFinishedNode
 * later brings the shown nodes level with it.
 */
using static Axleball.Game.TreeNodeDataObject;
using static Axleball.Game.TreeNodeDataObject.NodeStateEnum;

namespace Axleball.Tests;

public sealed class SportsTreeTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly SportsNode[] _nodes;
    private readonly SportsTree _tree;

    /// <summary>A diamond: the root leads to a mission and a reward, and both lead to the last mission.</summary>
    public SportsTreeTests()
    {
        // Built from the end back to the root, because each node needs its followers to exist.
        var last = new SportsNode { nodeID = 4, dataId = 104 };
        var reward = new SportsNode
        {
            nodeID = 3,
            dataId = 903,
            nodeType = NodeType.RewardNode,
            nextNodes = [last],
        };
        var second = new SportsNode
        {
            nodeID = 2,
            dataId = 102,
            nextNodes = [last],
        };
        var root = new SportsNode
        {
            nodeID = 1,
            dataId = 101,
            status = Unlocked,
            nextNodes = [second, reward],
        };
        // The expected states are listed in this order: root, mission, reward, last.
        _nodes = [root, second, reward, last];
        _tree = new SportsTree { root = root };
        _game.Spawn(_tree).With(_nodes.Select(node => new Node($"Node{node.nodeID}").With(node)));
        _tree.InitPrevNodes(root);
    }

    private IEnumerable<NodeStateEnum> Saved => _nodes.Select(MissionProgress.GetNodeState);

    private IEnumerable<NodeStateEnum> Shown => _nodes.Select(node => node.status);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_won_mission_is_saved_at_once_and_shown_when_its_finish_is_played()
    {
        Win(101);

        Assert.True(_tree.TryToFinishMission(101));
        _tree.InitializeNodes(_tree.root);
        // The root's win makes the next mission Unlockable but the reward Unlocked at once. The
        // last node stays locked while neither of them is done.
        Assert.Equal([Done, Unlockable, Unlocked, Locked], Saved);
        Assert.Equal([Unlocked, Locked, Unlocked, Locked], Shown);

        Assert.True(_tree.CheckForRecentlyFinishedNode(_game.State.finishedNode, _tree.root));
        Assert.Equal([Done, Unlockable, Unlocked, Locked], Shown);
    }

    [Fact]
    public void A_lost_mission_and_one_that_no_node_carries_change_nothing()
    {
        Win(555);

        // Mission 101 has a node but no win, and 555 a win but no node. Since the first call gives
        // false, the second is made too.
        Assert.False(_tree.TryToFinishMission(101) || _tree.TryToFinishMission(555));
        Assert.Equal([Unlocked, Locked, Locked, Locked], Saved);
    }

    [Fact]
    public void A_win_that_was_never_booked_is_found_when_the_tree_is_shown()
    {
        Win(101);

        _tree.InitializeNodes(_tree.root);

        Assert.Equal([Done, Unlockable, Unlocked, Locked], Saved);
    }

    [Fact]
    public void Marking_all_done_leaves_the_rewards_to_be_claimed()
    {
        _tree.MarkAllMissionsDone(_tree.root);

        // The reward stays unclaimed, yet the mission behind it is done.
        Assert.Equal([Done, Done, Unlocked, Done], Saved);
        // Two paths lead to the last node, and each parent must be listed just once.
        Assert.Equal(2, _nodes[^1].previousNodes.Count);
    }

    private static void Win(int mission) =>
        MissionProgress.SetMissionState(mission, MissionDataObject.MissionStateEnum.Played);
}

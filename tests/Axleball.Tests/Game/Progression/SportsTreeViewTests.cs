/*
 * Runs the football tree from the game's catalogue without its menu, and checks claiming,
 * centring, sizing and unknown ids. The constructor links the nodes backwards before any test uses
 * them and runs a frame, so that the tree has started.
 */
using static Axleball.Game.HVAnimator;
using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Tests;

/// <summary>The football tree on a bare stage: its moves, its claims and the ids it does not know.</summary>
public sealed class SportsTreeViewTests : IDisposable
{
    /// <summary>
    /// A reward node whose claim pays 150 coins.
    /// </summary>
    private const int CoinLeaf = 151;

    private readonly TestGame _game = new();
    private readonly SportsTree _tree;

    public SportsTreeViewTests()
    {
        _tree = GameContent.Catalogues.Trees.Get("Football").Template.Instantiate().Get<SportsTree>();
        _tree.InitPrevNodes(_tree.root);
        _game.Frames();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looks up by node id, not by the id of the mission that a node carries.
    /// </summary>
    private SportsNode Node(int id) => _tree.FindNode(_tree.root, id, isMission: false)!;

    [Fact]
    public void A_reward_pays_with_the_save_of_its_claim_and_only_once_though_its_finish_never_plays()
    {
        _tree.MarkAllMissionsDone(_tree.root);
        var leaf = Node(CoinLeaf);
        var coins = _game.Save.coins;
        // The node on show is not unlocked yet, so the claim below has to go by the saved state.
        Assert.NotEqual(NodeStateEnum.Unlocked, leaf.status);

        // Two claims and a click, but one payment: the first claim marks the reward as claimed in
        // the save.
        _tree.ClaimReward(leaf);
        _tree.ClaimReward(leaf);
        _tree.OnClickNode(leaf);
        _game.Seconds(2);

        Assert.Equal(coins + 150, _game.Save.coins);
        Assert.Equal(RewardDataObject.RewardStateEnum.Claimed, _game.Save.RewardStates[leaf.dataId].RewardState);
        Assert.Equal(NodeStateEnum.Done, MissionProgress.GetNodeState(leaf));
    }

    [Fact]
    public void A_reward_before_its_mission_is_done_cannot_be_claimed()
    {
        var coins = _game.Save.coins;

        _tree.OnClickNode(Node(CoinLeaf));
        _game.Seconds(2);

        Assert.Equal(coins, _game.Save.coins);
        Assert.False(_tree.CanGetReward(Node(CoinLeaf)));
    }

    [Fact]
    public void Each_centring_reports_once_and_one_that_is_overtaken_reports_no_finish_after_its_cancel()
    {
        List<string> heard = [];
        var far = Node(115).Node.LocalPosition;
        // Three frames in, the second move overtakes this one, which must report its cancel and
        // nothing after it. The third starts where the tree already is, so it finishes within two
        // frames.
        _tree.CenterToTarget(far, Vector2.Zero, 1, ended => heard.Add($"first {ended}"));
        _game.Frames(3);
        _tree.CenterToTarget(Vector2.Zero, Vector2.Zero, 0.75f, ended => heard.Add($"second {ended}"));
        _game.Seconds(4);
        _tree.CenterToTarget(Vector2.Zero, Vector2.Zero, 0.75f, ended => heard.Add($"third {ended}"));
        _game.Frames(2);

        Assert.Equal(
            [
                $"first {AnimationEventType.AnimationCancelled}",
                $"second {AnimationEventType.AnimationFinished}",
                $"third {AnimationEventType.AnimationFinished}",
            ],
            heard
        );
        Assert.Equal((Vector2.Zero, 0.75f), (_tree.Node.LocalPosition, _tree.Node.LocalScale.X));
        Assert.False(_tree.movingToSomewhere);
    }

    [Fact]
    public void The_size_for_the_nodes_leaves_room_round_them_and_the_authored_one_just_a_row_at_the_ends()
    {
        // Read first, because CalculateSize overwrites it.
        var authored = _tree.Node.Rect.ExtraSize;

        _tree.CalculateSize();

        // Room of 400 is added both ways, giving 760 by 1335; the authored height adds just 150,
        // giving 1085.
        Assert.Equal(new Vector2(360 + 400, 935 + 400), _tree.Node.Rect.ExtraSize);
        // A tree scrolled to an end shows that end's row at the window's edge, not a margin of empty backdrop.
        Assert.Equal(new Vector2(360 + 400, 935 + 150), authored);
    }

    [Fact]
    public void A_node_or_a_last_choice_that_the_tree_does_not_know_changes_nothing()
    {
        // No node has this id, so neither the saved choice nor the call to centre on it can find a
        // target.
        _game.Save.LastSelectedNode[_game.State.activeTree] = 9999;
        _game.Save.gamePhase = 6;

        _tree.OnClickNode(_tree.root);
        _tree.CenterSelf(9999);
        _game.Seconds(2);
        _game.Save.gamePhase = 32;
        // With mission 1001 gone from the manager's list, a click on the root must still select
        // nothing.
        NewSportsMissionManager.Instance.SportsMissions.RemoveAll(mission => mission.MissionID == 1001);
        _tree.OnClickNode(_tree.root);
        _game.Seconds(1);

        Assert.Null(_tree.SelectedNode);
        Assert.False(_tree.TryToFinishMission(5555));
        // The unknown choice stays in the save as it was, neither cleared nor replaced.
        Assert.Equal(9999, _game.Save.LastSelectedNode[_game.State.activeTree]);
    }
}

/*
 * Drives the mission tree to the states worth seeing: just opened, with a popup or its help
 * showing, and just after a win. Football is reached through the session's own OpenTree, while
 * Straight sends the menu directly to another sport's tree. The popup scripts build on those two,
 * and Won writes a part-played save before it opens the missions, because the tree is to be met in
 * that state.
 */
using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Lab;

/// <summary>The tree of missions: fresh, with a mission's popup open, and part-way through with a line growing.</summary>
public static class ProgressionExhibits
{
    /// <summary>
    /// The generated entries leave out Football, which the plain ones cover, and sports whose name
    /// has no tree in the catalogue. A sport that gains a tree gains both its exhibits without an
    /// edit here.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            new("screens", "Missions", game => game.OpenTree()),
            .. Enum.GetValues<SportsType>()
                .Where(sport => sport != SportsType.Football && GameContent.Catalogues.Trees.Contains(sport.ToString()))
                .Select(sport => new Exhibit("screens", $"Missions{sport}", game => Straight(game, sport))),
            new("screens", "MissionPopup", Popup),
            .. Enum.GetValues<SportsType>()
                .Where(sport => sport != SportsType.Football && GameContent.Catalogues.Trees.Contains(sport.ToString()))
                .Select(sport => new Exhibit("screens", $"MissionPopup{sport}", game => SportPopup(game, sport))),
            new("screens", "MissionHelp", Help),
            new("screens", "MissionsWon", Won),
        ];

    /// <summary>Opens a sport's tree whether or not its card has opened yet.</summary>
    private static void Straight(GameSession game, SportsType sport)
    {
        var handler = Stage.Get<MenuHandler>();
        game.RunUntil(() => handler.canTransitionToNextScreen(Menus.NewProgressionMenu));
        // The transition names only the menu, which is the same for each sport, so the sport has
        // to be set before it.
        GameManager.Instance.lastActiveSports = sport;
        handler.TransitionToNextScreen(Menus.NewProgressionMenu);
        game.RunUntil(() => handler.CurrentMenu == Menus.NewProgressionMenu);
        game.Seconds(3);
    }

    private static void Popup(GameSession game)
    {
        game.OpenTree();
        game.Click("Node101");
        game.Seconds(2);
    }

    /// <summary>A sport's tree with the popup of its first mission open, for its header.</summary>
    private static void SportPopup(GameSession game, SportsType sport)
    {
        Straight(game, sport);
        // Picks the mission node with the lowest ID, whatever order the stage lists them in. A
        // tree without mission nodes gives null here, and the click then throws.
        var first = Stage
            .FindAll<SportsNode>()
            .Where(node => node.nodeType == NodeType.MissionNode)
            .MinBy(node => node.nodeID);
        game.Click($"Node{first!.nodeID}");
        game.Seconds(2);
    }

    private static void Help(GameSession game)
    {
        Popup(game);
        game.Click("HelpToggle");
        game.Seconds(1);
    }

    /// <summary>Four missions won, a reward claimed, and the fifth just won: its lines are on their way.</summary>
    private static void Won(GameSession game)
    {
        var save = GameManager.Instance.PlayerData;
        foreach (var (node, mission) in ((int, int)[])[(101, 1001), (102, 1002), (103, 1003), (104, 1004)])
        {
            save.NodeStates[node] = new TreeNodeDataObject(node, NodeType.MissionNode, NodeStateEnum.Done, mission);
            MissionProgress.SetMissionState(mission, MissionDataObject.MissionStateEnum.Played);
        }
        save.NodeStates[151] = new TreeNodeDataObject(151, NodeType.RewardNode, NodeStateEnum.Unlocked, 9001);
        // Node 106 stays Unlocked although its mission is already Played, unlike the four Done
        // nodes above. Together with missionThatWasPlayed, that makes it the mission just won.
        save.NodeStates[106] = new TreeNodeDataObject(106, NodeType.MissionNode, NodeStateEnum.Unlocked, 1006);
        MissionProgress.SetMissionState(1006, MissionDataObject.MissionStateEnum.Played);
        GameManager.Instance.missionThatWasPlayed = 1006;
        save.LastSelectedNode[nameof(SportsType.Football)] = 106;
        game.OpenMissions();
        game.Choose("FootballButton");
        // The pattern is false while there is no tree on the stage, so this waits for the tree and
        // then for its first line. Six frames later the lines are still growing.
        game.RunUntil(() => Stage.Find<SportsTree>() is { startedLineAnimations: > 0 });
        game.Frames(6);
    }
}

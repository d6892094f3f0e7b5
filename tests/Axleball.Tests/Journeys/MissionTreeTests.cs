/*
 * Drives the mission tree by clicks, strokes and keys, and checks the save, the nodes on show, the
 * scrolling, the popups and the keyboard focus. Tests reach the state they need either by playing
 * a match through Play or by writing node and mission states into the save before the tree is
 * opened. Saved reads a node's state from the save and Shown reads it from the tree, so the two
 * can be checked apart. Screen rectangles have Y growing upwards, so Max.Y is a top edge and Min.Y
 * a bottom edge.
 */
using static Axleball.Game.MissionDataObject;
using static Axleball.Game.RewardDataObject;
using static Axleball.Game.TreeNodeDataObject;

namespace Axleball.Tests;

public sealed class MissionTreeTests
{
    /// <summary>
    /// These are node ids, used as keys of NodeStates and in names such as Node101. Missions have
    /// ids of their own: node 101 holds mission 1001, node 102 mission 1002 and node 103 mission
    /// 1003.
    /// </summary>
    private const int FirstKick = 101;
    private const int CleanSheet = 102;
    private const int BigWheels = 103;
    private const int CoinLeaf = 151;
    /// <summary>
    /// An amount of coins and not a node id, though it stands close to 151: claiming that leaf adds
    /// 150 coins to the save.
    /// </summary>
    private const int CoinsOnTheLeaf = 150;
    private const int GoalsOfTheFirstKick = 2;

    /// <summary>
    /// Looked up at each use and not kept, so that after a match or a restart it gives the tree
    /// that is then on the stage.
    /// </summary>
    private static SportsTree Tree => Stage.Get<SportsTree>();

    [Fact]
    public void A_player_wins_the_first_mission_unlocks_the_next_loses_it_and_claims_a_leaf_once_for_good()
    {
        using var game = new TestGame();
        // A new game stands well past phase 6, at which the tree's back button cannot be used.
        Assert.Equal(32, game.Save.gamePhase);
        // The unlock below costs two tickets, so three leave the one that is expected afterwards.
        game.Save.tickets = 3;
        game.OpenTree();

        // A goal counted against the newcomer does not end his first mission, which is played to two.
        Play(game, FirstKick, winner: 1, goals: GoalsOfTheFirstKick, ownGoals: 1);
        Assert.Equal((NodeStateEnum.Done, NodeStateEnum.Unlockable), (Saved(game, FirstKick), Saved(game, CleanSheet)));
        // The save is checked as soon as the match is over; the nodes on show get two more seconds
        // to follow it.
        game.Seconds(2);
        Assert.Equal((NodeStateEnum.Done, NodeStateEnum.Unlockable), (Shown(FirstKick), Shown(CleanSheet)));

        game.Click($"Node{CleanSheet}");
        game.WaitFor("Unlock");
        Assert.True(ScreenView.Shows("2") && ScreenView.Shows("Unlocks for"));
        game.Click("Unlock");
        Assert.Equal((NodeStateEnum.Unlocked, 1), (Saved(game, CleanSheet), game.Save.tickets));
        game.WaitFor("Play");
        Assert.False(ScreenView.Shows("Unlocks for"));

        var before = Record(game);
        // One goal for team 2 loses the mission. Nodes, missions, rewards and tickets must then
        // read as before, and the mission still counts as unplayed.
        Play(game, CleanSheet, winner: 2);
        Assert.Equal(before, Record(game));
        Assert.Equal(MissionStateEnum.Unplayed, game.Save.MissionStates[1002].MissionState);

        // Two more nodes unlocked and won; the tree books the wins when it is shown again.
        Win(game, CleanSheet, 1002);
        Win(game, BigWheels, 1003);
        Reopen(game);
        var coins = game.Save.coins;
        var leaf = Tree.FindNode(Tree.root, CoinLeaf, isMission: false)!;
        // The leaf is clicked twice, a frame apart, while its first claim may still be running.
        // The coins must rise by 150, not by 300.
        game.Click($"Node{CoinLeaf}");
        game.Frames();
        game.Click($"Node{CoinLeaf}");
        game.Seconds(3);
        Assert.Equal(coins + CoinsOnTheLeaf, game.Save.coins);
        Assert.Equal(RewardStateEnum.Claimed, game.Save.RewardStates[leaf.dataId].RewardState);
        Assert.Equal(NodeStateEnum.Done, Shown(CoinLeaf));

        var kept = Record(game);
        game.Restart();
        game.OpenTree();
        Assert.Equal((kept, coins + CoinsOnTheLeaf), (Record(game), game.Save.coins));
        // The claim has been through a restart by now, so this click tests that the saved state,
        // and not only the running tree, stops a second payment.
        game.Click($"Node{CoinLeaf}");
        game.Seconds(2);
        Assert.Equal(coins + CoinsOnTheLeaf, game.Save.coins);
        Assert.Equal((NodeStateEnum.Done, NodeStateEnum.Done), (Shown(CleanSheet), Shown(CoinLeaf)));
    }

    [Fact]
    public void Out_of_tickets_the_refill_says_it_is_free_and_opens_the_mission_it_was_offered_for()
    {
        using var game = new TestGame();
        game.Save.tickets = 0;
        game.OpenTree();
        Play(game, FirstKick, winner: 1, goals: GoalsOfTheFirstKick);

        game.Click($"Node{CleanSheet}");
        game.Choose("Unlock");
        game.WaitFor("Out of tickets");
        game.Seconds(1);
        Assert.True(ScreenView.Shows("Free"));
        Assert.False(ScreenView.Shows("$0.99"));
        game.Click("Button2");
        game.Choose("Get it");
        game.Seconds(1);

        // Eight tickets are what is left of the refill once the unlock has taken its two. The
        // unlock is not clicked again, so it must go through by itself after the refill.
        Assert.Equal((NodeStateEnum.Unlocked, 8), (Saved(game, CleanSheet), game.Save.tickets));
        game.WaitFor("Play");
    }

    [Fact]
    public void Back_first_closes_the_popup_then_leaves_and_the_guided_run_holds_the_player_on_the_tree()
    {
        using var game = WithFirstKicksPopup();

        game.Click("Back");
        game.Seconds(1);
        Assert.Equal((Menus.NewProgressionMenu, false), (Stage.Get<MenuHandler>().CurrentMenu, Tree.PopupOpen()));
        game.Click("Back");
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.GameModesMenu);

        // The phase is set before the tree is opened, so the button is read as the tree comes in
        // during the guided run.
        game.Save.gamePhase = 6;
        game.OpenTree();
        Assert.False(Stage.Get<NewProgressionMenu>().BackButton.Interactable);
    }

    [Fact]
    public void After_round_trips_home_by_the_trees_back_button_the_back_key_still_walks_only_the_way_the_player_came()
    {
        using var game = new TestGame();
        game.HushMascot();
        var handler = Stage.Get<MenuHandler>();
        for (var trip = 0; trip < 3; trip++)
        {
            game.OpenTree();
            game.Click("TopBar/Back");
            // The current menu can already be the new one while its animation still runs, so both
            // are awaited before the next trip begins.
            game.RunUntil(() => handler.CurrentMenu == Menus.GameModesMenu && handler.IsAnimationFinished());
            handler.BobbleheadUI!.HideMessages();
            game.Seconds(1);
        }

        game.OpenTree();
        List<Menus> seen = [];
        // Escape is pressed until the root menu's Quit is on show, and each menu on the way is
        // noted. The range check ends the loop with a failure at a fourth menu, which is what a
        // history lengthened by the three trips would give.
        while (!ScreenView.Shows("Quit"))
        {
            seen.Add(handler.CurrentMenu);
            Assert.InRange(seen.Count, 1, 3);
            game.Press(Key.Escape);
            game.Seconds(1.5f);
            handler.BobbleheadUI!.HideMessages();
        }
        Assert.Equal([Menus.NewProgressionMenu, Menus.Main, Menus.GameModesMenu], seen);
    }

    [Fact]
    public void The_back_key_on_a_missions_popup_closes_the_popup_only()
    {
        using var game = WithFirstKicksPopup();
        game.Seconds(1);

        game.Press(Key.Escape);
        game.Seconds(2);
        Assert.Equal((Menus.NewProgressionMenu, false), (Stage.Get<MenuHandler>().CurrentMenu, Tree.PopupOpen()));

        game.Press(Key.Escape);
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu != Menus.NewProgressionMenu);
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_backdrop_fills_the_width_of_every_landscape_screen(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        game.OpenTree();
        game.Seconds(1);

        var picture = UiSystem.ScreenRect(Stage.Get<ProgressionBackground>().Node.GetChild("Picture"))!.Value;
        // The picture may reach beyond the screen on either side; only a gap at the left or right
        // edge fails.
        Assert.True(picture.Min.X <= 0 && picture.Max.X >= width, $"{picture} on a screen {width} wide");
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_tree_rests_on_the_bottom_where_a_scroll_down_leaves_it_and_scrolls_up_to_its_top_row_below_the_header(
        int width,
        int height
    )
    {
        using var game = TestGame.AtSize(width, height);
        game.OpenTree();
        game.Seconds(1);
        // A function and not a value, because the root moves as the tree scrolls and has to be
        // measured afresh each time.
        Rect Root() => UiSystem.ScreenRect(Tree.root.Node)!.Value;
        var resting = Root();
        // Higher on some shapes by less than a row, so that the header's edge runs between two rows.
        Assert.InRange(resting.Min.Y, 0, height * 0.25f);

        // Beside the tree, where a drag meets no node.
        var side = new Vector2(width * 0.9f, height * 0.5f);
        // The stroke goes up by 0.4 of the height and so pulls the tree away from its rest. Two
        // seconds later the root must be back within two pixels of where it was.
        game.Stroke(side, new Vector2(0, height * 0.4f), frames: 10);
        game.Seconds(2);
        Assert.InRange(Root().Min.Y, resting.Min.Y - 2, resting.Min.Y + 2);

        // Eight downward drags of 0.4 of the height make 3.2 screen heights in all, to bring the
        // tree up against its upper end.
        for (var drags = 0; drags < 8; drags++)
            game.Stroke(side, new Vector2(0, -height * 0.4f), frames: 10);
        game.Seconds(2);
        // The back button's parent is measured as the header bar, and its lower edge is the line
        // the tree has to stay under.
        var header = UiSystem.ScreenRect(Stage.Get<NewProgressionMenu>().BackButton.Node.Parent!)!.Value;
        var top = Tree.root.Walk().Max(node => UiSystem.ScreenRect(node.Node)!.Value.Max.Y);
        // The top row may touch the header's lower edge or end up to a fifth of the screen's
        // height beneath it, which is 144 pixels on a screen 720 high. Ending higher would hide
        // the row, and ending lower would leave an empty band.
        Assert.InRange(top, header.Min.Y - height * 0.2f, header.Min.Y);
    }

    /// <summary>
    /// Each row gives the width, the height, the sport and the node that the tree is to rest on.
    /// The sport's name serves twice: as the key into LastSelectedNode and, parsed, as the active
    /// sport.
    /// </summary>
    public static TheoryData<int, int, string, int> RestingShapes =>
        new()
        {
            { 1280, 720, nameof(SportsType.Football), FirstKick },
            { 1280, 720, nameof(SportsType.Football), 110 },
            { 1920, 1080, nameof(SportsType.Icehockey), 306 },
            { 800, 600, nameof(SportsType.Football), FirstKick },
            { 800, 600, nameof(SportsType.Icehockey), 310 },
            { 2560, 1080, nameof(SportsType.Football), FirstKick },
            { 2560, 1080, nameof(SportsType.Football), 114 },
        };

    [Theory]
    [MemberData(nameof(RestingShapes))]
    public void The_header_runs_between_two_rows_of_the_resting_tree_and_leaves_the_node_it_rests_on_whole(
        int width,
        int height,
        string sport,
        int restsOn
    )
    {
        using var game = TestGame.AtSize(width, height);
        // Every node below the one it rests on won, so that the tree comes to rest there.
        var first = restsOn / 100 * 100 + 1;
        foreach (var (id, node) in game.Save.NodeStates.Where(each => each.Key >= first && each.Key < restsOn))
            node.NState = NodeStateEnum.Done;
        game.Save.LastSelectedNode[sport] = restsOn;
        // Straight to the tree, whether or not the sport's card has opened yet.
        var handler = Stage.Get<MenuHandler>();
        game.RunUntil(() => handler.canTransitionToNextScreen(Menus.NewProgressionMenu));
        // The sport has to be set before the transition, so that the tree comes in for that sport
        // and not for the one last played.
        game.State.lastActiveSports = Enum.Parse<SportsType>(sport);
        handler.TransitionToNextScreen(Menus.NewProgressionMenu);
        game.RunUntil(() => handler.CurrentMenu == Menus.NewProgressionMenu);
        game.Seconds(2);

        var edge = UiSystem.ScreenRect(Stage.Get<NewProgressionMenu>().BackButton.Node.Parent!)!.Value.Min.Y;
        // Distinct keeps a node to one check even if the walk comes to it more than once.
        foreach (var node in Tree.root.Walk().Distinct())
        {
            var ring = UiSystem.ScreenRect(node.colorRing!)!.Value;
            var caption = UiSystem.ScreenRect(node.Node.GetChild("Caption"))!.Value;
            // A node reaches from the lower of its ring and its caption up to the top of the ring,
            // so a caption hanging below the ring counts as part of it.
            var (bottom, top) = (MathF.Min(ring.Min.Y, caption.Min.Y), ring.Max.Y);
            // A node fails only if it starts below the edge and ends above it. With the edge at
            // 600, one from 560 to 640 is cut, while one from 610 to 690 is hidden whole and
            // passes.
            Assert.False(bottom < edge && top > edge, $"Node {node.nodeID} from {bottom} to {top} lies across {edge}");
            if (node.nodeID == restsOn)
                Assert.True(bottom >= 0 && top <= edge, $"The node it rests on, {restsOn}, from {bottom} to {top}");
        }
    }

    [Fact]
    public void The_keys_move_the_focus_only_to_nodes_in_sight_and_bring_each_into_view()
    {
        using var game = new TestGame();
        game.OpenTree();
        game.Seconds(1);
        var focus = UiSystem.Current.Focus;
        // Four presses up and two to the left bring the focus out of the tree to the back button,
        // from which the next run of keys enters the tree again.
        foreach (var key in (Key[])[Key.Up, Key.Up, Key.Up, Key.Up, Key.Left, Key.Left])
            game.Press(key);
        Assert.Equal("Back", focus.Focused?.Node.Name);

        var header = UiSystem.ScreenRect(Stage.Get<NewProgressionMenu>().BackButton.Node.Parent!)!.Value;
        foreach (var key in (Key[])[Key.Right, Key.Down, Key.Right, Key.Up, Key.Up])
        {
            game.Press(key);
            game.Seconds(0.5f);
            var focused = focus.Focused!;
            var area = UiSystem.ScreenRect(focused.Node)!.Value;
            // A focused node has to be reachable and also clear of the header, since a node that
            // lies under the header would be hidden from the player.
            Assert.True(focused.IsReachable, $"After {key}, {focused.Node.Name} has the focus out of sight");
            Assert.False(area.Overlaps(header), $"After {key}, {focused.Node.Name} at {area} is under the header");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Come_in_by_the_keys_the_focus_starts_on_the_node_the_tree_rests_on_and_climbs_to_the_top_row_in_sight(
        int width,
        int height
    )
    {
        using var game = TestGame.AtSize(width, height);
        // The first mission won, the second unlocked and lost: the tree comes to rest on the second, above the root.
        game.Save.NodeStates[FirstKick] = new(FirstKick, NodeType.MissionNode, NodeStateEnum.Done, 1001);
        game.Save.NodeStates[CleanSheet] = new(CleanSheet, NodeType.MissionNode, NodeStateEnum.Unlocked, 1002);
        game.Save.LastSelectedNode[nameof(SportsType.Football)] = CleanSheet;
        game.OpenMissions();
        game.Seconds(1);
        // The tree is entered with Enter and not with a click, because the test is about where the
        // focus starts for a player who uses the keys.
        game.Press(Key.Enter);
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.NewProgressionMenu);
        game.Seconds(2);
        var focus = UiSystem.Current.Focus;
        var pane = UiSystem.ScreenRect(Stage.Get<NewProgressionMenu>().scrollRect.Node)!.Value;
        // The view is widened by one pixel on each side, so a node flush with the edge, or over it
        // by a fraction of a pixel, still counts as whole.
        var view = new Rect(pane.Min - Vector2.One, pane.Max + Vector2.One);
        void InSight(string when)
        {
            var area = UiSystem.ScreenRect(focus.Focused!.Node)!.Value;
            Assert.True(
                view.Contains(area.Min) && view.Contains(area.Max),
                $"{when}, {focus.Focused.Node.Name} at {area} is not whole in the view at {view}"
            );
        }
        InSight("Come in");
        Assert.Equal($"Node{CleanSheet}", focus.Focused?.Node.Name);

        var nodes = Tree.root.Walk().Select(node => node.Node).ToHashSet();
        // Climbs until the focus leaves the tree's nodes, which must be for the back button. The
        // limit of 40 presses ends the loop if the focus gets stuck, and the check after it then
        // fails.
        for (var presses = 0; presses < 40 && nodes.Contains(focus.Focused!.Node); presses++)
        {
            var from = focus.Focused!.Node;
            game.Press(Key.Up);
            game.Seconds(0.5f);
            if (nodes.Contains(focus.Focused!.Node))
                InSight($"Up from {from.Name}");
        }
        Assert.Equal("Back", focus.Focused?.Node.Name);
        // The top row is made up of the nodes whose Y equals the highest one exactly. They are
        // checked where the climb has left the tree, so the last step up must not scroll them out
        // of view.
        var highest = nodes.Max(node => node.Position.Y);
        foreach (var top in nodes.Where(node => node.Position.Y == highest))
        {
            var area = UiSystem.ScreenRect(top)!.Value;
            Assert.True(view.Contains(area.Min) && view.Contains(area.Max), $"The top row's {top.Name} at {area}");
        }
    }

    [Fact]
    public void The_keys_highlight_on_a_node_leaves_its_caption_whole()
    {
        using var game = new TestGame();
        game.OpenTree();
        game.Seconds(1);
        game.Press(Key.Down);
        var marker = Stage.Get<FocusMarker>();
        foreach (var id in (int[])[FirstKick, CleanSheet, CoinLeaf])
        {
            var node = Tree.FindNode(Tree.root, id, isMission: false)!;
            var control = node.Node.Get<Selectable>();
            // The focus is set directly and not by keys, so each node is tested whatever way the
            // keys would take to it. The half second lets the marker arrive before it is measured.
            UiSystem.Current.Focus.Select(control);
            game.Seconds(0.5f);
            Assert.Same(control, UiSystem.Current.Focus.Focused);
            Assert.False(marker.Frame.Node.Active, $"A frame, not a ring, is drawn round the round node {id}");
            var ring = UiSystem.ScreenRect(marker.Ring!.Node)!.Value;
            foreach (var lettering in Lettering(node.Node.GetChild("Caption")))
                Assert.False(lettering.Overlaps(ring), $"The highlight at {ring} covers {id}'s caption at {lettering}");
        }
    }

    /// <summary>Where the caption's words and signs are drawn, on the screen.</summary>
    private static IEnumerable<Rect> Lettering(Node caption)
    {
        foreach (var part in caption.SelfAndDescendants())
        {
            // Parts that are inactive or have no rectangle on the screen are passed over, as they
            // draw nothing that could be covered.
            if (!part.IsActiveOnStage || UiSystem.ScreenRect(part) is not { } box)
                continue;
            // A label's words may be smaller than its box, so their laid-out size is centred in
            // the box and scaled to the screen: a box 100 wide in its own units and 200 on the
            // screen doubles it. A part with both a label and an image gives its words only.
            if (part.Find<Label>() is { } label)
                yield return Rect.Around(box.Center, label.Layout.Size * (box.Size.X / part.Rect.Size.X));
            else if (part.Find<Image>() is not null)
                yield return box;
        }
    }

    public static TheoryData<int, int, int> ShapesAndColumns()
    {
        var data = new TheoryData<int, int, int>();
        // Pairs each landscape shape with each of three nodes, so four shapes would make twelve
        // cases. The shape's values come as untyped row entries and are cast back to int.
        foreach (var shape in ScreenShapes.Landscape)
        foreach (var node in (int[])[FirstKick, BigWheels, 104])
            data.Add((int)shape[0], (int)shape[1], node);
        return data;
    }

    [Theory]
    [MemberData(nameof(ShapesAndColumns))]
    public void A_missions_popup_hides_a_node_or_its_caption_whole_or_leaves_it_beside_its_side(
        int width,
        int height,
        int id
    )
    {
        using var game = TestGame.AtSize(width, height);
        game.OpenTree();
        game.Click($"Node{id}");
        game.RunUntil(() => Tree.PopupOpen(), awaited: "the popup");
        game.Seconds(0.5f);
        var popup = ScreenRects.Of(Stage.Get<NewProgressionMissionPopup>().Node);
        List<string> faults = [];
        foreach (var node in Stage.FindAll<SportsNode>().Where(node => node.Node.IsActiveOnStage))
        {
            // The node itself is tested along with each piece of its caption. With a popup from
            // 800 to 1200, an area from 850 to 950 is hidden whole and passes, while one from 750
            // to 850 is cut by the side.
            foreach (var area in Lettering(node.Node.GetChild("Caption")).Prepend(ScreenRects.Of(node.Node)))
            {
                // Over the tree, the popup's top and bottom may cross a row; its side must not cut a column.
                if (area.Overlaps(popup) && (area.Min.X < popup.Min.X || area.Max.X > popup.Max.X))
                    faults.Add($"The popup's side at {popup} cuts {node.Node.Name} at {area}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_long_mission_name_keeps_clear_of_the_popups_help_button()
    {
        using var game = WithFirstKicksPopup();
        game.Seconds(1);
        var popup = Stage.Get<NewProgressionMissionPopup>();
        var title = popup.Title;
        // The long name is written straight into the title, so the test needs neither a mission
        // with such a name nor another language. The frames after it let the label lay the words
        // out.
        title.Text = "Finale au coucher du soleil";
        game.Frames();

        var box = UiSystem.ScreenRect(title.Node)!.Value;
        // Screen pixels for each unit of the label's own layout, needed because the layout's size
        // is not in pixels.
        var scale = box.Size.X / title.Node.Rect.Size.X;
        var lettering = Rect.Around(box.Center, title.Layout.Size * scale);
        var help = UiSystem.ScreenRect(popup.Node.GetChild("HelpToggle"))!.Value;
        Assert.False(lettering.Overlaps(help), $"The name at {lettering} runs under the help button at {help}");
    }

    [Fact]
    public void While_a_missions_popup_holds_the_tree_still_the_keys_go_only_to_what_is_in_sight()
    {
        using var game = TestGame.AtSize(1280, 720);
        game.Save.NodeStates[FirstKick] = new(FirstKick, NodeType.MissionNode, NodeStateEnum.Done, 1001);
        game.Save.NodeStates[CleanSheet] = new(CleanSheet, NodeType.MissionNode, NodeStateEnum.Done, 1002);
        game.Save.NodeStates[BigWheels] = new(BigWheels, NodeType.MissionNode, NodeStateEnum.Unlocked, 1003);
        game.Save.LastSelectedNode[nameof(SportsType.Football)] = BigWheels;
        game.OpenTree();
        game.Click($"Node{CleanSheet}");
        game.WaitFor("Play");
        game.Seconds(1);
        var focus = UiSystem.Current.Focus;
        var scroll = Stage.Get<NewProgressionMenu>().scrollRect;
        // With the popup open the tree does not scroll, so it cannot bring a node into view. The
        // keys therefore have to pass over nodes out of sight, and the scroll must stay locked
        // after each press.
        foreach (var key in (Key[])[Key.Left, Key.Down, Key.Down, Key.Left, Key.Up, Key.Up, Key.Up, Key.Right, Key.Up])
        {
            var from = focus.Focused?.Node.Name;
            game.Press(key);
            game.Seconds(0.5f);
            Assert.False(scroll.Vertical);
            Assert.True(
                focus.Focused!.IsReachable,
                $"{key} from {from} put the focus on {focus.Focused.Node.Name} out of sight"
            );
        }
    }

    [Theory]
    [InlineData(Key.Up)]
    [InlineData(Key.Right)]
    [InlineData(Key.Left)]
    public void A_direction_key_takes_the_focus_to_the_next_row_or_column_of_the_staggered_tree_and_skips_none(Key key)
    {
        using var game = TestGame.AtSize(1280, 720);
        game.OpenTree();
        game.Seconds(2);
        game.Press(Key.Down);
        var focus = UiSystem.Current.Focus;
        var nodes = Tree.root.Walk().Distinct().ToList();
        // The direction in which the key should move the focus, as a unit vector in the tree's own
        // coordinates, where Y grows upwards.
        var way = key switch
        {
            Key.Up => Vector2.UnitY,
            Key.Right => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };
        var checkedSteps = 0;
        foreach (var node in nodes)
        {
            focus.Select(node.Button);
            game.Seconds(0.5f);
            var place = node.Node.LocalPosition;
            // A node whose button does not hold the focus half a second after it was selected is
            // no use as a starting point and is left out.
            if (focus.Focused != node.Button)
                continue;
            game.Press(key);
            game.Seconds(0.5f);
            // The header's back button may lie that way too; a step that stays in the tree skips no row or column.
            if (nodes.SingleOrDefault(other => other.Button == focus.Focused) is not { } to)
                continue;
            // Nothing nearer along the key, and clearly nearer all told, lies between.
            var step = to.Node.LocalPosition - place;
            // The dot product tells how far ahead along the key a node lies. For Up and a step of
            // (0, 200), a node at (60, 100) is 100 ahead and about 117 away, under the limit of
            // 180, so it was skipped. One at (180, 100) is about 206 away and does not count.
            var skipped = nodes.Where(other =>
                Vector2.Dot(other.Node.LocalPosition - place, way) is > 1 and var ahead
                && ahead < Vector2.Dot(step, way) - 1
                && (other.Node.LocalPosition - place).Length() < step.Length() * 0.9f
            );
            Assert.True(
                !skipped.Any(),
                $"{key} from {node.nodeID} went to {to.nodeID}, past {skipped.FirstOrDefault()?.nodeID}"
            );
            checkedSteps++;
        }
        // Starts that lose the focus and steps that leave the tree are not counted, so at least
        // six real steps are demanded; otherwise the test could pass without having compared
        // anything.
        Assert.True(checkedSteps > 5, $"Only {checkedSteps} steps were taken");
    }

    [Fact]
    public void With_the_keys_a_missions_popup_hands_the_focus_to_its_button_and_an_unlock_to_play()
    {
        using var game = new TestGame();
        game.Save.tickets = 3;
        game.OpenTree();
        Play(game, FirstKick, winner: 1, goals: GoalsOfTheFirstKick);
        var focus = UiSystem.Current.Focus;

        game.Click($"Node{CleanSheet}");
        game.WaitFor("Unlock");
        game.Seconds(1);
        // The popup was opened with the pointer, so this is the first key pressed since. It must
        // land on the popup's button and not on a node of the tree behind it.
        game.Press(Key.Down);
        Assert.Equal("Unlock", focus.Focused?.Node.Name);
        game.Press(Key.Enter);
        game.Seconds(1);
        Assert.Equal((NodeStateEnum.Unlocked, "Play"), (Saved(game, CleanSheet), focus.Focused?.Node.Name));

        game.Press(Key.Escape);
        game.Seconds(2);
        // At most two presses, and none once the first node has the focus, so the test holds
        // whether the focus comes back one step away or two.
        foreach (var key in (Key[])[Key.Down, Key.Down])
            if (focus.Focused?.Node.Name != $"Node{FirstKick}")
                game.Press(key);
        Assert.Equal($"Node{FirstKick}", focus.Focused?.Node.Name);
        game.Press(Key.Enter);
        game.WaitFor("Play");
        game.Seconds(1);
        Assert.Equal("Play", focus.Focused?.Node.Name);
    }

    [Fact]
    public void Back_from_a_match_quit_with_the_keys_the_focus_stays_where_it_lands()
    {
        using var game = WithFirstKicksPopup();
        LiveMatch.Load(game, new MatchSetup { Mode = GameMode.FootballMission }, () => game.Click("Play")).KickOff();
        game.Seconds(1);
        game.Press(Key.Escape);
        game.WaitFor("Quit");
        game.Seconds(1);
        var focus = UiSystem.Current.Focus;
        // Each key is pressed only while Quit is not yet focused, so the test does not depend on
        // which button of the pause menu has the focus first.
        foreach (var key in (Key[])[Key.Down, Key.Down, Key.Left, Key.Left])
            if (focus.Focused?.Node.Name != "Quit")
                game.Press(key);
        Assert.Equal("Quit", focus.Focused?.Node.Name);
        game.Press(Key.Enter);
        // Find gives null while no menu is on the stage, as during the match, and the comparison
        // is then false, so the wait simply goes on.
        game.RunUntil(() => Stage.Find<MenuHandler>()?.CurrentMenu == Menus.NewProgressionMenu);
        game.RunUntil(() => focus.Focused is not null, 5, awaited: "the focus");

        var landed = focus.Focused!.Node.Name;
        List<string?> after = [];
        // Twelve looks a quarter of a second apart cover three seconds. Losing the focus fails as
        // well as moving it, since a null name differs from the one it landed on.
        for (var step = 0; step < 12; step++)
        {
            game.Seconds(0.25f);
            after.Add(focus.Focused?.Node.Name);
        }
        Assert.All(after, name => Assert.Equal(landed, name));
    }

    [Fact]
    public void The_help_opens_over_the_task_and_the_popup_comes_back_with_it_shut()
    {
        using var game = WithFirstKicksPopup();
        var slider = Stage.Get<MissionSlider>();

        game.Click("HelpToggle");
        game.Seconds(1);
        Assert.True(ScreenView.Shows("Drive the ball into the red goal on the right. Jump to head it in!"));
        Assert.True(slider.heighten);
        // The popup is left with its help still open, so opening it again shows whether the help
        // was shut in between.
        game.Click("Back");
        game.Seconds(1);
        game.Click($"Node{FirstKick}");
        game.WaitFor("Play");

        Assert.False(slider.heighten);
        // Shut help is scaled flat to a height of zero, so the drawn state is checked as well as
        // the flag.
        Assert.Equal(0, slider.Node.LocalScale.Y);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Japanese")]
    public void The_help_opens_below_the_missions_name_and_leaves_its_letters_whole(string language)
    {
        using var game = new TestGame(new SessionOptions { SystemLanguage = language });
        game.OpenTree();
        game.Click($"Node{FirstKick}");
        game.WaitFor("Play");
        game.Click("HelpToggle");
        game.Seconds(1);

        var title = Stage.Get<NewProgressionMissionPopup>().Title;
        var box = ScreenRects.Of(title.Node);
        var scale = box.Height / title.Node.Rect.Size.Y;
        var (above, below) = title.Reach;
        // The rectangle is centred on the box, so its height is twice the larger reach: 10 above
        // and 14 below give 28, before scaling. It may take in some empty room but does not cut
        // the letters off.
        var letters = Rect.Around(box.Center, new Vector2(title.Layout.Size.X, 2 * MathF.Max(above, below)) * scale);
        var help = ScreenRects.Of(Stage.Get<MissionSlider>().Node);
        Assert.False(letters.Overlaps(help), $"\"{title.Shown}\" at {letters} runs under the help at {help}");
    }

    [Fact]
    public void The_backdrop_sinks_as_the_tree_is_scrolled_up_and_lets_go_when_the_player_leaves()
    {
        using var game = new TestGame();
        game.OpenTree();
        var layer = Stage.Get<ProgressionBackground>();
        var resting = layer.Node.Position;

        // Beside the tree, where a drag meets no node.
        game.Stroke(new Vector2(1150, 360), new Vector2(0, -300), frames: 10);
        game.Seconds(2);
        // The drag runs downwards, which scrolls the tree up. The backdrop must follow it down by
        // more than ten units, so a slight tremor does not pass for movement.
        Assert.True(layer.Node.Position.Y < resting.Y - 10, $"{layer.Node.Position} against {resting}");
        game.Click("Back");
        game.Seconds(2);

        // Once the player has left, the backdrop must no longer hold the rectangle it followed,
        // besides the menu having changed.
        Assert.Equal((Menus.GameModesMenu, null), (Stage.Get<MenuHandler>().CurrentMenu, layer.RectToFollow));
    }

    /// <summary>From the tree, plays a node's mission to the winner's goals and comes back to the tree.</summary>
    /// <param name="ownGoals">Goals that the winner first puts into his own net.</param>
    private static void Play(TestGame game, int node, int winner, int goals = 1, int ownGoals = 0)
    {
        game.Click($"Node{node}");
        game.WaitFor("Play");
        // With isMission false the tree is searched by node id, for mission nodes as well as
        // leaves. The mission's own id is the found node's dataId, such as 1001 for node 101.
        var mission = Tree.FindNode(Tree.root, node, isMission: false)!.dataId;
        var match = LiveMatch
            .Load(game, new MatchSetup { Mode = GameMode.FootballMission }, () => game.Click("Play"))
            .KickOff();
        Assert.Equal(mission, game.State.missionThatWasPlayed);
        // 3 - winner turns 1 into 2 and 2 into 1, so these goals go to the other team. They come
        // before the winner's own, and the check after them makes sure they have not ended the
        // match.
        for (var goal = 0; goal < ownGoals; goal++)
            match.AwardGoal(3 - winner);
        Assert.False(game.State.gameEnded);
        for (var goal = 0; goal < goals; goal++)
            match.AwardGoal(winner);
        game.RunUntil(() => game.State.gameEnded);
        // The player is team 1, so a win leaves the match through Continue and a loss through
        // Menu. Both ways must lead back to the tree.
        game.Choose(winner == 1 ? "Continue" : "Menu");
        game.RunUntil(() => Stage.Find<MenuHandler>()?.CurrentMenu == Menus.NewProgressionMenu);
        game.Seconds(1);
    }

    /// <summary>
    /// Stands in for a played match by writing to the save: the node is unlocked and its mission
    /// marked as played. The node does not become Done here; the tree does that when it is shown
    /// again, so call Reopen afterwards.
    /// </summary>
    private static void Win(TestGame game, int node, int mission)
    {
        game.Save.NodeStates[node].NState = NodeStateEnum.Unlocked;
        game.Save.MissionStates[mission] = new MissionDataObject(MissionStateEnum.Played);
    }

    /// <summary>A new game on the tree, with the first mission's popup open.</summary>
    [Fact]
    public void Each_missions_popup_shows_its_own_picture_the_first_kicks_without_a_rival()
    {
        using var game = WithFirstKicksPopup();
        var header = Stage.Get<NewProgressionMissionPopup>().Header;
        // The picture is kept now, because the next popup puts its own into the same header.
        var firstKick = header.Sprite;
        Assert.Same(Tree.MissionHeaders[1001], firstKick);

        game.Click("Back");
        game.Seconds(1);
        game.Click($"Node{CleanSheet}");
        game.RunUntil(() => Tree.PopupOpen());
        Assert.Same(Tree.MissionHeaders[1002], header.Sprite);
        Assert.NotSame(firstKick, header.Sprite);
    }

    [Fact]
    public void A_node_clicked_as_the_tree_comes_in_opens_its_popup_and_play_pressed_as_the_popup_pops_open_plays()
    {
        using var game = new TestGame();
        game.HushMascot();
        var handler = Stage.Get<MenuHandler>();
        game.OpenMissions();
        game.Choose("FootballButton");
        game.RunUntil(() => handler.CurrentMenu == Menus.NewProgressionMenu);

        // The tree is still gliding to the node it rests on.
        Assert.True(Tree.movingToSomewhere);
        game.Click($"Node{FirstKick}");
        game.RunUntil(Tree.PopupOpen, 1.5f);

        // Pressed where the button shows as the popup grows, which carries it away under the pointer.
        var play = Stage.Find<NewProgressionMenu>()!.playButton;
        game.Frames(2);
        Controls.Pointer.MoveTo(ScreenView.CenterOf(play));
        Controls.Pointer.Button.Press();
        game.Frames();
        // Makes sure that the press came before the popup had its full size; if it had, the test
        // would not cover the moving button at all.
        Assert.True(Tree.missionPopup!.LocalScale.X < 1);
        Controls.Pointer.Button.Release();
        game.Frames();
        // The mission is chosen although the button has moved between press and release.
        Assert.Equal(1001, GameManager.Instance.missionThatWasPlayed);
    }

    /// <summary>
    /// The game is handed over running, with Play on show, and the caller has to dispose of it,
    /// which the tests do by using. The popup may still be growing, so tests that measure it or
    /// press keys wait a second first.
    /// </summary>
    private static TestGame WithFirstKicksPopup()
    {
        var game = new TestGame();
        game.OpenTree();
        game.Click($"Node{FirstKick}");
        game.WaitFor("Play");
        return game;
    }

    /// <summary>
    /// Goes back to the game modes and in again, since the tree takes up what Win has written to
    /// the save only when it is shown anew.
    /// </summary>
    private static void Reopen(TestGame game)
    {
        game.Click("Back");
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.GameModesMenu);
        game.OpenTree();
    }

    private static NodeStateEnum Saved(TestGame game, int node) => game.Save.NodeStates[node].NState;

    /// <summary>
    /// Reads the status held by the tree's own node, so the tree has to be on the stage and contain
    /// the node.
    /// </summary>
    private static NodeStateEnum Shown(int node) => Tree.FindNode(Tree.root, node, isMission: false)!.status;

    /// <summary>All that the tree keeps in the save, and the tickets. A match pays its coins whatever its end.</summary>
    private static string Record(TestGame game) =>
        string.Join(
            ", ",
            [
                .. game.Save.NodeStates.OrderBy(each => each.Key).Select(each => $"{each.Key}:{each.Value.NState}"),
                .. game
                    .Save.MissionStates.Where(each => each.Value.MissionState != MissionStateEnum.Unplayed)
                    .OrderBy(each => each.Key)
                    .Select(each => $"m{each.Key}:{each.Value.MissionState}"),
                .. game
                    .Save.RewardStates.OrderBy(each => each.Key)
                    .Select(each => $"r{each.Key}:{each.Value.RewardState}"),
                $"tickets {game.Save.tickets}",
            ]
        );
}

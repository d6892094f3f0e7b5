namespace Axleball.Tests;

/// <summary>Every control that a screen offers can be reached with the direction keys, and does something there.</summary>
public sealed class KeyReachTests
{
    private static UiFocus Focus => UiSystem.Current.Focus;

    /// <summary>Presses the keys one after another, each once the highlight has had time to move.</summary>
    private static void Steer(TestGame game, params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Press(key);
            game.Seconds(0.3f);
        }
    }

    [Fact]
    public void The_tune_ups_plus_buttons_are_reached_from_the_tab_bar_and_spend_the_points()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.CharacterUpgrade);
        var key = game.State.activeCharacter - 1;
        game.Save.characterUpgradePoints[key] = 3;
        game.Seconds(1);

        Steer(game, Key.Down, Key.Up);
        Assert.Equal("Portraits", Focus.Focused?.Node.Name);
        // The driver's list keeps left and right; down runs from it through the three plus buttons.
        string[] rows = [.. UpgradeStat.All.Select(stat => stat.PreviewKey)];
        foreach (var row in rows)
        {
            Steer(game, Key.Down);
            Assert.Equal(("Plus", row), (Focus.Focused?.Node.Name, Focus.Focused?.Node.Parent?.Name));
        }
        Steer(game, Key.Enter);
        Assert.Equal(2, game.Save.characterUpgradePoints[key]);
        Assert.Equal("Plus", Focus.Focused?.Node.Name);

        // Past the last one the keys go on to the tab bar, and come back up.
        Steer(game, Key.Down);
        Assert.True(Focus.Focused?.Node.Name.StartsWith("Tab"), Focus.Focused?.Node.Path);
        Steer(game, Key.Up);
        Assert.NotNull(Focus.Focused?.Node.FindInParents<CharacterUpgradeMenu>());
    }

    [Fact]
    public void Right_from_the_settings_switches_goes_to_the_player_panel_and_the_language_page_keeps_the_highlight()
    {
        using var game = TestGame.OnTab(Menus.Settings, 2560, 1080);
        var panel = Stage.FindNamed("Player")!;

        // From every switch, the bottom one just above the tab bar too, right leads across to the panel beside them.
        Steer(game, Key.Down, Key.Up);
        var switches = Stage.Get<SettingsMenu>().scrollViewContent.Children.Count(row => row.Active);
        for (var row = 0; row < switches; row++)
        {
            Assert.Equal("Switches", Focus.Focused?.Node.Parent?.Parent?.Name);
            Steer(game, Key.Right);
            Assert.True(Focus.Focused?.Node.IsWithin(panel), Focus.Focused?.Node.Path);
            Steer(game, Key.Left, Key.Up);
        }
        Steer(game, Key.Right);
        for (var steps = 0; steps < 4 && Focus.Focused?.Node.Name != "Language"; steps++)
            Steer(game, Key.Up);
        Assert.Equal("Language", Focus.Focused?.Node.Name);

        Steer(game, Key.Enter);
        Assert.Equal($"{LocalizationManager.Instance.language}", Focus.Focused?.Node.Name);
        Assert.True(Focus.Focused?.Node.IsWithin(Stage.Get<SettingsMenu>().languageMenu));
        Steer(game, Key.Escape);
        Assert.Equal("Language", Focus.Focused?.Node.Name);
    }

    [Fact]
    public void The_keys_pass_the_floating_ticket_bubbles_by_which_only_a_touch_claims()
    {
        using var game = TestGame.AtSize(2560, 1080);
        game.Save.UnclaimedTickets = 3;
        game.OpenMissions();
        game.RunUntil(() => Stage.Get<DailyTicketScript>().Bubbles.Count == 3);
        game.Seconds(1);

        foreach (var key in (Key[])[Key.Down, Key.Down, Key.Up, Key.Right, Key.Up, Key.Left, Key.Down, Key.Right])
        {
            Steer(game, key);
            Assert.Null(Focus.Focused?.Node.Find<TicketBubbleScript>());
        }
        Assert.Equal(3, game.Save.UnclaimedTickets);
    }

    [Fact]
    public void After_the_tune_up_step_the_highlight_goes_where_the_guide_points_next_and_return_opens_versus()
    {
        using var game = MascotBubbleTests.Guided(atPhase: 14);
        var handler = Stage.Get<MenuHandler>();
        game.RunUntil(() => handler.CurrentMenu == Menus.CharacterUpgrade && GuideTarget.Find() is not null, 10);
        game.Seconds(1);
        Steer(game, Key.Down);
        Assert.Equal("Plus", Focus.Focused?.Node.Name);

        // One point moves the guide on to the way home, and the highlight with it.
        Steer(game, Key.Enter);
        game.RunUntil(() => game.Save.gamePhase == 15);
        game.Seconds(1);
        Steer(game, Key.Enter);
        game.RunUntil(() => handler.CurrentMenu == Menus.GameModesMenu && game.Save.gamePhase == 18, 10);
        game.Seconds(1.5f);

        var versus = Stage.Get<GameModesMenu>().VSButton;
        Assert.Same(versus, Focus.Focused);
        Steer(game, Key.Enter);
        game.RunUntil(() => handler.CurrentMenu == Menus.CarSelection, 5);
    }

    [Fact]
    public void Up_from_the_free_tickets_goes_back_to_the_card_that_down_came_from_rather_than_to_the_back_button()
    {
        using var game = TestGame.AtSize(2560, 1080);
        game.OpenMissions();
        game.Seconds(1);
        Steer(game, Key.Down);
        var card = Focus.Focused!;
        Assert.Equal("CardButtons", card.Node.Parent?.Name);

        Steer(game, Key.Down);
        Assert.Equal("DailyTickets", Focus.Focused?.Node.Name);
        Steer(game, Key.Up);
        Assert.Same(card, Focus.Focused);
    }

    [Fact]
    public void The_coachs_cross_and_button_are_reached_from_the_mode_button_below_them_and_his_go_leads_to_the_tune_up()
    {
        using var game = TestGame.AtSize(1280, 800);
        SaveJumps.OpenAll();
        // The guided run's last step, where he points at power soccer and the other modes stay shut.
        game.Save.gamePhase = 30;
        game.State.SaveGameNow();
        game.Restart();
        var handler = Stage.Get<MenuHandler>();
        var bubble = handler.BobbleheadUI!;
        game.RunUntil(() => bubble is { IsOnScreen: true, animationFinished: true });
        game.Seconds(1);
        Steer(game, Key.Down);
        Focus.Select(Stage.Get<GameModesMenu>().PowerSoccer!);

        // Up from the mode button comes to the cross, and down from there to his button rather than back.
        Steer(game, Key.Up);
        Assert.Equal("CloseButton", Focus.Focused?.Node.Name);
        Steer(game, Key.Down);
        Assert.Equal("Buttons/Action", $"{Focus.Focused?.Node.Parent?.Name}/{Focus.Focused?.Node.Name}");
        Steer(game, Key.Up, Key.Down, Key.Enter);
        AssertTheKeysCameToTheTuneUp(game);
    }

    /// <summary>The daily screen with the commentator's bubble up, saying only that the tune-up points are waiting.</summary>
    private static TestGame CommentatorOnTheDaily(int width = 1280, int height = 800)
    {
        var game = TestGame.AtSize(width, height);
        SaveJumps.OpenAll();
        (game.Save.waitingForNewLevel, game.Save.fbLikeRewardReclaimed, game.Save.coins) = (true, true, 0);
        game.Save.characterUpgradePoints[game.State.activeCharacter - 1] = 100;
        game.State.SaveGameNow();
        game.Restart();
        game.HushMascot();
        game.OpenDaily();
        game.RunUntil(
            () => Stage.Find<SportsBobbleHeadBubble>()?.ActiveButton is { IsReachable: true, Node.Name: "Upgrade" },
            awaited: "his Go!"
        );
        game.Seconds(1);
        return game;
    }

    [Fact]
    public void The_commentators_go_on_the_daily_screen_hands_the_highlight_to_the_tune_ups_tab()
    {
        using var game = CommentatorOnTheDaily();
        var go = Stage.Get<SportsBobbleHeadBubble>().ActiveButton!;

        Steer(game, Key.Down);
        for (var steps = 0; steps < 4 && Focus.Focused != go; steps++)
            Steer(game, Key.Up);
        Assert.Same(go, Focus.Focused);
        Steer(game, Key.Enter);
        AssertTheKeysCameToTheTuneUp(game);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1600, 900)]
    public void While_the_commentator_speaks_on_the_daily_screen_the_keys_reach_the_challenge_card_he_stands_on(
        int width,
        int height
    )
    {
        using var game = CommentatorOnTheDaily(width, height);
        var card = Stage.FindNamed("KingOfTheHill")!.Get<Selectable>();

        // His button stands on the card, which lies all round it: up and down step between the two.
        var go = Stage.Get<SportsBobbleHeadBubble>().ActiveButton!;
        Steer(game, Key.Down);
        Focus.Select(Stage.FindNamed($"Tab{MainMenu.Slot}")!.Get<Selectable>());
        Steer(game, Key.Up);
        Assert.Same(go, Focus.Focused);
        Steer(game, Key.Down);
        Assert.Same(card, Focus.Focused);
        Steer(game, Key.Up);
        Assert.Same(go, Focus.Focused);
        Steer(game, Key.Down);

        Steer(game, Key.Enter);
        game.WaitFor("Play");
    }

    [Fact]
    public void The_highlight_round_the_commentators_button_leaves_his_bubbles_last_line_whole()
    {
        using var game = CommentatorOnTheDaily();
        var bubble = Stage.Get<SportsBobbleHeadBubble>();
        var go = bubble.ActiveButton!;
        Focus.Select(go);
        Steer(game, Key.Down);
        Focus.Select(go);
        game.Seconds(1);
        Assert.Same(go, Focus.Focused);

        var frame = UiSystem.ScreenRect(Stage.Get<FocusMarker>().Frame.Node)!.Value;
        var speech = UiSystem.ScreenRect(bubble.NormalBubble!)!.Value;
        Assert.False(frame.Overlaps(speech), $"The highlight at {frame} covers the bubble at {speech}");
    }

    [Fact]
    public void The_highlight_keeps_round_the_free_spins_button_as_the_drone_carries_the_casino_in()
    {
        using var game = TestGame.AtSize(1600, 900);
        game.Save.gamePhase = 30;
        game.HushMascot();
        Steer(game, Key.Down);
        Focus.Select(Stage.FindNamed($"Tab{MainMenu.Slot}")!.Get<Selectable>());
        game.Press(Key.Enter);
        game.RunUntil(() => Stage.Find<DailySpinScript>()?.Casino is not null, awaited: "the casino drone");
        var marker = Stage.Get<FocusMarker>();

        // Once the frame has had a few frames on a control, its middle is the control's, however fast that moves.
        var (framed, since, worst, checks) = ((Selectable?)null, 0, 0f, 0);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames(1);
            (framed, since) = Focus.Focused == framed ? (framed, since + 1) : (Focus.Focused, 0);
            if (framed is null || since < 12 || !marker.Frame.Node.Active)
                continue;
            var (control, shown) = (UiSystem.ScreenRect(framed.Node)!.Value, UiSystem.ScreenRect(marker.Frame.Node)!);
            (worst, checks) = (MathF.Max(worst, Vector2.Distance(control.Center, shown.Value.Center)), checks + 1);
        }
        Assert.Equal("StartButton", framed?.Node.Name);
        Assert.True(checks > 30 && worst < 1, $"The frame strayed {worst:0.0} px from what it frames");
    }

    /// <summary>The highlight stands on the tune-up's own tab, not on the one of the screen left, and up leads into its driver panel.</summary>
    private static void AssertTheKeysCameToTheTuneUp(TestGame game)
    {
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.CharacterUpgrade, awaited: "the tune-up");
        game.Seconds(1);
        Assert.Equal($"Tab{Menus.CharacterUpgrade}", Focus.Focused?.Node.Name);
        Steer(game, Key.Up);
        Assert.Equal("Portraits", Focus.Focused?.Node.Name);
    }

    [Fact]
    public void Up_from_the_tab_bar_goes_to_the_buttons_above_and_only_then_to_the_testing_menus_corner()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true, ScreenSize = new Vector2(1280, 800) });
        game.HushMascot();
        Steer(game, Key.Down);
        var menu = Stage.Get<GameModesMenu>();
        Focus.Select(Stage.FindNamed($"Tab{Menus.GameModesMenu}")!.Get<Selectable>());

        Steer(game, Key.Up);
        Assert.Same(menu.PowerSoccer, Focus.Focused);
        // Above the top mode button lies nothing of the screen's own, and the corner's toggle is there.
        Focus.Select(menu.MissionsButton!);
        Steer(game, Key.Up);
        Assert.Equal("ToggleDebugMenu", Focus.Focused?.Node.Name);
    }

    /// <summary>The set-up at two sizes, with the computer or a second player on the right.</summary>
    public static TheoryData<int, int, bool> PickerShapes =>
        new()
        {
            { 1280, 720, false },
            { 1280, 720, true },
            { 1920, 1080, false },
            { 1920, 1080, true },
        };

    [Theory]
    [MemberData(nameof(PickerShapes))]
    public void The_highlight_round_a_car_list_leaves_the_tags_over_its_top_whole(
        int width,
        int height,
        bool twoPlayers
    )
    {
        using var game = TestGame.AtSize(width, height);
        game.OpenSetUp();
        if (twoPlayers)
            game.Choose("Join");
        game.Seconds(1);
        var menu = Stage.Get<CarSelectionMenu>();
        var marker = Stage.Get<FocusMarker>();

        foreach (
            var list in twoPlayers
                ? [menu.scrollViewCarsBlue, menu.scrollViewCarsRed]
                : new[] { menu.scrollViewCarsBlue }
        )
        {
            var control = list.Node.Get<Selectable>();
            // Up from the play button runs up the second player's column; left leads to the arena list, under the first.
            for (var steps = 0; steps < 6 && !menu.startGameButton.IsFocused; steps++)
                Steer(game, Key.Down);
            if (list == menu.scrollViewCarsBlue)
                Steer(game, Key.Left);
            for (var steps = 0; steps < 8 && !control.IsFocused; steps++)
                Steer(game, Key.Up);
            Assert.True(control.IsFocused, Focus.Focused?.Node.Path);
            game.Seconds(0.5f);

            // Inside the frame by its margin, where its lines cannot cross them, to half a pixel.
            var panel = list.Node.Parent!;
            var margin = new Vector2(
                marker.Margin * UiSystem.ScreenRect(panel)!.Value.Width / panel.Rect.Size.X - 0.5f
            );
            var frame = UiSystem.ScreenRect(marker.Frame.Node)!.Value;
            var inside = new Rect(frame.Min + margin, frame.Max - margin);
            string[] tags =
            [
                "Ribbon",
                "Portrait",
                $"ChangeSkin{list.playerIndex}",
                .. list == menu.scrollViewCarsRed ? ["SecondPlayer/UseCPU"] : Array.Empty<string>(),
            ];
            foreach (var tag in tags)
            {
                var area = UiSystem.ScreenRect(panel.GetChild(tag))!.Value;
                Assert.True(
                    inside.Contains(area.Min) && inside.Contains(area.Max),
                    $"The highlight's frame at {frame} crosses {tag} at {area}"
                );
            }
        }
    }
}

/*
 * Plays the menus through key presses on a headless-style TestGame and checks which control the
 * focus reports after each change of screen. A test builds its own game first, since
 * UiSystem.Current and Stage are static and are read only once it exists, then steers to a button
 * by name, presses it and waits for CurrentMenu or the scene to change. Some seconds more pass
 * before the highlight is read, so that it has settled. The walks are capped loops followed by a
 * check, and the theories take their routes from the static data properties beside them.
 */
namespace Axleball.Tests;

/// <summary>The menus played with keys alone, as on any desktop.</summary>
public sealed class KeyboardTests
{
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Enter_and_space_both_press_the_highlighted_button(Key submit)
    {
        using var game = new TestGame();
        var focus = UiSystem.Current.Focus;
        game.Seconds(1);
        game.Press(Key.Down);
        game.Seconds(0.5f);
        // The first Down is what brings the highlight up, so the submit key below has a button to
        // press.
        Assert.True(focus.IsShowing);
        var pressed = focus.Focused!.Node.Name;
        // Read before the press, because the press changes the menu. The check below asks only for
        // a different menu, not a particular one, so the button that Down lands on has to lead to
        // another screen.
        var before = Stage.Get<MenuHandler>().CurrentMenu;

        game.Press(submit);
        game.Seconds(1);

        Assert.NotEqual(before, Stage.Get<MenuHandler>().CurrentMenu);
        Assert.True(pressed.Length > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pause_that_the_back_key_opens_shows_its_highlight_at_once_and_one_the_pointer_opens_does_not(
        bool byKey
    )
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game);
        match.WaitForBall();
        // A key is used before the pause in both rows. The pointer's row therefore shows that the
        // way the pause was opened decides about the highlight, not whether keys were used earlier
        // in the match.
        game.Press(Key.D, realSeconds: 0.5f);
        var hud = Stage.Get<GameUI>();
        if (byKey)
            game.Press(Key.Escape);
        else
            game.Click("Pause");
        game.RunUntil(() => hud.panelPauseMenu.IsActiveOnStage, awaited: "the pause");
        game.Seconds(0.5f);

        var focus = UiSystem.Current.Focus;
        Assert.Equal(byKey, focus.IsShowing);
        // With the pointer there is no highlight to follow further. By key, it must lie inside the
        // pause panel and the next Down must move it to another control.
        if (!byKey)
            return;
        var first = focus.Focused!;
        Assert.True(first.Node.IsWithin(hud.panelPauseMenu), first.Node.Path);
        game.Press(Key.Down);
        Assert.NotSame(first, focus.Focused);
    }

    /// <summary>Where the back key returns to: the screen, the button that left it, and the screen it led to.</summary>
    public static TheoryData<Menus, string, Menus, bool> WaysOut =>
        new()
        {
            { Menus.GameModesMenu, "Missions", Menus.Main, false },
            { Menus.PowerSoccerMenu, "Tournament", Menus.PowerSoccer1PTournament, true },
            { Menus.Main, "VS", Menus.CarSelection, false },
            { Menus.PowerSoccerMenu, "Tournament", Menus.PowerSoccer1PTournament, false },
        };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Back_on_a_screen_the_highlight_is_on_the_button_that_left_it(
        Menus screen,
        string button,
        Menus next,
        bool byKeys
    )
    {
        using var game = new TestGame();
        var (focus, handler) = (UiSystem.Current.Focus, Stage.Get<MenuHandler>());
        // The GameModesMenu row matches neither branch, as a new game already stands on that
        // screen.
        if (screen == Menus.Main)
            game.OpenMissions();
        else if (screen == Menus.PowerSoccerMenu)
            game.OpenPowerSoccer();
        game.Seconds(1);

        if (byKeys)
        {
            game.Press(Key.Down);
            // The name is checked before each press, so the walk stops on the button and takes no
            // step past it. The cap of four turns a button out of reach into a failed check
            // instead of an endless loop.
            for (var steps = 0; steps < 4 && focus.Focused?.Node.Name != button; steps++)
                game.Press(Key.Up);
            Assert.Equal(button, focus.Focused?.Node.Name);
            game.Press(Key.Enter);
        }
        else
            game.Choose(button);
        game.RunUntil(() => handler.CurrentMenu == next, awaited: "the next screen");
        game.Seconds(1.5f);
        // When byKeys is false this Escape is the only key that the method itself presses, so it
        // alone has to bring up the highlight, and on the button chosen without the keys.
        game.Press(Key.Escape);
        game.RunUntil(() => handler.CurrentMenu == screen, awaited: "the screen again");
        game.Seconds(1);

        Assert.True(focus.IsShowing);
        Assert.Equal(button, focus.Focused?.Node.Name);
    }

    /// <summary>
    /// Screens with a back arrow, the root's button that opens each, the control that each starts on, whether the
    /// arrow is pressed with the keys, and where a blind Enter goes on to from the screen opened again.
    /// </summary>
    public static TheoryData<string, Menus, string, bool, Menus?> BackArrows =>
        new()
        {
            { "Missions", Menus.Main, "FootballButton", false, Menus.NewProgressionMenu },
            { "Missions", Menus.Main, "FootballButton", true, Menus.NewProgressionMenu },
            { "PowerSoccer", Menus.PowerSoccerMenu, "OnePlayer", false, null },
        };

    [Theory]
    [MemberData(nameof(BackArrows))]
    public void A_screen_left_by_its_back_arrow_and_opened_again_gives_the_keys_its_own_control_and_not_the_arrow(
        string opener,
        Menus screen,
        string first,
        bool byKeys,
        Menus? next
    )
    {
        using var game = new TestGame();
        game.HushMascot();
        var (focus, handler) = (UiSystem.Current.Focus, Stage.Get<MenuHandler>());
        // Runs once for the first visit and again after the back arrow. It waits for the animation
        // as well as for CurrentMenu, so that the keys that follow meet a screen that has come to
        // rest.
        void Open()
        {
            game.Choose(opener);
            game.RunUntil(() => handler.CurrentMenu == screen && handler.IsAnimationFinished());
            game.Seconds(1);
            // Power soccer explains itself on the first visit.
            game.RunUntil(() =>
            {
                // The condition does the work here: every check asks the dialog to close and then
                // looks whether one is still up. On a visit without a dialog it is met at the
                // first check, so the call is also made with nothing showing.
                DialogManager.Instance.CloseDialogWithBackButton();
                return !DialogManager.Instance.IsShowingDialog;
            });
            game.Seconds(0.5f);
        }

        Open();
        if (byKeys)
        {
            game.Press(Key.Down);
            for (var steps = 0; steps < 4 && focus.Focused?.Node.Name != "Back"; steps++)
                game.Press(Key.Up);
            Assert.Equal("Back", focus.Focused?.Node.Name);
            game.Press(Key.Enter);
        }
        else
            game.Click("Back");
        game.RunUntil(() => handler.CurrentMenu == Menus.GameModesMenu && handler.IsAnimationFinished());
        game.Seconds(1);
        // The pointer opens it again, so the highlight waits for a key.
        Open();
        // This holds for the row that left by keys too: the highlight shown on the way out must
        // not carry over to a screen opened by the pointer.
        Assert.False(focus.IsShowing);

        // With a next screen given, Enter is pressed while the highlight is still hidden. From
        // Missions it must lead to NewProgressionMenu; had the arrow kept the focus, it would lead
        // back to GameModesMenu. Without one, as for PowerSoccer, Down only brings the highlight
        // up, and it must appear on the screen's first control.
        if (next is { } onward)
        {
            game.Press(Key.Enter);
            game.RunUntil(() => handler.CurrentMenu != screen && handler.IsAnimationFinished());
            Assert.Equal(onward, handler.CurrentMenu);
        }
        else
        {
            game.Press(Key.Down);
            Assert.Equal(first, focus.Focused?.Node.Name);
        }
    }

    [Theory]
    [InlineData("Missions")]
    [InlineData("VS")]
    public void Back_on_the_root_the_highlight_is_on_the_button_that_left_it(string way)
    {
        using var game = new TestGame();
        game.HushMascot();
        var (focus, handler) = (UiSystem.Current.Focus, Stage.Get<MenuHandler>());
        game.Press(Key.Down);
        // Missions serves as a fixed starting point, wherever the first Down landed. For the
        // Missions row the second walk then presses nothing, as its condition already holds; for
        // VS it goes down from there.
        StepUntil(game, Key.Up, "Missions");
        StepUntil(game, Key.Down, way);
        game.Press(Key.Enter);
        game.RunUntil(() => handler.CurrentMenu != Menus.GameModesMenu && handler.IsAnimationFinished());
        game.Seconds(1);
        game.Press(Key.Escape);
        game.RunUntil(() => handler.CurrentMenu == Menus.GameModesMenu && handler.IsAnimationFinished());
        game.Seconds(1);

        Assert.True(focus.IsShowing);
        Assert.Equal(way, focus.Focused?.Node.Name);
    }

    /// <summary>A screen with a tab, and the tab by which the player leaves it before coming back by its own.</summary>
    public static TheoryData<Menus, Menus> TabsAway =>
        new()
        {
            { Menus.GameModesMenu, Menus.Statistics },
            { Menus.GameModesMenu, Menus.IAPShop },
            { MainMenu.Slot, Menus.CharacterUpgrade },
        };

    [Theory]
    [MemberData(nameof(TabsAway))]
    public void A_screen_opened_by_its_tab_keeps_the_highlight_off_the_tab_that_left_it(Menus screen, Menus away)
    {
        using var game = new TestGame();
        game.HushMascot();
        var (focus, handler) = (UiSystem.Current.Focus, Stage.Get<MenuHandler>());
        // The keys are on the tab, as the player steered them there.
        void Open(Menus menu)
        {
            focus.Select(handler.NavigationBar.GetMenu(menu)!.Get<Selectable>());
            game.Seconds(0.2f);
            // Checked before Enter, so that the press is sure to go to this tab and not to a
            // control that the focus had moved on to.
            Assert.Equal($"Tab{menu}", focus.Focused?.Node.Name);
            game.Press(Key.Enter);
            game.RunUntil(() => handler.CurrentMenu == menu && handler.IsAnimationFinished());
            game.Seconds(1);
            // The daily screen offers its free spin on the first visit.
            for (var tries = 0; tries < 3 && handler.IsShowingPopup; tries++)
            {
                game.Press(Key.Escape);
                game.Seconds(1);
            }
        }

        game.Press(Key.Down);
        // The root is already open in a new game, so its rows visit only the other screen and
        // return. The Slot row opens Slot, then CharacterUpgrade, then Slot again.
        if (screen != Menus.GameModesMenu)
            Open(screen);
        Open(away);
        Open(screen);

        Assert.True(focus.IsShowing);
        var ringed = focus.Focused!.Node;
        // Either a control inside the screen or the screen's own tab will do. What must fail is
        // the tab of the screen just left, such as TabStatistics after coming back to
        // GameModesMenu.
        Assert.True(
            ringed.IsWithin(handler.GetMenu(screen)) || ringed.Name == $"Tab{screen}",
            $"the highlight is on {ringed.Path}"
        );
    }

    /// <summary>
    /// Presses the key up to eight times, looking at the name before each press, so a highlight
    /// already in place costs no press. The closing check reports where the walk ended if the
    /// button was not reached.
    /// </summary>
    private static void StepUntil(TestGame game, Key key, string name)
    {
        var focus = UiSystem.Current.Focus;
        for (var steps = 0; steps < 8 && focus.Focused?.Node.Name != name; steps++)
            game.Press(key);
        Assert.Equal(name, focus.Focused?.Node.Name);
    }

    /// <summary>The buttons pressed on the way to a match, and those highlighted on the way back, the back key between.</summary>
    public static TheoryData<string[], string[]> WaysToAMatch =>
        new()
        {
            { ["Missions", "FootballButton", "Node101", "Play"], ["Node101", "FootballButton", "Missions"] },
            // Versus from the missions' cards comes back to the root, where the way there began.
            { ["Missions", "VS", "Play"], ["Missions"] },
        };

    [Theory]
    [MemberData(nameof(WaysToAMatch))]
    public void Back_from_a_match_the_menus_built_anew_highlight_the_buttons_that_led_to_it(string[] way, string[] back)
    {
        using var game = new TestGame();
        var focus = UiSystem.Current.Focus;
        // The last button is left out because it starts the match: it is clicked inside the
        // callback given to LiveMatch.Load. For Missions, VS, Play the loop chooses the first two
        // only.
        foreach (var button in way[..^1])
        {
            game.Choose(button);
            game.Seconds(1.5f);
        }
        LiveMatch.Load(game, new MatchSetup(), () => game.Click(way[^1])).KickOff();
        game.Press(Key.Escape);
        game.WaitFor("Quit");
        game.Seconds(1);
        for (var steps = 0; steps < 4 && focus.Focused?.Node.Name != "Quit"; steps++)
            game.Press(Key.Down);
        game.Press(Key.Enter);
        game.RunUntilScene(SceneNames.Menu);

        foreach (var (step, button) in back.Index())
        {
            // The first name is checked as the menus come up, before any key. Each later one needs
            // one Escape, so the first route takes two: Node101, then FootballButton, then
            // Missions.
            if (step > 0)
                game.Press(Key.Escape);
            game.Seconds(1.5f);
            Assert.True(focus.IsShowing);
            Assert.Equal(button, focus.Focused?.Node.Name);
        }
    }

    [Fact]
    public void Back_from_the_win_streaks_screen_the_hub_highlights_the_win_streak_card_and_on_again_not_the_back_arrow()
    {
        using var game = new TestGame();
        var focus = UiSystem.Current.Focus;
        // The streak's scene opens on its own screen, so the player has not yet pressed the hub's card.
        game.OpenStreak();
        game.Seconds(1);
        game.Press(Key.Down);
        game.Press(Key.Escape);
        game.WaitForStreakScreen(SceneNames.MainMenu);
        game.Seconds(1);
        Assert.True(focus.IsShowing);
        Assert.Equal("WinStreak", focus.Focused?.Node.Name);

        // Enter shows that the highlighted card also answers to the keys, and opens the streak's
        // screen a second time after it was left by Escape.
        game.Press(Key.Enter);
        game.WaitForStreakScreen(SceneNames.TournamentMenu);
        game.Seconds(1);
        Assert.Equal("Play", focus.Focused?.Node.Name);
    }

    [Fact]
    public void A_language_chosen_by_the_keys_comes_back_to_the_root_with_the_settings_tab_highlighted()
    {
        using var game = new TestGame();
        game.HushMascot();
        var (focus, settingsTab) = (UiSystem.Current.Focus, $"Tab{Menus.Settings}");
        game.Seconds(1);
        // Hides the class's method of the same name within this test. It takes a condition because
        // two of the walks end on any tab or anywhere under the player panel, not on one exact
        // name.
        void StepUntil(Key key, Func<bool> there)
        {
            for (var steps = 0; steps < 8 && !there(); steps++)
                game.Press(key);
            Assert.True(there(), $"{key} did not reach it from {focus.Focused?.Node.Path}");
        }

        StepUntil(Key.Down, () => focus.Focused?.Node.Name.StartsWith("Tab", StringComparison.Ordinal) == true);
        StepUntil(Key.Left, () => focus.Focused?.Node.Name == settingsTab);
        game.Press(Key.Enter);
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.Settings, awaited: "the settings");
        game.Seconds(1);
        // Up leaves the tab bar for the settings page; from there Right crosses to the player
        // panel and Up climbs to its language button.
        game.Press(Key.Up);
        StepUntil(Key.Right, () => focus.Focused?.Node.Path.Contains("/Player/", StringComparison.Ordinal) == true);
        StepUntil(Key.Up, () => focus.Focused?.Node.Name == "Language");
        game.Press(Key.Enter);
        game.WaitFor("Dansk");
        game.Seconds(1);
        StepUntil(Key.Right, () => focus.Focused?.Node.Name == "French");
        game.Press(Key.Enter);
        game.RunUntil(() => LocalizationManager.Instance.language == LocalizationManager.Languages.French);
        // MenuHandler is fetched afresh at each use here instead of being kept in a local, since
        // the change of language builds the menus anew and a kept one would belong to the old
        // menus.
        game.RunUntil(() => Stage.Get<MenuHandler>().IsAnimationFinished(), awaited: "the menus built anew");
        game.Seconds(1.5f);

        Assert.Equal(Menus.GameModesMenu, Stage.Get<MenuHandler>().CurrentMenu);
        Assert.True(focus.IsShowing);
        Assert.Equal(settingsTab, focus.Focused?.Node.Name);
        // The tab must work as well as be highlighted: Enter has to open the settings again from
        // the rebuilt root.
        game.Press(Key.Enter);
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.Settings, awaited: "the settings again");
    }
}

/*
 * Tests the menu history: moves forward and back, where a guided run resumes, what Escape does and
 * which tabs are open. Open swaps the scene's handler for one with plain screens for every menu id
 * and three tabs, runs Init on the handler and the bar, and waits for both to settle. DesignOf
 * gives these screens their back key, tab bar and resume phases. Each screen carries a Witness
 * that writes its hooks into the shared _hooks list, which the first test compares as one string.
 * The additive load and versus tests use the real scene instead.
 */
namespace Axleball.Tests;

public sealed class MenuStackTests : IDisposable
{
    private readonly TestGame _game = new();
    /// <summary>
    /// Shared by the witnesses of all screens, and emptied at the end of Open so that a test sees
    /// only its own moves.
    /// </summary>
    private readonly List<string> _hooks = [];

    private static MenuHandler Handler => Stage.Get<MenuHandler>();

    private static NavigationBarScript Bar => Handler.NavigationBar;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Moves_call_the_screens_hooks_in_order_and_refuse_to_overlap()
    {
        Open(Menus.Main);
        // A move to the screen already shown is refused, and so is one asked for while another is
        // under way, as the Settings call below shows.
        Assert.False(Handler.TransitionToNextScreen(Menus.Main));
        Assert.True(Handler.TransitionToNextScreen(Menus.Casino));
        Assert.False(Handler.TransitionToNextScreen(Menus.Settings));
        Handler.TransitionToPreviousScreen();
        _game.Seconds(1);
        Handler.TransitionToPreviousScreen();
        _game.Seconds(1);

        // The order differs by direction. Going forward, the new screen is shown before the old
        // one is told to exit; going back, the current screen is hidden before the one beneath is
        // shown. Either way the "did" hooks come last, the leaving screen's first.
        Assert.Equal(
            "Casino show, Main will exit, Main hide, Casino will enter, Main did exit, Casino did enter, "
                + "Casino will exit, Casino hide, Main show, Main will enter, Casino did exit, Main did enter",
            string.Join(", ", _hooks)
        );
    }

    /// <summary>
    /// The expected paths follow from DesignOf. Phase 3 is listed by both Main and
    /// NewProgressionMenu, so they are stacked on the root and Escape passes through each. Phase 10
    /// resumes at Casino, whose back key asks to leave, so the prompt comes at the first press. No
    /// screen lists phase 32, so only the root is there.
    /// </summary>
    [Theory]
    [InlineData(3, "NewProgressionMenu Main GameModesMenu")]
    [InlineData(8, "Main GameModesMenu")]
    [InlineData(10, "Casino")]
    [InlineData(19, "CarSelection GameModesMenu")]
    [InlineData(32, "GameModesMenu")]
    public void The_first_menu_resumes_the_guided_run_and_escape_leads_back_to_the_exit_prompt(
        int phase,
        string screens
    )
    {
        Open(Menus.GameModesMenu);
        _game.Save.gamePhase = phase;
        // With an empty history Init chooses the screens from the saved phase; a history passed to
        // Open is used as given. The phase therefore has to be saved before this call.
        Open();

        List<Menus> seen = [];
        while (!ScreenView.Shows("Quit"))
        {
            seen.Add(Handler.CurrentMenu);
            _game.Press(Key.Escape);
            _game.Seconds(1);
            // Stops the loop with a failure if the prompt never comes; the longest path has three
            // screens.
            Assert.InRange(seen.Count, 1, 3);
        }
        Assert.Equal(screens, string.Join(' ', seen));
        // The stored order ends as the root alone for each phase, even for 10, where Casino was
        // the screen seen.
        Assert.Equal([Menus.GameModesMenu], _game.State.initialMenuOrder);
    }

    [Fact]
    public void Whatever_is_pressed_during_a_move_one_screen_stays_open_with_its_tab_selected()
    {
        Open(Menus.GameModesMenu);
        // The fixed seed makes a failing sequence repeatable.
        var chance = new RandomSource(7);
        Action[] presses =
        [
            () => _game.Press(Key.Escape),
            () => Handler.TransitionToPreviousScreen(),
            () => Handler.TransitionToNextScreen(Menus.CarSelection),
            .. Bar.menuButtons.Select(tab => (Action)tab.button.Click),
        ];
        for (var round = 0; round < 40; round++)
        {
            for (var i = 0; i < 3; i++)
            {
                chance.Pick(presses)();
                // The random gaps let presses fall before, during and after a move. The 0.6 s
                // after each three presses lets the last move end before the state is checked.
                _game.Frames(chance.Range(0, 25));
            }
            _game.Seconds(0.6f);

            // Assert.Single fails on none as well as on two, and returns the open screen for the
            // checks that follow.
            var open = Assert.Single(Handler.BuiltScreens.Values, screen => screen.Active);
            Assert.Same(Handler.GetCurrentMenu(), open);
            Assert.True(open.Get<UiGroup>().TakesPointer);
            // CarSelection is the one screen these presses can reach that has no tab, so the bar's
            // selection is not compared there.
            if (Handler.CurrentMenu != Menus.CarSelection)
                Assert.Equal(Handler.CurrentMenu, Bar.SelectedObject!.menu);
        }
    }

    [Fact]
    public void An_additive_load_leaves_the_history_alone()
    {
        _game.OpenSetUp();
        // Init runs a second time on a handler that already has a history. If it started the
        // history afresh, Escape below would not lead from car selection to the root.
        _game.State.StartRoutine(Handler.Init());
        _game.Seconds(1);
        Assert.Equal(Menus.CarSelection, Handler.CurrentMenu);

        _game.Press(Key.Escape);
        _game.Seconds(1);
        Assert.Equal(Menus.GameModesMenu, Handler.CurrentMenu);
        Assert.False(ScreenView.Shows("Quit"));
    }

    [Fact]
    public void The_guided_run_locks_every_tab_but_the_selected_one_until_its_end()
    {
        _game.Save.gamePhase = 9;
        Open(Menus.GameModesMenu);
        // At phase 9 Casino is open beside the selected tab, an exception to the rule in the
        // test's name.
        Assert.Equal([Menus.GameModesMenu, Menus.Casino], OpenTabs());

        // The locks fall while no tab is selected; the root's tab, selected afterwards, is not left among them.
        _game.Save.gamePhase = 19;
        Open(Menus.CarSelection);
        Assert.Empty(OpenTabs());
        Handler.TransitionToNextScreen(Menus.GameModesMenu);
        _game.Seconds(1);
        Assert.Equal([Menus.GameModesMenu], OpenTabs());
        _game.Save.gamePhase = 30;
        // No move is made here: the bar itself has to notice the new phase and open all three
        // tabs.
        _game.Frames(2);
        Assert.Equal(3, OpenTabs().Length);

        static Menus[] OpenTabs() => [.. Bar.menuButtons.Where(tab => tab.button.Interactable).Select(tab => tab.menu)];
    }

    /// <summary>
    /// The phase is saved first and the menu scene loaded after it, because loading the root is
    /// what moves the run on: 15 becomes 18, while 30 stays. Versus is closed at 9 and 30 and open
    /// at 18, 21 and 32.
    /// </summary>
    [Theory]
    [InlineData(8, 9, false)]
    [InlineData(15, 18, true)]
    [InlineData(20, 21, true)]
    [InlineData(30, 30, false)]
    [InlineData(31, 32, true)]
    public void The_root_takes_the_guided_run_on_and_opens_versus_when_it_is_due(int phase, int next, bool versusIsOpen)
    {
        _game.Seconds(1);
        _game.Save.gamePhase = phase;
        Stage.LoadScene(SceneNames.Menu);
        _game.Seconds(1);

        Assert.Equal(next, _game.Save.gamePhase);
        Assert.Equal(versusIsOpen, Stage.Get<GameModesMenu>().VSButton.Interactable);
    }

    /// <summary>Puts a handler with plain screens of every id and three tabs in place of the scene's.</summary>
    private void Open(params Menus[] history)
    {
        // The old handler has to be gone before the new one is added, since Handler looks it up on
        // the stage at each use; the frame lets the removal take effect.
        Handler.Node.Destroy();
        _game.Frames();
        var screens = new Catalogue<Menus, IScreenDesign>(
            "screen",
            Enum.GetValues<Menus>()
                .Select(menu => DesignOf(menu, () => Content.MenuScreen.Build($"{menu}", new Witness(_hooks))))
        );
        NavigationButton[] tabs = [Tab(Menus.GameModesMenu), Tab(Menus.Casino), Tab(Menus.Settings)];
        var bar = new NavigationBarScript { menuButtons = tabs, BecomeBigCurve = Curve.Linear() };
        var layer = Kit.Screen();
        var handler = new MenuHandler
        {
            Screens = screens,
            ScreenLayer = layer,
            NavigationBar = bar,
            PopupTemplates = new Dictionary<Popups, Template> { [Popups.Info] = Templates.Get("Popups/NoCoins") },
        };
        var visibleBar = Kit.Box("Bar")
            .With(new Animator { States = [new("Idle")] })
            .With(tabs.Select(tab => tab.button.Node));
        Stage.Add(layer.With(handler, Kit.Box("Tabs").With(bar, visibleBar)));
        // Must be set before Init starts, because Init reads it.
        _game.State.initialMenuOrder = [.. history];
        handler.StartRoutine(handler.Init());
        handler.StartRoutine(bar.Init());
        _game.Seconds(1);
        // Opening the first screen calls hooks too; they are dropped here.
        _hooks.Clear();

        static NavigationButton Tab(Menus menu)
        {
            var node = Kit.Button($"{menu}", "ok");
            return new()
            {
                menu = menu,
                button = node.Get<Button>(),
                rectMask = node.GetChild("Body/Face/Title").Rect,
            };
        }
    }

    /// <summary>Screens of the guided run's kind: the root's tabs, and others that step back, without the tab bar.</summary>
    private static Design DesignOf(Menus menu, Func<Node> build)
    {
        int[] firstSteps = [1, 2, 3, 4, 5, 6];
        // These three screens have no tab of their own, so they hide the bar and let Escape step
        // back. On the others Escape brings up the quit prompt.
        var stepsBack = menu is Menus.Main or Menus.CarSelection or Menus.NewProgressionMenu;
        return new(menu, new Template($"TestScreens/{menu}", build))
        {
            BackKey = stepsBack ? BackKey.StepsBack : BackKey.AsksToLeave,
            ShowsTabBar = !stepsBack,
            ResumesAtPhases = menu switch
            {
                Menus.Main => [.. firstSteps, 8],
                Menus.NewProgressionMenu => firstSteps,
                Menus.Casino => [10],
                Menus.CarSelection => [19],
                _ => [],
            },
        };
    }

    /// <summary>
    /// Holds plain data for one test screen. What DesignOf leaves out keeps its default, so IsStore
    /// is false throughout.
    /// </summary>
    private sealed record Design(Menus Id, Template Template) : IScreenDesign
    {
        public bool ShowsTabBar { get; init; }

        public BackKey BackKey { get; init; }

        public bool IsStore { get; init; }

        public IReadOnlyCollection<int> ResumesAtPhases { get; init; } = [];
    }

    private sealed class Witness(List<string> hooks) : MenuScreenBase
    {
        public override void Show()
        {
            // The base call comes first, so the note is written only once the screen has been
            // shown; Hide keeps the same order.
            base.Show();
            Note("show");
        }

        public override void Hide()
        {
            base.Hide();
            Note("hide");
        }

        public override void WillEnterMenu() => Note("will enter");

        public override void WillExitMenu() => Note("will exit");

        public override void DidEnterMenu() => Note("did enter");

        public override void DidExitMenu() => Note("did exit");

        /// <summary>
        /// The node is named after its menu id when Open builds it, which gives entries such as
        /// "Casino show".
        /// </summary>
        private void Note(string hook) => hooks.Add($"{Node.Name} {hook}");
    }
}

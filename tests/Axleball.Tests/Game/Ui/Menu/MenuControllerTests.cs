/*
 * Runs a MenuController over small screens made on the spot and checks which one is open. Menu
 * spawns the controller with an empty list, and the screens then register themselves within two
 * frames. Switches are asked for through bus events or number keys, and the tests run until
 * IsSwitching is false before they read the result. One test loads the real tournament scenes
 * instead, and the last covers the sorting order of the top bar.
 */
namespace Axleball.Tests;

public sealed class MenuControllerTests
{
    private static readonly AnimationScriptable Short = Tweens.Scale(0.2f, Curve.Linear());

    /// <summary>A menu that shows <paramref name="first"/> first, of screens that are scenes of their own, which register in that order.</summary>
    private static MenuController Menu(TestGame game, string first, params string[] screens)
    {
        var controller = game.Spawn(new MenuController { _menuScreens = [], _defaultMenu = first })
            .Get<MenuController>();
        // The order of creation matters: the number keys pick a screen by its place in the list,
        // so Digit2 means the second one registered.
        foreach (var screen in screens)
            Screen(screen);
        game.Frames(2);
        return controller;
    }

    /// <summary>A screen in a scene of that name, with one element whose piece pops in and out in 0.2 s.</summary>
    private static Game.MenuScreen Screen(string scene)
    {
        var piece = new Node("Piece").With(new AnimatedElement { InAnimation = Short, OutAnimation = Short });
        var element = new Node("Element").With(new MenuScreenElement()).With(piece);
        var screen = new Game.MenuScreen { _menuScreenElements = [element.Get<MenuScreenElement>()] };
        // The scene must be chosen before the node is added, because it decides where the new root
        // goes.
        Stage.GatherNewRootsIn(scene);
        Stage.Add(new Node(scene).With(screen).With(element));
        return screen;
    }

    /// <summary>
    /// A screen counts as open while the node of its first element is active; the screen's own node
    /// says nothing about it.
    /// </summary>
    private static string[] Open(MenuController menu) =>
        [
            .. menu
                .AvailableMenuScreens.Where(screen => screen._menuScreenElements[0].Node.Active)
                .Select(screen => screen.MenuScreenID),
        ];

    [Fact]
    public void A_switch_asked_for_during_another_follows_it_and_never_leaves_two_screens_open()
    {
        using var game = new TestGame();
        // A is the default but registers second, so the default name decides the first screen, not
        // the order of registration.
        var menu = Menu(game, "A", "B", "A", "C");
        game.RunUntil(() => !menu.IsSwitching);
        Assert.Equal(["A"], Open(menu));

        List<string> seen = [];
        SportsEventManager.AddGenericEvent(BusEvents.MenuTransition, "B");
        SportsEventManager.AddGenericEvent(BusEvents.MenuTransition, "C");
        // The condition also serves as a probe. At each check it fails if two screens are open and
        // notes the open one when it differs from the last noted. Checks that find none open,
        // between two screens, add nothing, so a full run gives A, B, C.
        game.RunUntil(() =>
        {
            var open = Open(menu);
            Assert.True(open.Length <= 1, string.Join(", ", open));
            if (open is [var one] && (seen.Count == 0 || seen[^1] != one))
                seen.Add(one);
            return !menu.IsSwitching;
        });
        Assert.Equal(["A", "B", "C"], seen);
        Assert.Equal("C", menu.CurrentMenuScreen?.MenuScreenID);
        Assert.Equal(["C"], Open(menu));
    }

    [Fact]
    public void A_second_screen_of_the_same_name_is_refused_and_the_first_stays()
    {
        using var game = new TestGame();
        // The first "A" names the default and only the second builds a screen, so the duplicate
        // comes from the later Screen call.
        var menu = Menu(game, "A", "A");
        var first = menu.CurrentMenuScreen;
        Screen("A");
        game.Frames(2);
        Assert.Contains("available menus already contains a key for A", game.TakeErrors()[0]);
        Assert.Same(first, Assert.Single(menu.AvailableMenuScreens));
    }

    [Theory]
    [InlineData(false, SceneNames.TournamentMenu)]
    [InlineData(true, SceneNames.MainMenu)]
    public void The_number_keys_switch_screens_in_a_development_build_only(bool development, string shown)
    {
        using var game = new TestGame(new SessionOptions { IsDevelopmentBuild = development });
        // The tournament screen is both default and first, so the second key has to change the
        // screen in a development build and leave it alone otherwise.
        var menu = Menu(game, SceneNames.TournamentMenu, SceneNames.TournamentMenu, SceneNames.MainMenu);
        game.RunUntil(() => !menu.IsSwitching);
        game.Press(Key.Digit2);
        game.RunUntil(() => !menu.IsSwitching);
        Assert.Equal(shown, menu.CurrentMenuScreen?.MenuScreenID);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_number_key_pressed_before_the_screens_have_loaded_waits_for_its_screen(int frames)
    {
        using var game = new TestGame(new SessionOptions { IsDevelopmentBuild = true });
        SceneController.Instance.LoadScene(SceneNames.Menu);
        game.RunUntilScene(SceneNames.Menu);
        game.Seconds(1);
        SceneController.Instance.LoadScene(SceneNames.TournamentMenuBase);
        // The press lands 0 to 3 frames after the load is asked for, so it falls at different
        // points of the loading and must still take effect once the screen is there.
        game.Frames(frames);
        game.Press(Key.Digit2);
        game.WaitForStreakScreen(SceneNames.MainMenu);
        game.Seconds(2);
        Assert.Equal(SceneNames.MainMenu, Stage.Get<MenuController>().CurrentMenuScreen?.MenuScreenID);
    }

    [Fact]
    public void The_top_bar_comes_to_the_front_and_goes_back_to_the_order_it_started_with()
    {
        using var game = new TestGame();
        // Starting from 3 instead of 0 tells a restored order from a plain reset to zero.
        var bar = game.Spawn(new Canvas { SortingOrder = 3 }, new TopBar()).Get<TopBar>();
        game.Frames();
        SportsEventManager.AddGenericEvent(BusEvents.BringTopBarOnFront);
        Assert.Equal(99, bar.Node.Get<Canvas>().SortingOrder);
        SportsEventManager.AddGenericEvent(BusEvents.BringTopBarOnDefaultOrder);
        Assert.Equal(3, bar.Node.Get<Canvas>().SortingOrder);
    }
}

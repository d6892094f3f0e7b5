/*
 * Resizes the window in the middle of a running game and checks what survives. The menu tests take
 * the current MenuHandler before the resize, then expect a different instance afterwards and
 * compare the state the player would notice: screen, highlight, chosen cars, mascot message or a
 * dialog already closed. The order matters, because a handler read after the resize could already
 * be the new one and the comparison would prove nothing. The match test works the other way round:
 * it holds on to the scene's node and expects it to outlive every resize while the screen, camera
 * and canvas take the new proportions.
 */
namespace Axleball.Tests;

/// <summary>A window that changes shape gets the menus built again for it, and a match laid out again in place.</summary>
public sealed class WindowShapeTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(1080, 1920)]
    public void The_menus_are_built_again_for_the_new_shape_on_the_screen_that_was_on_show(int width, int height)
    {
        using var game = new TestGame();
        game.HushMascot();
        game.OpenTab(Menus.IAPShop);
        var handler = Stage.Get<MenuHandler>();
        var path = handler.ScreenPath;
        var coins = game.Save.coins;

        App.ResizeWindow(new Vector2(width, height));
        // Find may return null between the old menus and the new ones, so the pattern asks for a
        // handler that exists and is not the remembered one.
        game.RunUntil(() => Stage.Find<MenuHandler>() is { } rebuilt && rebuilt != handler, awaited: "a new menu");
        game.Seconds(1);

        var menu = Stage.Get<MenuHandler>();
        Assert.Equal(new Vector2(width, height), App.ScreenSize);
        Assert.Equal(path, menu.ScreenPath);
        Assert.Equal(coins, game.Save.coins);
        var bar = UiSystem.ScreenRect(Stage.Get<NavigationBarScript>().Node)!.Value;
        // The bar must span the window, give or take two pixels, and may overhang it by up to a
        // fifth: at 1024 wide, from 1022 to 1228.8.
        Assert.InRange(bar.Width, width - 2, width * 1.2f);
        game.Seconds(1);
        // One resize leads to one rebuild: a second later the same handler must still stand, which
        // fails if the menus keep rebuilding themselves.
        Assert.Same(menu, Stage.Get<MenuHandler>());
    }

    [Fact]
    public void The_menus_built_again_for_a_new_shape_keep_the_highlight_where_the_keys_left_it()
    {
        using var game = new TestGame();
        game.OpenPowerSoccer();
        game.Seconds(1);
        var focus = UiSystem.Current.Focus;
        // At most five presses, and none once TwoPlayers has the focus, so a highlight that gets
        // there early is not moved past it. The assertion after the loop catches a route that
        // never arrives.
        foreach (var key in (Key[])[Key.Down, Key.Down, Key.Left, Key.Left, Key.Left])
            if (focus.Focused?.Node.Name != "TwoPlayers")
            {
                game.Press(key);
                game.Seconds(0.3f);
            }
        Assert.Equal("TwoPlayers", focus.Focused?.Node.Name);
        var handler = Stage.Get<MenuHandler>();

        App.ResizeWindow(new Vector2(1024, 768));
        game.RunUntil(() => Stage.Find<MenuHandler>() is { } rebuilt && rebuilt != handler, awaited: "a new menu");
        game.Seconds(1.5f);

        // Both the focused node and its visibility count: a focus that is restored but not shown
        // would fail here.
        Assert.Equal(("TwoPlayers", true), (focus.Focused?.Node.Name, focus.IsShowing));
    }

    [Fact]
    public void The_set_up_screen_built_again_for_a_new_shape_keeps_both_cars_the_sport_and_the_highlight()
    {
        using var game = new TestGame(new() { PlaysDemoMatch = true });
        game.HushMascot();
        game.Save.openCarIds.Add((int)CarID.monster);
        game.OpenSetUp();
        game.Choose("Join");
        game.PickCar(1, CarID.formula);
        game.PickCar(2, CarID.monster);
        // From random to the first sport and on to the second, ice hockey.
        game.Choose("SportFilter");
        game.Choose("SportFilter");
        var settings = game.State.matchSettings;
        // The cars and the level are copied into a tuple of values, so the later comparison is
        // with the choice made before the resize even if the settings object changes.
        var chosen = (settings.p1Car, settings.p2Car, settings.level);
        Assert.Equal(((int)CarID.formula, (int)CarID.monster, -3), chosen);
        var shown = ShownOnSetUp();
        // The first key brings the highlight up on the first player's skins; the keys take it up to the back button and
        // down again.
        var mouse = new StillMouse(game, new Vector2(600, 400));
        var focus = UiSystem.Current.Focus;
        focus.Select(Stage.Get<CarSelectionMenu>().scrollViewCarsBlue.ChangeSkin!.Node.Get<Selectable>());
        game.Press(Key.Up);
        Assert.Equal("ChangeSkin1", focus.Focused?.Node.Name);
        game.Press(Key.Up);
        game.Press(Key.Down);
        Assert.Equal(("ChangeSkin1", true), (focus.Focused?.Node.Name, focus.IsShowing));
        var handler = Stage.Get<MenuHandler>();

        mouse.Resize(new Vector2(1024, 768));
        // Two frames are all the rebuild gets here, with no waiting for a new handler, so the
        // assertions below also require it to be quick.
        mouse.Frames(game, 2);

        Assert.NotSame(handler, Stage.Get<MenuHandler>());
        Assert.Equal(Menus.CarSelection, Stage.Get<MenuHandler>().CurrentMenu);
        Assert.Equal(chosen, (settings.p1Car, settings.p2Car, settings.level));
        Assert.Equal(shown, ShownOnSetUp());
        Assert.Equal(("ChangeSkin1", true), (focus.Focused?.Node.Name, focus.IsShowing));
    }

    /// <summary>The names under the set-up screen's three lists and the sport that the arena's button shows.</summary>
    private static (string, string, string, string) ShownOnSetUp()
    {
        var menu = Stage.Get<CarSelectionMenu>();
        return (
            menu.scrollViewCarsBlue.currentItemName.Text,
            menu.scrollViewCarsRed.currentItemName.Text,
            menu.scrollViewArenas.currentItemName.Text,
            menu.scrollViewArenas.themeIconScript.Caption!.localizationKey
        );
    }

    [Fact]
    public void The_guided_first_runs_greeting_stands_again_on_the_new_build_at_the_same_step()
    {
        using var game = MascotBubbleTests.Guided(atPhase: 0);
        MascotBubbleTests.WaitForGuide(game);
        var handler = Stage.Get<MenuHandler>();

        App.ResizeWindow(new Vector2(1024, 768));
        game.RunUntil(() => Stage.Find<MenuHandler>() is { } rebuilt && rebuilt != handler, awaited: "a new menu");
        var button = MascotBubbleTests.WaitForGuide(game);
        game.Seconds(1);

        // The rebuild must not count as progress: the guided run is still at phase 0 and not
        // marked as done.
        Assert.Equal((0, false), (game.Save.gamePhase, game.Save.FirstTimeFlowDone));
        Assert.Equal(new Vector2(1024, 768), App.ScreenSize);
        // The button's centre must lie inside the new 1024 by 768 screen, which a position kept
        // from the wider window might not.
        Assert.True(new Rect(Vector2.Zero, App.ScreenSize).Contains(ScreenView.CenterOf(button)));
    }

    [Fact]
    public void Homes_mascot_message_stands_again_on_the_build_for_a_new_shape()
    {
        using var game = new TestGame();
        var handler = Stage.Get<MenuHandler>();
        var bubble = handler.BobbleheadUI!;
        game.RunUntil(() => bubble is { IsOnScreen: true, showing: false }, awaited: "the mascot's message");
        var said = bubble.currentMsg;

        App.ResizeWindow(new Vector2(1024, 768));
        game.RunUntil(() => Stage.Find<MenuHandler>() is { } rebuilt && rebuilt != handler, awaited: "a new menu");
        var again = Stage.Get<MenuHandler>().BobbleheadUI!;
        game.RunUntil(() => again is { IsOnScreen: true, showing: false }, awaited: "the message again");

        Assert.Equal(new Vector2(1024, 768), App.ScreenSize);
        // Compares references, so the new bubble must carry the very same message object; another
        // one with equal text would not pass.
        Assert.Same(said, again.currentMsg);
    }

    [Fact]
    public void A_booster_offer_turned_down_does_not_open_again_on_the_build_for_a_new_shape()
    {
        using var game = new TestGame();
        TournamentRankManager.Instance.UpdateWins(1);
        // A bracket that is under way, come back to as after a match: a new one offers nothing.
        game.OpenTournament();
        // Loading the menu scene with this order leads back to the bracket by way of its parent
        // screens, and there the offer opens.
        game.State.initialMenuOrder = [Menus.GameModesMenu, Menus.PowerSoccerMenu, Menus.PowerSoccer1PTournament];
        SceneController.Instance.LoadScene(SceneNames.Menu);
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is BoosterPointsDialog, awaited: "the offer");
        game.Press(Key.Escape);
        game.RunUntil(() => !DialogManager.Instance.IsShowingDialog, awaited: "the offer to close");
        var handler = Stage.Get<MenuHandler>();

        App.ResizeWindow(new Vector2(1024, 768));
        game.RunUntil(() => Stage.Find<MenuHandler>() is { } rebuilt && rebuilt != handler, awaited: "a new menu");
        var panel = Stage.Get<BoosterUIManager>();
        game.RunUntil(() => panel.showing, awaited: "the panel");
        // Waits on after the panel shows, so that an offer opening late would still be caught by
        // the null check.
        game.Seconds(2);

        Assert.Equal(Menus.PowerSoccer1PTournament, Stage.Get<MenuHandler>().CurrentMenu);
        Assert.Null(DialogManager.Instance.ActiveDialog);
    }

    /// <summary>The shape that the screen shows, the main camera's view and the match's own canvas, in that order.</summary>
    private static (Vector2 Screen, float View, float Canvas) Shapes()
    {
        var canvas = Stage
            .FindAll<Canvas>()
            .First(canvas =>
                canvas.RootCanvas == canvas && !canvas.InWorld && canvas.Node.Find<ReferenceScaler>() is not null
            );
        var rect = UiSystem.ScreenRect(canvas.Node)!.Value;
        var view = Camera.Main!.ViewSize;
        return (App.ScreenSize, MathF.Round(view.X / view.Y, 2), MathF.Round(rect.Width / rect.Height, 2));
    }

    /// <summary>
    /// The shown shape equals the window's down to 4:3. A 1080 by 1920 window is narrower than
    /// that, so it keeps its width and shows a height of 1080 × 3 / 4 = 810, again a ratio of 1.33.
    /// The last row returns to the starting size, to show that nothing of the earlier shapes
    /// sticks.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_takes_a_new_shape_at_once_and_never_narrower_than_the_tablet(bool sportsCars)
    {
        using var game = new TestGame();
        game.HushMascot();
        Node scene = sportsCars
            ? LiveSportsMatch.Open(game, EventScenes.SportsMatch).Scene.Node
            : LiveMatch.Start(game).Scene.Node;
        Assert.Equal(new Vector2(1280, 720), App.ScreenSize);

        foreach (
            var (window, shown) in new (Vector2, Vector2)[]
            {
                (new(1024, 768), new(1024, 768)),
                (new(2560, 1080), new(2560, 1080)),
                (new(1080, 1920), new(1080, 810)),
                (new(1280, 720), new(1280, 720)),
            }
        )
        {
            App.ResizeWindow(window);
            game.Frames(2);
            var aspect = MathF.Round(shown.X / shown.Y, 2);
            Assert.Equal((shown, aspect, aspect), Shapes());
        }
        // The node taken before the first resize still exists, so the match was laid out again in
        // place and its scene was not loaded anew.
        Assert.True(scene.Exists());
        game.RequireNoErrors();
    }
}

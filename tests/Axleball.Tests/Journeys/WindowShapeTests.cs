namespace Axleball.Tests;

/// <summary>A window that changes shape gets the menus laid out again for it; a match keeps its shape to the end.</summary>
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
        game.RunUntil(() => Stage.Find<MenuHandler>() is { } rebuilt && rebuilt != handler, awaited: "a new menu");
        game.Seconds(1);

        var menu = Stage.Get<MenuHandler>();
        Assert.Equal(new Vector2(width, height), App.ScreenSize);
        Assert.Equal(path, menu.ScreenPath);
        Assert.Equal(coins, game.Save.coins);
        var bar = UiSystem.ScreenRect(Stage.Get<NavigationBarScript>().Node)!.Value;
        Assert.InRange(bar.Width, width - 2, width * 1.2f);
        game.Seconds(1);
        Assert.Same(menu, Stage.Get<MenuHandler>());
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

        Assert.Equal((0, false), (game.Save.gamePhase, game.Save.FirstTimeFlowDone));
        Assert.Equal(new Vector2(1024, 768), App.ScreenSize);
        Assert.True(new Rect(Vector2.Zero, App.ScreenSize).Contains(ScreenView.CenterOf(button)));
    }

    [Fact]
    public void A_match_keeps_its_shape_until_it_ends_and_is_never_narrower_than_the_tablet()
    {
        using var game = new TestGame();
        game.HushMascot();
        App.ResizeWindow(new Vector2(1080, 1920));
        game.RunUntil(() => App.ScreenSize == new Vector2(1080, 1920), awaited: "the portrait menu");

        var match = LiveMatch.Start(game);
        Assert.Equal(new Vector2(1080, 810), App.ScreenSize);
        App.ResizeWindow(new Vector2(1024, 768));
        game.Seconds(2);
        Assert.Equal(new Vector2(1080, 810), App.ScreenSize);

        match.Scene.Pause();
        match.Scene.Back();
        game.RunUntilScene(SceneNames.Menu);
        Assert.Equal(new Vector2(1024, 768), App.ScreenSize);
        game.RequireNoErrors();
    }
}

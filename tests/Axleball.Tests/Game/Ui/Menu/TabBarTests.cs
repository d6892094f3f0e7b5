/*
 * Checks how the navigation bar colours the shop tab against its other tabs, first by the tint on
 * a button's target graphic and then by the picture a player would see. Both tests start a whole
 * game and wait until the bar has a selected tab before reading anything. They then open the shop
 * tab and leave half a second for the change before reading again.
 */
namespace Axleball.Tests;

public class TabBarTests
{
    [Fact]
    public void The_shops_tab_alone_wears_the_stores_colours_chosen_or_not()
    {
        using var game = new TestGame();
        var bar = Stage.Get<MenuHandler>().NavigationBar;
        game.RunUntil(() => bar.SelectedObject is not null);
        NavigationButton Tab(Menus menu) => bar.menuButtons.Single(tab => tab.menu == menu);
        Color Shade(Menus menu) => Tab(menu).button.TargetGraphic!.Color;

        Assert.Equal(bar.StoreUnselectedColor, Shade(Menus.IAPShop));
        Assert.Equal(bar.UnselectedColor, Shade(Menus.Settings));

        game.OpenTab(Menus.IAPShop);
        game.Seconds(0.5f);
        Assert.Equal(bar.StoreSelectedColor, Shade(Menus.IAPShop));
        Assert.Equal(bar.UnselectedColor, Shade(Menus.GameModesMenu));
    }

    [Fact]
    public void Unselected_the_shops_tab_looks_as_every_other_tab_and_open_it_is_gold()
    {
        using var game = new TestGame();
        var bar = Stage.Get<MenuHandler>().NavigationBar;
        game.RunUntil(() => bar.SelectedObject is not null);
        // What the player sees of a tab's face: the top-most of its pictures that is not clear.
        (string?, Color) Seen(Menus menu)
        {
            var body = bar.menuButtons.Single(tab => tab.menu == menu).button.Node.GetChild("Body");
            var face = body.Children.Select(child => child.Find<Image>()).Last(image => image is { Color.A: > 0 })!;
            return (face.Sprite?.Name, face.Color);
        }

        // Sprite name and colour are compared as a pair, so both must match here, while one
        // difference satisfies the last check.
        Assert.Equal(Seen(Menus.Settings), Seen(Menus.IAPShop));

        game.OpenTab(Menus.IAPShop);
        game.Seconds(0.5f);
        Assert.Equal(bar.StoreSelectedColor, Seen(Menus.IAPShop).Item2);
        Assert.NotEqual(Seen(Menus.Settings), Seen(Menus.IAPShop));
    }
}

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
}

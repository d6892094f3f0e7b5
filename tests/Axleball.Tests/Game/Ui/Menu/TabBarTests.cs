namespace Axleball.Tests;

public sealed class TabBarTests
{
    [Fact]
    public void A_new_tab_opens_its_label_over_a_quarter_second_as_the_old_one_closes_and_then_fades_the_text_in()
    {
        using var game = new TestGame();
        var bar = Stage.Get<MenuHandler>().NavigationBar;
        var (root, settings) = (Tab(Menus.GameModesMenu), Tab(Menus.Settings));
        game.Seconds(1);
        Assert.Equal((bar.maxSize, 0f), (root.rectMask.Width, settings.rectMask.Width));

        game.Click($"Tab{Menus.Settings}");
        game.Seconds(bar.AnimationTime / 2);
        Assert.InRange(settings.rectMask.Width, 1, bar.maxSize - 1);
        Assert.InRange(root.rectMask.Width, 1, bar.maxSize - 1);
        Assert.False(root.Label.Enabled);

        game.Seconds(bar.AnimationTime / 2 + 0.05f);
        Assert.Equal((bar.maxSize, 0f), (settings.rectMask.Width, root.rectMask.Width));
        Assert.True(settings.Label.Enabled);
        Assert.InRange(settings.Label.Alpha, 0, 0.99f);

        game.Seconds(bar.AnimationTime / 2);
        Assert.Equal(1, settings.Label.Alpha);
        Assert.Same(settings, bar.SelectedObject);

        NavigationButton Tab(Menus menu) => bar.menuButtons.Single(tab => tab.menu == menu);
    }
}

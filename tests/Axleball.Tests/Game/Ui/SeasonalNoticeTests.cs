/*
 * Opens the winter season notice and checks that its garland stays disabled until the Winter theme
 * is loaded and ThemeChanged is raised, after which the open dialog must show that theme's own
 * garland sprite without being reopened.
 */
namespace Axleball.Tests;

public sealed class SeasonalNoticeTests
{
    [Fact]
    public void The_winter_notice_wears_the_seasons_garland_and_none_out_of_season()
    {
        using var game = new TestGame();
        game.Save.pendingNotices = ["new_season_started_winter"];
        MessageManager.Instance.CheckNotices();
        game.Seconds(1);
        var garland = DialogManager.Instance.ActiveDialog!.Node.GetChild("Panel/Garland").Get<Image>();
        Assert.IsType<SeasonChangedDialog>(DialogManager.Instance.ActiveDialog);
        Assert.False(garland.Enabled);

        ThemeManager.Instance.LoadTheme("Winter");
        SportsEventManager.AddGenericEvent(HVUIEvents.ThemeChanged);

        Assert.True(garland.Enabled);
        Assert.Same(ArtCatalogue.Sprites.Get("Themes/Winter/Garland"), garland.Sprite);
    }
}

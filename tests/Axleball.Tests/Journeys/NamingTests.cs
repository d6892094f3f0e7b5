namespace Axleball.Tests;

/// <summary>What a new player reads: one name for one thing, and each count saying what it counts.</summary>
public sealed class NamingTests
{
    [Fact]
    public void The_casino_page_goes_by_its_tabs_name_its_prize_machine_by_the_guides_and_the_missions_free_tickets_say_what_they_are()
    {
        using var game = new TestGame();
        game.OpenMissions();
        game.Seconds(1);
        Assert.True(ScreenView.Shows("Free tickets"));

        game.Click("Back");
        game.OpenTab(Menus.Casino);
        game.Seconds(1);
        // The guide's bubble over the left cabinet names it as the cabinet does.
        Assert.True(ScreenView.Shows(LocalizationManager.Instance.GetString("guide_prize_machine")));
        Assert.True(ScreenView.Texts.Count(text => text == "Casino") >= 2, string.Join(", ", ScreenView.Texts));
    }
}

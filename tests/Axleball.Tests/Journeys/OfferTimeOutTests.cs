namespace Axleball.Tests;

public sealed class OfferTimeOutTests
{
    [Fact]
    public void A_press_meant_for_an_offer_that_ran_out_does_not_reach_the_end_panel_beneath_it()
    {
        using var game = new TestGame();
        // Past the guided run, whose matches end without an offer.
        game.Save.gamePhase = 40;
        var match = LiveMatch.Start(game);
        match.AwardGoals(1, 1, 1);
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is MegaMatchEndDialog, awaited: "the mega offer");
        var offer = (MegaMatchEndDialog)DialogManager.Instance.ActiveDialog!;
        game.WaitFor("Watch");
        var watch = ScreenView.CenterOf(ScreenView.Find("Watch").First());

        // The player reaches for the button as its last second runs out, and presses a moment after it has gone.
        offer.timeinseconds = 0.1f;
        game.RunUntil(() => offer.IsDestroyed, awaited: "the offer's close");
        for (var press = 0; press < 3; press++)
        {
            game.ClickAt(watch);
            game.Seconds(0.1f);
        }
        Assert.True(match.IsOver);

        game.WaitFor("Retry");
        Assert.Equal("Retry", UiSystem.Current.PressTargetAt(watch)?.Node.Name);
        game.ClickAt(watch);
        game.RunUntil(() => !match.IsOver, awaited: "the new match");
    }
}

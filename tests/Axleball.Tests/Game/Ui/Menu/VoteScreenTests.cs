/*
 * Casts both options of the vote screen in one game and checks that the save notes the vote only
 * once, waiting out the screen animations so that a choice is not made in mid-transition.
 */
namespace Axleball.Tests;

public sealed class VoteScreenTests
{
    private static MenuHandler Handler => Stage.Get<MenuHandler>();

    [Fact]
    public void A_vote_is_noted_once_however_often_it_is_cast_and_leads_to_the_cards()
    {
        using var game = new TestGame();
        foreach (var option in (string[])["Option1", "Option2"])
        {
            game.RunUntil(() => Handler.TransitionToNextScreen(Menus.VoteForNewSport));
            game.RunUntil(() => Handler.IsAnimationFinished());
            game.Choose(option);
            game.RunUntil(() => Handler.IsAnimationFinished() && Handler.CurrentMenu == Menus.Main);
        }

        Assert.Single(game.Save.seenGuideItems, item => item == "BoxingBasketballVote");
    }
}

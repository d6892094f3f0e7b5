/*
 * Hands the sport of the clicked option to Vote, which reports it to analytics, adds the vote's
 * key to the player's seen guide items and then leaves for the main menu.
 */
namespace Axleball.Game;

/// <summary>The screen on which the player votes for the next sport.</summary>
public sealed class VoteForNewSportMenu : MenuScreenBase
{
    private const string VoteSeen = "BoxingBasketballVote";

    public void OnClickOption1() => Vote("Boxing");

    public void OnClickOption2() => Vote("Basketball");

    public override void WillEnterMenu() => MenuBackgroundScript.ShowLastActive();

    private void Vote(string sport)
    {
        AnalyticsController.Event("Voted", [], new() { ["New Sport 1"] = sport });
        Game.PlayerData.seenGuideItems.Add(VoteSeen);
        TransitionToNextScreen(Menus.Main);
    }
}

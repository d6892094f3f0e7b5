/*
 * Catches the reward dialogs at moments in their animations. The wheel and the cards are each
 * opened through the dialog manager, driven by direct calls or a claim event, and then left to run
 * for a set time. Those times choose the picture, so a change to an animation's length may call
 * for new ones here.
 */
namespace Axleball.Lab;

/// <summary>The rewards after a streak match as they play: the wheel unlocked, turning and stopped, and the cards dealt and taken.</summary>
public static class MatchRewardExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new("dialogs", "SpinnerRewardDialog_Unlocked", game => Wheel(game, rolled: 0)),
            new("dialogs", "SpinnerRewardDialog_Turning", game => Wheel(game, rolled: 1.2f)),
            new("dialogs", "SpinnerRewardDialog_Stopped", game => Wheel(game, rolled: 3.6f)),
            new("dialogs", "PickCardRewardDialog_Dealing", Dealing),
            new("dialogs", "PickCardRewardDialog_One", game => Cards(game, SportsClaimPrizeEvents.ClaimPrize2)),
            new("dialogs", "PickCardRewardDialog_Both", game => Cards(game, null)),
        ];

    /// <summary>
    /// Zero leaves the wheel unlocked and still; 1.2 seconds catches it turning and 3.6 after it
    /// has stopped.
    /// </summary>
    private static void Wheel(GameSession game, float rolled)
    {
        DialogManager.Instance.GetDialog<SpinnerRewardDialog>()!.Show(null);
        game.Seconds(1.5f);
        var wheel = Stage.Get<RewardSpinnerBehaviour>();
        wheel.UnLockWheel();
        game.Seconds(0.5f);
        if (rolled > 0)
        {
            wheel.RollWheel();
            game.Seconds(rolled);
        }
    }

    private static void Dealing(GameSession game)
    {
        DialogManager.Instance.GetDialog<PickCardRewardDialog>()!.Show(null);
        // Short enough to catch the cards on their way, where Cards waits 1.5 seconds for them to
        // lie.
        game.Seconds(0.62f);
    }

    /// <param name="claim">None takes both, as if the advert had been watched.</param>
    private static void Cards(GameSession game, SportsClaimPrizeEvents? claim)
    {
        var dialog = DialogManager.Instance.GetDialog<PickCardRewardDialog>()!;
        dialog.Show(null);
        game.Seconds(1.5f);
        // A single card is claimed by the event alone, while both are claimed through the dialog
        // itself.
        if (claim is { } one)
            SportsEventManager.AddSportsEvent(one);
        else
            dialog.ClaimBothAndClose();
        game.Seconds(0.4f);
    }
}

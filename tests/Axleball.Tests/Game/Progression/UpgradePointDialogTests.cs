/*
 * Covers how gained upgrade points reach the player: paid quietly with a daily reward, or
 * announced by UpgradePointGainedDialog. The dialog is reached in two ways, through a sports event
 * that the game turns into a dialog, and directly through DialogManager, where a second dialog
 * waits for the first to close. In both, the data is a pair of car id and amount, in that order.
 */
namespace Axleball.Tests;

public sealed class UpgradePointDialogTests
{
    private const int TrophyRush = 6;

    [Fact]
    public void Points_from_the_daily_reward_are_paid_once_and_shown_once_by_the_reward_itself()
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.ForChallenge(TrophyRush));
        // Must be set before the match ends, since the reward collected afterwards pays the three
        // points. The sum over all cars is compared, so it does not matter which car gets them.
        game.State.kothChallengeManager.AwardUpgradePoints = true;
        var before = game.Save.characterUpgradePoints.Values.Sum();
        match.Scene.EndGame();
        game.Choose("Collect");
        game.Seconds(3);

        Assert.Equal(before + 3, game.Save.characterUpgradePoints.Values.Sum());
        Assert.False(DialogManager.Instance.IsShowingDialog);
        Assert.Null(Stage.Find<UpgradePointGainedDialog>());
    }

    [Fact]
    public void Points_gained_elsewhere_are_announced_and_can_be_dismissed_once_all_is_in()
    {
        using var game = new TestGame();
        // Car 5 gains 3 points. The picture's name turns the pair round, amount first:
        // "upgradepoint3_5".
        SportsEventManager.AddSportsEvent(SportsEvents.Upgrade_Points_Gained, new[] { 5, 3 });
        game.RunUntil(() => Stage.Find<UpgradePointGainedDialog>() is { Node.Active: true });

        var dialog = Stage.Get<UpgradePointGainedDialog>();
        Assert.Equal(("upgradepoint3_5", "3 upgrade points!"), (dialog.CarThumbnail.Sprite!.Name, dialog.text.Text));
        Assert.False(dialog._closeButton.IsReachable);
        // The close button stays out of reach while elements are still arriving, so the wait is on
        // their count and not on a fixed time.
        game.RunUntil(() => dialog.ElementsComing == 0);
        Assert.True(dialog._closeButton is { Interactable: true, Node.IsActiveOnStage: true });
        game.Choose("Close");
        game.RunUntil(() => !dialog.Node.Exists());
    }

    [Fact]
    public void Without_animated_elements_the_close_button_comes_at_once_and_two_grants_show_in_turn()
    {
        using var game = new TestGame();
        var first = DialogManager.Instance.GetDialog<UpgradePointGainedDialog>()!;
        // With no animated elements left there is nothing to wait for, and the button must not
        // hang on an arrival that never comes.
        foreach (var element in first.Node.FindAllInChildren<AnimatedElement>(includeInactive: true))
            element.Destroy();
        game.Frames(1);
        first.Show([(int)CarID.tank, 10]);
        var second = DialogManager.Instance.GetDialog<UpgradePointGainedDialog>()!;
        second.Show([(int)CarID.fox, 1]);
        game.Seconds(1);

        Assert.True(first._closeButton is { Interactable: true, Node.IsActiveOnStage: true });
        Assert.Equal(("upgradepoint10_6", "10 upgrade points!"), (first.CarThumbnail.Sprite!.Name, first.text.Text));
        // Shown while the first is open, so it is held inactive until CloseDialog makes room.
        Assert.False(second.Node.Active);
        DialogManager.Instance.CloseDialog();
        game.Seconds(1);
        Assert.True(second.Node.Active);
        Assert.Equal(("upgradepoint1_14", "1 upgrade point!"), (second.CarThumbnail.Sprite!.Name, second.text.Text));
    }

    [Fact]
    public void Every_amount_a_prize_can_give_has_a_picture_for_every_car()
    {
        using var game = new TestGame();
        // mayReturnNull turns a missing picture into a null that the assertion catches, for each
        // of the 56 pairs of car and amount.
        foreach (var car in Enumerable.Range(1, 14))
        foreach (var amount in (int[])[1, 2, 3, 10])
            Assert.NotNull(AssetManager.Instance.GetSprite($"upgradepoint{amount}_{car}", mayReturnNull: true));
    }
}

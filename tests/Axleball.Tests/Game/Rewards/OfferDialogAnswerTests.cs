/*
 * Checks what the offer dialogs do with the player's answer. The booster tests open a dialog
 * through the manager and answer by button or back key, while a recorder listens for the request
 * to activate. The last-chance test passes its own two callbacks and counts them.
 */
using static Axleball.Game.SportsAdEvents;

namespace Axleball.Tests;

public sealed class OfferDialogAnswerTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static DialogManager Dialogs => DialogManager.Instance;

    [Theory]
    [InlineData(Boosters.Points, true)]
    [InlineData(Boosters.Energy, true)]
    [InlineData(Boosters.Points, false)]
    public void A_booster_offer_asks_the_manager_only_on_yes(Boosters booster, bool yes)
    {
        // Recording begins before the popup opens, so a request sent merely by showing it would be
        // caught too.
        var asked = BusRecorder.Record(BoosterTryToActivate);
        BoosterManager.Instance.ShowBoosterPopup(booster);
        _game.Seconds(1);
        Assert.Equal(
            booster == Boosters.Points ? typeof(BoosterPointsDialog) : typeof(BoosterEnergyDialog),
            Dialogs.ActiveDialog?.GetType()
        );

        // The back key stands for no: the dialog closes and nothing is asked.
        if (yes)
            _game.Choose("Watch");
        else
            _game.Press(Key.Escape);
        _game.Seconds(1);

        Assert.Null(Dialogs.ActiveDialog);
        Assert.Equal(yes ? [$"BoosterTryToActivate {booster}"] : [], asked);
    }

    [Fact]
    public void The_points_offer_names_its_gain_and_its_minutes()
    {
        BoosterManager.Instance.ShowBoosterPopup(Boosters.Points);
        _game.WaitFor("25% more points");
        _game.WaitFor("Watch a video and earn bonus points for 10 min.");
    }

    [Fact]
    public void The_back_key_declines_the_last_chance_once()
    {
        var (yes, no) = (0, 0);
        var dialog = Dialogs.GetDialog<LastChanceDialog>()!;
        dialog.Show(() => yes++, () => no++);
        _game.Seconds(1);

        _game.Press(Key.Escape);
        _game.Seconds(1);

        // Exactly one refusal must arrive, even though the key both declines and closes.
        Assert.Equal((0, 1), (yes, no));
        Assert.Null(Dialogs.ActiveDialog);
    }
}

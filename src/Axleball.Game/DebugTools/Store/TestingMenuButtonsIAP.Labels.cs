using System.Globalization;

namespace Axleball.Game;

// The labels that say what the buttons would change.
public sealed partial class TestingMenuButtonsIAP
{
    private LiveText<bool>? _starterPack;
    private LiveText<bool>? _basketballPack;
    private LiveText<bool>? _paymentProcessing;
    private LiveText<bool>? _bought;
    private LiveText<int>? _bundle;

    /// <summary>The countdown of the timed bundle, whole seconds left, or one of the two codes below.</summary>
    private const int NotSeen = int.MinValue;
    private const int Expired = int.MinValue + 1;

    /// <summary>What the bundle's countdown shows with so many seconds left, or for one of the codes.</summary>
    public static string BundleText(int secondsLeft) =>
        secondsLeft switch
        {
            NotSeen => "Not Seen, click to See",
            Expired => "Expried, click to unsee",
            _ => string.Create(
                CultureInfo.InvariantCulture,
                $"{secondsLeft / 60:00}:{secondsLeft % 60:00} Until bundle expires"
            ),
        };

    /// <summary>Whole seconds left of the bundle, once a whole minute is; otherwise a code.</summary>
    public static int BundleSecondsLeft()
    {
        if (!Save.TimedBundleSeen.ContainsKey(TestingMenuButtonsIAP.TimedBundle))
            return NotSeen;
        var left = IAPManager.Instance.TimeUntilBundleExpires(TimedBundle);
        return (int)left.TotalMinutes > 0 ? (int)left.TotalSeconds : Expired;
    }

    private void RefreshLabels()
    {
        if (_starterPack is null)
            MakeLabels();
        _starterPack!.Show(Save.starterPackBought);
        _basketballPack!.Show(Save.basketballPackBought);
        _paymentProcessing!.Show(Game.CheckPaymentProcessingInDebugMode);
        _bought!.Show(IAPManager.Instance.HasBoughtIAPThisSession());
        _bundle!.Show(BundleSecondsLeft());
    }

    private void MakeLabels()
    {
        _starterPack = new(StarterPack, on => $"Starter Pack Bought: {LiveText<bool>.Truth(on)}");
        _basketballPack = new(BasketballPack, on => $"Basketball Pack Bought: {LiveText<bool>.Truth(on)}");
        _paymentProcessing = new(
            DebugPaymentProcessing,
            on => $"Check Payment Processing \n{LiveText<bool>.Truth(on)}"
        );
        _bought = new(BoughtThisSession, on => $"IAP Bought: {LiveText<bool>.Truth(on)}");
        _bundle = new(StarterPack2Timer.Node.Children[1].GetInChildren<Label>(includeInactive: true), BundleText);
        foreach (
            var (button, text) in (ReadOnlySpan<(Button, string)>)
                [
                    (ClearTransactionLog, "Clear Transaction Log"),
                    (DailySpin, "Show DailySpin"),
                    (SpecialOfferFox, "Show Fox Offer"),
                    (SpecialOfferChallenger, "Challenger Offer"),
                ]
        )
            button.Node.GetInChildren<Label>(includeInactive: true).Text = text;
    }
}

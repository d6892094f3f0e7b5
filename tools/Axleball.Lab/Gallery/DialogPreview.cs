/*
 * Opens a dialog with arguments that suit its type, so that it can be seen without the game event
 * that would normally call for it. Show picks the call by the dialog's type and falls back on the
 * dialog's own TestDialog. Special offers go through ShowOffer, which the offer exhibits also call
 * directly to choose the kind. Words come from the localization in the current language, except
 * for a few fixed ones.
 */
namespace Axleball.Lab;

/// <summary>Shows a dialog as a player would meet it, for the gallery and the check.</summary>
public static class DialogPreview
{
    /// <summary>Those that say whatever their caller tells them get lifelike words; the rest have their own.</summary>
    public static void Show(Dialog dialog)
    {
        // The switch only chooses the call, which is made after it. A new dialog whose Show needs
        // arguments wants an arm here, or its TestDialog is used.
        Action show = dialog switch
        {
            BasicMatchEndDialog offer => () => offer.Show("45", null, null),
            MegaMatchEndDialog offer => () => offer.Show("250", null, null),
            SpecialRules2vs2Dialog offer => () => offer.Show("2vs2", null, null),
            SpecialRulesHyperDialog offer => () => offer.Show("hyper", null, null),
            SpecialRulesCrazyDialog offer => () => offer.Show("crazy", null, null),
            OkDialog notice => () => notice.Show(Text("request_received")),
            OkWithDescDialog notice => () => notice.Show(Text("sorry"), Text("connection_err")),
            LoadingDialog wait => () => wait.Show(Text("loading"), "Asking the store", "This takes a moment."),
            SeasonChangedDialog news => () => news.Show(Text("notice"), Text("new_season_started")),
            UpdateAvailableDialog update => () => update.Show("3.0.0"),
            TournamentPointsGainedDialog points => () =>
                points.Show(
                    Text("star_points_gained"),
                    TournamentPoints
                        .Rows(won: true, round: 2, multiplier: 1.25f)
                        .Select(row => KeyValuePair.Create(Text(row.Key), row.Points)),
                    TournamentPoints.Rank(won: true, round: 2)
                ),
            TournamentWonDialog won => () => won.Show(Text("tournament_won_1"), Text("tournament_won_2")),
            BoosterPointsDialog offer => () => offer.Show(HVDatabase.Instance.AdData.BoosterDuration),
            BoosterEnergyDialog offer => () => offer.Show(HVDatabase.Instance.AdData.BoosterDuration),
            SpecialOfferDialog offer => () => ShowOffer(offer, SpecialOffers.Fox),
            _ => dialog.TestDialog,
        };
        show();
    }

    /// <summary>The first offer of that kind, as the special offers show it.</summary>
    public static void ShowOffer(SpecialOfferDialog dialog, SpecialOffers kind)
    {
        // Several offers may share a kind, and the first in the list stands for them; a kind
        // without any makes First throw.
        var offer = SpecialOfferManager.Instance.SpecialOfferList.First(each => each.Offer == kind);
        var price = ZorbexStoreAssets.GetMarketPriceAndCurrencyForItem(offer.Info.ProductId);
        // The dialog is given a fresh instance of the offer's object, along with the price looked
        // up by its product id.
        dialog.Show(offer.OfferObject.Instantiate(), offer.Info.SkuEnum, null, null, price);
    }

    private static string Text(string key) => LocalizationManager.Instance.GetString(key);
}

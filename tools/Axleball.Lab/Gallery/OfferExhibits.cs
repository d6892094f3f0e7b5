/*
 * Builds its exhibits from the offer lists themselves, so an offer added there gets its picture
 * without a change here. Turns of the rotation are shown on the daily screen and special offers in
 * their dialog. The starter pack is brought up by an event instead.
 */
namespace Axleball.Lab;

/// <summary>The offers: each turn of the rotation on the daily screen, and each special offer and the starter pack.</summary>
public static class OfferExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            .. OfferRotation.Release.ListOfOffers.Select(offer => new Exhibit(
                "screens",
                $"DailyOffer_{offer.Id}",
                game => ShowTurn(game, offer.Id)
            )),
            .. SpecialOfferContent
                .List(StoreCatalogue.Products(CarCatalogue.SkinSets))
                .Select(offer => offer.Offer)
                .Distinct()
                .Select(kind => new Exhibit(
                    "dialogs",
                    $"SpecialOffer_{kind}",
                    game =>
                    {
                        // ShowOffer takes the first offer of a kind, which is why the kinds are
                        // made distinct above.
                        DialogPreview.ShowOffer(DialogManager.Instance.GetDialog<SpecialOfferDialog>()!, kind);
                        game.Seconds(2);
                    }
                )),
            new(
                "dialogs",
                "StarterPackOffered",
                game =>
                {
                    SportsEventManager.AddSportsEvent(
                        SportsEvents.Show_Special_Offer_Dialog,
                        SKUEnum.sku_starter_pack3
                    );
                    game.Seconds(2.5f);
                }
            ),
        ];

    private static void ShowTurn(GameSession game, string offer)
    {
        // The offer's id is stored under the rotation's key before the daily screen opens, so that
        // the screen finds that turn already chosen.
        GameManager.Instance.SetString(HVDatabase.Instance.OfferData.Id, offer);
        game.OpenDaily();
        game.Seconds(1.5f);
    }
}

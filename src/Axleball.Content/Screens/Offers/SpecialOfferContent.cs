namespace Axleball.Content;

/// <summary>What the special offers sell, and the picture and words that each lays into the offer dialog.</summary>
public static class SpecialOfferContent
{
    public const string Folder = "SpecialOffers/";

    /// <summary>The cars' pictures at their own size are drawn for the arena: the dialog shows them larger.</summary>
    private const float CarScale = 1.45f;

    private static readonly Template FoxTemplate = new(Folder + "Fox", Fox);
    private static readonly Template ChallengerCoinsTemplate = new(Folder + "CoinsChallenger", ChallengerCoins);

    /// <summary>The offers that <see cref="SpecialOfferManager"/> shows, by the products of the store.</summary>
    public static IReadOnlyList<SpecialOffer> List(IReadOnlyList<IAPInfo> products) =>
        [
            new()
            {
                Offer = SpecialOffers.Fox,
                OfferObject = FoxTemplate,
                Info = Product(products, SKUEnum.sku_character_fox),
            },
            new()
            {
                Offer = SpecialOffers.CoinsChallenger,
                OfferObject = ChallengerCoinsTemplate,
                Info = Product(products, SKUEnum.sku_coin_pack_challenger),
            },
        ];

    public static void Register(TemplateLibrary templates)
    {
        templates.Add(FoxTemplate);
        templates.Add(ChallengerCoinsTemplate);
    }

    private static IAPInfo Product(IReadOnlyList<IAPInfo> products, SKUEnum sku) =>
        products.FirstOrDefault(product => product.SkuEnum == sku)
        ?? throw new MissingContentException($"The store has no {sku} for its special offer.");

    /// <summary>The fox's car, spinning rays behind it, and a word on why it is worth having.</summary>
    private static Node Fox() =>
        Offer(
            "FoxOffer",
            Kit.Picture("Car", $"{CarID.fox}_blue_built").Scaled(CarScale).PopsInAndBreathes(0.1f),
            Kit.Title("car_fox", 20).Tinted(Palette.Gold.Light),
            "special_offer_fox"
        );

    private static Node ChallengerCoins() =>
        Offer(
            "CoinsOffer",
            Kit.Picture("Coins", "Hud/CoinHoard").Scaled(1.5f).PopsInAndBreathes(0.1f),
            Kit.Title(size: 22).Counting(7000).Tinted(Palette.Gold.Light),
            "special_offer_coins"
        );

    private static Node Offer(string name, Node picture, Node title, string text) =>
        Kit.Layer(name)
            .With(
                new RectClip(),
                Kit.Rays(190).Tinted(Color.White.WithAlpha(0.4f)).At(-64, 0).Spinning(14),
                Kit.Glow(120, 80).Tinted(Color.White.WithAlpha(0.5f)).At(-64, -2),
                picture.At(-64, 0),
                // The words hang from under the title into the room below it, which four lines of the longer
                // languages take.
                title.Sized(118, 22).At(58, 30),
                Kit.Body(text, 9.5f).Aligned(TextAlign.Top).Sized(118, 58).At(58, -11)
            );
}

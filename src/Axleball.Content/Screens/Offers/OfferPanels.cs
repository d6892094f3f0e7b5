/*
 * Defines the offers as templates, each of which builds a buy button for one product. All creates
 * the offers once, and Register hands their templates to the library. The button itself comes from
 * a delegate, so Build runs when a template calls for it, not while the list is being made.
 */
namespace Axleball.Content;

/// <summary>The panels of the offers that take turns on the menu: a pack each, with its price on it.</summary>
public static class OfferPanels
{
    public const string Folder = "Offers/";

    /// <summary>Where a purchase from an offer panel is said to start.</summary>
    public const string Location = "OfferRotation";

    public static IReadOnlyList<OfferBase> All { get; } =
    [
        Panel("fox", SKUEnum.sku_character_fox, Hue.Blue, $"{CarID.fox}_blue_built", 0.36f),
        Panel("coins", SKUEnum.sku_coin_pack_challenger, Hue.Gold, "Hud/CoinHoard", 0.38f),
        Panel("energy", SKUEnum.sku_energy_pack_1, Hue.Purple, IconArt.NameOf(Icon.Energy), 0.75f),
    ];

    public static void Register(TemplateLibrary templates)
    {
        // The null-forgiving mark holds because each offer in All comes from Panel, which sets its
        // template.
        foreach (var offer in All)
            templates.Add(offer.OfferTemplate!);
    }

    /// <summary>
    /// The id names both the offer and its template, as "fox" gives "Offers/fox", so it must stay
    /// unique in the list.
    /// </summary>
    private static OfferBase Panel(string id, SKUEnum product, Hue hue, string picture, float scale) =>
        new() { Id = id, OfferTemplate = new(Folder + id, () => Build(id, product, hue, picture, scale)) };

    private static Node Build(string id, SKUEnum product, Hue hue, string picture, float scale)
    {
        // Zero width and height will do because Fill below fits the button to its parent. The
        // price label gets no text here and goes to IAPSlotDirectBuy through prices.
        var button = Kit.Button(
            $"Offer_{id}",
            hue,
            0,
            0,
            Kit.Picture("Picture", picture).Scaled(scale).Pin(Anchor.Left, 15, 1),
            Kit.Title(size: 10).Named("Price").Fill(new Edges(30, 2, 5, 2)).Out(out Label price)
        );
        return button
            .Fill()
            .With(
                new IAPSlotDirectBuy
                {
                    Interaction = button.Get<Button>(),
                    prices = [price],
                    SKU = product,
                    Location = Location,
                },
                new PulseButton { max = 1.06f, stepSize = 0.08f }
            );
    }
}

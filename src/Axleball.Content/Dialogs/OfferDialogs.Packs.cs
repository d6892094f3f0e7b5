namespace Axleball.Content;

// The special offers: a pack for the moment, and the starter pack once the guided run is over.
internal static partial class OfferDialogs
{
    private const float OfferWidth = 292;
    private const float StarterWidth = 318;
    private const float StarterHeight = 196;

    /// <summary>The starter pack holds a car and two arenas, and no coins or tickets.</summary>
    private static readonly LevelID[] StarterArenas = [LevelID.viking_ship, LevelID.pinball];

    /// <summary>The offer lies in a card under the ribbon; the price is on the button that buys it.</summary>
    private static Node SpecialOffer()
    {
        var area = Kit.Card("SpecialOfferArea", Hue.Purple, OfferWidth - 28, 92).At(0, 18);
        var buy = Kit.Button("Yes", null, Hue.Green, 112, icon: Icon.Cart)
            .With(new BooleanDialogButton { ButtonValue = true })
            .Pays();
        var dialog = new SpecialOfferDialog { SpecialOfferArea = area, PriceText = buy.GetInChildren<Label>() };
        return Kit.Dialog(
            dialog,
            OfferWidth,
            178,
            Kit.Picture("Burst", "Ui/Glow").Sized(200, 60).Tinted(Palette.Gold.Light.WithAlpha(0.5f)).Pin(Anchor.Top),
            Kit.DialogTitle("special_offer", Hue.Gold, 190),
            area,
            Kit.DialogButtons(
                Kit.Button("No", "no_thanks", Hue.Neutral, 92).With(new BooleanDialogButton { ButtonValue = false }),
                buy
            )
        );
    }

    /// <summary>A car and two arenas, each popping in on its card, then the time left and the buy button.</summary>
    private static Node StarterPack()
    {
        const string product = nameof(SKUEnum.sku_starter_pack3);
        var buy = Kit.Button("Buy", null, Hue.Green, 130, 30, Icon.Cart).Out(out Label price).Pays();
        buy.With(
            Tweens.Popping(),
            new IAPSlotDirectBuy
            {
                Interaction = buy.Get<Button>(),
                prices = [price],
                SKU = SKUEnum.sku_starter_pack3,
                Location = SpecialOfferManager.Location,
                TryToClosePopup = true,
            }
        );
        var timeLeft = Kit.Caption(size: 9).Named("TimeLeft").Sized(150, 11).At(0, -38).Out(out Label left);
        var close = Kit.CornerCross().With(new CloseSpecialOfferButton { SKU = SKUEnum.sku_starter_pack3 });
        var dialog = new StarterPackSpecialOfferDialog
        {
            _button = buy.Get<Button>(),
            _closeButton = close.Get<Button>(),
            // It comes as Home opens, beside the mascot's greeting, and is too tall to stand clear of his bubble.
            SetActiveFalse = [MascotBubble.ShownName],
        };
        return Kit.Dialog(
            dialog,
            StarterWidth,
            StarterHeight,
            Kit.DialogTitle(product, Hue.Gold, 200),
            // Close under the title, so that a second line still stands clear of the cards.
            Kit.Body("starter_pack_text", 10).Sized(StarterWidth - 40, 24).Pin(Anchor.Top, 0, -31),
            Kit.Row("Contents", 8).At(0, 14).With(StarterContents()),
            timeLeft.With(new TimedIAP { SKUtoCheck = SKUEnum.sku_starter_pack3, TextsToShowTimer = [left] }),
            Kit.DialogButtons(buy),
            close
        );
    }

    private static Node[] StarterContents() =>
        [
            PackCard(
                "Car",
                Hue.Blue,
                Kit.Picture("Picture", $"{CarID.dragster}_blue_built").Scaled(1.1f),
                $"car_{CarID.dragster}"
            ),
            .. StarterArenas.Select(arena =>
                PackCard(
                    $"{arena}",
                    Hue.Purple,
                    Kit.Picture("Picture", $"level{(int)arena}").Sized(84, 47),
                    $"arena_{arena}"
                )
            ),
        ];

    private static Node PackCard(string name, Hue hue, Node picture, string title) =>
        Kit.Card(name, hue, 92, 78)
            .With(
                Tweens.Popping(),
                new RectClip(),
                Kit.Rays(120).Tinted(Color.White.WithAlpha(0.3f)).At(0, 8).Spinning(18),
                picture.At(0, 9),
                Kit.Title(title, 9.5f).Dock(Anchor.Bottom, 14, 3, 4)
            );
}

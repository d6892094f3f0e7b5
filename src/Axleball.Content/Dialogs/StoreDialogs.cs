/*
 * Builds the node trees for the sheet that asks before a purchase, the notices of what was
 * received, and the offers of energy, coins and tickets. All pairs each dialog type with the
 * method that builds it, while Register puts the confirmation sheet into a template library
 * instead. The builders share one pattern: make the parts, take the labels, images and buttons
 * from them, set these on the dialog's fields, then place the same parts in the tree. A field must
 * refer to the very node that is placed, or the dialog would write to something that is not shown.
 * Offer and Buy make the buying cards and buttons that the offers share.
 */
namespace Axleball.Content;

/// <summary>The store's confirmation of a purchase, and the news of what was received.</summary>
internal static class StoreDialogs
{
    private const float Stagger = 0.15f;

    /// <summary>The largest amount that each pile shows, as the coin packs hold them.</summary>
    private static readonly int[] PileAmounts = [1000, 2500, 7000, 15_000, 35_000, 60_000, 120_000];

    /// <summary>
    /// The builders are handed over as methods, not as finished nodes, and each read of the
    /// property makes a new list. Coins also has an overload that takes an amount; the one without
    /// parameters is meant here.
    /// </summary>
    public static IEnumerable<DialogDesign> All =>
        [
            DialogDesign.Of<CoinsPurchasedDialog>(MascotBubble.Hushed(Coins)),
            DialogDesign.Of<CharacterPurchasedDialog>(MascotBubble.Hushed(Character), informational: true),
            DialogDesign.Of<LevelPurchasedDialog>(MascotBubble.Hushed(Level), informational: true),
            DialogDesign.Of<MaximumTicketsPurchasedDialog>(MascotBubble.Hushed(MaximumTickets), informational: true),
            DialogDesign.Of<EnergyIAPDialog>(EnergyPack),
            DialogDesign.Of<CoinPackDialog>(CoinPacks),
            DialogDesign.Of<TicketPackDialog>(TicketPacks),
        ];

    /// <summary>
    /// The confirmation is a sheet and not a DialogDesign, so it is not in All and has to be
    /// registered by this call.
    /// </summary>
    public static void Register(TemplateLibrary templates) =>
        templates.Add(PurchaseConfirmation.TemplatePath, Purchase);

    /// <summary>
    /// Sheet and panel need each other: the sheet holds the panel's labels, and the panel's buttons
    /// call the sheet. So the panel is made without buttons, then the sheet, and the buttons are
    /// added last.
    /// </summary>
    private static Node Purchase()
    {
        // In the 222 wide card the glow covers -110 to -58 and both labels start at -57, so a long
        // product name does not run into the cart. The labels are 20 high at 10 and -10, and so
        // meet without overlapping.
        var panel = Kit.Panel("Panel", 250, 158)
            .With(
                Tweens.Popping(),
                Kit.DialogTitle("purchase_title", Hue.Gold),
                Kit.Card("Order", Hue.Blue, 222, 52)
                    .At(0, 31)
                    .With(
                        Kit.Glow(52, 52).Tinted(Color.White.WithAlpha(0.4f)).At(-84, 0),
                        Kit.Symbol(Icon.Cart, 34).At(-84, 0),
                        Kit.Title(size: 14).Named("Product").Sized(160, 20).At(23, 10).Out(out Label product),
                        Kit.Title(size: 14)
                            .Named("Price")
                            .Tinted(Palette.Gold.Light)
                            .Sized(160, 20)
                            .At(23, -10)
                            .Out(out Label price)
                    ),
                Kit.Body("purchase_is_free").Sized(222, 30).At(0, -14)
            );
        // Product and Price were caught by the Out calls above and have no text yet; the sheet
        // gets them to fill in.
        var sheet = new PurchaseConfirmation
        {
            Element = panel.Get<AnimatedElement>(),
            Product = product,
            Price = price,
        };
        // These can't go into the first With, since Dismiss and Confirm belong to a sheet that did
        // not exist then.
        panel.AddChild(
            Kit.DialogButtons(
                Kit.Button("Cancel", "purchase_cancel", Hue.Red).OnClick(sheet.Dismiss),
                Kit.Button("Confirm", "purchase_confirm").OnClick(sheet.Confirm)
            )
        );
        // The cover comes ahead of the panel so that it lies behind it and dims only what is under
        // the sheet.
        return Kit.Sheet(sheet).With(Kit.Cover("Dim", Color.Hex(0x03040c, 0.55f)), panel);
    }

    /// <summary>The amount over a pile that grows with it. Its button runs the caller's handler, then closes it.</summary>
    private static Node Coins()
    {
        // The image starts with the smallest pile, and the dialog gets the image itself so that it
        // can change the picture. KeepsAspect lets piles of other shapes share the box without
        // being stretched.
        var pile = Kit.Box("Pile", 110, 92)
            .With(new Image { Sprite = Sprite(ShopArt.Pile(1)), KeepsAspect = true })
            .Out(out Image pileImage);
        var amount = Kit.Title(size: 22).Named("Amount").Tinted(Palette.Gold.Light).Sized(200, 28);
        var close = Kit.Button("Close", "collect", width: 100);
        // coinAmountSprites and spriteCoinAmount go together by index: index 2 joins Pile(3) to
        // 7000, the same pair that the challenger pack shows. The sprites are counted by
        // ShopArt.PileSizes but the amounts are written out by hand, so a new pile size needs a
        // new entry in PileAmounts too.
        var dialog = new CoinsPurchasedDialog
        {
            coinText = amount.Get<Label>(),
            coinImage = pileImage,
            coinAmountSprites = [.. Enumerable.Range(1, ShopArt.PileSizes).Select(ShopArt.Pile).Select(Sprite)],
            spriteCoinAmount = PileAmounts,
            _closeButton = close.Get<Button>(),
        };
        // The dialog needs the button and the button's handler needs the dialog, so the handler is
        // attached only once both exist.
        close.OnClick(dialog.OnClickedClose);
        return Kit.Dialog(
            dialog,
            240,
            190,
            Kit.DialogTitle("coins_received", Hue.Gold, 190),
            Element(Kit.Box("Prize", 130, 96).At(0, 24).With(Shine(), pile.At(0, -4)), Tweens.PopIn),
            Element(amount.At(0, -34), UiMotion.Scale(0.2f, Curve.EaseOut())),
            Element(Kit.DialogButtons(close), Tweens.PopIn)
        );
    }

    /// <summary>The car on rays with its driver's portrait on the corner, and its name.</summary>
    private static Node Character()
    {
        // Neither image gets a sprite here. The dialog receives the car as a node but the portrait
        // as its Image, so the two fields are not filled alike.
        var car = Kit.Box("CarThumbnail", 150, 80).With(new Image { KeepsAspect = true });
        var portrait = Kit.Box("Portrait", 40, 40).With(new Image { KeepsAspect = true });
        var name = Kit.Title(size: 17).Named("Name").Tinted(Palette.Gold.Light).Sized(200, 22);
        var close = Kit.Button("Close", "collect", width: 100).With(new CloseDialogButton());
        // Each design in the catalogue gives one entry with its id and both of its pictures, all
        // looked up while the dialog is built and not only for the character bought. A new design
        // therefore needs a portrait and a car picture.
        var dialog = new CharacterPurchasedDialog
        {
            CharacterName = name.Get<Label>(),
            _characterPortrait = portrait.Get<Image>(),
            CarThumbnail = car,
            _button = close.Get<Button>(),
            _potraits =
            [
                .. CarCatalogue.Designs.Select(design => new PotraitEntry(
                    design.Id,
                    Sprite(ShopArt.Portrait(design.Id)),
                    Sprite(ShopArt.CarPicture(design.Id))
                )),
            ],
        };
        // The stage spans -105 to 105 across and -24 to 80 up. The badge, 44 square around (-86,
        // 62), reaches 3 past its left edge and 4 past its top, and follows it in the list so as
        // to lie over its corner.
        return Kit.Dialog(
            dialog,
            250,
            206,
            Kit.DialogTitle("new_character", Hue.Gold, 200),
            // The car and the driver each come in with their frame, so that neither frame ever shows empty.
            Element(Kit.Card("Stage", Hue.Blue, 210, 104).At(0, 28).With(Shine(), car.At(0, -6)), Tweens.PopIn),
            Element(Kit.Well("Badge", 44, 44).Pin(Anchor.Center, -86, 62).With(portrait.At(0, 1)), Tweens.PopIn),
            Element(name.At(0, -38), UiMotion.Scale(0.2f, Curve.EaseOut())),
            Kit.DialogButtons(Element(close, Tweens.PopIn))
        );
    }

    /// <summary>The arena's picture in a frame, and its name.</summary>
    private static Node Level()
    {
        // The picture leaves a border of 6 on each side within the 132 by 80 frame. Without
        // KeepsAspect it fills its box whatever its own shape.
        var picture = Kit.Box("LevelThumbnail", 120, 68).With(new Image());
        var name = Kit.Title(size: 17).Named("Name").Tinted(Palette.Gold.Light).Sized(200, 22);
        var close = Kit.Button("Close", "collect", width: 100).With(new CloseDialogButton());
        var dialog = new LevelPurchasedDialog
        {
            LevelName = name.Get<Label>(),
            LevelThumbnail = picture.Get<Image>(),
            _closeButton = close.Get<Button>(),
        };
        // The rays stand in a box of their own around the same centre as the frame, and are not
        // part of its animation: they already turn while the frame pops in.
        return Kit.Dialog(
            dialog,
            250,
            206,
            Kit.DialogTitle("new_arena", Hue.Gold, 200),
            Kit.Box("Prize", 210, 104).At(0, 28).With(Shine()),
            // The arena comes in with its frame, so that the frame never shows empty.
            Element(Kit.Well("Frame", 132, 80).At(0, 28).With(picture), Tweens.PopIn),
            Element(name.At(0, -38), UiMotion.Scale(0.2f, Curve.EaseOut())),
            Kit.DialogButtons(Element(close, Tweens.PopIn))
        );
    }

    /// <summary>A fan of tickets on rays, and a line that says what changed.</summary>
    private static Node MaximumTickets()
    {
        var close = Kit.Button("Close", "collect", width: 100).With(new CloseDialogButton());
        // The words here are fixed keys, so the close button is the only part the dialog has to
        // know.
        var dialog = new MaximumTicketsPurchasedDialog { _closeButton = close.Get<Button>() };
        return Kit.Dialog(
            dialog,
            240,
            190,
            Kit.DialogTitle("ticket_room_title", Hue.Gold, 190),
            Element(
                Kit.Box("Prize", 130, 90).At(0, 24).With(Shine(), Kit.Picture("Tickets", ShopArt.TicketFan)),
                Tweens.PopIn
            ),
            Element(
                Kit.Body("ticket_room_text", 11).Wrapping().Sized(200, 30).At(0, -34),
                UiMotion.Scale(0.2f, Curve.EaseOut())
            ),
            Element(Kit.DialogButtons(close), Tweens.PopIn)
        );
    }

    /// <summary>The energy pack: its can, its title, how much it holds and its buy button.</summary>
    private static Node EnergyPack()
    {
        // The ribbon is made with no key, and its label goes to the dialog as IAPTitle to be given
        // its words.
        var title = Kit.Ribbon(null, Hue.Green, 180).Pin(Anchor.Top, 0, -2).Out(out Label heading);
        var text = Kit.Body(size: 11).Named("Text").Wrapping().Sized(130, 34).Pin(Anchor.Center, 42, 12);
        // The same product is named for the buy button, the closing cross and the dialog, and all
        // three must change together. Buy is called without closes, so TryToClosePopup stays false
        // here, unlike in the pack dialogs.
        var buy = Buy(SKUEnum.sku_energy_pack_1, out var directBuy);
        var close = Kit.CornerCross().With(new CloseSpecialOfferButton { SKU = SKUEnum.sku_energy_pack_1 });
        return Kit.Dialog(
            new EnergyIAPDialog
            {
                IAPTitle = heading,
                IAPText = text.Get<Label>(),
                EnergyProduct = SKUEnum.sku_energy_pack_1,
                DirectBuy = directBuy,
                CloseBuy = close.Get<CloseSpecialOfferButton>(),
            },
            250,
            150,
            title,
            Kit.Card("Picture", Hue.Green, 70, 78)
                .Pin(Anchor.Left, 52, 8)
                .With(Shine(90), Kit.Picture("Can", EconomyArt.Can).Sized(36, 60)),
            text,
            close,
            buy.Pin(Anchor.Bottom, 42, 27)
        );
    }

    /// <summary>Three coin packs side by side, each with its pile and its buy button.</summary>
    private static Node CoinPacks()
    {
        // The dialog comes first because the cross takes its handler from it.
        var dialog = new CoinPackDialog();
        // Three cards of 92 with two gaps of 8 take 292 of the 318, which leaves 13 at each side.
        // The amounts are only labels: what is bought depends on the product alone, so a changed
        // pack needs its number changed here as well.
        return Kit.Dialog(
            dialog,
            318,
            168,
            Kit.DialogTitle("get_more_coins", Hue.Gold, 190),
            Kit.CornerCross().OnClick(dialog.OnClickClose),
            Kit.Row("Packs", 8)
                .At(0, -8)
                .With(
                    Offer(SKUEnum.sku_coin_pack_recruit, ShopArt.Pile(1), Coins(1000), nameof(CoinPackDialog)),
                    Offer(SKUEnum.sku_coin_pack_challenger, ShopArt.Pile(3), Coins(7000), nameof(CoinPackDialog)),
                    Offer(SKUEnum.sku_coin_pack_master, ShopArt.Pile(5), Coins(35_000), nameof(CoinPackDialog))
                )
        );
    }

    /// <summary>Two ticket packs fill their dialog as the three coin packs do theirs, 13 short of each side.</summary>
    private const float TicketPackWidth = 98;

    /// <summary>A ticket refill and the room for more, each greyed once it is no use.</summary>
    private static Node TicketPacks()
    {
        var dialog = new TicketPackDialog();
        // Two cards of 98 and one gap of 8 take 204 of the 230, again 13 at each side. Where the
        // coin packs show a number, these show a title whose key is the product's enum name, so
        // renaming the enum member changes the key.
        return Kit.Dialog(
            dialog,
            230,
            168,
            Kit.DialogTitle("get_more_tickets", Hue.Red, 170),
            Kit.CornerCross().OnClick(dialog.OnClickClose),
            Kit.Row("Packs", 8)
                .At(0, -8)
                .With(
                    Offer(
                        SKUEnum.sku_refresh_tickets,
                        ShopArt.TicketFan,
                        Kit.Title($"{SKUEnum.sku_refresh_tickets}", 11),
                        nameof(TicketPackDialog),
                        TicketPackWidth
                    ),
                    Offer(
                        SKUEnum.sku_20_max_tickets,
                        ShopArt.TicketFan,
                        Kit.Title($"{SKUEnum.sku_20_max_tickets}", 11),
                        nameof(TicketPackDialog),
                        TicketPackWidth
                    )
                )
        );
    }

    /// <summary>A pack in a pack dialog: its picture over what it holds, and a buy button that closes the dialog.</summary>
    /// <param name="width">Wider where fewer packs share the dialog, so that a name takes the room they leave.</param>
    private static Node Offer(SKUEnum product, string picture, Node amount, string location, float width = 92)
    {
        // Buy has set Location to the product's name. It is replaced here by the name of the
        // dialog, which works after the fact because directBuy is the same object that sits on the
        // button.
        var buy = Buy(product, out var directBuy, closes: true);
        directBuy.Location = location;
        // The parts are stacked without touching in a height of 112: picture from 48 down to -8,
        // amount from -9 to -27, button from -30 to -54. The amount is 8 narrower than the card,
        // so 84 in a coin pack and 90 in a ticket pack.
        return Kit.Card("Pack", Hue.Blue, width, 112)
            .With(
                Shine(90).At(0, 18),
                Kit.Picture("Picture", picture).Sized(70, 56).At(0, 20),
                amount.Named("Amount").Tinted(Palette.Gold.Light).Sized(width - 8, 18).At(0, -18),
                buy.At(0, -42)
            );
    }

    /// <summary>A green button that shows the product's price and asks the store for it.</summary>
    private static Node Buy(SKUEnum product, out IAPSlotDirectBuy directBuy, bool closes = false)
    {
        // The left edge of 24 keeps the price clear of the cart. The label has no text until the
        // component below, which holds it in prices, supplies one.
        var price = Kit.Title(size: 12).Named("Price").Fill(new Edges(24, 2, 6, 2));
        var button = Kit.Button("Buy", Hue.Green, 84, 24, Kit.Symbol(Icon.Cart, 15).Pin(Anchor.Left, 14, 0), price);
        // The component needs the button and its label, so it is made after them and then put on
        // that same button. It is also given out, so that a caller can still adjust it.
        directBuy = new IAPSlotDirectBuy
        {
            SKU = product,
            Interaction = button.Get<Button>(),
            prices = new[] { price.Get<Label>() },
            TryToClosePopup = closes,
            Location = $"{product}",
        };
        return button.With(directBuy);
    }

    /// <summary>
    /// Makes only the label of an amount; the overload without parameters builds the whole dialog
    /// of coins received.
    /// </summary>
    private static Node Coins(int coins) => Kit.Title(size: 13).Counting(coins);

    /// <summary>
    /// The default size suits the large prize boxes, and the small cards pass 90.
    /// </summary>
    private static Node Shine(float size = 170) =>
        Kit.Rays(size).Tinted(Palette.Gold.Light.WithAlpha(0.5f)).Spinning(8);

    /// <summary>
    /// Shares its name with the type it returns: a call looks a picture up by name in the catalogue
    /// and does not construct one.
    /// </summary>
    private static Sprite Sprite(string name) => ArtCatalogue.Sprites.Get(name);

    /// <summary>
    /// The animation goes on the node itself, with no wrapper, so parts that should arrive together
    /// must first be put into one node.
    /// </summary>
    private static Node Element(Node node, AnimationScriptable coming) =>
        node.With(new AnimatedElement { InAnimation = coming });
}

namespace Axleball.Content;

/// <summary>
/// The slot of a pack: a card with its name, picture and price while folded; spread over the shop, the picture large
/// on rays, every thing the pack holds, and a buy button that swells now and then.
/// </summary>
internal static class ShopSlots
{
    private const float SpreadSeconds = 0.3f;
    private const float FoldSeconds = 0.22f;
    private const float DetailStagger = 0.06f;

    /// <summary>The lines that a folded card's title may take at its full size before it shrinks.</summary>
    private const int TitleLines = 3;

    /// <summary>Of a line of text, in its font size.</summary>
    private const float LineHeight = 1.2f;

    private const float TitleTop = 4;
    private const float TitleSide = 3;
    private const float PictureGap = 1;

    /// <summary>Where a folded card's picture ends above the price, as a share of the card's height.</summary>
    private const float PictureFloor = 0.27f;

    /// <summary>Of a picture with an arena behind its item, the share of its height and width that the item takes.</summary>
    private const float ItemHeight = 0.78f;

    private const float ItemSide = 0.06f;

    /// <summary>Of a picture with its number under its item, the share of its height that the number takes.</summary>
    private const float NumberFoot = 0.3f;

    public static Template Template(ShopPack pack, IAPSlotSize size) =>
        new($"Shop/{pack.Id}/{size}", () => Build(pack, size));

    private static Node Build(ShopPack pack, IAPSlotSize size)
    {
        var small = size == IAPSlotSize.Small;
        // The title takes the lines it needs, up to its most at its full size, and the picture the rest.
        var titleSize = small ? 8.5f : 12;
        var title = Kit.Title(pack.Title, titleSize)
            .Wrapping()
            .Aligned(TextAlign.Top)
            .Span(
                new(0, 1),
                Vector2.One,
                new(
                    TitleSide,
                    -TitleTop - titleSize * (LineHeight * TitleLines - (LineHeight - 1)),
                    TitleSide,
                    TitleTop
                )
            );
        var (timerHeight, timerLift) = small ? (13f, 22f) : (16f, 28f);
        // A countdown stands between the picture and the price: the picture stands on it rather than behind it.
        var picture = Picture(pack, "Picture", small, onCard: true)
            .Span(
                new(0.06f, pack.Timed is null ? PictureFloor : 0),
                new(0.94f, 1),
                pack.Timed is null ? default : new Edges(0, timerLift + timerHeight + PictureGap, 0, 0)
            )
            .With(new UnderText { Text = title.Get<Label>(), Gap = PictureGap });
        var tag = Kit.Title(size: small ? 9 : 11).Named("Price").Fill(new Edges(6, 1));
        var buyPrice = Kit.Title(size: 13).Named("Price").Fill(new Edges(30, 2, 8, 2));
        var buy = Kit.Button("Buy", Hue.Green, 124, 30, Kit.Symbol(Icon.Cart, 18).Pin(Anchor.Left, 17, 0), buyPrice)
            .Pin(new Vector2(0.745f, 0.2f));
        var card = Kit.Pressable(
                "Pack",
                0,
                0,
                Kit.Picture("Face", $"Ui/Card{pack.Hue}").Fill(),
                Folded(title),
                Folded(picture),
                Folded(Kit.Picture("Tag", "Ui/Pill").Dock(Anchor.Bottom, small ? 15 : 20, 4, 7).With(tag))
            )
            .Fill();
        var slot = new IAPSlot
        {
            _iapPackID = pack.Id,
            _inEasing = Curve.EaseOut(),
            _outEasing = Curve.EaseIn(),
            _inAnimationLength = SpreadSeconds,
            _outAnimationLength = FoldSeconds,
            _inDelayBetweenElements = DetailStagger,
            Prices = [tag.Get<Label>(), buyPrice.Get<Label>()],
            Interactions = [buy.Get<Button>()],
        };
        var node = Kit.Box($"Slot{pack.Id}")
            .With(new Canvas(), slot, card)
            .With(
                Kit.Rays(150)
                    .Tinted(Palette.Gold.Light.WithAlpha(0.45f))
                    .Spinning(10)
                    .Pin(new Vector2(0.27f, 0.47f))
                    .With(new ToggledElement()),
                Detail(
                    Picture(pack, "Showcase", small: false, onCard: false).Span(new(0.04f, 0.12f), new(0.5f, 0.82f))
                ),
                Detail(Kit.Ribbon(pack.Title, Hue.Gold, 200).Pin(Anchor.Top, 0, -4)),
                // A countdown stands under the ribbon, so the list starts below it.
                Detail(Contents(pack.Product).Span(new(0.52f, 0.36f), new(0.97f, pack.Timed is null ? 0.84f : 0.75f))),
                Detail(buy.With(new AnimatedIAPShopElement { _animation = Tweens.Pulse })),
                Detail(Kit.CornerCross().With(new CloseIAPSlotButton()))
            );
        if (pack.Timed is { } timed)
        {
            var folded = Kit.Body(size: small ? 7 : 9)
                .Named("TimeLeft")
                .Tinted(Palette.Gold.Light)
                .Fill(new Edges(4, 1));
            var spread = Kit.Title(size: 10).Named("TimeLeft").Tinted(Palette.Gold.Light).Sized(200, 14);
            node.With(
                Folded(Kit.Picture("Timer", "Ui/Pill").Dock(Anchor.Bottom, timerHeight, timerLift, 4).With(folded)),
                Detail(spread.Pin(Anchor.Top, 0, -30)),
                new TimedIAP { SKUtoCheck = timed, TextsToShowTimer = [folded.Get<Label>(), spread.Get<Label>()] }
            );
        }
        return node;
    }

    private static Node Number(int count, bool small) =>
        Kit.Title(size: small ? 12 : 16).Counting(count).Tinted(Palette.Gold.Light);

    /// <summary>The picture of the pack, with an arena behind its car and a number on its coins or under its tickets.</summary>
    private static Node Picture(ShopPack pack, string name, bool small, bool onCard)
    {
        var picture = Kit.Box(name);
        var sprite = ArtCatalogue.Sprites.Get(pack.Picture);
        var item = Kit.Layer("Item")
            .With(
                new Image
                {
                    Sprite = sprite,
                    KeepsAspect = true,
                    TakesPointer = false,
                }
            );
        if (pack.Backdrop is { } backdrop)
        {
            // The item stands on its arena at the same place and size in any room the card leaves them.
            var arena = ArtCatalogue.Sprites.Get(backdrop);
            picture.AddChild(
                Kit.Box("Scene")
                    .With(
                        new FitsParentAtShape { Aspect = arena.Size.X / arena.Size.Y },
                        Kit.Layer("Arena")
                            .With(
                                new Image
                                {
                                    Sprite = arena,
                                    KeepsAspect = true,
                                    TakesPointer = false,
                                }
                            ),
                        item.Span(new(ItemSide, 0), new(1 - ItemSide, ItemHeight))
                    )
            );
        }
        else if (pack is { Badge: { } count } && (pack.BadgeBelow || onCard))
        {
            // The number stands on a foot of its own under the item, and the two keep their sizes against one another
            // in any room the card leaves them.
            var aspect = sprite.Size.X / (sprite.Size.Y / (1 - NumberFoot));
            picture.AddChild(
                Kit.Box("Scene")
                    .With(
                        new FitsParentAtShape { Aspect = aspect },
                        item.Span(new(0, NumberFoot), Vector2.One),
                        Number(count, small).Span(Vector2.Zero, new(1, NumberFoot))
                    )
            );
            return picture;
        }
        else
            picture.AddChild(item);
        if (pack.Badge is { } badge)
            picture.AddChild(Number(badge, small).Sized(60, 20).Pin(Anchor.Bottom, 0, small ? 2 : 8));
        return picture;
    }

    /// <summary>
    /// A line for each thing the pack holds: coins, energy, tickets, cars, arenas, and the parts that its looks dress
    /// on each car that its picture shows.
    /// </summary>
    private static Node Contents(IAPInfo product)
    {
        var lines = Kit.Column("Contents", 3).Pivoted(Anchor.TopLeft);
        foreach (var content in product.ContentPackage)
        {
            if (content.Coins > 0 && !product.NonConsumable)
                lines.AddChild(Line(Icon.Coin, content.Coins));
            if (content.Energy > 0 && !product.NonConsumable)
                lines.AddChild(Line(Icon.Energy, content.Energy));
            if (content.RefillTickets)
                lines.AddChild(Line(Icon.Ticket, key: "sku_refresh_tickets_contents"));
            foreach (var car in content.Cars)
                lines.AddChild(Line(Icon.Person, key: $"car_{car}"));
            foreach (var arena in content.Levels)
                lines.AddChild(Line(Icon.Flag, key: $"arena_{arena}"));
            if (content.MaxTickets > 0)
                lines.AddChild(Line(Icon.Ticket, key: "sku_20_max_tickets_contents"));
            if (content.SkinIDs.Count > 0)
                foreach (var group in SkinIds.Groups)
                    lines.AddChild(Line(Icon.Star, key: $"skin_group_{group.ToString().ToLowerInvariant()}"));
        }
        return Kit.Box("List").With(lines.Pin(Anchor.TopLeft));
    }

    private static Node Line(Icon icon, int? amount = null, string? key = null)
    {
        var label = Kit.Title(key, 12).Aligned(TextAlign.Left).Sized(150, 18).At(7, 0);
        if (amount is { } added)
            label.Counting(added, prefix: "+");
        var symbol = Kit.Symbol(icon, 16).At(-80, 0);
        return Kit.Box("Line", 180, 20)
            .With(symbol, label)
            .With(new RewardLabelWithIcon { _text = label.Get<Label>(), _iconImage = symbol.Get<Image>() });
    }

    private static Node Folded(Node node) =>
        node.With(new HidableIAPShopElement { _inAnimation = Tweens.PopIn, _outAnimation = Tweens.PopOut });

    private static Node Detail(Node node) =>
        node.With(new AnimatedElement { InAnimation = Tweens.PopIn, OutAnimation = Tweens.PopOut });
}

namespace Axleball.Content;

/// <summary>The dialogs of adverts, purchases and seasons.</summary>
internal static class EconomyDialogs
{
    public static void Register(TemplateLibrary templates) =>
        templates
            .AddDialog<VideoRewardDialog>(VideoReward)
            .AddDialog<SeasonChangedDialog>(SeasonChanged)
            .Add(PurchaseConfirmation.TemplatePath, Purchase);

    private static Node Purchase()
    {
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
        var sheet = new PurchaseConfirmation
        {
            Element = panel.Get<AnimatedElement>(),
            Product = product,
            Price = price,
        };
        panel.AddChild(
            Kit.DialogButtons(
                Kit.Button("Cancel", "purchase_cancel", Hue.Red).OnClick(sheet.Dismiss),
                Kit.Button("Confirm", "purchase_confirm").OnClick(sheet.Confirm)
            )
        );
        return Kit.Sheet(sheet).With(Kit.Cover("Dim", Color.Hex(0x03040c, 0.55f)), panel);
    }

    private static Node SeasonChanged()
    {
        Node[] content =
        [
            Kit.Card("Emblem", Hue.Purple, 80, 80)
                .At(-88, 12)
                .With(Kit.Rays(84).Spinning(12), Kit.Symbol(Icon.Trophy, 54)),
            Kit.DialogTitle(hue: Hue.Purple).Out(out Label title),
            Kit.Body(size: 11).Sized(166, 80).At(46, 12).Out(out Label desc),
            Kit.DialogButtons(Kit.OkButton()),
        ];
        return Kit.Dialog(new SeasonChangedDialog { Title = title, Desc = desc }, 284, 152, content);
    }

    private static Node VideoReward()
    {
        var everything = Kit.Box("Content")
            .At(0, 12)
            .With(
                Reward(Hue.Gold, Kit.Picture("Coins", EconomyArt.CoinPile).As(out var coins), out var coinText)
                    .At(-80, 0),
                PlusSign().At(-40, 0),
                Reward(Hue.Purple, Kit.Symbol(Icon.Ticket, 42).As(out var ticket), out _).Saying("+1"),
                PlusSign().At(40, 0),
                Reward(Hue.Blue, Kit.Symbol(Icon.Energy, 42), out var energyText).At(80, 0)
            );
        var goldOnly = Kit.Box("ContentGoldOnly")
            .At(0, 12)
            .With(Reward(Hue.Gold, Kit.Picture("Coins", EconomyArt.CoinPile), out var goldText, width: 120));
        var dialog = new VideoRewardDialog
        {
            content = everything,
            contentGoldOnly = goldOnly,
            coinText = coinText,
            coinText2 = goldText,
            energyText = energyText,
            coinImage = coins,
            ticketImage = ticket,
        };
        return Kit.Dialog(
            dialog,
            256,
            150,
            Kit.DialogTitle("advert_thanks", Hue.Gold, 200),
            everything,
            goldOnly,
            Kit.DialogButtons(Kit.Button("Collect", "collect", width: 100).OnClick(dialog.OnClickedClose))
        );
    }

    private static Node Reward(Hue hue, Node picture, out Label amount, float width = 64) =>
        Kit.Card("Reward", hue, width, 74)
            .With(
                new AnimatedDialogItemElement { InAnimation = UiMotion.PopIn },
                Kit.Glow(64, 64).Tinted(Color.White.WithAlpha(0.4f)).At(0, 9),
                picture.At(0, 9),
                Kit.Title(size: 15).Dock(Anchor.Bottom, 20, gap: 3).Out(out amount)
            );

    private static Node PlusSign() =>
        Kit.Symbol(Icon.Plus, 13)
            .With(new AnimatedDialogItemElement { InAnimation = UiMotion.Scale(0.08f, Curve.EaseOut()) });
}

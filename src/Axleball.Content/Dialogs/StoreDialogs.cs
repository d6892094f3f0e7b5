namespace Axleball.Content;

/// <summary>The store's confirmation of a purchase.</summary>
internal static class StoreDialogs
{
    public static void Register(TemplateLibrary templates) =>
        templates.Add(PurchaseConfirmation.TemplatePath, Purchase);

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
}

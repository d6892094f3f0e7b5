namespace Axleball.Content;

/// <summary>The news of a skin part gained: the title naming its group, the car wearing it on rays, and the button to go on.</summary>
internal static class SkinDialogs
{
    public static IEnumerable<DialogDesign> All => [DialogDesign.Of<SkinGainedDialog>(Gained, informational: true)];

    private static Node Gained()
    {
        var title = Kit.Title(size: 15).Named("Title").Tinted(Palette.Gold.Light).Sized(200, 20);
        var stand = Kit.Box("Car", 110, 70);
        var rays = Kit.Rays(160).Tinted(Palette.Gold.Light.WithAlpha(0.5f)).Spinning(8);
        var close = Kit.Button("Close", "collect", width: 100);
        var dialog = new SkinGainedDialog
        {
            _title = title.Get<Label>(),
            _closeButton = close.Get<Button>(),
            _previewImage = stand,
        };
        close.With(new CloseDialogButton());
        return Kit.Dialog(
            dialog,
            240,
            190,
            Kit.DialogTitle("skins", Hue.Gold, 190),
            Element(Kit.Box("Prize", 130, 90).At(0, 22).With(rays, stand.At(0, -8)), Tweens.PopIn),
            Element(title.At(0, -34), UiMotion.Scale(0.2f, Curve.EaseOut())),
            Element(Kit.DialogButtons(close), Tweens.PopIn)
        );
    }

    private static Node Element(Node node, AnimationScriptable coming) =>
        node.With(new AnimatedElement { InAnimation = coming });
}

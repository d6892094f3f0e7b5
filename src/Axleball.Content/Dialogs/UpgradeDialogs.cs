/*
 * Builds the dialog that announces upgrade points and lists it with its builder passed as a
 * method. PointsGained makes the picture, the line and the button, gives their components to the
 * dialog, then places those same nodes; picture and line start empty, for the dialog to fill.
 */
namespace Axleball.Content;

/// <summary>The news of upgrade points won: the driver with the points on rays, a line, and the button to go on.</summary>
internal static class UpgradeDialogs
{
    public static IEnumerable<DialogDesign> All =>
        [DialogDesign.Of<UpgradePointGainedDialog>(MascotBubble.Hushed(PointsGained), informational: true)];

    private static Node PointsGained()
    {
        var picture = Kit.Box("CarThumbnail", 113, 86).With(new Image { KeepsAspect = true });
        var rays = Kit.Rays(160).Tinted(Palette.Gold.Light.WithAlpha(0.5f)).Spinning(8);
        var line = Kit.Title(size: 15).Named("Text").Tinted(Palette.Gold.Light).Sized(200, 20);
        var close = Kit.Button("Close", "collect", width: 100);
        var dialog = new UpgradePointGainedDialog
        {
            CarThumbnail = picture.Get<Image>(),
            _closeButton = close.Get<Button>(),
            text = line.Get<Label>(),
        };
        close.With(new CloseDialogButton());
        // The rays precede the picture in one box, so they lie behind it and both pop in as one.
        return Kit.Dialog(
            dialog,
            240,
            180,
            Kit.DialogTitle("upgrade_points_won", Hue.Gold, 190),
            Element(Kit.Box("Prize", 130, 90).At(0, 18).With(rays, picture), Tweens.PopIn),
            Element(line.At(0, -33), UiMotion.Scale(0.2f, Curve.EaseOut())),
            Element(Kit.DialogButtons(close), Tweens.PopIn)
        );
    }

    /// <summary>
    /// Sets the entrance on the given node itself, so all its children come in with it.
    /// </summary>
    private static Node Element(Node node, AnimationScriptable coming) =>
        node.With(new AnimatedElement { InAnimation = coming });
}

/*
 * Builds three separate node trees: the UI camera with its focus frame, the dialog manager with
 * its dimmed backdrop, and the notification banner. Each call makes new nodes, and the components
 * in a tree are given references to the parts they drive, many of which start inactive. The trees
 * are layered by sorting order around DialogManager.DialogSortingOrder: the dimming lies one below
 * it, the close-all button and the banner one above.
 */
namespace Axleball.Content;

/// <summary>The UI that the first scene brings and every later scene shares.</summary>
internal static class SharedUi
{
    /// <summary>Over everything but the curtain.</summary>
    private const int FocusOrder = 4000;

    /// <summary>Its view is exactly a canvas, so a unit of the UI is a unit of the world.</summary>
    public static Node Camera() =>
        new Node("UICamera").With(
            new Camera
            {
                Size =
                    new ReferenceScaler { ReferenceSize = GameManager.CanvasSize }
                        .CanvasSize
                        .Y / 2,
                VisibleLayers = Layers.Mask(Layers.UI),
                Depth = 100,
                Background = null,
            },
            new UICamera(),
            FocusFrame()
        );

    public static Node Dialogs()
    {
        // As hands out the dimming node while Get takes its FadeScreen, because the manager needs
        // the component and the tree below needs the node.
        var manager = new DialogManager
        {
            FadeScreen = Dim().As(out var dim).Get<FadeScreen>(),
            CloseAllDialogsButton = Kit.Screen("CloseAll", DialogManager.DialogSortingOrder + 1).Inactive(),
        };
        // Added after the manager exists, since the click calls it.
        manager.CloseAllDialogsButton.AddChild(
            Kit.Button("CloseAllDialogs", "close_all", Hue.Neutral, 64, 20)
                .Pin(Anchor.BottomRight, -38, 16)
                .PointerOnly()
                .OnClick(manager.CloseAllDialogs)
        );
        return new Node("DialogManager").With(manager, new ServicePrompts(), dim, manager.CloseAllDialogsButton);
    }

    /// <summary>The banner lets the pointer through, so it is never in the way.</summary>
    public static Node Notifications()
    {
        // The bell, 26 wide around 22, ends at 35, so the text starts 5 clear of it.
        const float textLeft = 40;

        var banner = Kit.Picture("Banner", "Ui/Panel")
            .Sized(260, 42)
            .With(
                Tweens.Sliding(Anchor.Top).As(out var element),
                Kit.Symbol(Icon.Bell, 26).Tinted(Palette.Gold.Light).Pin(Anchor.Left, 22, 1),
                Kit.Title(size: 10).Aligned(TextAlign.Left).Fill(new Edges(textLeft, 22, 10, 5)).Out(out Label title),
                Kit.Body(size: 9).Aligned(TextAlign.Left).Fill(new Edges(textLeft, 7, 10, 19)).Out(out Label text)
            );
        // The component sits on the screen, which stays active, and not on the banner, which
        // starts inactive. Place holds the position, 26 below the top, while the banner inside it
        // carries the slide.
        return Kit.Screen("Notifications", DialogManager.DialogSortingOrder + 1)
            .With(
                new NotificationBanner
                {
                    Banner = element,
                    Title = title,
                    Text = text,
                },
                Kit.Box("Place").Pin(Anchor.Top, 0, -26).With(banner.Inactive())
            );
    }

    /// <summary>
    /// Starts inactive and with zero opacity. The FadeScreen is given the very image that it shares
    /// the node with.
    /// </summary>
    private static Node Dim() =>
        Kit.Screen("FadeScreen", DialogManager.DialogSortingOrder - 1)
            .With(new Image { Color = Color.Hex(0x03040c, 0) }.As(out var image), new FadeScreen { Background = image })
            .Inactive();

    /// <summary>
    /// Both pictures start hidden, and the marker gets their rectangles to place them by. It hangs
    /// under the camera's node, so it comes with the camera.
    /// </summary>
    private static Node FocusFrame()
    {
        var frame = Kit.Picture("Frame", "Ui/Focus").Inactive();
        var ring = Kit.Picture("Ring", "Ui/FocusRing").Inactive();
        return Kit.Screen("Focus")
            .With(
                new UICameraElement { SortingLayer = SortingLayers.UIEffects, SortingOrder = FocusOrder },
                new FocusMarker
                {
                    Frame = frame.Rect,
                    Ring = ring.Rect,
                    Margin = 4,
                },
                frame,
                ring
            );
    }
}

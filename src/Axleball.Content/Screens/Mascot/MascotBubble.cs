using MessageType = Axleball.Game.NewBobbleheadManager.BobbleheadMessageType;

namespace Axleball.Content;

/// <summary>
/// The mascot's bubble over the menu screens: his head beside a paper bubble with a title, a line and a button. It
/// hangs from the top left of the screen, over the corner that the screens keep for their titles, clear of the mode
/// buttons, the tab bar and the counters, and slides up out of sight between messages. Where a screen has a button,
/// a text or the logo in that corner, it hangs lower down the side, clear of them.
/// </summary>
internal static class MascotBubble
{
    /// <summary>Over the screens and the dark layer's lifts, under the guide's arrows and the dialogs.</summary>
    public const int CanvasOrder = 7;

    /// <summary>What shows of him, for a dialog to hide while it would have him talk beside it.</summary>
    public const string ShownName = "MascotBubble";

    /// <summary>
    /// A dialog of something gained, a car, coins or points, which may come while he talks: he stands aside until it
    /// goes, rather than talk on beside it with his close button standing out over it.
    /// </summary>
    public static Func<Node> Hushed(Func<Node> dialog) =>
        () => dialog().With(new HidesWhileShown { Names = [ShownName] });

    private const float Width = 236;
    private const float Height = 72;
    private const float Margin = 6;
    private const float HeadRoom = 48;
    private const float ButtonWidth = 76;
    private const float ButtonHeight = 22;
    private const float ImageSize = 40;
    private const float TitleSize = 11;

    /// <summary>The title's box, which holds its line at full size; the layout sets where it lies.</summary>
    private const float TitleHeight = 15;

    /// <summary>Where the texts start, right of the bubble's tail.</summary>
    private const float TextLeft = HeadRoom + CommentatorArt.Tail + 6;

    /// <summary>What the texts keep between their letters and the bubble's outline: as much as the left side leaves.</summary>
    private const float TextMargin = TextLeft - HeadRoom - CommentatorArt.LeftRim;

    /// <summary>
    /// How far above the foot the text ends while a button shows: clear of the button's top, 13 above, and of the frame
    /// that stands round it, swollen, while the keys steer.
    /// </summary>
    private const float ButtonRoom = 17;

    /// <summary>His head, a picture of 100 units, on the neck that <see cref="Commentator.Head"/> wobbles.</summary>
    private const float HeadScale = 0.46f;

    private const float HeadTop = 96;

    /// <summary>How far below the top the bubbles' line lies, so that they rest under a screen's header and its title.</summary>
    private const float UnderHeader = Kit.TopBarHeight - 8;

    /// <summary>Half the width of the widest canvas, where the missions tree stands its column of nodes.</summary>
    private const float MiddleOfAWideScreen = 454 / 2f;

    /// <summary>How far a resting tree's node reaches left of its middle.</summary>
    private const float NodeReach = SportsTree.NodeRadius * SportsTree.RestingZoom;

    /// <summary>What the bubble leaves between its edge and such a node.</summary>
    private const float NodeGap = 4;

    /// <summary>
    /// The size at which a bubble is shown, against the size at which it is laid out: it ends left of the middle column
    /// of a tree at rest, so that on a wide screen, whose header leaves too little room above the next mission for a
    /// bubble, the guide talks beside that mission rather than over it. The shapes that are not so wide have room for it
    /// beside or above.
    /// </summary>
    private const float Scale = (MiddleOfAWideScreen - NodeReach - NodeGap - Margin) / Width;

    public static Node Build()
    {
        var guide = Template("Guide", withImage: false, closes: false);
        var plain = Template("Plain", withImage: false, closes: true);
        var pictured = Template("Pictured", withImage: true, closes: true);
        var container = Kit.Box("Messages", Width, Height).Pivoted(Anchor.Top).With(guide, plain, pictured);
        var bubble = new NewBobbleheadUIScript
        {
            MessageTemplates =
            [
                new(plain, MessageType.TitleDescriptionWith1Button),
                new(pictured, MessageType.TitleDescriptionAndImageWith1Button),
                new(guide, MessageType.FirstTimeFlow),
            ],
            ShowCurve = Curve.EaseIn(),
            HideCurve = Curve.EaseOut(),
            MessageContainer = container,
        };
        // Each bubble binds its buttons again as it is filled; these are the same, for the check.
        guide.GetChild("Buttons/Action").OnClick(bubble.MessageClickedFTF);
        foreach (var template in (Node[])[plain, pictured])
        {
            template.GetChild("Buttons/Action").OnClick(bubble.MessageClicked);
            template.GetChild("CloseButton").OnClick(bubble.MessageDismissed);
        }
        container.At(Margin + Scale * Width / 2, bubble.yMin - bubble.yOffset).Scaled(Scale);
        return Kit.SafeArea("Mascot")
            .With(
                new Canvas { SortingOrder = CanvasOrder },
                bubble,
                Kit.Box(ShownName)
                    .Pin(Anchor.TopLeft, 0, -UnderHeader)
                    .With(container, new BobbleheadBubblePlacement { Bubble = bubble })
            );
    }

    private static Node Template(string name, bool withImage, bool closes)
    {
        var textRight = withImage ? ImageSize + 10 : 10;
        var paper = Kit.Picture("Paper", CommentatorArt.Bubble).Fill(new Edges(HeadRoom, 0, 0, 0));
        // Both lie where the layout below puts them, for what the message says.
        var title = Kit.Title("", TitleSize)
            .Tinted(Palette.Gold.Dark)
            .Named("Title")
            .Aligned(TextAlign.Left)
            .Fill(new Edges(TextLeft, Height - TitleHeight, textRight, 0));
        var description = Kit.Body("", 8.5f).Named("Description").Tinted(Palette.Ink).Aligned(TextAlign.TopLeft).Fill();
        var text = Kit.Box("TextOffset")
            .Fill(new Edges(TextLeft, ButtonRoom, textRight, TitleHeight))
            .With(description);
        var buttons = Kit.Box("Buttons")
            .Pin(Anchor.BottomRight, -ButtonWidth / 2 - 4, 2)
            .With(Kit.Button("Action", "", Hue.Green, ButtonWidth, ButtonHeight));
        var node = Kit.Box(name, Width, Height)
            .With(
                Kit.Box("Mascot")
                    .Pin(Anchor.Left, HeadRoom / 2 - 2, 0)
                    .Scaled(HeadScale)
                    .With(Commentator.Head().At(0, -HeadTop)),
                paper,
                title,
                text,
                buttons,
                new BobbleheadBubbleLayout
                {
                    Title = title.Get<Label>(),
                    Text = description.Get<Label>(),
                    TextBox = text,
                    Buttons = buttons,
                    Rim = CommentatorArt.Rim,
                    Margin = TextMargin,
                    Gap = TextMargin / 2,
                    ButtonRoom = ButtonRoom,
                    GrowsToText = true,
                }
            )
            .Inactive();
        if (withImage)
            node.AddChild(
                Kit.Box("Graphics")
                    .Pin(Anchor.Right, -ImageSize / 2 - 8, 6)
                    .With(
                        Kit.Box("ImageMask", ImageSize, ImageSize)
                            .With(
                                new RectClip(),
                                Kit.Box("Image", ImageSize, ImageSize)
                                    .With(new Image { TakesPointer = false, KeepsAspect = true })
                            )
                    )
            );
        if (!closes)
            return node;
        var close = Kit.IconButton("CloseButton", Icon.Close, Hue.Red, 16, 16).Pin(Anchor.TopRight, -4, -4);
        // Up and down step between the cross and the button beneath it, from whichever the keys came to first: the
        // layout alone would send down from the cross back to the mode button that up came from.
        Selectable[] order = [close.Get<Selectable>(), node.GetChild("Buttons/Action").Get<Selectable>()];
        return node.With(close, new FocusOrder { Controls = order, Wraps = false });
    }
}

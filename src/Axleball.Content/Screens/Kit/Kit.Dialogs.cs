namespace Axleball.Content;

// The frame that all dialogs share.
public static partial class Kit
{
    /// <summary>The room at the top of a dialog's panel that its ribbon takes.</summary>
    public const float DialogHeader = 20;

    /// <summary>The room at the bottom of a dialog's panel that its buttons take.</summary>
    public const float DialogFooter = 44;

    private const float QuestionWidth = 260;

    /// <summary>The height of the seasons' garlands for their width.</summary>
    private const float GarlandShape = 40f / 260;
    private const float QuestionHeight = 132;

    /// <summary>A dialog's whole template: its canvas and a panel that pops in and out with the content on it.</summary>
    public static Node Dialog(Dialog dialog, float width, float height, params Node[] content)
    {
        dialog.InAnimation ??= UiMotion.PopIn;
        dialog.OutAnimation ??= UiMotion.PopOut;
        return Screen(dialog.GetType().Name, DialogManager.DialogSortingOrder)
            .With(dialog, Panel("Panel", width, height).With(new DialogElement()).With(content));
    }

    /// <summary>
    /// A garland that the worn season hangs under a notice's ribbon. Out of season it shows nothing. It goes before the
    /// ribbon, which hides where it is tied.
    /// </summary>
    public static Node SeasonalGarland(float width) =>
        Picture("Garland", "Themes/Winter/Garland")
            .Sized(width, width * GarlandShape)
            .Pin(Anchor.Top, 0, -DialogHeader / 2)
            .With(new ThemedSpriteChanger { SpriteType = ThemeDataAsset.ThemedSprites.NoticeMessage });

    /// <summary>A question: a picture beside a text, over its answers.</summary>
    public static Node Question(Dialog dialog, Node ribbon, Icon icon, Node text, params Node[] answers) =>
        Dialog(
            dialog,
            QuestionWidth,
            QuestionHeight,
            ribbon,
            Card("Picture", Hue.Blue, 54, 54).Pin(Anchor.Left, 43, 12).With(Glow(50, 50), Symbol(icon, 42)),
            text.Fill(new Edges(78, DialogFooter, 14, DialogHeader)),
            DialogButtons(answers)
        );

    /// <summary>The canvas of a <see cref="Game.Sheet"/>: over every dialog, but under the focus frame and the curtain.</summary>
    public static Node Sheet(Sheet sheet)
    {
        const int order = 3900;

        var canvas = Screen(sheet.GetType().Name, order).With(sheet);
        canvas.Get<Canvas>().SortingLayer = SortingLayers.UIEffects;
        return canvas;
    }

    /// <summary>The ribbon across a dialog's top edge.</summary>
    public static Node DialogTitle(string? key = null, Hue hue = Hue.Blue, float width = 160) =>
        Ribbon(key, hue, width).Pin(Anchor.Top, 0, -2);

    /// <summary>A text that fills a dialog between its ribbon and its buttons.</summary>
    public static Node DialogText(string? key = null) =>
        Body(key, 11).Fill(new Edges(16, DialogFooter, 16, DialogHeader));

    /// <summary>The row of buttons along a dialog's bottom.</summary>
    public static Node DialogButtons(params Node[] buttons) =>
        Row("Buttons", 10).Pin(Anchor.Bottom, 0, 27).With(buttons);

    /// <summary>A gently pulsing button that closes the dialog.</summary>
    public static Node OkButton(string key = "ok") =>
        Button("OK", key, width: 84)
            .With(new CloseDialogButton(), new PulseButton { max = 1.05f, stepSize = 0.1f }, new OKButtonScript());

    public static Node YesButton(string key = "yes", Hue hue = Hue.Green) =>
        Button("Yes", key, hue, width: 80).With(new BooleanDialogButton { ButtonValue = true });

    public static Node NoButton(string key = "no", Hue hue = Hue.Red) =>
        Button("No", key, hue, width: 80).With(new BooleanDialogButton { ButtonValue = false });

    /// <summary>
    /// A cross on a panel's corner, still without an action. Left and right reach it only from what lies level with
    /// it, so that a step off the side of a grid does not put the next press on it.
    /// </summary>
    public static Node CornerCross()
    {
        var cross = IconButton("Close", Icon.Close, Hue.Red, 23, 24).Pin(Anchor.TopRight, -5, -5);
        cross.Get<SoundButton>().OnlyLevelSideways = true;
        return cross;
    }

    /// <summary>A cross on a dialog's corner that closes it.</summary>
    public static Node CloseButton() => CornerCross().With(new CloseDialogButton());
}

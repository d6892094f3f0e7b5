namespace Axleball.Content;

/// <summary>What the streak's screens share: a car on its card with its name, the screen's canvas and its elements.</summary>
internal static class StreakParts
{
    /// <summary>The canvases of the screens lie over the top bar's, and under the dialogs.</summary>
    public const int ScreenOrder = 4;

    public const float Margin = 8;

    private const int CarPictureWidth = 260;
    private const int CarPictureHeight = 160;
    private const float CarAspect = (float)CarPictureWidth / CarPictureHeight;

    public static Template CarCamera { get; } =
        SkinDialogs.SlotCamera("Streak/CarCamera", CarPictureWidth, CarPictureHeight);

    /// <summary>The room under the top bar, inside the margins.</summary>
    public static Vector2 Room =>
        GameManager.CanvasSize - new Vector2(0, Kit.TopBarHeight) - new Vector2(2 * Margin, 2 * Margin);

    public static void Register(TemplateLibrary templates) => templates.Add(CarCamera);

    /// <summary>A screen's canvas, with the screen component at its root.</summary>
    public static Node Canvas(string name, Component screen, params Node[] parts) =>
        Kit.Screen(name, ScreenOrder).With(screen).With(Kit.SafeArea("Safe").With(parts));

    /// <summary>A part of a screen that comes and goes with it.</summary>
    public static Node Element(Node node) => node.With(new MenuScreenElement());

    /// <summary>Pops in and out: safe to pose at the start of its tween before it plays.</summary>
    public static Node Pops(this Node node) => node.With(Tweens.Popping());

    /// <summary>A car in a coloured card, drawn live in its outfit, with a plate for its driver's name.</summary>
    public static Node CarCard(
        string name,
        Hue hue,
        Vector2 size,
        out SkinPreview preview,
        out Node car,
        out Node plate,
        Node nameLabel
    )
    {
        // The camera's picture keeps its own shape, the widest that fits the card, whatever the card's shape.
        var width = MathF.Min(size.X - 4, (size.Y - 8) * CarAspect);
        var picture = Kit.Box("Car", width, width / CarAspect)
            .With(new Image { TakesPointer = false })
            .Out(out Image image);
        preview = new SkinPreview { _skinPartSlotCameraTemplate = CarCamera, _previewImage = image };
        car = Kit.Card(name, hue, size.X, size.Y)
            .With(
                Kit.Rays(size.X * 1.1f).Tinted(Color.White.WithAlpha(0.16f)).Spinning(24).At(0, 4),
                Kit.Glow(size.X * 0.9f, size.Y * 0.5f).Tinted(Color.White.WithAlpha(0.18f)).At(0, -6),
                picture.At(0, 2),
                preview.AsNode()
            )
            .Pops();
        plate = Kit.Picture($"{name}Plate", "Ui/Pill")
            .Sized(size.X - 16, 17)
            .With(nameLabel.Fill(new Edges(6, 1.5f, 6, 1)))
            .Pops();
        return car;
    }

    private static Node AsNode(this Component component) => new Node(component.GetType().Name).With(component);
}

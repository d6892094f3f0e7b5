namespace Axleball.Content;

/// <summary>The live picture on the scoreboard, its camera and its caption.</summary>
internal static class BigScreen
{
    private const int PixelsPerUnit = 2;

    /// <summary>
    /// Twelve pictures a second pass for a dimmed screen across the stadium, and cost a fifth of sixty: without a
    /// graphics card each picture, drawn back to front with nothing hidden, costs about a quarter of a whole frame.
    /// </summary>
    private const int FramesPerPicture = 5;

    /// <summary>Dims and cools the picture, so that nobody takes the ball on the screen for the one in play.</summary>
    private static readonly Color Dimmed = Color.Hex(0xa2aed8);

    private static readonly Rect Area = Rect.Around(Vector2.Zero, BgScreen.PictureSize);
    private static readonly Sprite Glass = Picture.Sprite("BigScreenGlass", Area, PaintGlass);
    private static readonly Template Caption = new("Scene/BgScreenCaption", BuildCaption);

    public static void Register(TemplateLibrary templates) => templates.Add("Scene/BgScreen", Build).Add(Caption);

    private static Node Build()
    {
        var texture = new RenderTexture((int)Area.Width * PixelsPerUnit, (int)Area.Height * PixelsPerUnit);
        var camera = new Camera
        {
            Target = texture,
            VisibleLayers = ~Layers.Mask(Layers.BigScreen, Layers.UI),
            FramesPerPicture = FramesPerPicture,
        };
        return new Node("BgScreen").With(
            Surface("Picture", texture.Sprite, Look.ScreenOrder, out var picture),
            Surface("Glass", Glass, Look.ScreenOrder + 1, out _),
            new Node("BgScreenCamera").With(
                camera,
                new BgScreen
                {
                    screenCamera = camera,
                    bgScreenQuad = picture,
                    housing = Scoreboard.Housing,
                    canvasTemplate = Caption,
                    // Far enough back that the ball on the screen is smaller than the one in play.
                    closeUpCameraSize = 55,
                    farAwayCameraSize = 105,
                }
            )
        );
    }

    private static Node Surface(string name, Sprite sprite, int order, out SpriteRenderer renderer)
    {
        renderer = new SpriteRenderer
        {
            Sprite = sprite,
            Size = Area.Size,
            Color = Dimmed,
            SortingLayer = SortingLayers.Background,
            SortingOrder = order,
        };
        return new Node(name).OnLayer(Layers.BigScreen).With(renderer);
    }

    private static Node BuildCaption() =>
        Kit.Box("Caption")
            .OnLayer(Layers.BigScreen)
            .With(
                new Canvas
                {
                    InWorld = true,
                    SortingLayer = SortingLayers.Background,
                    SortingOrder = Look.ScreenOrder + 2,
                },
                Kit.Box("Badge")
                    .Sized(22, 8)
                    .At(-45, -18)
                    .With(
                        new Image { Color = Palette.Red.Dark, TakesPointer = false },
                        Kit.Caption("big_screen_live", 6).Tinted(Color.White)
                    )
            );

    private static void PaintGlass(Painter painter)
    {
        painter.Fill(Figure.Box(Area), Color.Hex(0xa8b8ff, 0.16f));
        for (var y = Area.Min.Y; y < Area.Max.Y; y += 2.5f)
            painter.Fill(Figure.Box(Area.Min.X, y, Area.Width, 1), Color.Black.WithAlpha(0.16f));
        painter.Fill("M8 25 H34 L8 -25 H-18Z M39 25 H45 L19 -25 H13Z", Color.White.WithAlpha(0.07f));
    }
}

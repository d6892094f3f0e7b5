namespace Axleball.Content;

/// <summary>The pictures of upgrades: the markers' buttons, and a driver with the points that a prize gives the car.</summary>
internal static class UpgradeArt
{
    public const string PreviewButton = "upgrade_preview_button";
    public const string PreviewButtonCheckMark = "upgrade_preview_button_check_mark";
    public const float MarkerSize = 18;

    /// <summary>The amounts of upgrade points that a prize can give.</summary>
    public static readonly int[] Amounts = [1, 2, 3, 10];

    private const float PointsScale = 1.35f;
    private static readonly Vector2 PointsSize = new Vector2(84, 64) * PointsScale;

    public static string Points(int amount, int carId) => $"upgradepoint{amount}_{carId}";

    public static void Register(SpriteLibrary sprites)
    {
        sprites
            .Paint(PreviewButton, MarkerSize, MarkerSize, p => Gift(Badge(p, Palette.Gold)))
            .Paint(
                PreviewButtonCheckMark,
                MarkerSize,
                MarkerSize,
                p => Badge(p, Palette.Green).Stroke("M-4.4 0.2 L-1.2 -3.2 L4.6 3.4", Color.White, 2.6f)
            );
        foreach (var car in Enum.GetValues<CarID>().Where(car => car != CarID.none))
        foreach (var amount in Amounts)
            sprites.Paint(
                Points(amount, (int)car),
                PointsSize.X,
                PointsSize.Y,
                p => p.At(0, 0, inner => PaintPoints(inner, car, amount), scale: PointsScale)
            );
    }

    private static Painter Badge(Painter p, Shade shade)
    {
        var radius = MarkerSize / 2 - 1;
        return p.Inked(Figure.Circle(0, 0, radius), shade, 1.4f)
            .Highlight(Figure.Line(new(-4.5f, 5.2f), new(2, 6.8f)), 1.2f);
    }

    /// <summary>
    /// A wrapped present: at this level of the bar the car wins a new part of its look, which a tap on the marker
    /// shows.
    /// </summary>
    private static void Gift(Painter p) =>
        p.Inked(Figure.Box(-4.2f, -5, 8.4f, 6.4f, 1), Color.White, 0.9f)
            .Inked(Figure.Box(-5.2f, 1, 10.4f, 2.8f, 1), Color.White, 0.9f)
            .Fill(Figure.Box(-1, -5, 2, 8.8f), Palette.Red.Middle)
            .Inked("M0 3.8 C-4 7.6 -6 4.4 -1.6 3.8 Z M0 3.8 C4 7.6 6 4.4 1.6 3.8 Z", Palette.Red.Middle, 0.8f);

    /// <summary>The driver's portrait on a gold disc, with a ribbon of "+N" and an arrow up.</summary>
    private static void PaintPoints(Painter p, CarID car, int amount)
    {
        var portrait = ArtCatalogue.Sprites.Get($"Character Portraits/character_portrait_{(int)car}_blue");
        var tag = $"+{amount}";
        p.Glow(Figure.Circle(-8, 4, 26), Palette.Gold.Light.WithAlpha(0.55f), 3)
            .Inked(Figure.Circle(-8, 4, 25), Palette.Panel, 2)
            .At(-8, 4, inner => inner.Sprite(portrait), scale: 0.92f)
            .Inked(Figure.Box(4, -30, 36, 22, 7), Palette.Gold, 1.8f)
            .Stroke(Figure.Text(tag, 22, -19, 13).Slanted(0.15f), Palette.Ink, 2.4f)
            .Fill(Figure.Text(tag, 22, -19, 13).Slanted(0.15f), Color.White)
            .Inked("M26 30 L38 16 L31 16 L31 4 L21 4 L21 16 L14 16 Z", Palette.Green, 1.8f);
    }
}

namespace Axleball.Content;

/// <summary>The kit's panels, buttons and bars, as sprites under "Ui/". Nearly all are sliced, to fit any size.</summary>
internal static class KitArt
{
    private const float Ink = 1.5f;
    private const float ButtonRounding = 6.5f;

    /// <summary>The ring's size round a mission's node, at which its lines are as thick as the frame's.</summary>
    private const float FocusRingSize = 58;

    private const float FocusInkWidth = 3.6f;
    private const float FocusLineWidth = 1.9f;

    /// <summary>
    /// The line of the keys' highlight: white, as no control is, so that it never passes for the gold or coloured rim
    /// of a card or tab, nor hides in the rim of a gold one.
    /// </summary>
    internal static readonly Color FocusLine = Color.White;

    private static readonly Shade Neutral = new(0x8593d6, 0x4d5aa3);
    private static readonly Color Gloss = Color.White.WithAlpha(0.5f);

    public static void Register(SpriteLibrary sprites)
    {
        foreach (var hue in Enum.GetValues<Hue>())
            RegisterHue(sprites, hue, ShadeOf(hue));

        Sliced(sprites, "Panel", 40, 120, new SliceBorder(12, 15, 12, 12), Panel);
        // White, for a face that code tints, as the testing menu's tabs.
        Sliced(sprites, "ButtonTint", 24, 26, new(8), (p, box) => Button(p, box, new Shade(0xffffff, 0xcfd5ec)));
        Sliced(sprites, "ButtonBase", 24, 24, new(8), (p, box) => p.Fill(Figure.Box(box, ButtonRounding), Palette.Ink));
        Sliced(sprites, "Well", 20, 20, new(7), (p, box) => p.Fill(Figure.Box(box, 6), Palette.Ink.WithAlpha(0.6f)));
        Sliced(sprites, "Pill", 44, 40, new(20), (p, box) => p.Fill(Figure.Box(box, 20), Palette.Ink));
        Sliced(sprites, "TopBar", 8, Kit.TopBarHeight, new SliceBorder(2, 3, 2, 2), TopBar);
        Sliced(sprites, "Key", 14, 15, new SliceBorder(5, 6, 5, 5), KeyCap);
        Sliced(sprites, "Focus", 28, 28, new(12), (p, box) => FocusFrame(p, box, FocusLine));
        // The same frame in gold, which a boosted counter pulses in.
        Sliced(sprites, "Outline", 28, 28, new(12), (p, box) => FocusFrame(p, box, Palette.Gold.Light));
        sprites.Paint("Ui/FocusRing", FocusRingSize, FocusRingSize, FocusRing);
        sprites.Paint("Ui/Knob", 18, 18, p => p.Inked(Figure.Circle(0, 0, 7.8f), Palette.Steel, Ink));
        // Drawn without pixels: it is stretched over much of the screen, behind the logo.
        sprites.Add(
            "Ui/Glow",
            () => new Sprite("Ui/Glow", Rect.Around(Vector2.Zero, new(64)), new RadialFade(1, 0.35f, 0))
        );
        sprites.Add(
            "Ui/Rays",
            () => new Sprite("Ui/Rays", Rect.Around(Vector2.Zero, new(128)), new Sunburst(12, 15, 0.8f, 0.28f, 0))
        );
    }

    private static Shade ShadeOf(Hue hue) =>
        hue switch
        {
            Hue.Green => Palette.Green,
            Hue.Blue => Palette.Blue,
            Hue.Red => Palette.Red,
            Hue.Gold => Palette.Gold,
            Hue.Purple => Palette.Purple,
            _ => Neutral,
        };

    private static void RegisterHue(SpriteLibrary sprites, Hue hue, Shade shade)
    {
        ButtonFace($"Button{hue}", shade);
        ButtonFace(
            $"Button{hue}Lit",
            new Shade(Color.Lerp(shade.Light, Color.White, 0.3f), Color.Lerp(shade.Dark, shade.Light, 0.35f))
        );
        ButtonFace($"Button{hue}Down", Mixed(shade, Palette.Ink, 0.12f));
        Sliced(sprites, $"Bar{hue}", 44, 40, new(20), (p, box) => p.Fill(Figure.Box(box, 20), shade));
        var card = Mixed(shade, Palette.Panel.Middle, 0.5f);
        Sliced(sprites, $"Card{hue}", 20, 80, new(7), (p, box) => p.Fill(Figure.Box(box, 6), card));
        Sliced(sprites, $"Ribbon{hue}", 40, 26, new SliceBorder(16, 8, 16, 8), (p, _) => Ribbon(p, shade));

        void ButtonFace(string name, Shade face) =>
            Sliced(sprites, name, 24, 26, new(8), (p, box) => Button(p, box, face));
    }

    internal static void Button(Painter painter, Rect box, Shade shade)
    {
        var face = Figure.Box(((Edges)Ink).Inset(box), ButtonRounding - Ink);
        painter
            .Fill(Figure.Box(box, ButtonRounding), Palette.Ink)
            .Fill(face, shade)
            .Fill(face - face.Moved(0, 1.5f), Palette.Ink.WithAlpha(0.16f))
            .Stroke(
                Figure.Line(new(box.Min.X + 6.5f, box.Max.Y - 3.6f), box.Max - new Vector2(6.5f, 3.6f)),
                Gloss,
                1.5f
            );
    }

    private static void Panel(Painter painter, Rect box)
    {
        var face = Figure.Box(new Edges(Ink, Ink + 3, Ink, Ink).Inset(box), 9);
        painter
            .Fill(Figure.Box(box, 9 + Ink), Palette.Ink)
            .Fill(face, Palette.Panel)
            .Fill(face - face.Moved(0, -1.2f), Color.White.WithAlpha(0.16f));
    }

    private static void Ribbon(Painter painter, Shade shade) =>
        painter
            .Inked("M6 23 H38 L33.5 1 H1.5 Z", Palette.Ink)
            .Inked("M6.5 25 H38.5 L34 3.5 H2 Z", shade, Ink)
            .Stroke("M10 22.2 H33.5", Gloss, 1.4f);

    private static void TopBar(Painter painter, Rect box) =>
        painter.Fill(Figure.Box(box), Palette.Panel).Fill(Figure.Box(0, 0, box.Width, Ink), Palette.Ink);

    private static void KeyCap(Painter painter, Rect box) =>
        painter
            .Fill(Figure.Box(box, 4), Palette.Ink)
            .Fill(Figure.Box(((Edges)1).Inset(box), 3), 0x8592bd)
            .Fill(Figure.Box(new Edges(1, 3.2f, 1, 1).Inset(box), 3), new Shade(0xffffff, 0xd5ddf5));

    private static void FocusFrame(Painter painter, Rect box, Color colour)
    {
        var line = Figure.Box(((Edges)2).Inset(box), 8.5f);
        painter.Stroke(line, Palette.Ink, FocusInkWidth).Stroke(line, colour, FocusLineWidth);
    }

    /// <summary>The frame's lines round a disc, for the controls that are round.</summary>
    private static void FocusRing(Painter painter)
    {
        var line = Figure.Circle(0, 0, FocusRingSize / 2 - 2);
        painter.Stroke(line, Palette.Ink, FocusInkWidth).Stroke(line, FocusLine, FocusLineWidth);
    }

    private static Shade Mixed(Shade shade, Color other, float share) =>
        new(Color.Lerp(shade.Light, other, share), Color.Lerp(shade.Dark, other, share));

    private static void Sliced(
        SpriteLibrary sprites,
        string name,
        float width,
        float height,
        SliceBorder border,
        Action<Painter, Rect> paint
    )
    {
        var box = new Rect(0, 0, width, height);
        sprites.Paint(
            $"Ui/{name}",
            width,
            height,
            painter => painter.At(-width / 2, -height / 2, moved => paint(moved, box)),
            border
        );
    }
}

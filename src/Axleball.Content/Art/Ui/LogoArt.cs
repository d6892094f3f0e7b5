namespace Axleball.Content;

/// <summary>The game's logo: its name in letters of its own, and the flames that its wheel trails behind them.</summary>
internal static class LogoArt
{
    public const string Lettering = "Logo/Lettering";
    public const string Flames = "Logo/Flames";
    public const float WheelSize = 92;

    private const float LetterHeight = 32;
    private const float LetterGap = 2.6f;
    private const float Slant = 0.24f;

    /// <summary>How far the letters' sides reach down behind their faces.</summary>
    private const float Depth = 4.5f;

    public static readonly Vector2 WheelAt = new(84, 2);

    private static readonly Dictionary<char, Figure> Letters = new()
    {
        ['A'] = (Figure)"M0 0 L9.5 32 H23.5 L33 0 H21.8 L20.7 4.8 H12.3 L11.2 0 Z" - "M14 12.4 H19 L16.5 23 Z",
        ['X'] = "M0 0 L10 16.3 L0.6 32 H12.8 L16.5 24.2 L20.2 32 H32.4 L23 16.3 L33 0 H20.6 L16.5 8.4 L12.4 0 Z",
        ['L'] = "M0 0 V32 H11 V9 H23.5 V0 Z",
        ['E'] = "M0 0 V32 H26 V23.6 H10.8 V20 H23 V12.2 H10.8 V8.4 H26 V0 Z",
        ['B'] =
            (Figure)"M0 0 V32 H17 Q27.5 32 27.5 24 Q27.5 18.6 22.8 16.8 Q29 15.2 29 8.8 Q29 0 17.5 0 Z"
            - "M10.6 19.8 H15 A2.4 2.4 0 0 1 15 24.6 H10.6 Z M10.6 7.6 H15.8 A2.6 2.6 0 0 1 15.8 12.8 H10.6 Z",
        ['V'] = "M0 32 H11.4 L16 12 L20.6 32 H32 L23 0 H9 Z",
        ['S'] =
            "M0 0 H17 Q26 0 26 9.5 Q26 20 17 20 H12.6 A1.8 1.8 0 0 0 12.6 23.6 H25 V32 H9 Q0 32 0 22.5 Q0 12 9 12 H13.4 A1.8 1.8 0 0 0 13.4 8.4 H0 Z",
    };

    public static void Register(SpriteLibrary sprites) =>
        sprites.Paint(Lettering, 270, 124, PaintName).Paint(Flames, 280, 124, PaintFlames);

    public static void PaintVersus(Painter painter) =>
        painter.At(0, 1.5f, p => PaintWord(p, "VS", Palette.Gold, Color.Hex(0xc2560f)), scale: 0.88f);

    private static void PaintName(Painter painter) =>
        painter
            .Fill("M-72 46 H52 L34 -42 H-92 Z", Palette.Ink)
            .At(-18, 25, p => PaintWord(p, "AXLE", new Shade(0xffffff, 0x8fd3ff), Palette.Blue.Dark), scale: 1.2f)
            .At(-24, -21, p => PaintWord(p, "BALL", Palette.Gold, Color.Hex(0xd2551a)), scale: 1.3f);

    private static void PaintWord(Painter painter, string text, Shade face, Color side)
    {
        var word = Word(text);
        Figure[] layers = [.. Enumerable.Range(0, 10).Select(i => word.Moved(i * 0.12f, -i * Depth / 9))];
        foreach (var layer in layers)
            painter.Inked(layer, Palette.Ink, 7);
        foreach (var layer in layers)
            painter.Fill(layer, side).Stroke(layer, side, 1.6f);
        painter
            .Stroke(word, Palette.Ink, 2)
            .Fill(word, face)
            .Inside(
                word,
                p =>
                    p.Fill("M-80 20 H80 V3 Q0 -5 -80 1 Z", Color.White.WithAlpha(0.28f))
                        .Fill(word - word.Moved(0.5f, -1.4f), Color.White.WithAlpha(0.9f))
                        .Fill(word - word.Moved(-0.4f, 1.4f), side.WithAlpha(0.4f))
            );
    }

    /// <summary>Slanted, and centred on the origin.</summary>
    private static Figure Word(string text)
    {
        Figure? word = null;
        foreach (var letter in text.Select(each => Letters[each]))
            word = word is null ? letter : word + letter.Moved(word.Bounds.Max.X + LetterGap, 0);
        return word!.Moved(-word.Bounds.Width / 2, -LetterHeight / 2).Slanted(Slant);
    }

    private static void PaintFlames(Painter painter)
    {
        Figure fire =
            "M88 50 C60 56 40 46 6 57 Q20 47 22 45 C-20 52 -60 40 -112 46 Q-92 32 -76 29 Q-104 24 -134 14 "
            + "Q-112 8 -96 6 Q-116 -6 -130 -22 Q-110 -19 -94 -22 Q-104 -34 -118 -46 C-70 -42 -30 -52 10 -46 "
            + "Q4 -50 -6 -57 C30 -48 56 -52 86 -46 A48 48 0 0 1 88 50 Z";
        painter
            .Inked(fire, Brush.Across(Palette.Red.Dark, Palette.Red.Middle, Color.Hex(0xff8a2a)), 3.4f)
            .Fill(Inner(0.9f, 0.8f), Brush.Across(Color.Hex(0xff7a30), Palette.Gold.Dark, Palette.Gold.Light))
            .Fill(Inner(0.76f, 0.5f), Brush.Across(Palette.Gold.Middle, Color.Hex(0xfff6c8)));

        Figure Inner(float length, float height) =>
            fire.Moved(-WheelAt.X, -WheelAt.Y).Scaled(length, height).Moved(WheelAt.X, WheelAt.Y);
    }
}

namespace Axleball.Content;

/// <summary>
/// The pictures of the bracket board: the discs, portraits and frames of the participants, the match markers, the
/// trophy between the finalists, the lines' cross-section and the studio behind the board.
/// </summary>
internal static class TournamentArt
{
    public const string Disc = "Tournament/Disc";
    public const string Frame = "Tournament/Frame";
    public const string PlayerPortrait = "Tournament/Portraits/Player";
    public const string MarkerOpen = "Tournament/MarkerOpen";
    public const string MarkerShut = "Tournament/MarkerShut";
    public const string Trophy = "Tournament/Trophy";
    public const string Line = "Tournament/Line";
    public const string Studio = "Tournament/Studio";
    public const string Halo = "Tournament/Halo";
    public const string OnAir = "Tournament/OnAir";
    public const string Mini = "Tournament/Mini";

    /// <summary>Across an icon: the board's matches stand 25 apart.</summary>
    private const float IconSize = 24;

    /// <summary>On a wide screen the board stretches its icons this much upwards; their wide twins allow for it.</summary>
    private const float WideStretch = 1.3f;

    private static readonly Color Night = Color.Hex(0x0b1030);

    /// <summary>The looks that the computer's drivers wear, each with its portrait.</summary>
    public static IReadOnlyList<string> OpponentLooks { get; } =
    [
        "Red",
        "Inferno",
        "Galaxy",
        "Candy",
        "Toxic",
        "Arctic",
        "Chequered",
        "Hazard",
        "Mint",
        "Dragon",
        "Neon",
        "Champion",
    ];

    public static string PortraitOf(string look) => $"Tournament/Portraits/{look}";

    /// <summary>The twin of a board sprite for this screen: squat on a wide one, which stretches it round again.</summary>
    public static string ForBoard(string sprite) => GameManager.IsTabletResolution() ? sprite : $"{sprite}/Wide";

    public static void Register(SpriteLibrary sprites)
    {
        Board(sprites, Disc, IconSize, IconSize, PaintDisc);
        Board(sprites, Frame, IconSize + 2, IconSize + 2, PaintFrame);
        Board(sprites, PlayerPortrait, IconSize, IconSize, p => PaintPortrait(p, Livery.Blue));
        Board(sprites, Trophy, 36, 34, PaintTrophy);
        sprites
            .Paint(MarkerOpen, 13, 13, PaintOpenMarker)
            .Paint(MarkerShut, 9, 9, PaintShutMarker)
            .Paint(Line, 16, 8, PaintLine)
            .Paint(Studio, 320, 200, PaintStudio)
            .Paint(OnAir, 30, 11, PaintOnAir)
            .Paint(Mini, 140, 56, PaintMini)
            .PaintSoft(
                Halo,
                32,
                32,
                4,
                p => p.Fill(Figure.Circle(0, 0, 16), Brush.Radial(Color.White, Color.White.WithAlpha(0)))
            );
        foreach (var look in OpponentLooks)
        {
            var livery = Formula.Design.Liveries.First(each => each.Name == look);
            Board(sprites, PortraitOf(look), IconSize, IconSize, p => PaintPortrait(p, livery));
        }
    }

    private static void Board(SpriteLibrary sprites, string name, float width, float height, Action<Painter> paint) =>
        sprites
            .Paint(name, width, height, paint)
            .Paint(
                $"{name}/Wide",
                width,
                height / WideStretch,
                painter =>
                {
                    painter.Canvas.Save();
                    painter.Canvas.Scale(1, 1 / WideStretch);
                    paint(painter);
                    painter.Canvas.Restore();
                }
            );

    /// <summary>White, so that the board tints it: blue for the player, red for the computer.</summary>
    private static void PaintDisc(Painter painter)
    {
        var disc = Figure.Circle(0, 0, IconSize / 2 - 0.5f);
        painter
            .Fill(disc, Brush.Radial(Color.White, Color.Hex(0xb8c2e6)))
            .Inside(disc, p => p.Fill(Figure.Ellipse(0, 14, 14, 8), Color.White.WithAlpha(0.35f)));
    }

    private static void PaintFrame(Painter painter)
    {
        var ring = Figure.Circle(0, 0, IconSize / 2) - Figure.Circle(0, 0, IconSize / 2 - 1.6f);
        painter
            .Stroke(Figure.Circle(0, 0, IconSize / 2 - 0.3f), Palette.Ink, 2.2f)
            .Fill(ring, Brush.Down(Color.White, Palette.Steel.Dark))
            .Highlight("M-7 8 Q-2 10.6 3 10", 0.9f);
    }

    /// <summary>The Comet's driver, from the shoulders up, in the look that it races in.</summary>
    private static void PaintPortrait(Painter painter, Livery livery) =>
        painter.Inside(
            Figure.Circle(0, 0, IconSize / 2 - 1),
            p =>
                p.At(
                    0,
                    -1,
                    bust => CarSprites.PaintPortrait(bust, Formula.Design, livery, mirrored: false),
                    scale: 0.52f
                )
        );

    /// <summary>A match still to be played: a gold ball with a glint.</summary>
    private static void PaintOpenMarker(Painter painter) =>
        painter
            .Glow(Figure.Circle(0, 0, 5), Palette.Gold.Light.WithAlpha(0.8f), 1.5f)
            .Inked(Figure.Circle(0, 0, 4.6f), Palette.Gold, 1.3f)
            .Fill(Figure.Star(0, 0, 3, 1.3f), Color.White);

    /// <summary>A match decided, or waiting for its participants.</summary>
    private static void PaintShutMarker(Painter painter) =>
        painter
            .Inked(Figure.Circle(0, 0, 3.4f), Brush.Down(Color.Hex(0x7d87b8), Color.Hex(0x3d4576)), 1.2f)
            .Fill(Figure.Circle(-0.8f, 0.9f, 1), Color.White.WithAlpha(0.5f));

    private static void PaintTrophy(Painter painter)
    {
        Figure cup =
            "M-10 12 H10 C10.5 3 7 -1.5 2.4 -3.6 V-7.5 L6.5 -9.2 V-12 H-6.5 V-9.2 L-2.4 -7.5 V-3.6 C-7 -1.5 -10.5 3 -10 12 Z";
        Figure handles = "M-9.5 9.5 H-14.5 Q-15.5 1.5 -6.6 -0.2 M9.5 9.5 H14.5 Q15.5 1.5 6.6 -0.2";
        painter
            .Glow(Figure.Circle(0, 2, 15), Palette.Gold.Light.WithAlpha(0.55f), 4)
            .Stroke(handles, Palette.Ink, 4.6f)
            .Stroke(handles, Palette.Gold.Middle, 2.2f)
            .Inked(Figure.Box(-9, -16.5f, 18, 5, 1.2f), Brush.Down(Color.Hex(0x6a4bd1), Color.Hex(0x2c1a70)), 1.4f)
            .Inked(cup, Palette.Gold, 1.6f)
            .Fill(Figure.Star(0, 4, 4.2f, 1.9f), Color.White.WithAlpha(0.9f))
            .Highlight("M-6.5 9.5 Q-6.6 3.5 -3.8 0.8", 1.4f)
            .Stroke("M-6 -14 H6", Palette.Gold.Light, 1);
    }

    /// <summary>Across a line: dark edges, a lit middle and a gleam, so that tinting keeps it a tube.</summary>
    private static void PaintLine(Painter painter) =>
        painter
            .Fill(
                Figure.Box(-8, -4, 16, 8),
                Brush.Down(Color.Hex(0x1c2140), Color.White, Color.Hex(0xc8d0ee), Color.Hex(0x1c2140))
            )
            .Fill(Figure.Box(-8, 1.2f, 16, 1), Color.White);

    /// <summary>The studio behind the board: a deep night, two spotlights and the glitter of cameras in the dark.</summary>
    private static void PaintStudio(Painter painter)
    {
        var whole = Figure.Box(-160, -100, 320, 200);
        painter.Fill(whole, Brush.Down(Color.Hex(0x1d2766), Night));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var cone = Figure.Polygon(
                new(130 * side, 100),
                new(95 * side, 100),
                new(-20 * side, -100),
                new(70 * side, -100)
            );
            painter.Fill(cone, Brush.Down(Palette.Blue.Light.WithAlpha(0.28f), Palette.Blue.Light.WithAlpha(0)));
        }
        painter.Fill(
            Figure.Ellipse(0, -70, 170, 45),
            Brush.Radial(Palette.Blue.Dark.WithAlpha(0.45f), Palette.Blue.Dark.WithAlpha(0))
        );
        var chance = new RandomSource(26);
        for (var i = 0; i < 70; i++)
        {
            var (x, y) = (chance.Range(-158f, 158), chance.Range(-95f, 95));
            painter.Fill(
                Figure.Circle(x, y, chance.Range(0.3f, 0.9f)),
                Color.White.WithAlpha(chance.Range(0.15f, 0.55f))
            );
        }
    }

    /// <summary>A bracket in small: four entrants a side, meeting in pairs and then at the middle.</summary>
    private static void PaintMini(Painter painter)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            string X(float x) => (x * side).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var lines = new System.Text.StringBuilder();
            for (var i = 0; i < 4; i++)
                lines.Append($"M{X(66)} {-21 + 14 * i} H{X(52)} ");
            foreach (var y in (ReadOnlySpan<int>)[-14, 14])
                lines.Append($"M{X(52)} {y - 7} V{y + 7} M{X(52)} {y} H{X(38)} ");
            lines.Append($"M{X(38)} -14 V14 M{X(38)} 0 H{X(24)}");
            var shade = side < 0 ? Palette.Blue : Palette.Red;
            Figure figure = lines.ToString();
            painter.Stroke(figure, Palette.Ink, 5).Stroke(figure, shade.Light, 2.4f);
            for (var i = 0; i < 4; i++)
                painter.Inked(Figure.Circle(66 * side, -21 + 14 * i, 4), shade, 1.2f);
        }
    }

    /// <summary>The studio camera's red light: the board is on the air.</summary>
    private static void PaintOnAir(Painter painter) =>
        painter
            .Inked(Figure.Box(-15, -5.5f, 30, 11, 3), Brush.Down(Color.Hex(0x3a4180), Color.Hex(0x1b2150)), 1.2f)
            .Glow(Figure.Circle(-8.5f, 0, 2.6f), Palette.Red.Light, 1.2f)
            .Fill(Figure.Circle(-8.5f, 0, 2.2f), Palette.Red)
            .Inked(Figure.Box(-3, -3, 10, 6, 1.2f), Palette.Steel, 0.9f)
            .Inked("M7 -1.6 L11.5 -3.4 V3.4 L7 1.6 Z", Palette.Steel, 0.9f)
            .Fill(Figure.Circle(2, 0, 1.4f), Palette.Ink);
}

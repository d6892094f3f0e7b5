namespace Axleball.Content;

/// <summary>The housing of the big screen, which hangs at the same place in every look.</summary>
public sealed class Scoreboard : Piece
{
    public static readonly Vector2 Middle = new(0, 74);

    /// <summary>How far the housing reaches past the screen: its sides, and the sign on top.</summary>
    public static readonly Edges Housing = new(
        HousingHalfWidth - BgScreen.PictureSize.X / 2,
        HousingHalfHeight - BgScreen.PictureSize.Y / 2,
        HousingHalfWidth - BgScreen.PictureSize.X / 2,
        SignTop - BgScreen.PictureSize.Y / 2
    );

    private const float HousingHalfWidth = 69;
    private const float HousingHalfHeight = 32;
    private const float SignTop = 42;

    /// <summary>Where the sides' colours end on the default face, along its top and its bottom edge.</summary>
    private const float SweepTop = 22;

    private const float SweepBottom = 30;

    private const int SpeedLines = 3;

    private const float BulbPitch = 6;

    /// <summary>The screen's place, around its middle.</summary>
    private static readonly Rect Screen = Rect.Around(Vector2.Zero, BgScreen.PictureSize);

    /// <summary>The live picture's tint, which cools and darkens it.</summary>
    private static readonly Color Dimmed = Color.Hex(0xa2aed8);

    private readonly Prop _prop;

    /// <summary>The screen's own picture, when the look gives none.</summary>
    private readonly Prop? _emblem;

    /// <param name="mount">Paints what holds it up or adorns it, behind it, around the screen's middle.</param>
    /// <param name="face">
    /// What its screen shows, around the screen's middle, where no big screen hangs in front of it to show the match.
    /// Without one it shows the <see cref="Emblem"/>.
    /// </param>
    public Scoreboard(Shade housing, int lamps, Action<Painter> mount, Action<Painter>? face = null)
    {
        _prop = new Prop(
            "Scoreboard",
            new Rect(-100, -115, 200, 160),
            painter => PaintHousing(painter.At(0, 0, mount), housing, Color.Hex(lamps), face)
        ).At(Middle.X, Middle.Y);
        if (face is null)
            _emblem = new Prop("ScoreboardEmblem", Screen, Emblem(Color.Hex(lamps))).At(Middle.X, Middle.Y);
    }

    /// <summary>
    /// The screen between matches: the sports car's ball in a glow of the lamps' colour, blue sweeping in from the
    /// left and red from the right, between two rows of lit bulbs. It is dimmed as the live picture is, so that it
    /// sits back with the rest of the stadium.
    /// </summary>
    public static Action<Painter> Emblem(Color lamps) => painter => painter.Tinted(Dimmed, p => PaintEmblem(p, lamps));

    /// <summary>A coach's board, lit: a pitch in chalk light, and a shot curling from the blue car into the goal.</summary>
    public static void TacticsBoard(Painter painter)
    {
        var chalk = Color.Hex(0x9fe2ff).WithAlpha(0.5f);
        var (halfWidth, halfHeight) = (BgScreen.PictureSize.X / 2, BgScreen.PictureSize.Y / 2);
        painter
            .Fill(
                Figure.Box(Rect.Around(Vector2.Zero, BgScreen.PictureSize)),
                Brush.Down(Color.Hex(0x23487e), Color.Hex(0x12264f))
            )
            .Stroke(Figure.Box(-50, -18, 100, 36, 2), chalk, 0.8f)
            .Stroke("M0 -18 V18", chalk, 0.8f)
            .Stroke(Figure.Circle(0, 0, 7), chalk, 0.8f)
            .Stroke("M-50 -8 H-42 V8 H-50 M50 -8 H42 V8 H50", chalk, 0.8f);
        for (var step = 0; step <= 12; step++)
        {
            var t = step / 12f;
            var (x, y) = (float.Lerp(-28, 44, t), -9 + 26 * t * (1 - t) + 11 * t * t);
            painter.Fill(Figure.Circle(x, y, 0.75f), Color.White.WithAlpha(0.35f + 0.5f * t));
        }
        painter
            .Glow(Figure.Circle(-32, -11, 4), Palette.Blue.Light.WithAlpha(0.7f), 1.5f)
            .Fill(Figure.Circle(-32, -11, 2.6f), Palette.Blue.Light)
            .Glow(Figure.Circle(24, -11, 4), Palette.Red.Light.WithAlpha(0.7f), 1.5f)
            .Fill(Figure.Circle(24, -11, 2.6f), Palette.Red.Light)
            .Glow(Figure.Circle(45, 2, 4), Color.White.WithAlpha(0.6f), 1.5f)
            .Fill(Figure.Circle(45, 2, 2.2f), Color.White);
        PaintGlass(painter);
    }

    /// <summary>Two lattice legs down to a height.</summary>
    public static Action<Painter> Legs(int steel, float foot) =>
        painter => painter.Both(p => p.Truss(42, foot - Middle.Y, -28, 9, Color.Hex(steel)));

    /// <summary>Two braced wooden posts down to a height.</summary>
    public static Action<Painter> Posts(Shade wood, float foot) =>
        painter =>
            painter.Both(p =>
                p.Stroke("M46 -46 L28 -30", wood.Dark, 3)
                    .Fill(
                        Figure.Box(43, foot - Middle.Y, 6, Middle.Y - foot + 38, 2),
                        Brush.Across(wood.Light, wood.Dark)
                    )
            );

    public override void Foresee(List<Sprite> sprites)
    {
        _prop.Foresee(sprites);
        _emblem?.Foresee(sprites);
    }

    public override void Draw(DrawList list, Rect view)
    {
        _prop.Draw(list, view);
        // The big screen's camera, which draws into a texture, films the board without it: where a big screen hangs,
        // the emblem is never on show, and the board that the screen films stays as it always was.
        if (list.Camera is { Target: null })
            _emblem?.Draw(list, view);
    }

    /// <summary>A still picture has no match to show, and titles lie where the screen would be.</summary>
    public override void Paint(Painter painter, Rect view) { }

    /// <summary>Scan lines and a glare, so that a face reads as a lit screen behind glass.</summary>
    private static void PaintGlass(Painter painter)
    {
        var (halfWidth, halfHeight) = (BgScreen.PictureSize.X / 2, BgScreen.PictureSize.Y / 2);
        for (var y = -halfHeight + 1; y < halfHeight; y += 2)
            painter.Stroke($"M{-halfWidth} {y} H{halfWidth}", Color.Black.WithAlpha(0.12f), 0.6f);
        painter.Fill(
            $"M{-halfWidth} {halfHeight} H{-halfWidth + 46} L{-halfWidth + 22} {-halfHeight} H{-halfWidth}Z",
            Color.White.WithAlpha(0.06f)
        );
    }

    private static void PaintEmblem(Painter painter, Color lamps)
    {
        var (halfWidth, halfHeight) = (BgScreen.PictureSize.X / 2, BgScreen.PictureSize.Y / 2);
        painter.Fill(Figure.Box(Screen), Brush.Down(Color.Hex(0x1c2f68), Color.Hex(0x0c1533)));
        foreach (var (side, shade) in new[] { (-1, Palette.Blue), (1, Palette.Red) })
        {
            var (inner, outer) = (shade.Light, shade.Dark.WithAlpha(0.7f));
            painter.Fill(
                Figure.Polygon(
                    new(side * halfWidth, halfHeight),
                    new(side * SweepTop, halfHeight),
                    new(side * SweepBottom, -halfHeight),
                    new(side * halfWidth, -halfHeight)
                ),
                side < 0 ? Brush.Across(outer, inner) : Brush.Across(inner, outer)
            );
            for (var line = 0; line < SpeedLines; line++)
                painter.Stroke(
                    $"M{side * (halfWidth - 6)} {12 - 12 * line} H{side * (SweepBottom + 12 + 4 * line)}",
                    Color.White.WithAlpha(0.35f),
                    1.6f
                );
        }
        painter
            .Glow(Figure.Circle(0, 0, 18), lamps.WithAlpha(0.7f), 5)
            .At(0, 0, p => p.Sprite(ArtCatalogue.Sprites.Get("Balls/Power")), scale: 1.15f);
        for (var x = -halfWidth + 3; x < halfWidth; x += BulbPitch)
            foreach (var y in (float[])[halfHeight - 2.5f, 2.5f - halfHeight])
                painter.Fill(Figure.Circle(x, y, 0.9f), lamps.WithAlpha(0.8f));
        PaintGlass(painter);
    }

    private static void PaintHousing(Painter painter, Shade housing, Color lamps, Action<Painter>? face)
    {
        painter
            .Fill($"M-34 30 L-28 {SignTop} H28 L34 30Z", housing.Light)
            .Fill(
                Figure.Box(-HousingHalfWidth, -HousingHalfHeight, 2 * HousingHalfWidth, 2 * HousingHalfHeight, 6),
                housing
            )
            .Stroke("M-62 30.5 H62", Color.White.WithAlpha(0.16f), 1)
            .Fill(Figure.Text("AXLEBALL", 0, 36, 9), lamps.WithAlpha(0.9f))
            .Fill(Figure.Box(Screen), 0x10142c);
        if (face is not null)
            painter.Inside(Figure.Box(Screen), face);
        for (var y = -22; y <= 22; y += 11)
            painter.Both(p => p.Fill(Figure.Circle(65, y, 1.5f), lamps.WithAlpha(0.75f)));
    }
}

namespace Axleball.Content;

/// <summary>The housing of the big screen, which hangs at the same place in every look.</summary>
public sealed class Scoreboard : Piece
{
    public static readonly Vector2 Middle = new(0, 74);

    private readonly Prop _prop;

    /// <param name="mount">Paints what holds it up or adorns it, behind it, around the screen's middle.</param>
    public Scoreboard(Shade housing, int lamps, Action<Painter> mount) =>
        _prop = new Prop(
            "Scoreboard",
            new Rect(-100, -115, 200, 160),
            painter => PaintHousing(painter.At(0, 0, mount), housing, Color.Hex(lamps))
        ).At(Middle.X, Middle.Y);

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

    public override void Foresee(List<Sprite> sprites) => _prop.Foresee(sprites);

    public override void Draw(DrawList list, Rect view) => _prop.Draw(list, view);

    /// <summary>A still picture has no match to show, and titles lie where the screen would be.</summary>
    public override void Paint(Painter painter, Rect view) { }

    private static void PaintHousing(Painter painter, Shade housing, Color lamps)
    {
        painter
            .Fill("M-34 30 L-28 42 H28 L34 30Z", housing.Light)
            .Fill(Figure.Box(-69, -32, 138, 64, 6), housing)
            .Stroke("M-62 30.5 H62", Color.White.WithAlpha(0.16f), 1)
            .Fill(Figure.Text("AXLEBALL", 0, 36, 9), lamps.WithAlpha(0.9f))
            .Fill(Figure.Box(Rect.Around(Vector2.Zero, BgScreen.PictureSize)), 0x10142c);
        for (var y = -22; y <= 22; y += 11)
            painter.Both(p => p.Fill(Figure.Circle(65, y, 1.5f), lamps.WithAlpha(0.75f)));
    }
}

namespace Axleball.Content;

/// <summary>
/// The headers and backdrops of the trees beside football's: each sport's sky over its own ground, and its ball.
/// </summary>
internal static class SportTreeArt
{
    private const float Width = TreeArt.HeaderWidth;
    private const float Height = TreeArt.HeaderHeight;

    /// <param name="Ground">The floor: ice, turf, sand, tarmac or boards.</param>
    /// <param name="Ball">Paints the sport's ball round (0, 0), 11 across the middle.</param>
    private sealed record Look(Color SkyTop, Color SkyLow, Shade Ground, Action<Painter> Ball);

    private static readonly Dictionary<SportsType, Look> Looks = new()
    {
        [SportsType.AmericanFootball] = new(
            Color.Hex(0x1d2a5c),
            Color.Hex(0x5a6fc4),
            Palette.Green,
            p =>
                p.Inked(Figure.Ellipse(0, 0, 13, 8), Color.Hex(0x9a4a24))
                    .Stroke("M-5 0 H5 M-3 -2 V2 M0 -2 V2 M3 -2 V2", Color.White, 1.2f)
        ),
        [SportsType.Icehockey] = new(
            Color.Hex(0x23406e),
            Color.Hex(0x8fd0f0),
            new Shade(0xf4fbff, 0xb5e3f5),
            p =>
                p.Inked(Figure.Ellipse(0, -2, 12, 4), Palette.Rubber.Middle)
                    .Fill(Figure.Box(-12, -2, 24, 4), Palette.Ink)
        ),
        [SportsType.Volleyball] = new(
            Color.Hex(0x3fa7e8),
            Color.Hex(0xffd9a0),
            new Shade(0xffe7a6, 0xe9bd62),
            p =>
                p.Inked(Figure.Circle(0, 0, 11), Color.White)
                    .Stroke("M-10 -3 Q0 2 10 -3 M-4 10 Q-2 0 -8 -7 M4 10 Q2 0 8 -7", Palette.Blue.Middle, 1.4f)
        ),
        [SportsType.MotorSports] = new(
            Color.Hex(0x2b1d48),
            Color.Hex(0xe07a4a),
            Palette.Rubber,
            p =>
            {
                p.Inked(Figure.Box(-12, -8, 24, 16, 2), Color.White);
                for (var row = 0; row < 4; row++)
                for (var column = 0; column < 6; column++)
                    if ((row + column) % 2 == 0)
                        p.Fill(Figure.Box(-12 + column * 4, -8 + row * 4, 4, 4), Palette.Ink);
            }
        ),
        [SportsType.Golf] = new(
            Color.Hex(0x4aa0e0),
            Color.Hex(0xc9f0ff),
            Palette.Green,
            p =>
                p.Inked(Figure.Circle(0, 0, 9), Color.White)
                    .Fill(Figure.Circle(-3, 2, 1.2f), Palette.Steel.Dark)
                    .Fill(Figure.Circle(2, 3, 1.2f), Palette.Steel.Dark)
                    .Fill(Figure.Circle(3, -2, 1.2f), Palette.Steel.Dark)
        ),
        [SportsType.Basketball] = new(
            Color.Hex(0x3a1f5c),
            Color.Hex(0xc06a9a),
            new Shade(0xf0b36a, 0xc9823e),
            p =>
                p.Inked(Figure.Circle(0, 0, 11), Palette.Gold.Dark)
                    .Stroke("M-11 0 H11 M0 -11 V11 M-8 -8 Q-3 0 -8 8 M8 -8 Q3 0 8 8", Palette.Ink, 1.2f)
        ),
    };

    public static void Register(SpriteLibrary sprites)
    {
        foreach (var (sport, look) in Looks)
            sprites
                .Paint(TreeArt.Header(sport), Width, Height, p => Header(p, look))
                .Paint(
                    TreeArt.Backdrop(sport),
                    TreeArt.BackdropWidth,
                    TreeArt.BackdropHeight,
                    p => TreeBackdrop.Paint(p, sport)
                );
    }

    /// <summary>A strip of the sport's ground under its ball in flight.</summary>
    private static void Header(Painter p, Look look)
    {
        var frame = Figure.Box(-Width / 2 + 1, -Height / 2 + 1, Width - 2, Height - 2, 6);
        p.Inside(
                frame,
                inside =>
                {
                    inside.Fill(frame, Brush.Down(look.SkyLow, look.SkyTop));
                    for (var stripe = 0; stripe < 8; stripe++)
                        inside.Fill(
                            Figure.Box(-Width / 2 + stripe * 19, -Height / 2, 19, 16),
                            stripe % 2 == 0 ? look.Ground.Light : look.Ground.Middle
                        );
                    inside.Stroke("M-75 -6 H75", Color.White.WithAlpha(0.6f), 1.4f);
                }
            )
            .Stroke(frame, Palette.Ink, 2)
            .Stroke("M6 10 Q-16 18 -40 6", Color.White.WithAlpha(0.6f), 2);
        p.At(26, 4, look.Ball);
    }
}

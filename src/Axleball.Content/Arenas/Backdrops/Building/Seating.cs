namespace Axleball.Content;

/// <summary>Where a crowd sits, and how one block of it is painted.</summary>
/// <param name="Y">The foot of the front row.</param>
/// <param name="Shadow">The colour of fans who are not lit.</param>
public sealed record Seating(float Y, int Rows, int Shadow)
{
    public const float RowHeight = 10.5f;
    public const float BlockWidth = 128;

    private const int SeatsInRow = 14;
    private const float SeatWidth = 8;
    private const float Aisle = 6;

    /// <summary>Room above the back row for raised arms and flags.</summary>
    private const float Headroom = 12;

    /// <summary>How much of their own colour fans keep in the shadow.</summary>
    private const float ShadowedColor = 0.24f;

    /// <summary>Even a lit crowd is held back a little: play may go on in front of it.</summary>
    private const float LitColor = 0.8f;

    private static readonly int[] Skins = [0xffd9b0, 0xf2b98a, 0xc98a5c, 0x96603f];
    private static readonly int[] Hair = [0x3a2a35, 0x6b4130, 0xf0c060, 0x2a2440, 0xd8d8e8];
    private static readonly int[] Neutrals = [0xf1f5ff, 0xffd95a, 0xb08cff];

    /// <summary>The terraces; null where fans stand in the open.</summary>
    public Shade? Terrace { get; init; }

    /// <summary>The share of seats that are taken.</summary>
    public float Turnout { get; init; } = 0.93f;

    public Rect Block => new(0, Y, BlockWidth, Rows * RowHeight + Headroom);

    /// <summary>The terraces with their seated fans, lit from 0, in shadow, to 1.</summary>
    public void PaintBlock(Painter painter, int player, float lit)
    {
        if (Terrace is { } terrace)
        {
            PaintRows(painter, -1, BlockWidth + 2, terrace);
            for (var y = Y; y < Y + Rows * RowHeight; y += RowHeight / 3)
                foreach (var x in (float[])[0, BlockWidth])
                    painter.Fill(Figure.Box(x - Aisle + 1, y, 2 * Aisle - 2, 2), Color.White.WithAlpha(0.09f));
        }
        Paint(painter, player, cheer: null, float.Lerp(ShadowedColor, LitColor, lit));
    }

    /// <param name="cheer">Which half of the fans are in the air, or null when they all sit.</param>
    public void PaintFans(Painter painter, int player, int? cheer) => Paint(painter, player, cheer, LitColor);

    public void SketchSeats(Painter painter, Rect view)
    {
        if (Terrace is { } terrace)
            PaintRows(painter, view.Min.X, view.Width, terrace);
    }

    private void PaintRows(Painter painter, float left, float width, Shade terrace)
    {
        painter.Fill(Figure.Box(left, Y - 1, width, Rows * RowHeight + 5), terrace.Dark);
        for (var row = 0; row < Rows; row++)
            painter.Fill(Figure.Box(left, Y + row * RowHeight, width, 6.5f), terrace.Light);
    }

    private void Paint(Painter painter, int player, int? cheer, float light)
    {
        var random = new RandomSource(player * 31 + Rows);
        var team = player == 1 ? Palette.Blue : Palette.Red;
        for (var row = Rows - 1; row >= 0; row--)
        for (var seat = 0; seat < SeatsInRow; seat++)
        {
            var x = Aisle + SeatWidth * (seat + 0.5f + row % 2 * 0.5f) + random.Range(-0.8f, 0.8f);
            var shirt =
                random.Value < 0.2f
                    ? Color.Hex(random.Pick(Neutrals))
                    : Color.Lerp(team.Light, team.Dark, random.Value);
            var fan = new Fan(
                Lit(shirt),
                Lit(Color.Hex(random.Pick(Skins))),
                Lit(random.Value < 0.3f ? team.Light : Color.Hex(random.Pick(Hair))),
                Height: random.Range(4.6f, 6.2f),
                Flag: random.Value < 0.12f ? Lit(team.Light) : null
            );
            var jumps = random.Range(0, 2) == cheer;
            if (random.Value < Turnout)
                painter.At(x, Y + row * RowHeight, at => fan.Paint(at, cheer is not null, jumps));
        }

        Color Lit(Color color) => Color.Lerp(Color.Hex(Shadow), color, light);
    }

    private readonly record struct Fan(Color Shirt, Color Skin, Color Hair, float Height, Color? Flag)
    {
        public void Paint(Painter painter, bool cheers, bool jumps)
        {
            var top = Height + (jumps ? 2.6f : 0);
            if (cheers)
            {
                var hand = jumps ? new Vector2(3.4f, top + 5.5f) : new Vector2(4.2f, top + 2.5f);
                Vector2[] arms = [hand.WithX(-hand.X), new(-2.4f, top - 1.5f), new(2.4f, top - 1.5f), hand];
                painter.Stroke(Figure.Line(arms), Skin, 1.3f);
                if (Flag is { } flag)
                    painter.Fill(
                        Figure.Polygon(hand, hand + new Vector2(0, 5), hand + new Vector2(-8, jumps ? 4 : 1)),
                        flag
                    );
            }
            painter
                .Fill(Figure.Box(-3, 0, 6, top, 2.2f), Shirt)
                .Fill(Figure.Circle(0, top + 2.1f, 2.3f), Hair)
                .Fill(Figure.Ellipse(0, top + 1.4f, 2, 1.7f), Skin);
        }
    }
}

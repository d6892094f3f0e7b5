namespace Axleball.Content;

/// <summary>Turns the top edges of a stretch into outlines, and paints them.</summary>
internal static class TrackPainter
{
    private const float DeckThickness = 9;

    /// <summary>The height at which the soil has faded to one colour.</summary>
    private const float Floor = -175;

    /// <summary>Paint runs this far past a stretch's ends, so that no seam shows between two of them.</summary>
    private const float Overrun = 20;

    public static Vector2[] Bank(Vector2[] top) =>
        [.. top, top[^1].WithY(-Stretch.Depth), top[0].WithY(-Stretch.Depth)];

    public static Vector2[] Deck(Vector2[] top) =>
        [.. top, .. top.Reverse().Select(point => point.WithY(point.Y - DeckThickness))];

    public static Sprite Ground(Stretch stretch, Vector2[][] banks, Vector2[][] decks, TrackSurface surface)
    {
        var top = banks.Concat(decks).Max(edge => edge.Max(point => point.Y)) + 2;
        var bottom = 2 - Stretch.Depth;
        var bounds = new Rect(0, bottom, stretch.Width, top - bottom);
        var detailed = bounds with { Min = new Vector2(0, Floor) };
        banks[0] = [new(-Overrun, banks[0][0].Y), .. banks[0]];
        banks[^1] = [.. banks[^1], banks[^1][^1] + new Vector2(Overrun, 0)];
        return Picture.Sprite(
            $"Track/{stretch.Name}",
            bounds,
            p =>
            {
                if (banks.Length > 1)
                    PaintChasm(p, bounds, surface.Ground.Depths);
                foreach (var deck in decks)
                {
                    foreach (var x in (float[])[deck[0].X + 24, deck[^1].X - 24])
                        Pillar(p, x, -30, deck[0].Y - 4, surface);
                    new TerrainPicture(Deck(deck), surface.Ground, floor: null).Paint(p, detailed);
                }
                foreach (var bank in banks)
                    new TerrainPicture(Bank(bank), surface.Ground, Floor).Paint(p, detailed);
            }
        );
    }

    /// <summary>An upright lattice girder, in the background's quieter tones.</summary>
    public static void Pillar(Painter p, float x, float bottom, float top, TrackSurface surface) =>
        p.Truss(x, bottom, top, 8, Color.Lerp(surface.Trim.Dark, Palette.Ink, 0.35f));

    private static void PaintChasm(Painter p, Rect bounds, Color depths)
    {
        var dark = Color.Lerp(depths, Color.Black, 0.5f);
        var fade = Brush.Between(new(0, -5), new(0, -110), dark.WithAlpha(0), dark.WithAlpha(0.8f), dark);
        p.Fill(Figure.Box(bounds), fade);
    }
}

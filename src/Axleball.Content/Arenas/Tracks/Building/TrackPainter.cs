namespace Axleball.Content;

/// <summary>Turns the top edges of a stretch into outlines, and paints them.</summary>
internal static class TrackPainter
{
    private const float DeckThickness = 9;

    /// <summary>The height at which the soil has faded to one colour.</summary>
    private const float Floor = -175;

    /// <summary>Room below the lowest edge for its cap and ink, where that lies deeper than the floor.</summary>
    private const float PaintedMargin = 6;

    private const float InkWidth = 2;

    /// <summary>Paint runs this far past a stretch's ends, so that no seam shows between two of them.</summary>
    private const float Overrun = 20;

    /// <summary>
    /// A stretch can be several views wide, and a strip of it is painted only when it comes near the view. Strips meet
    /// edge to edge, since where two overlapped a chasm's shadow would show twice as dark.
    /// </summary>
    private const float StripWidth = 280;

    /// <summary>How far the plain colour reaches up under the painted strips, so that no seam shows between them.</summary>
    private const float PlainOverlap = 2;

    public static Vector2[] Bank(Vector2[] top) =>
        [.. top, top[^1].WithY(-Stretch.Depth), top[0].WithY(-Stretch.Depth)];

    public static Vector2[] Deck(Vector2[] top) =>
        [.. top, .. top.Reverse().Select(point => point.WithY(point.Y - DeckThickness))];

    public static StretchGround Ground(Stretch stretch, Vector2[][] banks, Vector2[][] decks, TrackSurface surface)
    {
        var top = banks.Concat(decks).Max(edge => edge.Max(point => point.Y)) + 2;
        var lowest = banks
            .Select(edge => edge.Min(point => point.Y) - surface.Ground.CapDepth)
            .Concat(decks.Select(edge => edge.Min(point => point.Y) - DeckThickness))
            .Min();
        var plainTop = MathF.Min(Floor, lowest) - PaintedMargin;
        var painted = new Rect(0, plainTop, stretch.Width, top - plainTop);
        var detailed = painted with { Min = new Vector2(0, Floor) };
        var bottom = 2 - Stretch.Depth;
        var plain = Plain(banks, surface, new Rect(0, bottom, stretch.Width, plainTop + PlainOverlap - bottom));
        banks[0] = [new(-Overrun, banks[0][0].Y), .. banks[0]];
        banks[^1] = [.. banks[^1], banks[^1][^1] + new Vector2(Overrun, 0)];
        var strips = Enumerable
            .Range(0, (int)MathF.Ceiling(stretch.Width / StripWidth))
            .Select(i => new Rect(i * StripWidth, plainTop, StripWidth, painted.Height).Intersection(painted))
            .Select(area => Picture.Sprite($"Track/{stretch.Name}", area, p => Paint(p, area)));
        return new StretchGround([.. strips], plain);

        void Paint(Painter p, Rect area)
        {
            if (banks.Length > 1)
                PaintChasm(p, area, surface.Ground.Depths);
            foreach (var deck in decks)
            {
                foreach (var x in (float[])[deck[0].X + 24, deck[^1].X - 24])
                    Pillar(p, x, -30, deck[0].Y - 4, surface);
                new TerrainPicture(Deck(deck), surface.Ground, floor: null).Paint(p, area.Intersection(detailed));
            }
            foreach (var bank in banks)
                new TerrainPicture(Bank(bank), surface.Ground, Floor).Paint(p, area.Intersection(detailed));
        }
    }

    /// <summary>An upright lattice girder, in the background's quieter tones.</summary>
    public static void Pillar(Painter p, float x, float bottom, float top, TrackSurface surface) =>
        p.Truss(x, bottom, top, 8, Color.Lerp(surface.Trim.Dark, Palette.Ink, 0.35f));

    /// <summary>What the painted ground would show below the floor: the banks' depths, the chasms' dark and their walls' ink.</summary>
    private static (Rect Area, Color Color)[] Plain(Vector2[][] banks, TrackSurface surface, Rect below)
    {
        List<(Rect, Color)> fills = [(below, ChasmDark(surface.Ground.Depths))];
        foreach (var bank in banks)
        {
            var (left, right) = (bank[0].X, bank[^1].X);
            fills.Add(
                (new Rect(left, below.Min.Y, right - left, below.Height).Intersection(below), surface.Ground.Depths)
            );
        }
        for (var i = 1; i < banks.Length; i++)
            foreach (var wall in (float[])[banks[i - 1][^1].X, banks[i][0].X])
                fills.Add((new Rect(wall - InkWidth / 2, below.Min.Y, InkWidth, below.Height), Palette.Ink));
        return banks.Length > 1 ? [.. fills] : [.. fills.Skip(1)];
    }

    private static Color ChasmDark(Color depths) => Color.Lerp(depths, Color.Black, 0.5f);

    private static void PaintChasm(Painter p, Rect bounds, Color depths)
    {
        var dark = ChasmDark(depths);
        var fade = Brush.Between(new(0, -5), new(0, -110), dark.WithAlpha(0), dark.WithAlpha(0.8f), dark);
        p.Fill(Figure.Box(bounds), fade);
    }
}

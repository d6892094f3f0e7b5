namespace Axleball.Content;

/// <summary>
/// The tall picture behind a sport's tree: the place where the sport is played, at its hour, painted as its matches
/// show it, with the sky carried on upwards for the branches to climb into.
/// </summary>
internal static class TreeBackdrop
{
    private const float Width = TreeArt.BackdropWidth;
    private const float Left = -Width / 2;
    private const float Bottom = -TreeArt.BackdropHeight / 2;
    private const float Top = TreeArt.BackdropHeight / 2;

    /// <summary>Where the floor of the place lies: a little under the root, resting at the bottom, so that it stands on it.</summary>
    private const float Ground = Bottom + 40;

    /// <summary>The place is shown a little smaller than in a match, so that it stands back behind the tree.</summary>
    private const float Zoom = 0.8f;

    /// <summary>How high the places' own skies reach above their floors.</summary>
    private const float PlaceSky = 300;

    /// <summary>Holds the picture back, so that the inked nodes stand out in front of it.</summary>
    private static readonly Color Veil = Color.Hex(0x1b2250);

    /// <param name="Place">The place, as a match shows it.</param>
    /// <param name="Floor">The height of its floor, where a match's cars drive.</param>
    /// <param name="Zenith">The colour the sky deepens to at the top of the tree.</param>
    /// <param name="Sky">What hangs in the sky above the place's own: stars by night, clouds by day.</param>
    private sealed record Scene(Look Place, float Floor, Color Zenith, Func<float, Piece> Sky);

    private static readonly Dictionary<SportsType, Scene> Scenes = new()
    {
        [SportsType.Football] = new(Looks.Soccer, -39, Color.Hex(0x0c0f36), Starry),
        [SportsType.AmericanFootball] = new(
            Looks.AmericanFootball,
            -39,
            Color.Hex(0x2c4c8e),
            Cloudy(5, new Shade(Color.Hex(0xffe9cc, 0.5f), Color.Hex(0xf0b898, 0.35f)))
        ),
        [SportsType.Icehockey] = new(Looks.IceHockey, -39, Color.Hex(0x030a1e), NorthernLights),
        [SportsType.Volleyball] = new(
            Looks.Beach,
            -24,
            Color.Hex(0x0f5cb0),
            Cloudy(3, new Shade(Color.White.WithAlpha(0.75f), Color.Hex(0xcfeaf8, 0.55f)))
        ),
        [SportsType.MotorSports] = new(
            Looks.Canyon,
            -39,
            Color.Hex(0x1a5a8a),
            Cloudy(8, new Shade(Color.White.WithAlpha(0.6f), Color.Hex(0xd8ecf0, 0.4f)))
        ),
        [SportsType.Golf] = new(
            Looks.Golf,
            -27,
            Color.Hex(0x2466b8),
            Cloudy(2, new Shade(Color.White.WithAlpha(0.8f), Color.Hex(0xd4ecfa, 0.6f)))
        ),
        [SportsType.Basketball] = new(Looks.Basketball, -39, Color.Hex(0x0a0614), HallRoof),
    };

    public static void Paint(Painter p, SportsType sport) => Paint(p, Scenes[sport]);

    private static void Paint(Painter p, Scene scene)
    {
        var lift = Ground - Zoom * scene.Floor;
        var whole = new Rect(Left, Bottom, Width, TreeArt.BackdropHeight);
        var view = new Rect(Left / Zoom, (Bottom - lift) / Zoom, Width / Zoom, TreeArt.BackdropHeight / Zoom);
        p.At(0, lift, place => scene.Place.Paint(place, view), scale: Zoom);

        // The place's sky fades into a deeper one, so that the upper branches hang in sky rather than in a flat band.
        var seam = Ground + Zoom * PlaceSky - 100;
        p.Fill(
            Figure.Box(Left, seam, Width, Top - seam),
            Brush.Down(scene.Zenith, scene.Zenith.WithAlpha(0.6f), scene.Zenith.WithAlpha(0))
        );
        p.At(0, seam, above => scene.Sky(Top - seam).Paint(above, new Rect(Left, 0, Width, Top - seam)));
        p.Fill(Figure.Box(whole), Brush.Down(Veil.WithAlpha(0.25f), Veil.WithAlpha(0.1f), Veil.WithAlpha(0.3f)));
    }

    /// <summary>Stars that thin out downwards, over so much sky.</summary>
    private static Piece Starry(float height) => Heavens.Stars(bottom: 30, top: height, count: 60);

    /// <summary>Stars, and the northern lights hung again high over the rink.</summary>
    private static Piece NorthernLights(float height) =>
        new Strip(
            "NorthernLights",
            640,
            0,
            height,
            p =>
                p.At(0, 0, stars => Starry(height).Paint(stars, new Rect(0, 0, 640, height)))
                    .At(0, height * 0.5f - 100, PolarRink.PaintAurora)
        );

    /// <summary>The hall's roof over so much height: girders across it and lamps hung from them, shining down.</summary>
    private static Piece HallRoof(float height) =>
        new Strip(
            "Roof",
            160,
            0,
            height,
            p =>
            {
                var steel = Color.Hex(0x301a38);
                p.Stroke($"M0 0 Q20 {height * 0.5f} 80 {height} Q140 {height * 0.5f} 160 0", steel, 2.5f);
                foreach (var y in (float[])[height * 0.32f, height * 0.62f, height * 0.88f])
                {
                    var zigzag = Enumerable.Range(0, 21).Select(i => new Vector2(i * 8, y + (i % 2 == 0 ? -4 : 4)));
                    p.Stroke(Figure.Line(zigzag), steel, 1).Stroke($"M0 {y - 4} H160 M0 {y + 4} H160", steel, 1.8f);
                }
                var lamp = height * 0.32f - 8;
                p.Stroke($"M80 {height * 0.62f - 4} V{lamp}", steel, 0.9f)
                    .Beam($"M74 {lamp} L40 0 H120 L86 {lamp}Z", Color.Hex(0xffe2b0, 0.12f))
                    .At(80, lamp, head => head.Lamps(2, 1, steel, Color.Hex(0xffe2b0)));
            }
        );

    /// <summary>Fair-weather clouds over so much sky.</summary>
    private static Func<float, Piece> Cloudy(int seed, Shade vapour) =>
        height => Heavens.Clouds(seed, height * 0.25f, height * 0.8f, vapour);
}

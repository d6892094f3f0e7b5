namespace Axleball.Content;

/// <summary>A launch deck in orbit: jump pads and a pair of pistons lift the cars above the rims, and a saucer blocks shots.</summary>
internal static class SlamDunkCenter
{
    private static readonly Color Neon = Color.Hex(0x5ff2ff);

    private static readonly Surface Deck = Surfaces.Steel with
    {
        Cap = new Shade(0xd9fbff, 0x35b6e8),
        CapDepth = 8,
        Friction = 0.7f,
    };

    private static readonly Decor Satellite = new(new Rect(-24, -8, 48, 20), PaintSatellite, Decor.BehindTerrain - 1);

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.slam_dunk_center, "Slam Dunk Center", Sport.Basketball)
            .In(Looks.Space)
            .MadeOf(Deck)
            .Solid(
                "M-345 -46 H-256 L-222 -60 H222 L256 -46 H345 V-66 L300 -84 H215 L170 -122 H-170 L-215 -84 H-300 L-345 -66Z"
            )
            .Hoops(x: 220, rim: 52)
            // A basketball never comes to rest, and one that bounces on the deck under a rim, where no car has a
            // shot at it, kept both drivers waiting until the round ran out: the floor there is out of bounds. The
            // strip is thin, so that only a car on its roof puts its head into it.
            .WithPair(() => OutOfBounds.Within("UnderTheRim", new Rect(206, -60, 30, 8)))
            .WithPair(() => Hazards.JumpPad(44).At(182, -60))
            .With(() => Movers.Pistons(x: 100, travel: 36).At(0, 40))
            .With(() => Flyers.UfoSpawner().At(0, 240))
            .WithPair(new Decor(new Rect(275, -50, 70, 180), PaintRocket).Build)
            .WithPair(new Decor(new Rect(190, -165, 110, 85), PaintThruster).Build)
            .Over(new Rect(-165, -118, 330, 44), PaintSign)
            .With(() =>
                Satellite
                    .At(0, 150)
                    .With(
                        new RotateAroundMovement
                        {
                            point = new(0, -250),
                            speed = 9,
                            startingRotation = -45,
                        }
                    )
            )
            .Spawns(x: 100, y: -30)
            .Cannon(y: 180);

    private static void PaintSign(Painter painter)
    {
        var title = Figure.Text("SLAM DUNK", 0, -95, 22);
        painter.Inked(Figure.Box(-84, -111, 168, 32, 8), 0x141a45).Glow(title, Neon, 4).Fill(title, Color.White);
        foreach (var x in (float[])[-140, -108, 108, 140])
            painter
                .Inked(Figure.Circle(x, -94, 11), Palette.Steel)
                .Inked(Figure.Circle(x, -94, 7.5f), x < 0 ? Palette.Blue : Palette.Red, 1)
                .At(x, -94, glass => glass.Highlight("M-4.5 1 Q-4 4 -1 4.5"));
    }

    private static void PaintRocket(Painter painter)
    {
        Figure hull = "M-14 14 C-24 70 -16 120 0 150 C16 120 24 70 14 14Z";
        painter.At(
            308,
            -46,
            rocket =>
                rocket
                    .Fill("M-14 52 Q-32 30 -29 0 L-12 18 H12 L29 0 Q32 30 14 52Z", Palette.Purple)
                    .Fill("M-9 16 L-12 4 H12 L9 16Z", Palette.Rubber)
                    .Fill(hull, Brush.Across(Palette.Steel.Light, Palette.Steel.Dark))
                    .Fill(hull & Figure.Box(-30, 116, 60, 40), Palette.Purple)
                    .Fill(hull & Figure.Box(-30, 38, 60, 8), Palette.Gold)
                    .Fill(Figure.Circle(0, 88, 11), Palette.Panel)
                    .Fill(Figure.Circle(0, 88, 8), Brush.Down(Neon, Palette.Blue.Dark))
        );
    }

    private static void PaintSatellite(Painter painter) =>
        painter
            .Stroke("M-20 0 H20 M0 0 V10", 0x7c86b8, 1)
            .Fill(Figure.Box(-22, -4, 14, 8) + Figure.Box(8, -4, 14, 8), new Shade(0x4f7fd8, 0x2f4a9e))
            .Fill(Figure.Box(-5, -6, 10, 12, 2), new Shade(0xb9a56a, 0x80683f));

    private static void PaintThruster(Painter painter) =>
        painter
            .Fill("M236 -100 Q240 -140 255 -162 Q270 -140 274 -100Z", Brush.Down(Neon, Neon.WithAlpha(0)))
            .Fill("M245 -100 Q248 -122 255 -136 Q262 -122 265 -100Z", Color.White.WithAlpha(0.85f))
            .Inked("M242 -82 L232 -103 H278 L268 -82Z", Palette.Rubber);
}

/*
 * Paints the hazards' pictures as vector drawings and files each under a name in the sprite
 * library. Register pairs each name with a canvas and a paint method, and Hazards later asks for
 * the picture by the part of the name after the slash, so the two must agree. Paint methods draw
 * around (0, 0), with y pointing up, and later strokes cover earlier ones, so the order of calls
 * within a method matters. Several sizes here are repeated in the colliders and scales that
 * Hazards builds, and must change together with them.
 */
namespace Axleball.Content;

/// <summary>The pictures of the things that explode, bounce and pull.</summary>
internal static partial class HazardArt
{
    /// <summary>The radius at which the bumper is painted.</summary>
    public const float BumperRadius = 14;

    private static readonly Shade Iron = new(0x6b7599, 0x2c3252);
    private static readonly Shade Magenta = new(0xff8ad8, 0xc92a9a);
    private static readonly Shade Cyan = new(0x9cfbff, 0x1cb8e8);
    private static readonly Shade Pumpkin = new(0xffb13d, 0xe0601a);
    private static readonly Color White = Color.White;

    public static void Register(SpriteLibrary sprites)
    {
        // Two numbers give a canvas centred on the origin, so 24 by 18 runs from -12 to 12 and
        // from -9 to 9. Ink outside it has no room.
        sprites.Paint("Hazards/Mine", 24, 18, Mine);
        sprites.Paint("Hazards/Lamp", 20, 20, Lamp);
        sprites.Paint("Hazards/Bomb", 30, 34, p => Bomb(p, pumpkin: false));
        sprites.Paint("Hazards/PumpkinBomb", 30, 34, p => Bomb(p, pumpkin: true));
        // A Rect is used where the origin is not the middle. Here y runs from -14 to 52, which
        // leaves the origin in the middle of the hatch with the balloon above it.
        sprites.Paint("Hazards/Chute", new Rect(-38, -14, 76, 66), Chute);
        sprites.Paint("Hazards/Fireball", 100, 100, Fireball);
        sprites.Paint("Hazards/Bumper", 32, 32, Bumper);
        sprites.Paint("Hazards/BumperCore", 22, 22, BumperCore);
        sprites.Paint("Hazards/BumperShutter", 22, 22, p => p.Fill(Figure.Circle(0, 0, 9), Palette.Panel));
        sprites.Paint("Hazards/Magnet", 26, 26, Magnet);
        sprites.Paint("Hazards/Field", 104, 104, Field);
        // The origin is at the foot, so a beam stretched to a given height grows upward from the
        // floor.
        sprites.Paint("Hazards/Beam", new Rect(-8, 0, 16, 16), Beam);
        // The border of 5 holds the rounded corners, which end 4 in from the canvas edge, so a
        // wide lift stretches only the plain middle.
        sprites.Paint("Hazards/Platform", 24, 12, Platform, new SliceBorder(5));
        sprites.Paint("Hazards/SirenPost", new Rect(-20, -1, 40, 66), SirenPost);
        sprites.Paint("Hazards/SirenDark", 60, 24, p => Siren(p, beam: 0));
        sprites.Paint("Hazards/SirenLeft", 60, 24, p => Siren(p, beam: -1));
        sprites.Paint("Hazards/SirenRight", 60, 24, p => Siren(p, beam: 1));
        // One paint method serves both teams: it gets the team's shade, and Bullet picks the
        // result as "Laser_red" or "Laser_blue".
        sprites.PaintTwins("Hazards/Laser", new Rect(-16, -7, 26, 14), Laser);
        RegisterPads(sprites);
        RegisterItems(sprites);
    }

    /// <summary>Slanting yellow and black bands, to be clipped to whatever warns of danger.</summary>
    public static void WarningStripes(Painter p, Rect area)
    {
        p.Fill(Figure.Box(area), Palette.Gold);
        // Bands lean by the area's height, so the first foot starts that far left to let its head
        // reach the left edge. For the mine's area (x from -9 to 9, height 3.4) the feet are at
        // -12.4, -5.4, 1.6 and 8.6. Bands overhang both sides, so callers must clip them with
        // Inside.
        for (var x = area.Min.X - area.Height; x < area.Max.X; x += 7)
        {
            var (foot, head) = (new Vector2(x, area.Min.Y), new Vector2(x + area.Height, area.Max.Y));
            p.Fill(Figure.Polygon(foot, head, head + new Vector2(3.5f, 0), foot + new Vector2(3.5f, 0)), Palette.Ink);
        }
    }

    /// <summary>
    /// The shell has the same eight corners as the collider in BuildMine; change both together. It
    /// is painted after the button and the horns to hide their lower ends, and its outline comes
    /// last to cover the cut edges of the stripes.
    /// </summary>
    private static void Mine(Painter p)
    {
        Figure shell = "M-9 -2 L-6 -4.5 H6 L9 -2 V2 L6 4.5 H-6 L-9 2Z";
        p.Inked(Figure.Box(-2.6f, 3, 5.2f, 4.4f, 2), Palette.Red, 1.2f);
        p.Inked("M-7.5 3 L-8.5 6.5 L-5 4.5Z M7.5 3 L8.5 6.5 L5 4.5Z", Palette.Steel, 1);
        p.Fill(shell, Iron).Inside(shell, q => WarningStripes(q, new Rect(-9, -1.8f, 18, 3.4f)));
        p.Stroke(shell, Palette.Ink, Painter.InkWidth).Highlight("M-5 3 H0", 0.9f);
    }

    private static void Lamp(Painter p) =>
        p.Glow(Figure.Circle(0, 0, 4.5f), Color.Hex(0xff3030), 1.8f).Fill(Figure.Circle(0, 0, 1.7f), 0xfff0d8);

    private static void Bomb(Painter p, bool pumpkin)
    {
        // The same path is stroked twice: 1.2 of cord over 2.8 of ink leaves a dark edge of 0.8 on
        // either side. It ends at (5.5, 14), beside the spot where BuildBomb puts its sparks.
        p.Stroke("M0 11 Q1 15.5 5.5 14", Palette.Ink, 2.8f).Stroke("M0 11 Q1 15.5 5.5 14", 0xf0d8a8, 1.2f);
        p.Inked(Figure.Box(-3, 7, 6, 4.6f, 1), pumpkin ? Palette.Green : Palette.Steel, 1.3f);
        // Radius 9 is also the collider's radius in BuildBomb. Both variants share it, so swapping
        // the picture does not upset the fit.
        p.Inked(Figure.Circle(0, 0, 9), pumpkin ? Pumpkin : Iron);
        if (pumpkin)
            p.Stroke(Figure.Ellipse(0, 0, 4.6f, 8.2f), Color.Hex(0xb8480f, 0.6f), 0.8f)
                .Fill(
                    "M-6 1 L-3.5 4.5 L-1.5 1Z M6 1 L3.5 4.5 L1.5 1Z M-6 -2 L-3 -3 L0 -1.8 L3 -3 L6 -2 Q0 -10 -6 -2Z",
                    Palette.Ink
                );
        else
            p.Fill(Figure.Star(0.5f, -1, 5.2f, 2.6f, 8), Palette.Red).Fill(Figure.Circle(0.5f, -1, 1.7f), Palette.Gold);
        p.Highlight("M-6.6 2.4 Q-5.6 5.8 -2.4 6.8", 1.3f);
    }

    private static void Chute(Painter p)
    {
        var balloon = Figure.Ellipse(0, 35, 30, 14);
        var hatch = Figure.Box(-13, -11, 26, 22, 3);
        // The cords start inside the hatch (its top is at 11) and end inside the balloon, so both
        // ends vanish once those are painted over them.
        p.Stroke("M-10 10 L-18 26 M10 10 L18 26", Palette.Ink, 1).Inked("M-24 35 L-36 47 V23Z", Palette.Gold, 1.2f);
        p.Inked(balloon, Iron).Fill(Figure.Star(2, 35, 8, 4.4f, 8), Palette.Red).Highlight("M-18 41 Q-10 46 2 46");
        p.Fill(hatch, Iron)
            .Inside(hatch, q => WarningStripes(q, new Rect(-13, -11, 26, 7)))
            .Stroke(hatch, Palette.Ink, 1.4f);
    }

    private static void Fireball(Painter p) =>
        p.Fill(Figure.Star(0, 0, 48, 29, 11), Palette.Red)
            .Fill(Figure.Star(0, 0, 37, 22, 9).Turned(14), Palette.Gold)
            .Fill(Figure.Star(0, 0, 22, 14, 7), 0xfffbe0);

    private static void Bumper(Painter p)
    {
        p.Inked(Figure.Circle(0, 0, BumperRadius), Magenta).Inked(Figure.Circle(0, 0, 9.4f), Palette.Panel, 1.2f);
        // Steps of 36 degrees give ten lights, set at 11.6, about midway between the inner plate's
        // edge at 9.4 and the rim at 14. These numbers are fixed and do not follow BumperRadius.
        for (var angle = 0; angle < 360; angle += 36)
            p.Fill(Figure.Circle(11.6f, 0, 0.95f).Turned(angle), White);
    }

    private static void BumperCore(Painter p)
    {
        // Three blades, 120 degrees apart. They stay within about 8.5 of the middle, so the
        // shutter's disc of radius 9 can hide them completely; it has the colour of the plate
        // behind.
        for (var angle = 0; angle < 360; angle += 120)
            p.At(0, 0, q => q.Fill("M0 0 Q1 6 6 6 Q9 2.5 8.2 -1.5 Q5 2.5 0 0Z", Palette.Gold), angle);
        p.Inked(Figure.Circle(0, 0, 2.4f), White, 1);
    }

    private static void Magnet(Painter p) =>
        p.Glow(Figure.Circle(0, 0, 7), Cyan.Light, 2)
            .Stroke(Figure.Ellipse(0, 0, 10, 3.6f).Turned(35), White, 0.9f)
            .Stroke(Figure.Ellipse(0, 0, 10, 3.6f).Turned(-35), White, 0.9f)
            .Fill(Figure.Circle(0, 0, 4.6f), Brush.Radial(White, Palette.Purple.Light, Palette.Purple.Dark));

    private static void Field(Painter p)
    {
        var glow = Palette.Purple.Light;
        // ForceField divides its radius by this 50 to get the scale, so another radius here would
        // make the drawn edge disagree with the sensor.
        p.Fill(
            Figure.Circle(0, 0, 50),
            Brush.Radial(glow.WithAlpha(0.45f), glow.WithAlpha(0.1f), glow.WithAlpha(0.22f))
        );
        for (var angle = 0; angle < 360; angle += 60)
            p.At(0, 0, q => q.Stroke("M6 4 Q22 26 48 12", White.WithAlpha(0.25f), 1.2f), angle);
        p.Stroke(Figure.Circle(0, 0, 50), glow.WithAlpha(0.7f), 0.9f);
    }

    private static void Beam(Painter p) =>
        p.Fill(
            Figure.Box(-8, 0, 16, 16),
            Brush.Down(Cyan.Light.WithAlpha(0), Cyan.Light.WithAlpha(0.22f), Cyan.Light.WithAlpha(0.5f))
        );

    private static void Platform(Painter p) =>
        p.Inked(Figure.Box(-11, -5, 22, 10, 3), Palette.Steel).Fill(Figure.Box(-9, -2.6f, 18, 2.2f, 1), Cyan.Dark);

    private static void SirenPost(Painter p)
    {
        Figure sign = "M0 52 L16 26 H-16Z";
        p.Fill(Figure.Box(-1.6f, 0, 3.2f, 60), Palette.Steel.Dark).Fill(Figure.Box(-6, 57, 12, 3, 1), Iron);
        p.Fill(sign, Palette.Gold).Stroke(sign, Palette.Red.Dark, 2.6f);
        p.Fill(Figure.Star(0, 35, 7, 4.2f, 8), Palette.Ink);
    }

    private static void Siren(Painter p, int beam)
    {
        // The sign of beam gives the side: 1 paints the cone to the right, -1 mirrors it, and 0
        // leaves it out and picks the dull lamp below. The lamp is painted afterwards to cover the
        // cone's tip.
        if (beam != 0)
            p.At(
                0,
                0,
                q => q.Fill("M0 0 L29 10 V-10Z", Brush.Across(Palette.Red.Light, Palette.Red.Light.WithAlpha(0))),
                mirrored: beam < 0
            );
        p.Fill(
            "M-5 -4 V1 A5 5 0 0 0 5 1 V-4Z",
            beam == 0 ? new Shade(0xa8404c, 0x6e2234) : new Shade(0xffd0b8, 0xff3a3a)
        );
    }

    /// <summary>
    /// The shot flies to the right: its tail tapers to x = -15 and its round nose ends near 4.8,
    /// which is why its canvas is not centred.
    /// </summary>
    private static void Laser(Painter p, Shade team) =>
        p.Glow(Figure.Ellipse(-1, 0, 7, 3), team.Light, 1.2f)
            .Fill("M-15 0 L2 2.8 A2.8 2.8 0 0 0 2 -2.8Z", team)
            .Fill("M-6 0 L2 1.4 A1.4 1.4 0 0 0 2 -1.4Z", White);
}

/*
 * Sets up the stage arena, in which bouncy drums fill slots in the street and brass cymbals rock
 * above them. Collision and picture are made separately: Design places the solid drums and
 * cymbals, while PaintKit and PaintStand draw the shells and stands at matching coordinates.
 * CymbalX and CymbalY place the solid cymbal, but the stand's path holds its height as a number of
 * its own. PaintSpeakers builds its stack from one box drawn three times, with PaintCone nested
 * inside it.
 */
namespace Axleball.Content;

/// <summary>A block party's stage: two drums let into the street throw the ball up, and rocking cymbals turn it aside.</summary>
internal static class RimshotAuditorium
{
    private const float CymbalX = 105;
    private const float CymbalY = 112;

    /// <summary>
    /// Drawn about its own middle so that Moved can put it at (CymbalX, CymbalY).
    /// </summary>
    private static readonly Figure Cymbal = "M-40 0 L-9 5 Q0 14 9 5 L40 0 L0 -3Z";
    private static readonly Surface Skin = Surfaces.Rubber with { Bounce = 0.8f };
    private static readonly Surface Brass = new(Palette.Gold, new Shade(0xffb52e, 0xd9801c))
    {
        CapDepth = 4,
        Friction = 0,
        Bounce = 0.7f,
    };

    private static readonly Decor Speakers = new(new Rect(-52, -2, 104, 134), PaintSpeakers);

    /// <summary>
    /// The drum's solid spans x 126 to 194 and y -100 to -60. The ground path cuts a slot of the
    /// same width down to -96, so the skin lies flush with the street and the bottom sinks 4 into
    /// it. Change the box and the slot together.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.rimshot_audit, "Rimshot Auditorium", Sport.StreetBasketball)
            .In(Looks.Street)
            .Solids(Figure.Box(126, -100, 68, 40), Skin)
            .MadeOf(Surfaces.Asphalt)
            .MirroredGround("M0 -52 H40 C70 -52 80 -60 126 -60 V-96 H194 V-60 Q215 -60 236 -48 H300")
            .Hoops(x: 200, rim: 34)
            .Solids(Cymbal.Moved(CymbalX, CymbalY), Brass, Motion.Rock(degrees: 22, seconds: 3.4f))
            .WithPair(new Decor(new Rect(80, -62, 50, 180), PaintStand).Build)
            .WithPair(() => Speakers.At(304, -48).With(new AnimatedObject { SizeOffsetMax = 0.025f, Speed = 12 }))
            .Over(new Rect(-200, -112, 400, 56), PaintKit)
            .Spawns(x: 90, y: -22)
            .Cannon(y: 180);

    /// <summary>
    /// The post's top, 112, equals CymbalY but is written into the path, so a new cymbal height
    /// needs an edit here too. The feet end at -60, about street level.
    /// </summary>
    private static void PaintStand(Painter painter) =>
        painter.At(
            CymbalX,
            0,
            stand => stand.Stroke("M0 112 V-34 M-17 -60 L0 -34 L17 -60", Color.Hex(0xc9c2de, 0.75f), 2.2f)
        );

    private static void PaintKit(Painter painter)
    {
        // Turned before it is used, so that the pink outline and the letters share the same tilt.
        // The drums are centred on x 160, the middle of the slot from 126 to 194.
        var title = Figure.Text("RIMSHOT", 0, -88, 27).Turned(2);
        painter
            .At(-160, -60, drum => PaintDrum(drum, Palette.Blue))
            .At(160, -60, drum => PaintDrum(drum, Palette.Red))
            .Stroke(title, 0xff5fb0, 9)
            .Inked(title, new Shade(0xc8fff0, 0x35d6c8), 1.6f);
    }

    /// <summary>
    /// The origin is the middle of the drum's top. The gold hoops are painted last to cover the
    /// edges of the shell and the upper ends of the lacing.
    /// </summary>
    private static void PaintDrum(Painter painter, Shade shell) =>
        painter
            .Inked(Figure.Box(-33, -44, 66, 42), shell)
            .Stroke("M-30 -9 L-20 -38 L-10 -9 L0 -38 L10 -9 L20 -38 L30 -9", 0xfff4dc, 1.8f)
            .Inked(Figure.Box(-34, -5, 68, 5, 1), 0xfff4dc)
            .Inked(Figure.Box(-36, -10, 72, 6, 2), Palette.Gold)
            .Inked(Figure.Box(-36, -45, 72, 6, 2), Palette.Gold);

    /// <summary>
    /// Two full boxes stand side by side and a third at 0.9 rests on them at y 68, the height of a
    /// box. Its top comes to 68 + 61.2 = 129.2, inside the area's 132. Scales multiply when nested,
    /// so its large cone has a radius of 17 * 0.9 = 15.3.
    /// </summary>
    private static void PaintSpeakers(Painter painter)
    {
        (float X, float Y, float Size)[] stack = [(-25, 0, 1), (25, 0, 1), (0, 68, 0.9f)];
        foreach (var (x, y, size) in stack)
            painter.At(
                x,
                y,
                box =>
                    box.Fill(Figure.Box(-24, 0, 48, 68, 4), Palette.Rubber)
                        .Fill(Figure.Box(-21, 3, 42, 62, 2), 0x1d1f38)
                        .At(0, 23, PaintCone)
                        .At(0, 53, PaintCone, scale: 0.48f),
                scale: size
            );
    }

    private static void PaintCone(Painter painter) =>
        painter
            .Fill(Figure.Circle(0, 0, 17), Palette.Gold)
            .Fill(Figure.Circle(0, 0, 14.5f), new Shade(0x1d1f38, 0x59608a))
            .Fill(Figure.Circle(0, 0, 5.5f), Palette.Purple);
}

namespace Axleball.Content;

/// <summary>A short rink with a hollow at the centre spot, and curved glass that sends high shots back to it.</summary>
internal static class Faceoff
{
    private static readonly Color Frost = Color.Hex(0xe4f2fb);

    private static readonly Surface Glass = new(new Shade(0xffffff, 0xc8f0ff), new Shade(0xb0e6ff, 0x5aaee8))
    {
        CapDepth = 3,
        Friction = 0,
        InSoil = Patterns.Glints(14, Color.White.WithAlpha(0.7f)),
    };

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.faceoff, "Face-Off", Sport.IceHockey)
            .MirroredGround("M0 -70 C40 -70 55 -60 95 -60 H300")
            .Solids("M262 -64 V30 C262 110 215 150 140 156 V168 C222 162 275 118 275 30 V-64Z", Glass)
            .Fences(x: 150, bottom: 164)
            .Goals(x: 210, y: -60)
            .Spawns(x: 85, y: -26)
            .Behind(new Rect(-40, -62, 80, 44), PaintCrest)
            .Over(new Rect(-215, -128, 430, 70), PaintMarkings)
            .Ambience(seconds: 14, "clapping")
            .Framed(620, y: 45);

    // Painted on the boards behind the centre spot, pale and without an outline, so that it reads as a crest
    // and not as something to jump.
    private static void PaintCrest(Painter p) => p.Tinted(Color.White.WithAlpha(0.5f), PaintSticks);

    private static void PaintSticks(Painter p)
    {
        foreach (var (team, isMirrored) in (ReadOnlySpan<(Shade, bool)>)[(Palette.Blue, false), (Palette.Red, true)])
            p.At(
                0,
                -40,
                stick =>
                    stick
                        .Stroke("M-96 66 L52 -50", Frost, 9)
                        .Stroke("M52 -50 Q62 -58 76 -57 L108 -52", Color.Lerp(team.Light, Frost, 0.45f), 14)
                        .Stroke("M-96 66 L-72 47", Color.Lerp(team.Light, Frost, 0.45f), 10),
                scale: 0.3f,
                mirrored: isMirrored
            );
    }

    private static void PaintMarkings(Painter p) =>
        p.Stroke(Figure.Ellipse(0, -102, 62, 18), Palette.Red.Dark, 2.5f)
            .Fill(Figure.Ellipse(0, -102, 10, 4) + Figure.Box(-2, -84, 4, 13), Palette.Red.Dark)
            .Both(half =>
                half.Fill(Figure.Box(118, -122, 7, 61), Brush.Down(Palette.Blue.Dark, Palette.Blue.Dark.WithAlpha(0)))
            );
}

namespace Axleball.Content;

/// <summary>
/// The cannon's pictures drawn by code: the countdown's digits in the game's lettering, and the rotors' blur at each
/// turn. Its hull, barrel and screen are files under Art/Cannon.
/// </summary>
internal static class CannonArt
{
    public const float RotorX = 44;
    public const int RotorFrames = 4;

    public static void Register(SpriteLibrary sprites)
    {
        foreach (var digit in (string[])["1", "2", "3"])
            sprites.Paint($"Cannon/Show{digit}", 24, 20, p => p.Fill(Figure.Text(digit, 0, 0, 20), Palette.Ink));
        for (var frame = 0; frame < RotorFrames; frame++)
        {
            var span = 4 + 15 * MathF.Abs(Maths.Direction(180f * frame / RotorFrames + 20).X);
            sprites.Paint($"Cannon/Rotor{frame}", 44, 10, p => Rotor(p, span));
        }
    }

    private static void Rotor(Painter p, float span) =>
        p.Fill(Figure.Ellipse(0, 0, 20, 2.6f), Color.White.WithAlpha(0.25f))
            .Inked(Figure.Ellipse(0, 0, span, 1.7f), Palette.Steel, 1)
            .Inked(Figure.Circle(0, 0.4f, 2.2f), Palette.Rubber, 1);
}

namespace Axleball.Content;

/// <summary>The belt round a tank's wheels, whose links run as the tank moves.</summary>
internal static class TankTrack
{
    private const int FrameCount = 3;
    private const int Links = 28;
    private const float HalfLength = 16.5f;
    private const float Radius = 6.2f;
    private const float Height = -7;

    /// <summary>Speed as the animation measures it, at the tank's fastest.</summary>
    private const float FullSpeed = 1400;

    private static Figure Belt =>
        Figure.Box(-HalfLength - Radius, Height - Radius, 2 * (HalfLength + Radius), 2 * Radius, Radius);

    public static void Register(SpriteLibrary sprites)
    {
        foreach (var frame in Enumerable.Range(0, FrameCount))
            sprites.Paint(NameOf(frame), new Rect(-26, -16, 52, 18), p => PaintBelt(p, frame));
    }

    /// <summary>It brings the tank in front of whatever it rolls over.</summary>
    public static Node Running() =>
        new Node("Track").With(
            CarEffects.Picture(NameOf(0), order: 6).As(out var picture),
            new BoxCollider
            {
                Size = new(2 * HalfLength, 2 * Radius),
                Offset = new(0, Height),
                IsSensor = true,
            },
            new DynamicZIndex(),
            new FrameAnimationByVelocity
            {
                Target = picture,
                Frames = [.. Enumerable.Range(0, FrameCount).Select(i => ArtCatalogue.Sprites.Get(NameOf(i)))],
                FrameChangingSpeed = Curve.Lines((0, 2), (0.05f, 0.15f), (1, 0.02f)),
                ShortestTimeBetweenFrames = 0.02f,
                MaximumVelocity = FullSpeed,
            }
        );

    /// <summary>The belt at rest, and the dark behind its wheels.</summary>
    public static void Paint(Painter painter) => PaintBelt(painter.Fill(Belt, Palette.Rubber.Dark), frame: 0);

    private static string NameOf(int frame) => $"Cars/TankTrack{frame}";

    private static void PaintBelt(Painter painter, int frame)
    {
        painter.Stroke(Belt, Palette.Ink, 2.8f);
        for (var link = 0; link < Links; link++)
        {
            var (at, degrees) = Along((link + frame / (float)FrameCount) / Links);
            painter.At(
                at.X,
                at.Y + Height,
                p => p.Fill(Figure.Box(-1.3f, -0.7f, 2.6f, 1.4f, 0.4f), Bodywork.Iron.Light),
                degrees
            );
        }
    }

    /// <summary>The place and slope at a share of the way round, clockwise from the top left.</summary>
    private static (Vector2 At, float Degrees) Along(float share)
    {
        var run = share * 2 % 1 * (2 * HalfLength + MathF.PI * Radius);
        var turn = -MathF.Max(0, run - 2 * HalfLength) / Radius / Maths.DegreesToRadians;
        var at = new Vector2(MathF.Min(run - HalfLength, HalfLength), 0) + new Vector2(0, Radius).Rotated(turn);
        return (share < 0.5f ? at : -at, turn);
    }
}

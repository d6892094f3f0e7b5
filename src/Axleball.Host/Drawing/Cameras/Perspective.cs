using System.Numerics;

namespace Axleball.Host;

/// <summary>
/// A lens for a <see cref="Camera"/>: it looks at the flat world from <see cref="Distance"/> in front of it, as a
/// camera in a room looks at a board on the wall. What is nearer shows larger, and a tilted lens sees the far side
/// smaller. Since the world is flat, the whole picture is one projective map of the plane, so shapes stay quads.
/// </summary>
public sealed class Perspective
{
    /// <summary>Nearer than this to the eye, a point counts as behind it.</summary>
    private const float Nearest = 1e-3f;

    /// <summary>The angle that the view spans from its bottom to its top, in degrees, between 1 and 179.</summary>
    public float FieldOfView
    {
        get;
        set => field = Math.Clamp(value, 1, 179);
    } = 60;

    /// <summary>How far the eye stands in front of the world's plane, in units.</summary>
    public float Distance { get; set; } = 300;

    /// <summary>Degrees that the lens is turned up about its horizontal axis: it then looks above its own position.</summary>
    public float Tilt { get; set; }

    /// <summary>
    /// From world points (x, y, 0, 1) to homogeneous pixels (x w, y w, 0, w), for a lens at <paramref name="eye"/> that
    /// fills <paramref name="pixels"/>.
    /// </summary>
    public Matrix4x4 WorldToPixels(Vector2 eye, Rect pixels, bool mirrored)
    {
        var (sin, cos) = MathF.SinCos(Tilt * Maths.DegreesToRadians);
        var focal = pixels.Height / 2 / MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);
        var across = mirrored ? -focal : focal;
        // In the lens's frame a point at (x, y) from the eye lies x across, y cos - d sin up and y sin + d cos deep.
        var toLens = new Matrix4x4
        {
            M11 = across,
            M22 = focal * cos,
            M24 = sin,
            M33 = 1,
            M41 = -eye.X * across,
            M42 = focal * (-eye.Y * cos - Distance * sin),
            M44 = -eye.Y * sin + Distance * cos,
        };
        var centre = new Matrix4x4(Matrix3x2.CreateTranslation(pixels.Center));
        return toLens * centre;
    }

    /// <summary>The pixel of a world point, or null for one behind the eye.</summary>
    public static Vector2? Project(Vector2 point, in Matrix4x4 worldToPixels)
    {
        var pixel = Vector4.Transform(new Vector4(point, 0, 1), worldToPixels);
        return pixel.W > Nearest ? new Vector2(pixel.X, pixel.Y) / pixel.W : null;
    }

    /// <summary>Where the ray through a pixel meets the world, or null where it looks past it.</summary>
    public static Vector2? Unproject(Vector2 pixel, in Matrix4x4 worldToPixels)
    {
        // The map is one of (x, y, 1), so its inverse takes a pixel back up to scale; the scale's sign says which side
        // of the eye the point is on.
        if (!Matrix4x4.Invert(worldToPixels, out var inverse))
            return null;
        var point = Vector4.Transform(new Vector4(pixel, 0, 1), inverse);
        return point.W > 0 ? new Vector2(point.X, point.Y) / point.W : null;
    }
}

using System.Numerics;

namespace Axleball.Host;

/// <summary>
/// A view of the world around its node, shown on the screen or drawn into a texture: orthographic, or through a
/// <see cref="Perspective"/> lens.
/// </summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    /// <summary>The running camera marked <see cref="IsMain"/>, or else the first that draws to the screen.</summary>
    public static Camera? Main => Engine.Current.System<FrameComposer>().MainCamera;

    public bool IsMain { get; set; }

    /// <summary>Half the height of the view, in units.</summary>
    public float Size { get; set; } = 153.5f;

    /// <summary>One bit for each object layer that it sees.</summary>
    public int VisibleLayers { get; set; } = AllLayers;

    /// <summary>A camera of greater depth draws later, over the others.</summary>
    public float Depth { get; set; }

    /// <summary>What the view is cleared to; null draws over what is there.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Null draws to the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// For how many frames a picture of this camera may stand, where a live picture need not be as smooth as play. A
    /// window redraws a texture that much less often. On the screen, where drawing is dear, it lets the whole picture
    /// stand as long as every camera there allows and nothing drawn over the screen, such as the interface, changes.
    /// </summary>
    public int FramesPerPicture { get; set; } = 1;

    /// <summary>The part of the screen or texture that it fills, 0 to 1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = DrawList.Whole;

    /// <summary>Swaps left and right.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Set, the camera looks through this lens from in front of its node, and ignores its size and turn.</summary>
    public Perspective? Perspective { get; set; }

    /// <summary>The viewport in pixels of its texture, or of <see cref="Application.ScreenSize"/>.</summary>
    public Rect PixelRect => Viewport.Transformed(Matrix3x2.CreateScale(Target?.Size ?? App.ScreenSize));

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>The width and height of the view, in units.</summary>
    public Vector2 ViewSize => new(2 * Size * Aspect, 2 * Size);

    /// <summary>
    /// The upright rectangle around the part of the world that it sees. A lens that sees the horizon sees everywhere.
    /// </summary>
    public Rect View => Perspective is null ? Rect.Around(Vector2.Zero, ViewSize).Transformed(Pose) : Footprint();

    public Matrix3x2 WorldToPixels
    {
        get
        {
            var pixels = PixelRect;
            var scale = pixels.Height / (2 * Size);
            Matrix3x2.Invert(Pose, out var toCamera);
            return toCamera
                * Matrix3x2.CreateScale(Mirrored ? -scale : scale, scale)
                * Matrix3x2.CreateTranslation(pixels.Center);
        }
    }

    /// <summary>From world points (x, y, 0, 1) to homogeneous pixels, for either kind of camera.</summary>
    public Matrix4x4 Projection =>
        Perspective?.WorldToPixels(Node.Position, PixelRect, Mirrored) ?? new Matrix4x4(WorldToPixels);

    private Matrix3x2 Pose =>
        Matrix3x2.CreateRotation(Node.Rotation * Maths.DegreesToRadians) * Matrix3x2.CreateTranslation(Node.Position);

    public bool Sees(int layer) => (VisibleLayers & 1 << layer) != 0;

    /// <summary>The pixel of a world point; a point behind a lens has none, and gives the middle of the view.</summary>
    public Vector2 WorldToScreen(Vector2 point) =>
        Perspective is null
            ? Vector2.Transform(point, WorldToPixels)
            : Perspective.Project(point, Projection) ?? PixelRect.Center;

    /// <summary>The world point under a pixel; above a lens's horizon, the point under the camera.</summary>
    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Perspective is null
            ? Matrix3x2.Invert(WorldToPixels, out var inverse)
                ? Vector2.Transform(pixel, inverse)
                : Node.Position
            : Perspective.Unproject(pixel, Projection) ?? Node.Position;

    private Rect Footprint()
    {
        var projection = Projection;
        var pixels = PixelRect;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        ReadOnlySpan<Vector2> corners =
        [
            pixels.Min,
            pixels.Max,
            pixels.Min.WithX(pixels.Max.X),
            pixels.Min.WithY(pixels.Max.Y),
        ];
        foreach (var corner in corners)
        {
            if (Perspective.Unproject(corner, projection) is not { } point)
                return DrawList.Everywhere;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min, max);
    }
}

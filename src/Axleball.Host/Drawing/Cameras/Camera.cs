namespace Axleball.Host;

/// <summary>An orthographic view of the world around its node, shown on the screen or drawn into a texture.</summary>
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

    /// <summary>The part of the screen or texture that it fills, 0 to 1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = DrawList.Whole;

    /// <summary>Swaps left and right.</summary>
    public bool Mirrored { get; set; }

    /// <summary>The viewport in pixels of its texture, or of <see cref="Application.ScreenSize"/>.</summary>
    public Rect PixelRect => Viewport.Transformed(Matrix3x2.CreateScale(Target?.Size ?? App.ScreenSize));

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>The width and height of the view, in units.</summary>
    public Vector2 ViewSize => new(2 * Size * Aspect, 2 * Size);

    /// <summary>The upright rectangle around the part of the world that it sees.</summary>
    public Rect View => Rect.Around(Vector2.Zero, ViewSize).Transformed(Pose);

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

    private Matrix3x2 Pose =>
        Matrix3x2.CreateRotation(Node.Rotation * Maths.DegreesToRadians) * Matrix3x2.CreateTranslation(Node.Position);

    public bool Sees(int layer) => (VisibleLayers & 1 << layer) != 0;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToPixels);

    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Matrix3x2.Invert(WorldToPixels, out var inverse) ? Vector2.Transform(pixel, inverse) : Node.Position;
}

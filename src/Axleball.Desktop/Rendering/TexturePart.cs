namespace Axleball.Desktop;

/// <summary>Where a sprite lies in an OpenGL texture, 0 to 1.</summary>
internal readonly record struct TexturePart(uint Id, Rect Area)
{
    public Vector2 At(Vector2 uv) => Area.Min + uv * Area.Size;
}

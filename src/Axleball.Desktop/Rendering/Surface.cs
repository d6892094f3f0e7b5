namespace Axleball.Desktop;

/// <summary>
/// An OpenGL frame buffer to draw into, as many pixels high, and whether its rows run from the top as a window keeps
/// them in memory, rather than from the bottom.
/// </summary>
internal readonly record struct Surface(uint FrameBuffer, float Height, bool TopRowFirst = false)
{
    /// <summary>The rectangle, given with y up from the bottom, as the frame buffer's own rows count it.</summary>
    public Rect Rows(Rect area) =>
        TopRowFirst ? new Rect(new(area.Min.X, Height - area.Max.Y), new(area.Max.X, Height - area.Min.Y)) : area;
}

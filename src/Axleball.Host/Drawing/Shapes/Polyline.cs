namespace Axleball.Host;

/// <summary>A line of even width through points, which may change every frame.</summary>
public sealed class Polyline : Renderer
{
    /// <summary>In the node's space, unless <see cref="WorldSpace"/>.</summary>
    public Vector2[] Points { get; set; } = [];

    public bool WorldSpace { get; set; }

    public float Width { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    public override void Draw(DrawList list)
    {
        if (WorldSpace)
            list.Transform = Matrix3x2.Identity;
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[Points.Length];
        for (var i = 0; i < ribbon.Length; i++)
            ribbon[i] = new RibbonPoint(Points[i], Width, Color, i / (ribbon.Length - 1f));
        Ribbon.Draw(list, ribbon);
    }
}

namespace Axleball.Host;

/// <summary>Something that a canvas draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>With none, the canvas's.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether its rectangle stops the pointer, however transparent it is.</summary>
    public bool TakesPointer { get; set; } = true;

    internal Rect Area => Node.OwnRect?.Area ?? default;

    /// <param name="color">Its own colour, faded by the groups above it.</param>
    protected internal abstract void Draw(DrawList list, Rect area, Color color);
}

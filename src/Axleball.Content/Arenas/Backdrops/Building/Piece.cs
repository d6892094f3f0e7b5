namespace Axleball.Content;

/// <summary>One thing in a layer of scenery. Pieces are immutable and shared by every round.</summary>
public abstract class Piece
{
    /// <summary>Adds what shows of it within the view, both in the layer's units.</summary>
    public abstract void Draw(DrawList list, Rect view);

    /// <summary>Adds the sprites that it may draw.</summary>
    public virtual void Foresee(List<Sprite> sprites) { }

    /// <summary>Paints the same into a still picture.</summary>
    public abstract void Paint(Painter painter, Rect view);

    /// <summary>Paints it for a picture too small for fine detail.</summary>
    public virtual void Sketch(Painter painter, Rect view) => Paint(painter, view);
}

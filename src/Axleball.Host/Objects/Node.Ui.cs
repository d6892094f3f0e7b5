namespace Axleball.Host;

// A node's rectangle is part of its place, so the node keeps it at hand and tells it about new parents.
public sealed partial class Node
{
    /// <summary>The node's UI rectangle. A node without one gets an empty one, at its position.</summary>
    public UiRect Rect => OwnRect ?? Add(new UiRect());

    internal UiRect? OwnRect { get; private set; }

    private void AdoptRect(UiRect rect)
    {
        if (OwnRect is not null)
            throw new InvalidOperationException($"{Path} already has a rectangle.");
        OwnRect = rect;
        rect.AttachTo(this);
    }
}

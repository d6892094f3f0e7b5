/*
 * Pairs this node's collider, once and on creation, with that of each listed node, passing over
 * empty entries and nodes that have none.
 */
namespace Axleball.Game;

/// <summary>Keeps this node's shape from colliding with those of the listed nodes.</summary>
public sealed class IgnoreCollisions : Component
{
    public required Node?[] ignoreCollisionObjects;

    protected override void OnCreate()
    {
        if (ShapeOf(Node) is not { } own)
            return;
        foreach (var other in ignoreCollisionObjects)
        {
            if (other is not null && ShapeOf(other) is { } shape)
                own.Ignore(shape);
        }
    }

    private Collider? ShapeOf(Node node)
    {
        // The warning is tied to this component, whichever node lacks the collider.
        var shape = node.Find<Collider>();
        if (shape is null)
            Debug.LogWarning("null collider", this);
        return shape;
    }
}

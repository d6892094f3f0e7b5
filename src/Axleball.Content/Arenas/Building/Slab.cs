/*
 * Turns a figure into a node whose origin is its pivot, so that outline, picture and motion share
 * one centre. The constructor fixes the geometry and the sprite, and each Build makes a new node
 * from them.
 */
namespace Axleball.Content;

/// <summary>A piece of terrain with a closed outline, which may move.</summary>
internal sealed class Slab
{
    private const int BehindLand = -1;

    private readonly Surface _surface;
    private readonly Motion? _motion;
    private readonly Vector2 _pivot;
    private readonly Vector2[] _outline;
    private readonly Sprite _sprite;

    public Slab(Figure outline, Surface surface, Motion? motion)
    {
        (_surface, _motion) = (surface, motion);
        _pivot = motion?.Pivot ?? outline.Bounds.Center;
        // Relative to the pivot: about (-296, 118), the corner (-300, 128) becomes (-4, 10).
        _outline = [.. outline.Points().Select(point => point - _pivot)];
        var picture = new TerrainPicture(_outline, surface, floor: null);
        _sprite = Picture.Sprite("Slab", picture.Bounds, painter => picture.Paint(painter, picture.Bounds));
    }

    public Node Build()
    {
        // Slivers are for a driven swing or spin; a sliding, hinged or still slab keeps one
        // polygon.
        var node = _surface
            .Body(
                "Slab",
                _motion is { Turns: true } ? [.. Slivers.Of(_outline)] : [new PolygonCollider { Points = _outline }]
            )
            .At(_pivot)
            .With(new SpriteRenderer { Sprite = _sprite }.InTerrain(BehindLand));
        // Install changes the node's RigidBody, so the body has to exist by now.
        _motion?.Install(node);
        if (_motion is { InSocket: true })
            node.Add(new SunkInLand());
        return node;
    }
}

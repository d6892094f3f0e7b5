/*
 * Builds its layers once, at the start. Each is a node beside this one that holds tinted copies of
 * the child sprites and has its own RotationMovement with the same speed. Five shades go one unit
 * higher and one sorting order lower each time, and an optional black layer goes one unit below.
 */
namespace Axleball.Game;

/// <summary>Gives a turning group of sprites depth, by stacking ever darker copies behind it.</summary>
public sealed class SpriteEffect3D : Beside<RotationMovement>
{
    private static readonly float[] Shades = [0.9f, 0.6f, 0.5f, 0.4f, 0.3f];

    /// <summary>Adds a black copy just below, as an outline.</summary>
    public bool useGreenInline { get; init; } = true;

    protected override void OnStart()
    {
        // The orbit's speed is taken here too, because the layers copy it and the sibling may not
        // have started yet.
        Sibling.speed = Sibling.parentMovement?.speed ?? Sibling.speed;
        for (var depth = 0; depth < Shades.Length; depth++)
            AddLayer(Shades[depth], order: -1 - depth, rise: depth);
        if (useGreenInline)
            AddLayer(shade: 0, order: -1 - Shades.Length, rise: -1);
    }

    private void AddLayer(float shade, int order, float rise)
    {
        var offset = new Vector2(0, rise);
        var layer = new Node($"{Node.Name}Depth").With(new RotationMovement { speed = Sibling.speed });
        // Under the parent, not under this node, a layer keeps its vertical offset while it turns
        // and stays out of the loop over the children.
        Stage.Add(layer, Node.Position + offset, Node.Rotation, Node.Parent);
        foreach (var child in Node.Children)
        {
            if (child.Find<SpriteRenderer>() is not { } front)
                continue;
            front.SortingLayer = SortingLayers.Arena;
            var copy = new SpriteRenderer
            {
                Sprite = front.Sprite,
                Color = new Color(shade, shade, shade),
                SortingLayer = SortingLayers.Arena,
                SortingOrder = order,
            };
            Stage.Add(new Node(child.Name).With(copy), child.Position + offset, layer.Rotation, layer);
        }
    }
}

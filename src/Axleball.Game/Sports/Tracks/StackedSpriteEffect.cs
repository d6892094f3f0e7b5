/*
 * Builds five tinted copies of the first child at start, then sets them 1 to 5 units above the
 * node every frame, so the stack rises straight up however the node is turned.
 */
namespace Axleball.Game;

/// <summary>Gives a flat picture depth, by stacking ever darker copies of its first child behind it.</summary>
public sealed class StackedSpriteEffect : Component
{
    private static readonly float[] Greys = [0.9f, 0.6f, 0.5f, 0.4f, 0.3f];

    private readonly List<Node> _layers = [];

    public override void Check(Findings findings) =>
        findings.Require(Node.Children.Count > 0, "needs a child to stack");

    protected override void OnStart()
    {
        foreach (var grey in Greys)
        {
            var layer = Stage.Add(Node.Children[0].Copy(), Node);
            layer.Position = Node.Position + Vector2.UnitY;
            layer.Rotation = Node.Rotation;
            // The count is read before this layer joins the list, so the orders run from 0 for the
            // lightest copy to -4 for the darkest.
            foreach (var sprite in layer.FindAllInChildren<SpriteRenderer>())
                (sprite.SortingOrder, sprite.Color) = (-_layers.Count, new Color(grey, grey, grey));
            _layers.Add(layer);
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < _layers.Count; i++)
            _layers[i].Position = Node.Position + new Vector2(0, i + 1);
    }
}

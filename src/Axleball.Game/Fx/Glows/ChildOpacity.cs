/*
 * Sets one alpha on the sprites found on start and remembers it for GetOpacity, which doesn't read
 * the sprites.
 */
namespace Axleball.Game;

/// <summary>Fades the sprites of a node's direct children together.</summary>
public sealed class ChildOpacity : Component
{
    private SpriteRenderer[] _childRenderers = [];
    private float _opacity = 1;

    public float GetOpacity() => _opacity;

    public void SetOpacity(float newOpacity)
    {
        _opacity = newOpacity;
        foreach (var renderer in _childRenderers)
            renderer.SetAlpha(newOpacity);
    }

    protected override void OnStart()
    {
        // Children without a sprite renderer are dropped, and children added later are not faded.
        _childRenderers = [.. Node.Children.Select(child => child.Find<SpriteRenderer>()).OfType<SpriteRenderer>()];
        _opacity = 1;
    }
}

using System.Runtime.InteropServices;

namespace Axleball.Host;

/// <summary>Finds the sprites that may come on screen soon: hidden ones, those near the view, and those foretold.</summary>
public sealed class SpriteForecast
{
    /// <summary>How far beyond the main camera's view is near, in views.</summary>
    private const float Reach = 0.4f;

    private readonly List<Sprite> _sprites = [];

    /// <summary>Some may be listed twice. The list holds until the next survey.</summary>
    public ReadOnlySpan<Sprite> Survey()
    {
        _sprites.Clear();
        var near = Camera.Main?.View is { } view
            ? Rect.Around(view.Center, view.Size * (1 + 2 * Reach))
            : DrawList.Everywhere;
        foreach (var root in Stage.Roots)
            Survey(root, near);
        return CollectionsMarshal.AsSpan(_sprites);
    }

    private void Survey(Node node, Rect near)
    {
        foreach (var component in node.Components)
        {
            if (component is IForeseesSprites seer && component.IsRunning)
                seer.Foresee(_sprites);
            else if (component is Image { Sprite: { } picture })
                _sprites.Add(picture);
            else if (component is SpriteRenderer { Sprite: { } sprite } renderer)
            {
                // What waits in a pool may be put anywhere.
                if (!renderer.IsRunning || near.Overlaps(renderer.Bounds))
                    _sprites.Add(sprite);
            }
        }
        foreach (var child in node.Children)
            Survey(child, near);
    }
}

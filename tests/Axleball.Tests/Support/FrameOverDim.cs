namespace Axleball.Tests;

/// <summary>One picture of the game as the window would draw it, split at a dim that covers the whole screen.</summary>
internal sealed class FrameOverDim
{
    private readonly DrawQuad[] _quads;
    private readonly int _dim;

    /// <summary>Composes the picture and finds the first translucent colour over the whole screen with that alpha.</summary>
    public FrameOverDim(float alpha)
    {
        _quads = Compose();
        _dim = Array.FindIndex(
            _quads,
            quad =>
                quad is { Sprite.Name: "Solid", A.Position: { X: 0, Y: 0 } }
                && quad.C.Position == App.ScreenSize
                && MathF.Abs(quad.A.Color.A - alpha) < 0.01f
        );
        Assert.True(_dim >= 0, $"No dim of alpha {alpha} covers the screen");
    }

    /// <summary>The names of the pictures that the game draws now.</summary>
    public static IEnumerable<string> Drawn() => Compose().Select(quad => quad.Sprite.Name);

    /// <summary>The pictures drawn under the dim, by name.</summary>
    public IEnumerable<string> Under => _quads[.._dim].Select(quad => quad.Sprite.Name);

    /// <summary>The pictures drawn over it, without the letters of its texts, which are sprites named by their character.</summary>
    public IEnumerable<string> Over =>
        _quads[(_dim + 1)..].Select(quad => quad.Sprite.Name).Where(name => name.Length > 1);

    /// <summary>The pictures of the images on and below a node.</summary>
    public static HashSet<string> PicturesOf(Node node) =>
        [
            .. node.SelfAndDescendants()
                .SelectMany(each => each.Components.OfType<Image>())
                .Select(image => image.Sprite?.Name)
                .OfType<string>(),
        ];

    private static DrawQuad[] Compose()
    {
        var list = new DrawList();
        Engine.Current.System<FrameComposer>().Compose(list, App.ScreenSize);
        return list.Quads.ToArray();
    }
}

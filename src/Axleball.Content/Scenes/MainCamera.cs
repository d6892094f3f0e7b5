namespace Axleball.Content;

/// <summary>The camera that shows a scene's world, clearing to its background, and leaves the interface to the UI's own.</summary>
internal static class MainCamera
{
    public static Node Build(Color background) =>
        new Node("Main Camera")
            .Tagged(Tags.MainCamera)
            .With(
                new Camera
                {
                    IsMain = true,
                    VisibleLayers = ~Layers.Mask(Layers.UI),
                    Background = background,
                }
            );
}

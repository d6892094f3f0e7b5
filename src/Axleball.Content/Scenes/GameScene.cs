namespace Axleball.Content;

/// <summary>The scene of every match. The loader adds the controller, which builds the arena and the cars.</summary>
public static class GameScene
{
    public static void Register(TemplateLibrary templates) => templates.AddScene(SceneNames.Game, Roots);

    private static IEnumerable<Node> Roots() =>
        [
            new Node("Main Camera")
                .Tagged(Tags.MainCamera)
                .With(
                    new Camera
                    {
                        IsMain = true,
                        VisibleLayers = ~Layers.Mask(Layers.UI),
                        Background = Palette.Ink,
                    },
                    new CameraResizer()
                ),
            new Node("Loader").With(new Loader { helmetHitEffect = EffectTemplates.Poof, slowmotionSpeed = 0.3f }),
            MatchHud.Build(),
        ];
}

namespace Axleball.Content;

/// <summary>The scene of every match. The loader adds the controller, which builds the arena and the cars.</summary>
public static class GameScene
{
    /// <summary>The same scene under power soccer's own controller. The menus always load the usual one.</summary>
    public const string PowerSoccerLayout = "PowerSoccerGame";

    public static void Register(TemplateLibrary templates)
    {
        templates.AddScene(SceneNames.Game, Roots<FootballScene>, GlobalConstants.NarrowestMatchAspect);
        templates.AddScene(PowerSoccerLayout, Roots<SecretSoccerScene>, GlobalConstants.NarrowestMatchAspect);
    }

    private static IEnumerable<Node> Roots<TController>()
        where TController : FootballScene, new() =>
        [
            MainCamera.Build(Palette.Ink).With(new CameraResizer(), new ReplayVirtualScreenCreator()),
            new Node("Loader").With(
                new Loader
                {
                    NewController = () => new TController(),
                    helmetHitEffect = EffectTemplates.Poof,
                    slowmotionSpeed = 0.3f,
                }
            ),
            MatchHud.Build(),
        ];
}

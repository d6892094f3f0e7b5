/*
 * Registers three scenes that share one layout and differ in their controller and in whether they
 * are for practice. Each registration passes Roots a function that makes the controller from a
 * SceneParts. Roots builds the camera first, and Controller then makes the loaders and player
 * controllers, calls the function and puts the results on one node. Those parts are new for each
 * build, while the MatchData is a single object that the scenes have in common.
 */
namespace Axleball.Content;

/// <summary>
/// The scenes of the sports car: the practice ground that a new player of one onboarding group starts on, and the
/// match of two sports cars, and a round of the streak tournament. Each holds its scene controller with the loaders and the players' controllers it needs.
/// </summary>
public static class EventScenes
{
    /// <summary>The match of two sports cars, whose computer's car is player 1's.</summary>
    public const string SportsMatch = nameof(SportsMatch);

    private const float MarkerSeconds = 1;

    /// <summary>
    /// Two components limit the marker's life: it goes when its effect has finished, or after
    /// MarkerSeconds if it is still there.
    /// </summary>
    public static Template TargetMarker { get; } =
        new(
            "Effects/TargetMarker",
            () =>
                new Node("TargetMarker").With(
                    Emitters.Stars(Palette.Gold.Light, 4),
                    new PlayEffectOnStart { destroyWhenFinished = true },
                    new DestroyAfterTime { TimeToDestroy = MarkerSeconds }
                )
        );

    /// <summary>
    /// Must stay below TargetMarker, because static initialisers run from top to bottom and the
    /// marker would still be null if this came first. One instance serves all three scenes, so a
    /// value changed on it while playing would carry over into the next scene.
    /// </summary>
    public static MatchData MatchData { get; } =
        new()
        {
            BallTemplate = BallTemplates.EventDriven,
            TargetMarker = TargetMarker,
            RespawnEffectTemplate = EffectTemplates.Poof,
            DefaultLevel = PracticeLevel.Data,
        };

    /// <summary>
    /// The ball and the marker are registered here because MatchData refers to them. The practice
    /// and streak levels add their own templates before the scenes.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        templates.Add(BallTemplates.EventDriven).Add(TargetMarker);
        PracticeLevel.Register(templates);
        StreakLevels.Register(templates);
        // The only scene built with practice set, which adds the tutorials and is passed on to the
        // HUD.
        templates.AddScene(
            SceneNames.PracticeMenuBase,
            () =>
                Roots(
                    practice: true,
                    parts => new PracticeScene
                    {
                        MatchData = MatchData,
                        LevelLoader = parts.Levels,
                        CarLoader = parts.Cars,
                        Player1Controller = parts.One,
                        Player2Controller = parts.Two,
                        MatchCamera = parts.Camera,
                    }
                ),
            GlobalConstants.NarrowestMatchAspect
        );
        // Has the same parts as the sports match below; only the controller's type differs. Roots
        // accepts it because it is a kind of MatchScene.
        templates.AddScene(
            SceneNames.TournamentGameScene,
            () =>
                Roots(
                    practice: false,
                    parts => new TournamentGameScene
                    {
                        MatchData = MatchData,
                        LevelLoader = parts.Levels,
                        CarLoader = parts.Cars,
                        Player1Controller = parts.One,
                        Player2Controller = parts.Two,
                        MatchCamera = parts.Camera,
                    }
                ),
            GlobalConstants.NarrowestMatchAspect
        );
        templates.AddScene(
            SportsMatch,
            () =>
                Roots(
                    practice: false,
                    parts => new MatchScene
                    {
                        MatchData = MatchData,
                        LevelLoader = parts.Levels,
                        CarLoader = parts.Cars,
                        Player1Controller = parts.One,
                        Player2Controller = parts.Two,
                        MatchCamera = parts.Camera,
                    }
                ),
            GlobalConstants.NarrowestMatchAspect
        );
    }

    /// <summary>
    /// The camera is made before the list because it is needed twice: as a root of the scene and as
    /// the source of the MatchCamera given to the controller. Outside practice the spread adds an
    /// empty array, so no tutorial node appears at all.
    /// </summary>
    private static IEnumerable<Node> Roots(bool practice, Func<SceneParts, MatchScene> scene)
    {
        var camera = Camera();
        return
        [
            camera,
            new Node("SportsInput").With(new SportsInputManager()),
            Controller(camera, scene),
            SportsHud.Build(practice),
            .. practice ? [PracticeTutorials.Build()] : Array.Empty<Node>(),
        ];
    }

    private static Node Camera() =>
        MainCamera.Build(Palette.Ink).With(new CameraResizer(), new SteppedCamera(), new MatchCamera());

    /// <summary>The scene's controller, named as the rest of the game finds a match's, with what it works with.</summary>
    private static Node Controller(Node camera, Func<SceneParts, MatchScene> scene)
    {
        // The bare new() calls take their types from the record's parameters. The two player
        // controllers have the same type, so swapping them would still compile but give each side
        // the other's player.
        var parts = new SceneParts(
            new(),
            new(),
            new() { Player = PlayerType.Player1 },
            new() { Player = PlayerType.Player2 },
            camera.Get<MatchCamera>()
        );
        // The function runs before With attaches anything, so the controller must only store the
        // parts at that point. The objects it stores are the same ones that are attached to this
        // node, and the controller is added after them.
        return new Node(Loader.SCENE_MANAGER_NAME).With(parts.Levels, parts.Cars, parts.One, parts.Two, scene(parts));
    }

    /// <summary>
    /// Carries the parts to the controller functions in Register under readable names, so that each
    /// function can fill its own controller type without searching the node.
    /// </summary>
    private sealed record SceneParts(
        LevelLoader Levels,
        CarLoader Cars,
        PlayerController One,
        PlayerController Two,
        MatchCamera Camera
    );
}

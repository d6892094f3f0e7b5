namespace Axleball.Content;

/// <summary>The demo match in each of the menu's arenas, and the veil that hides its coming and going.</summary>
internal static class DemoLayouts
{
    private const float VeilSeconds = 0.45f;
    private const float GroundY = -60;

    /// <summary>Canvas units between the tab bar and the ground.</summary>
    private const float SoilShown = 13;

    private static readonly Template[] All =
    [
        .. MenuArenas.All.Select(arena => new Template($"Demo/Level{(int)arena.Id}", () => Layout(arena.Id))),
    ];

    public static void Register(TemplateLibrary templates) => Array.ForEach(All, layout => templates.Add(layout));

    public static DemoMatch Player() => new() { Layouts = All };

    /// <summary>The menu's veil over the world, which belongs behind the screens.</summary>
    public static Node Veil()
    {
        var image = new Image { Color = Palette.Ink.WithAlpha(0), TakesPointer = false };
        var cut = new AnimatedState("Cut", VeilSeconds)
            .On(DemoMatch.CutTrigger)
            .Track(Curve.EaseInOut(0.9f, 0), alpha => image.Alpha = alpha);
        return Kit.Layer("Veil").With(image, new Animator { RealTime = true, States = [new("Idle"), cut] });
    }

    private static Node Layout(LevelID arena) =>
        new Node(Loader.SCENE_MANAGER_NAME).With(
            new BackgroundScene
            {
                bgLevelID = (int)arena,
                gameMode = GameMode.Football,
                sceneCars = [.. CarCatalogue.Designs.Select(car => car.Id)],
                CameraHeight = GroundY + MenuScene.HalfView - (TabBar.Height + SoilShown) * MenuScene.Zoom,
                menuHelmetHitEffect = EffectTemplates.Poof,
            }
        );
}

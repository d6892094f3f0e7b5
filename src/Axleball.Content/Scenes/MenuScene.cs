namespace Axleball.Content;

/// <summary>The scene that holds the menus: the handler, which builds each screen when it first shows it, and the tab bar.</summary>
public static class MenuScene
{
    /// <summary>Low enough for the cars on the screens, which sort above it piece by piece, to stay under dialogs.</summary>
    public const int CanvasOrder = -100;

    /// <summary>How much more of the world the camera sees than a screenful, to fit the demo match in under the logo.</summary>
    public const float Zoom = 1.25f;

    /// <summary>
    /// The demo match behind the menus is scenery: where drawing is dear, it moves at a third of play's pace while the
    /// player touches nothing, and at full pace again from the first touch.
    /// </summary>
    private const int DemoFramesPerPicture = 3;

    /// <summary>Half the height of the camera's view.</summary>
    public static float HalfView => CameraResizer.TargetOrthoHeight() * Zoom;

    public static void Register(TemplateLibrary templates)
    {
        templates.AddScene(SceneNames.Menu, () => [Camera(), MenuBackdrop.Build().Scaled(Zoom), Canvas()]);
        MenuPopups.Register(templates);
        PickLists.Register(templates);
        DemoLayouts.Register(templates);
    }

    private static Node Camera() =>
        new Node("Camera")
            .Tagged(Tags.MainCamera)
            .With(
                new Camera
                {
                    IsMain = true,
                    VisibleLayers = ~Layers.Mask(Layers.UI, Layers.Tournament),
                    Background = Palette.Panel.Dark,
                    Size = HalfView,
                    FramesPerPicture = DemoFramesPerPicture,
                }
            );

    private static Node Canvas()
    {
        var tabBar = TabBar.Build();
        var sidebar = Sidebar.Build();
        var screens = Kit.SafeArea("Screens").With(sidebar, tabBar);
        var veil = DemoLayouts.Veil();
        var mascot = MascotBubble.Build();
        var handler = new MenuHandler
        {
            ScreenLayer = screens,
            NavigationBar = tabBar.Get<NavigationBarScript>(),
            Sidebar = sidebar.Get<SidebarScript>(),
            PopupTemplates = MenuPopups.All,
            DemoVeil = veil.Get<Animator>(),
            testingMenu = TestingMenu.Template,
            BobbleheadUI = mascot.Get<NewBobbleheadUIScript>(),
        };
        // The guide's arrows look for their layer as the handler's second child.
        return Kit.Screen("Canvas", CanvasOrder)
            .With(handler, new MenuMusic(), veil, OnboardingLayers.MenuArrowLayer(), screens, mascot);
    }
}

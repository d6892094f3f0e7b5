namespace Axleball.Content;

/// <summary>
/// The scenes of the streak tournament: its base, whose menu loads the screens and the top bar as scenes of their own
/// over the stadium, and the victory and defeat screens laid over a finished round. The round's match is one of the
/// sports car's scenes.
/// </summary>
public static class StreakScenes
{
    public static void Register(TemplateLibrary templates)
    {
        templates.AddScene(SceneNames.TournamentMenuBase, Base);
        templates.AddScene(SceneNames.TournamentMenu, () => [StreakMenuScreen.Build()]);
        templates.AddScene(SceneNames.MatchUp, MatchUpScreen.Build);
        templates.AddScene(SceneNames.MainMenu, () => [StreakHubScreen.Build()]);
        templates.AddScene(SceneNames.TopBar, () => [StreakTopBar.Build()]);
        templates.AddScene(SceneNames.MatchEndScreenVictory, () => [MatchEndScreen.Build()]);
        templates.AddScene(SceneNames.MatchEndScreenDefeat, () => [MatchEndScreen.Build()]);
        StreakParts.Register(templates);
        StreakRow.Register(templates);
    }

    private static IEnumerable<Node> Base() =>
        [
            new Node("Camera")
                .Tagged(Tags.MainCamera)
                .With(
                    new Camera
                    {
                        IsMain = true,
                        VisibleLayers = ~Layers.Mask(Layers.UI, Layers.Tournament),
                        Background = Palette.Panel.Dark,
                        Size = MenuScene.HalfView,
                    }
                ),
            MenuBackdrop.Build().Scaled(MenuScene.Zoom),
            new Node("MenuController").With(
                new MenuController
                {
                    _menuScreens = [SceneNames.TournamentMenu, SceneNames.MatchUp, SceneNames.MainMenu],
                    _defaultMenu = SceneNames.TournamentMenu,
                    _menuComponents = [SceneNames.TopBar],
                },
                new SceneLoadHelper(),
                new MenuMusic()
            ),
        ];
}

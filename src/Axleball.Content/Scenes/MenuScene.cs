namespace Axleball.Content;

/// <summary>The scene that holds the menus.</summary>
public static class MenuScene
{
    // TODO: the menu screens and their MenuHandler
    public static void Register(TemplateLibrary templates) =>
        templates.AddScene(
            SceneNames.Menu,
            () => [new Node("Camera").Tagged(Tags.MainCamera).With(new Camera { IsMain = true })]
        );
}

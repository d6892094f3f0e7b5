namespace Axleball.Desktop;

/// <summary>Where a game is put together, for the window, the lab and the tests alike.</summary>
public static class DesktopServices
{
    /// <summary>Starts a game in its first scene, with the content and the desktop's services.</summary>
    /// <param name="replaceServices">Swaps services before the game has used any.</param>
    /// <param name="templates">Scenes and templates to use in place of the content's own.</param>
    public static Engine Launch(
        EngineOptions options,
        Action<ServiceSet>? replaceServices = null,
        TemplateLibrary? templates = null
    )
    {
        var services = new ServiceSet().AddContent().AddLocalServices();
        replaceServices?.Invoke(services);
        var engine = new Engine(options with { Templates = templates ?? GameContent.Templates, Services = services });
        engine.Stage.LoadScene(GameContent.FirstScene);
        return engine;
    }
}

using System.Text.Json.Nodes;

namespace Axleball.Desktop;

/// <summary>
/// Uses the other cores while the graphics driver loads. It lists the content, opens the fonts, sets up the shapes of
/// the stored files and runs code that is slow the first time, so that the game finds all of it ready.
/// </summary>
internal static class WarmUp
{
    public static void Start()
    {
        // The game lists the sprites as soon as its window is open. On the rehearsal's thread, after the templates,
        // they were often not listed by then, and the game listed them itself.
        InBackground(static () => _ = ArtCatalogue.Sprites);
        InBackground(static () => Rehearse(GameContent.FirstScene, SceneNames.Menu));
        InBackground(static () =>
        {
            _ = JsonNode.Parse("""{ "a": 1 }""", documentOptions: new() { AllowDuplicateProperties = false })!["a"];
            // The first scene reads the services' files, and setting up their shapes took 20 to 45 ms before its
            // first picture.
            _ = StoredShapes.Default.Notifications;
            _ = StoredShapes.Default.Progress;
            foreach (var role in (FontRole[])[FontRole.Display, FontRole.Normal])
                SystemFonts.Shared.CapHeight(role);
            _ = GameSounds.Library;
            RehearseDrawing();
            SvgSprites.WarmUp();
        });
    }

    /// <summary>Builds scenes without putting them on the stage, where they would come to life.</summary>
    private static void Rehearse(params string[] scenes)
    {
        using var game = NewGame();
        foreach (var scene in scenes)
            Templates.Get(NodeStage.SceneFolder + scene).Build();
    }

    private static void RehearseDrawing()
    {
        using var game = NewGame();
        Stage.Add(new Node("Screen").With(new Canvas(), new Node("Text").With(new Label { Text = GameWindow.Title })));
        game.Tick();
        var list = new DrawList();
        game.System<FrameComposer>().Compose(list, App.ScreenSize);
        foreach (ref readonly var quad in list.Quads)
            Raster.Paint(quad.Sprite, quad.Magnification, mayPack: false).Dispose();
    }

    /// <summary>A game without a data directory, so it leaves no trace.</summary>
    private static Engine NewGame() =>
        new(new EngineOptions { Templates = GameContent.Templates, Services = new ServiceSet().AddContent() });

    /// <summary>What fails here fails again in the game, which reports it.</summary>
    private static void InBackground(Action work) => _ = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
}

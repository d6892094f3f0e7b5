namespace Axleball.Desktop;

/// <summary>The window, and the renderer that shows the current game in it.</summary>
public sealed class GameDisplay : IDisposable
{
    private readonly GameRenderer _renderer;

    /// <summary>How many scenes had been loaded at the last picture; null before the first.</summary>
    private int? _sceneLoads;

    private bool _wasLoading;

    public GameDisplay(Vector2 size, bool fullScreen = false)
    {
        Window = GameWindow.Open(size);
        if (fullScreen)
            Window.ToggleFullScreen();
        _renderer = new GameRenderer
        {
            BetweenScenes = TidyBetweenScenes,
            LetsPicturesStand = Window.DrawsWithProcessor,
        };
    }

    public GameWindow Window { get; }

    /// <inheritdoc cref="GameRenderer.Textures"/>
    public (int Count, long Bytes) Textures => _renderer.Textures;

    /// <summary>Draws the game as it is now and puts the picture on the screen, unless the last one may stand.</summary>
    public void Show()
    {
        var area = Letterbox.Fit(App.ScreenSize, Window.PixelSize).Area;
        if (_renderer.Draw(frameBuffer: 0, Window.PixelSize, area))
            Window.Present();
        ProcessMemory.TrimNowAndThen();
        ProcessMemory.ReleaseIdleCodeNowAndThen();
        // A scene change may bring libraries of its own.
        if (_sceneLoads is null || (Stage.IsLoading && !_wasLoading))
            ProcessMemory.ListIdleCode();
        if (_sceneLoads is null)
            _renderer.PaintAhead(area.Height);
        (_sceneLoads, _wasLoading) = (Stage.LoadCount, Stage.IsLoading);
    }

    /// <summary>The first menu comes while little garbage has been made, and the player is waiting.</summary>
    private void TidyBetweenScenes()
    {
        if (_sceneLoads > 1)
            ProcessMemory.Tidy();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Window.Dispose();
    }
}

namespace Axleball.Desktop;

/// <summary>The window, and the renderer that shows the current game in it.</summary>
public sealed class GameDisplay : IDisposable
{
    private readonly GameRenderer _renderer;
    private string? _scene;
    private int _sceneLoads;

    public GameDisplay(Vector2 size, bool fullScreen = false)
    {
        Window = GameWindow.Open(size);
        if (fullScreen)
            Window.ToggleFullScreen();
        _renderer = new GameRenderer();
    }

    public GameWindow Window { get; }

    /// <inheritdoc cref="GameRenderer.AcceptSnapshots"/>
    public void AcceptSnapshots() => _renderer.AcceptSnapshots();

    /// <summary>Draws the game as it is now and puts the picture on the screen.</summary>
    public void Show()
    {
        var area = Letterbox.Fit(App.ScreenSize, Window.PixelSize).Area;
        _renderer.Draw(frameBuffer: 0, Window.PixelSize, area);
        Window.Present();
        if (_scene is null)
            _renderer.PaintAhead(area.Height);
        else if (_sceneLoads != Stage.LoadCount && _scene != GameContent.FirstScene)
            ProcessMemory.Tidy();
        (_scene, _sceneLoads) = (Stage.ActiveScene, Stage.LoadCount);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Window.Dispose();
    }
}

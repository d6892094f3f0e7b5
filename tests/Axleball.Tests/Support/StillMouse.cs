namespace Axleball.Tests;

/// <summary>
/// A mouse that stands at one spot of the window, fed to the game every frame as the window feeds it, while the
/// window may take another shape around it.
/// </summary>
public sealed class StillMouse
{
    private readonly PointerFeed _feed = new(Controls.Pointer);
    private readonly Vector2 _at;
    private Vector2 _window;

    /// <param name="at">In the window's pixels from the top left, which a window that takes a new size keeps.</param>
    public StillMouse(GameSession game, Vector2 at)
    {
        (_at, _window) = (at, App.WindowSize);
        // The player puts it there first.
        Frames(game, 0.1f);
    }

    public void Resize(Vector2 window)
    {
        _window = window;
        App.ResizeWindow(window);
    }

    public void Frames(GameSession game, float seconds)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            _feed.Take(_at, _window, down: false, press: null);
            game.Frames();
        }
    }
}

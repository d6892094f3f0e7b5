/*
 * Gives interface tests a running host, a canvas to build on and simulated input. The test
 * framework makes a new instance for each test, so Host, Root and Clicks start fresh. Input takes
 * effect only when frames run, which Point, Click and Tap do themselves.
 */
namespace Axleball.Tests;

/// <summary>A bare canvas whose units are screen pixels from the screen's middle, and a hand on the mouse and keys.</summary>
public abstract class UiFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so Host already exists here.
    /// </summary>
    protected UiFixture() => Root = Host.Spawn(new Canvas());

    protected TestHost Host { get; } = new();

    protected Node Root { get; }

    protected List<string> Clicks { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The Image gives the pointer something to hit, and a click adds the name to Clicks in order.
    /// </summary>
    protected Node Button(string name, float x = 0, float y = 0) =>
        Kit.Box(name, 100, 40).At(x, y).With(new Image(), new Button()).OnClick(() => Clicks.Add(name));

    protected void Point(float x, float y, bool down = false)
    {
        Controls.Pointer.MoveTo(App.ScreenSize / 2 + new Vector2(x, y));
        Controls.Pointer.Button.Set(down);
        Host.Frames();
    }

    protected void Click(float x = 0, float y = 0)
    {
        Point(x, y, down: true);
        Point(x, y);
    }

    protected void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            // Press and release fall before the same frame, so even so short a tap must register.
            Controls[key].Press();
            Controls[key].Release();
            Host.Frames(3);
        }
    }
}

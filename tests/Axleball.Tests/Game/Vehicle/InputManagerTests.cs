namespace Axleball.Tests;

public sealed class InputManagerTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Key.Escape, true, 1)]
    [InlineData(Key.Pad2Start, true, 1)]
    [InlineData(Key.Escape, false, 0)]
    [InlineData(Key.Enter, true, 0)]
    public void The_back_key_is_reported_once_a_press(Key key, bool enabled, int reports)
    {
        _host.Spawn(new InputManager());
        InputManager.Instance.EnableAndroidBackButton(enabled);
        InputManager.KeyDown.Add(_ => _heard.Add("back"));

        Controls[key].Press();
        _host.Frames(5);

        Assert.Equal(reports, _heard.Count);
    }
}

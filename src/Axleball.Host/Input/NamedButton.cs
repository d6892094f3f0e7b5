namespace Axleball.Host;

/// <summary>A button by name, held while any of its keys is, or while an on-screen control says so.</summary>
public sealed class NamedButton
{
    private readonly InputSwitch _onScreen = new();
    private InputSwitch[] _keys = [];

    public bool IsHeld { get; private set; }

    /// <inheritdoc cref="InputSwitch.WasPressed"/>
    public bool WasPressed { get; private set; }

    /// <inheritdoc cref="InputSwitch.WasReleased"/>
    public bool WasReleased { get; private set; }

    /// <summary>Replaces the button's keys.</summary>
    public void Bind(params Key[] keys) => _keys = Array.ConvertAll(keys, key => Controls[key]);

    public void Press() => _onScreen.Press();

    public void Release() => _onScreen.Release();

    internal void BeginFrame()
    {
        _onScreen.BeginFrame();
        var held = _onScreen.IsHeld;
        foreach (var key in _keys)
            held |= key.IsHeld;
        WasPressed = held && !IsHeld;
        WasReleased = !held && IsHeld;
        IsHeld = held;
    }
}

namespace Axleball.Host;

/// <summary>A button by name, held while any of its keys is.</summary>
public sealed class NamedButton
{
    private InputSwitch[] _keys = [];

    public bool IsHeld { get; private set; }

    /// <inheritdoc cref="InputSwitch.WasPressed"/>
    public bool WasPressed { get; private set; }

    /// <inheritdoc cref="InputSwitch.WasReleased"/>
    public bool WasReleased { get; private set; }

    internal Key[] Keys { get; private set; } = [];

    /// <summary>Held by an on-screen control.</summary>
    internal bool IsOnScreen { get; private set; }

    /// <summary>Replaces the button's keys.</summary>
    public void Bind(params Key[] keys)
    {
        Keys = keys;
        _keys = Array.ConvertAll(keys, key => Controls[key]);
    }

    /// <summary>Holds the button down from an on-screen control, from the next frame until it is released.</summary>
    public void Press() => IsOnScreen = true;

    public void Release() => IsOnScreen = false;

    internal void BeginFrame()
    {
        var held = IsOnScreen;
        foreach (var key in _keys)
            held |= key.IsHeld;
        WasPressed = held && !IsHeld;
        WasReleased = !held && IsHeld;
        IsHeld = held;
    }
}

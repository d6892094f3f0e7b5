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

    /// <summary>Replaces the button's keys.</summary>
    public void Bind(params Key[] keys) => _keys = Array.ConvertAll(keys, key => Controls[key]);

    internal void BeginFrame()
    {
        var held = false;
        foreach (var key in _keys)
            held |= key.IsHeld;
        WasPressed = held && !IsHeld;
        WasReleased = !held && IsHeld;
        IsHeld = held;
    }
}

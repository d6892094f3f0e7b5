namespace Axleball.Host;

/// <summary>The player's input as the current frame sees it. A window or a script feeds it between frames.</summary>
public sealed class InputState
{
    private readonly InputSwitch[] _keys = Array.ConvertAll(Enum.GetValues<Key>(), _ => new InputSwitch());
    private readonly Dictionary<string, NamedAxis> _axes = [];
    private readonly Dictionary<string, NamedButton> _buttons = [];
    private string _nextTyped = "";

    public PointerState Pointer { get; } = new();

    /// <summary>The characters typed since the last frame.</summary>
    public string Typed { get; private set; } = "";

    public InputSwitch this[Key key] => _keys[(int)key];

    /// <summary>
    /// The frames since the player last typed, moved or scrolled the pointer, or pressed, held or let go of a key or of
    /// the mouse.
    /// </summary>
    public int FramesSinceInput { get; private set; }

    /// <summary>The axis of that name, made on first use.</summary>
    public NamedAxis Axis(string name) => _axes.TryGetValue(name, out var axis) ? axis : _axes[name] = new NamedAxis();

    /// <summary>The button of that name, made on first use.</summary>
    public NamedButton Button(string name) =>
        _buttons.TryGetValue(name, out var button) ? button : _buttons[name] = new NamedButton();

    public void Type(string text) => _nextTyped += text;

    /// <summary>Lets go of every key and of the mouse, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        foreach (var key in _keys)
            key.Release();
        Pointer.Button.Release();
    }

    internal void BeginFrame(float seconds)
    {
        (Typed, _nextTyped) = (_nextTyped, "");
        Pointer.BeginFrame();
        foreach (var key in _keys)
            key.BeginFrame();
        foreach (var button in _buttons.Values)
            button.BeginFrame();
        foreach (var axis in _axes.Values)
            axis.BeginFrame(seconds);
        FramesSinceInput = HasInput() ? 0 : FramesSinceInput + 1;
    }

    private bool HasInput()
    {
        if (Typed.Length > 0 || Pointer.Delta != Vector2.Zero || Pointer.Wheel != 0 || IsTouched(Pointer.Button))
            return true;
        foreach (var key in _keys)
            if (IsTouched(key))
                return true;
        return false;

        static bool IsTouched(InputSwitch button) => button.IsHeld || button.WasReleased;
    }
}

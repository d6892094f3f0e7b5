namespace Axleball.Game;

/// <summary>Puts the testing menu into a development build's scene while it is active, and takes it away after.</summary>
public sealed class LoadDebugMenu : Component
{
    public required Template DebugMenuTemplate { get; init; }

    public Node? LoadedMenu { get; private set; }

    protected override void OnEnable()
    {
        if (!DevelopmentGate.IsOpen)
            return;
        LoadedMenu?.Destroy();
        LoadedMenu = DebugMenuTemplate.Instantiate(Node);
        Fit(LoadedMenu);
    }

    protected override void OnDisable()
    {
        if (!DevelopmentGate.IsOpen)
            return;
        LoadedMenu?.Destroy();
        LoadedMenu = null;
    }

    /// <summary>Stretches the menu over its parent, whatever the template's own placement.</summary>
    internal static void Fit(Node menu)
    {
        menu.LocalScale = Vector2.One;
        menu.LocalPosition = Vector2.Zero;
        var rect = menu.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}

namespace Axleball.Host;

/// <summary>Runs the UI: hands out pointer and key input before the frame, and lays things out after it.</summary>
public sealed class UiSystem : EngineSystem
{
    private readonly PointerRouter _pointer;

    public UiSystem()
    {
        _pointer = new PointerRouter(this);
        Focus = new UiFocus(this);
    }

    public static UiSystem Current => Engine.Current.System<UiSystem>();

    public UiFocus Focus { get; }

    /// <summary>The camera of every root canvas that names none.</summary>
    public Camera? DefaultCamera { get; set; }

    /// <summary>The graphic under the pointer, if any.</summary>
    public Node? Hovered => _pointer.Hovered;

    internal List<Canvas> Canvases { get; } = [];

    internal List<Selectable> Selectables { get; } = [];

    internal List<Layout> Layouts { get; } = [];

    /// <summary>The node of the topmost graphic that takes the pointer at a screen point.</summary>
    public Node? HitTest(Vector2 screenPoint)
    {
        Canvas? top = null;
        Node? hit = null;
        foreach (var canvas in Canvases)
            if ((top is null || !canvas.IsBehind(top)) && canvas.HitTest(screenPoint) is { } node)
                (top, hit) = (canvas, node);
        return hit;
    }

    /// <summary>The component that a press at a screen point would go to. It may be a disabled control.</summary>
    public Component? PressTargetAt(Vector2 screenPoint) => PointerRouter.PressTargetOf(HitTest(screenPoint));

    /// <summary>What a node's rectangle covers of the screen, in pixels; null if it is on no canvas.</summary>
    public static Rect? ScreenRect(Node node) =>
        node.OwnRect is { } rect && node.FindInParents<Canvas>() is { } canvas
            ? rect.Area.Transformed(node.LocalToWorld * canvas.WorldToScreen)
            : null;

    /// <summary>Lays everything out at once, for code that needs the result before the frame ends.</summary>
    public void LayOutNow()
    {
        foreach (var canvas in Canvases)
            canvas.FitScreen();
        foreach (var layout in Layouts)
            layout.Apply();
    }

    protected internal override void BeforeFrame()
    {
        _pointer.Route(Controls.Pointer);
        Focus.ReadKeys();
    }

    protected internal override void AfterFrame()
    {
        LayOutNow();
        // A group above a control may have been switched, and does not say so.
        for (var i = 0; i < Selectables.Count; i++)
            Selectables[i].RefreshState();
    }
}

namespace Axleball.Host;

/// <summary>
/// Draws the graphics on and below its node, in tree order, as one renderer. A root canvas lays itself over its
/// camera's view, so its nodes have world positions, and sprites and particles below it show and sort with it. A
/// nested canvas takes its part of the tree out, to draw and take the pointer at its own layer and order.
/// </summary>
public sealed partial class Canvas : Renderer
{
    public Canvas() => SortingLayer = SortingLayers.UI;

    /// <summary>The camera of a root canvas; with none, <see cref="UiSystem.DefaultCamera"/>, or the bare screen.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The canvas stays where it is put, as a sprite does, and any camera may see it.</summary>
    public bool InWorld { get; init; }

    public Canvas RootCanvas => Node.Parent?.FindInParents<Canvas>()?.RootCanvas ?? this;

    /// <summary>The camera through which it reaches the screen, if any.</summary>
    public Camera? Viewer =>
        RootCanvas is var root && root.Camera.OrNull() is { } own ? own
        : root.InWorld ? Camera.Main
        : UiSystem.Current.DefaultCamera.OrNull();

    public Matrix3x2 WorldToScreen => Viewer?.WorldToPixels ?? Matrix3x2.Identity;

    public override bool InScreenSpace => Viewer is null;

    /// <summary>A screen point in the space of a node that lies on a canvas.</summary>
    public static Vector2 ScreenToLocal(Node node, Vector2 screenPoint) =>
        node.ToLocal(node.FindInParents<Canvas>()?.ScreenToWorld(screenPoint) ?? screenPoint);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Viewer?.ScreenToWorld(screenPoint) ?? screenPoint;

    public override void Draw(DrawList list)
    {
        var alpha = 1f;
        for (var node = Node.Parent; node is not null; node = node.Parent)
            if (node.Find<UiGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
        Draw(list, Node, alpha);
    }

    internal void FitScreen()
    {
        if (InWorld || RootCanvas != this)
            return;
        var size = Node.Find<ReferenceScaler>()?.CanvasSize ?? App.ScreenSize;
        var camera = Viewer;
        Node.Rect.Size = size;
        Node.Position = camera?.Node.Position ?? App.ScreenSize / 2;
        Node.Rotation = camera?.Node.Rotation ?? 0;
        Node.LocalScale = (camera?.ViewSize ?? App.ScreenSize) / size / (Node.Parent?.WorldScale ?? Vector2.One);
    }

    protected internal override void OnEnable()
    {
        UiSystem.Current.Canvases.Add(this);
        FitScreen();
    }

    protected internal override void OnDisable() => UiSystem.Current.Canvases.Remove(this);

    private void Draw(DrawList list, Node node, float alpha)
    {
        var clips = false;
        foreach (var component in node.Components)
        {
            if (!component.IsRunning)
                continue;
            if (component is Canvas && component != this)
                return;
            if (component is UiGroup group)
                alpha *= group.Alpha;
            clips |= component is RectClip;
        }
        if (alpha <= 0)
            return;

        list.Transform = node.LocalToWorld;
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsRunning: true } graphic)
                continue;
            list.Material = graphic.Material ?? Material;
            graphic.Draw(list, graphic.Area, graphic.Color.WithAlpha(graphic.Alpha * alpha));
        }

        if (clips)
            list.PushClip(node.OwnRect?.Area ?? default);
        foreach (var child in node.Children)
            if (child.Active)
                Draw(list, child, alpha);
        if (clips)
            list.PopClip();
    }
}

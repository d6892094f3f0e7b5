namespace Axleball.Game;

/// <summary>
/// What the guide's arrows and bubble keep clear of: the buttons and texts on screen and the pictures marked
/// <see cref="GuideKeepsClear"/>. What holds the guide's target, and a panel or backdrop that fills much of the screen,
/// leaves no room to keep: the guide can only stand over it. The mascot's bubble on its way out is as good as gone, and
/// of another arrow only its graphic counts. Of those, the texts, the logo and the arrows are what names a thing or
/// points at it, which the guide covers last of all.
/// Canvases are scaled each their own way, so the areas are in the screen's pixels.
/// </summary>
public static class GuideClearance
{
    /// <summary>A button or text that covers more of the screen than this is a backdrop or a panel.</summary>
    private const float LargestShare = 0.3f;

    /// <summary>A group faded below this is on its way out or not yet in, and hides what it holds.</summary>
    private const float Faded = 0.05f;

    /// <summary>The screen, in the pixels of the canvas that a node is drawn on; empty off every canvas.</summary>
    public static Rect ScreenOf(Node node) =>
        node.FindInParents<Canvas>()?.RootCanvas is { } root && root.Node.Find<UiRect>() is { } rect
            ? rect.WorldArea.Transformed(root.WorldToScreen)
            : default;

    /// <summary>A node's area in the pixels of the screen.</summary>
    public static Rect OnScreen(Node node, Rect worldArea) =>
        node.FindInParents<Canvas>()?.RootCanvas is { } root ? worldArea.Transformed(root.WorldToScreen) : default;

    /// <summary>
    /// Fills the list with the areas to keep clear, leaving out the guide's own nodes and its target, and the other
    /// list, if given, with those of them that name or point: the texts, the logo and the arrows.
    /// </summary>
    public static void Gather(List<Rect> into, Rect screen, Node own, Node? target, List<Rect>? names = null)
    {
        into.Clear();
        names?.Clear();
        var walker = new Walker(into, names, own, target, AreaOf(screen) * LargestShare);
        foreach (var root in Stage.Roots)
            Walk(root, null, walker);
    }

    /// <summary>How much of an area those kept clear cover; an area under two of them counts twice.</summary>
    public static float Covered(Rect area, List<Rect> clear)
    {
        var covered = 0f;
        foreach (var each in clear)
            covered += AreaOf(area.Intersection(each));
        return covered;
    }

    /// <summary>How much of an area lies off the screen.</summary>
    public static float OffScreen(Rect area, Rect screen) => AreaOf(area) - AreaOf(area.Intersection(screen));

    public static float AreaOf(Rect area) => area.IsEmpty ? 0 : area.Width * area.Height;

    private readonly record struct Walker(List<Rect> Into, List<Rect>? Names, Node Own, Node? Target, float Largest)
    {
        public void Add(Rect area, bool names)
        {
            Into.Add(area);
            if (names)
                Names?.Add(area);
        }
    }

    private static void Walk(Node node, Canvas? root, in Walker walker)
    {
        if (node.Find<ArrowHighlight>() is { } arrow)
        {
            // Another arrow is kept clear of by its graphic alone, so that arrows shown together stand apart.
            if (node != walker.Own && root is not null && arrow.ArrowTransform is { IsActiveOnStage: true } holder)
                foreach (var graphic in holder.Children)
                    if (graphic.Find<UiRect>() is { } drawn)
                        walker.Add(drawn.WorldArea.Transformed(root.WorldToScreen), names: true);
            return;
        }
        if (
            !node.IsActiveOnStage
            || node == walker.Own
            || node == walker.Target
            || node.Find<UiGroup>() is { Enabled: true, Alpha: < Faded }
            || node.Find<BobbleheadBubblePlacement>() is { Bubble.hiding: true }
        )
            return;
        if (node.Find<Canvas>() is { Enabled: true } canvas)
            root = canvas.RootCanvas.InWorld ? null : canvas.RootCanvas;
        if (
            root is not null
            && Keeps(node)
            && node.Find<UiRect>() is { } rect
            && walker.Target?.IsWithin(node) != true
            && Upright(node, rect).Transformed(root.WorldToScreen) is var area
            && AreaOf(area) is > 0 and var size
            && size <= walker.Largest
        )
            walker.Add(area, Names(node));
        foreach (var child in node.Children)
            Walk(child, root, walker);
    }

    /// <summary>
    /// The area that a node shows, as if it stood upright: a spinning wheel or a swaying logo covers no more than when it
    /// is still, where the box round it turned would reach into the corners beside it.
    /// </summary>
    private static Rect Upright(Node node, UiRect rect)
    {
        var scale = Vector2.Abs(node.WorldScale);
        if (node.Find<GuideKeepsClear>()?.Shown is { } shown)
            return Rect.Around(node.ToWorld(shown.Center), shown.Size * scale);
        return Rect.Around(rect.WorldArea.Center, rect.Area.Size * scale);
    }

    private static bool Names(Node node) =>
        node.Find<Label>() is { Enabled: true, Text.Length: > 0 } || node.Find<GuideKeepsClear>() is not null;

    private static bool Keeps(Node node) =>
        node.Find<Selectable>() is { Enabled: true }
        || node.Find<Label>() is { Enabled: true, Text.Length: > 0 }
        || node.Find<GuideKeepsClear>() is not null;
}

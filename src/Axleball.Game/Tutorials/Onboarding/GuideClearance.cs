namespace Axleball.Game;

/// <summary>
/// What the guide's arrows and bubble keep clear of: the buttons and texts on screen and the pictures marked
/// <see cref="GuideKeepsClear"/>. What holds the guide's target, and a panel or backdrop that fills much of the screen,
/// leaves no room to keep: the guide can only stand over it. The mascot's bubble on its way out is as good as gone, and
/// of another arrow only its graphic counts. Of those, the texts, the logo and the arrows are what names a thing or
/// points at it, which the guide covers last of all; of a text, that is the lines that it fills, not the room that
/// its box keeps round them.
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
        public void Add(Rect area, Rect? named = null)
        {
            Into.Add(area);
            if (named is { } name)
                Names?.Add(name);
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
                    {
                        var shown = drawn.WorldArea.Transformed(root.WorldToScreen);
                        walker.Add(shown, shown);
                    }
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
            walker.Add(area, Named(node, rect)?.Transformed(root.WorldToScreen));
        foreach (var child in node.Children)
            Walk(child, root, walker);
    }

    /// <summary>
    /// The area that a node shows, as if it stood upright: a spinning wheel or a swaying logo covers no more than when it
    /// is still, where the box round it turned would reach into the corners beside it.
    /// </summary>
    private static Rect Upright(Node node, UiRect rect) =>
        Upright(node, node.Find<GuideKeepsClear>()?.Shown ?? rect.Area);

    /// <summary>A part of a node's own rectangle, in the world, as it would stand upright.</summary>
    private static Rect Upright(Node node, Rect part) =>
        Rect.Around(node.ToWorld(part.Center), part.Size * Vector2.Abs(node.WorldScale));

    /// <summary>
    /// What of a node names a thing, upright: of a text, the lines that it fills as it aligns them, since a box kept
    /// taller or wider than its text, as a pack's title's is for a longer language, names nothing beyond them; of a
    /// picture kept clear, what it shows. Null where it names nothing.
    /// </summary>
    private static Rect? Named(Node node, UiRect rect) =>
        node.Find<GuideKeepsClear>() is not null ? Upright(node, rect)
        : node.Find<Label>() is { Enabled: true, Text.Length: > 0 } label ? Upright(node, Lines(label, rect.Area))
        : null;

    /// <summary>Where in its box the lines of a text lie, as it aligns them; no larger than the box.</summary>
    private static Rect Lines(Label label, Rect box)
    {
        var size = Vector2.Min(label.Layout.Size, box.Size);
        var (row, column) = Math.DivRem((int)label.Align, 3);
        var min = new Vector2(
            box.Min.X + (box.Width - size.X) * column / 2,
            box.Max.Y - (box.Height - size.Y) * row / 2 - size.Y
        );
        return new Rect(min, min + size);
    }

    private static bool Keeps(Node node) =>
        node.Find<Selectable>() is { Enabled: true }
        || node.Find<Label>() is { Enabled: true, Text.Length: > 0 }
        || node.Find<GuideKeepsClear>() is not null;
}

/*
 * Finds the node under a screen point on one canvas, and tells which of two canvases is drawn
 * first. The hit test turns the point into world space once, then walks the tree depth first,
 * front to back; the order test falls back on the tree where camera depth and sorting key tie.
 */
namespace Axleball.Host;

// What the pointer reaches: the reverse of the order of drawing.
public sealed partial class Canvas
{
    internal Node? HitTest(Vector2 screenPoint)
    {
        // The walk below starts at the canvas's own node, so groups above it must be asked here.
        for (var node = Node.Parent; node is not null; node = node.Parent)
            if (node.Find<UiGroup>() is { Enabled: true, TakesPointer: false })
                return null;
        return new Rect(Vector2.Zero, App.ScreenSize).Contains(screenPoint)
            ? HitTest(Node, ScreenToWorld(screenPoint))
            : null;
    }

    public bool IsBehind(Canvas other)
    {
        // Depth counts only where both canvases have a camera; otherwise the sorting key decides.
        var order = (Viewer, other.Viewer) is ({ } mine, { } theirs) ? mine.Depth.CompareTo(theirs.Depth) : 0;
        if (order == 0)
            order = SortingKey.CompareTo(other.SortingKey);
        return order == 0 ? ComesFirst(Node, other.Node) : order < 0;
    }

    private static bool ComesFirst(Node first, Node second)
    {
        // An ancestor comes before what lies below it.
        if (first.IsWithin(second) || second.IsWithin(first))
            return !first.IsWithin(second);
        // Climbs to the two siblings where the branches part: for A/B/C and A/D, B and D are
        // compared. Without a common ancestor both end at roots.
        while (first.Parent is { } parent && !second.IsWithin(parent))
            first = parent;
        while (second.Parent != first.Parent)
            second = second.Parent!;
        foreach (var sibling in first.Parent?.Children ?? Stage.Roots)
            if (sibling == first || sibling == second)
                return sibling == first;
        return false;
    }

    private Node? HitTest(Node node, Vector2 point)
    {
        var takesPointer = false;
        foreach (var component in node.Components)
        {
            if (!component.IsRunning)
                continue;
            switch (component)
            {
                // Each of these shuts out the whole subtree, whatever graphic was found before it.
                case Canvas when component != this:
                case UiGroup { TakesPointer: false }:
                case RectClip when !Covers(node, point):
                    return null;
                case Graphic { TakesPointer: true }:
                    takesPointer = true;
                    break;
            }
        }
        // Later children are drawn over earlier ones, and all over their parent, so the node
        // itself comes last.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i] is { Active: true } child && HitTest(child, point) is { } hit)
                return hit;
        return takesPointer && Covers(node, point) ? node : null;
    }

    /// <summary>
    /// A node without a rect covers nothing, so a clip on it hides its subtree from the pointer.
    /// </summary>
    private static bool Covers(Node node, Vector2 point) => node.OwnRect?.ContainsWorldPoint(point) == true;
}

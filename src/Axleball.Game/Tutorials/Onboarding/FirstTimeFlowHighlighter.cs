namespace Axleball.Game;

/// <summary>
/// Places the guided first run's bobbing arrows on what the player should touch next, over every menu screen. An
/// arrow follows its target and goes as soon as the target is gone or hidden. The control that the first arrow points at
/// takes the keys' focus, so that a player on the keyboard presses what the guide asks for.
/// </summary>
public sealed class FirstTimeFlowHighlighter : SingletonBase<FirstTimeFlowHighlighter>
{
    private const float DefaultOffset = 10;

    private readonly List<Node> highlights = [];

    /// <summary>The arrow that is copied for each target; it carries an <see cref="ArrowHighlight"/>.</summary>
    public required Template Highlighter { get; init; }

    /// <summary>Where the arrows go; by default the menu handler's second child, which draws above the screens.</summary>
    public Node? Parent { get; set; }

    public IReadOnlyList<Node> Highlights => highlights;

    public void Highlight(Node? objectToHighlight) => Highlight(objectToHighlight, new Vector2(1, 0), DefaultOffset);

    public void Highlight(Node? objectToHighlight, Vector2 Direction, float offset)
    {
        if (!objectToHighlight.Exists() || ArrowParent() is not { } parent)
            return;
        var arrow = Highlighter.Instantiate(parent);
        arrow.Position = ArrowHighlight.MiddleOf(objectToHighlight);
        arrow.LocalScale = Vector2.One;
        highlights.Add(arrow);
        arrow.Get<ArrowHighlight>().InitArrow(Direction, objectToHighlight, offset);
        if (
            highlights.Count == 1
            && (objectToHighlight.FindInParents<Selectable>() ?? objectToHighlight.FindInChildren<Selectable>())
                is { } control
        )
            UiSystem.Current.Focus.Select(control);
    }

    public void ResetHighlight()
    {
        foreach (var arrow in highlights)
            Remove(arrow);
        highlights.Clear();
    }

    public void ResetHighlight(Node objectToReset)
    {
        if (highlights.Remove(objectToReset))
            Remove(objectToReset);
    }

    public override void Check(Findings findings)
    {
        base.Check(findings);
        findings.Require(
            Highlighter.Prototype.Find<ArrowHighlight>() is not null,
            "its arrow template has no ArrowHighlight"
        );
    }

    /// <summary>The arrow stops following at once; the node goes at the frame's end.</summary>
    private static void Remove(Node arrow)
    {
        if (!arrow.Exists())
            return;
        arrow.Active = false;
        arrow.Destroy();
    }

    /// <summary>Outside the menus, where no handler holds a layer for them, the arrows lie on this node's own canvas.</summary>
    private Node? ArrowParent()
    {
        if (!Parent.Exists())
            Parent =
                Stage.Find<MenuHandler>() is { Node.Children.Count: > 1 } handler ? handler.Node.Children[1]
                : Node.Find<Canvas>() is not null ? Node
                : null;
        return Parent;
    }
}

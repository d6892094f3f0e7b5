namespace Axleball.Game;

/// <summary>
/// Keeps a row of stars, and the plate behind it, as wide as the slots that are in use. The plate reaches in to meet
/// the other row's while that one shows, and keeps to its own stars when it stands alone. A row alone stands in the
/// middle, where the two rows would meet, in play and at the end.
/// </summary>
public sealed class StarRowFit : Component
{
    private Edges? _margin;

    public required Node[] Slots { get; init; }

    public required Node Plate { get; init; }

    /// <summary>From one slot to the next.</summary>
    public required float Pitch { get; init; }

    /// <summary>The other row's plate, which this one meets in the middle.</summary>
    public Node? Partner { get; set; }

    /// <summary>How far the plate reaches past the row on each side while the other row's plate shows.</summary>
    public required Edges Meeting { get; init; }

    /// <summary>How far it reaches while the row stands alone.</summary>
    public required Edges Alone { get; init; }

    protected override void OnLateFrame()
    {
        var used = 0;
        foreach (var slot in Slots)
            used += slot.Active ? 1 : 0;
        Plate.Active = used > 0;
        if (Node.Rect.Width != used * Pitch)
            Node.Rect.Size = Node.Rect.Size.WithX(used * Pitch);
        var isAlone = Partner is not { IsActiveOnStage: true };
        if (isAlone)
            CentreOnMiddle();
        var margin = isAlone ? Alone : Meeting;
        if (margin == _margin)
            return;
        _margin = margin;
        Plate.Rect.SetOffsets(new Vector2(-margin.Left, -margin.Bottom), new Vector2(margin.Right, margin.Top));
    }

    /// <summary>
    /// The row hangs from its inner end at the middle, wherever the scoreboard's animation has put it; alone, it moves
    /// over by its own pivot's share of its width, so that its middle lies there instead.
    /// </summary>
    private void CentreOnMiddle()
    {
        var rect = Node.Rect;
        var centred = (rect.Pivot.X - 0.5f) * rect.Width;
        if (rect.AnchoredPosition.X != centred)
            rect.AnchoredPosition = rect.AnchoredPosition.WithX(centred);
    }
}

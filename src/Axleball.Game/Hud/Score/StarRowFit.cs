namespace Axleball.Game;

/// <summary>Keeps a row of stars, and the plate behind it, as wide as the slots that are in use.</summary>
public sealed class StarRowFit : Component
{
    public required Node[] Slots { get; init; }

    public required Node Plate { get; init; }

    /// <summary>From one slot to the next.</summary>
    public required float Pitch { get; init; }

    protected override void OnLateFrame()
    {
        var used = 0;
        foreach (var slot in Slots)
            used += slot.Active ? 1 : 0;
        Plate.Active = used > 0;
        if (Node.Rect.Width != used * Pitch)
            Node.Rect.Size = Node.Rect.Size.WithX(used * Pitch);
    }
}

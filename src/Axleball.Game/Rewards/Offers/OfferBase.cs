namespace Axleball.Game;

/// <summary>One offer of the rotation: its id, which is what the save keeps, and the panel that shows it.</summary>
public sealed record OfferBase
{
    public required string Id { get; init; }

    /// <summary>Without one, the offer's turn shows nothing.</summary>
    public Template? OfferTemplate { get; init; }

    /// <summary>Where the panel sits in its container, in shares of it.</summary>
    public RectTransformAnchors CanvasAnchors { get; init; } = new();
}

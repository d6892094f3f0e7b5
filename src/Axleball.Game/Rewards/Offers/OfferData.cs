namespace Axleball.Game;

/// <summary>The offers that take turns on a menu, and how long each one stays.</summary>
public sealed record OfferData
{
    /// <summary>The key under which the save keeps which offer runs and since when. It names no offer.</summary>
    public required string Id { get; init; }

    /// <summary>How long one offer stays, in seconds of play.</summary>
    public required float SecondsBetweenRotations { get; init; }

    /// <summary>In the order in which they take their turns.</summary>
    public IReadOnlyList<OfferBase> ListOfOffers { get; init; } = [];
}

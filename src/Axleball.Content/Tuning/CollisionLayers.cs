namespace Axleball.Content;

/// <summary>Which object layers pass through each other. All others collide.</summary>
public static class CollisionLayers
{
    /// <summary>
    /// The menu's ticket bubbles float over the demo match without touching it. A ball that is still leaving the cannon meets cars and ground, but no ball in play. The lid of a golf hole
    /// shares its layer, and so holds up cars and golf balls that nobody has played yet.
    /// </summary>
    public static LayerMatrix Matrix() =>
        new LayerMatrix()
            .Separate(Layers.NoFootball, Layers.NoFootball, Layers.Football)
            .Separate(Layers.CarGuard, Layers.Football, Layers.GolfBall, Layers.NoFootball)
            .Separate(Layers.TicketBubbles, [.. Enumerable.Range(0, 32).Where(layer => layer != Layers.TicketBubbles)]);
}

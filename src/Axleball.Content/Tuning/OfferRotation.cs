namespace Axleball.Content;

/// <summary>The offers that take turns on the menu, each for a while of play; a development build turns them quickly.</summary>
public static class OfferRotation
{
    public static OfferData Release { get; } =
        new()
        {
            Id = "offer_rotation",
            SecondsBetweenRotations = 600,
            ListOfOffers = OfferPanels.All,
        };

    public static OfferData Development { get; } =
        Release with
        {
            Id = "offer_rotation_development",
            SecondsBetweenRotations = 30,
        };

    /// <summary>Of the place where a menu shows the offer.</summary>
    public const float Width = 72;

    /// <summary>Where a menu shows the offer that runs.</summary>
    public static Node Slot()
    {
        var slot = Kit.Box("Offer", Width, 22);
        return slot.With(new OfferRotator { OfferContainer = slot });
    }
}

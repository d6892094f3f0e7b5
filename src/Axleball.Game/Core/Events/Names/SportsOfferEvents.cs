namespace Axleball.Game;

/// <summary>News of the rotating offers.</summary>
public enum SportsOfferEvents
{
    OfferChanged,
    OfferOpened,
    OfferClosed,
    OfferAccepted,
    OfferDeclined,
}

namespace Axleball.Game;

/// <summary>The kinds of special offer, as the <see cref="SportsEvents.Special_Offer"/> event carries them.</summary>
public enum SpecialOffers
{
    UpgradePointsSmall = 0,
    UpgradePointsMedium = 1,
    UpgradePointsBig = 2,
    TicketRefill = 3,
    Fox = 4,
    CoinsRecruit = 5,
    CoinsChallenger = 6,
}

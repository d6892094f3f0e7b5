namespace Axleball.Game;

/// <summary>One special offer: the kind it answers, the pack it sells and what the offer dialog shows of it.</summary>
public sealed record SpecialOffer
{
    public required SpecialOffers Offer { get; init; }

    /// <summary>The offer's picture and words, laid into the dialog's offer area.</summary>
    public required Template OfferObject { get; init; }

    /// <summary>The pack that the dialog's yes button buys.</summary>
    public required IAPInfo Info { get; init; }
}

namespace Axleball.Game;

/// <summary>A product in the store's catalogue.</summary>
public sealed record IAPInfo
{
    /// <summary>The text key of its title.</summary>
    public required string LocalizationKey { get; init; }

    public int Id { get; init; } = -1;

    public required SKUEnum SkuEnum { get; init; }

    /// <summary>The product id of a <see cref="SKUEnum.sku_custom"/> product.</summary>
    public string SKU { get; init; } = "-";

    /// <summary>It is bought once, and grants only what lasts: no coins, tickets, spins or energy.</summary>
    public bool NonConsumable { get; init; }

    /// <summary>If above 0, the offer ends this long after it was first shown.</summary>
    public int MinutesTheOfferLasts { get; init; }

    /// <summary>Cars that the player must own to be offered it.</summary>
    public IReadOnlyList<CarID> RequiredCharacters { get; init; } = [];

    public required IReadOnlyList<IAPContent> ContentPackage { get; init; }

    public string ProductId => SkuEnum == SKUEnum.sku_custom ? SKU : SkuEnum.ToString();
}

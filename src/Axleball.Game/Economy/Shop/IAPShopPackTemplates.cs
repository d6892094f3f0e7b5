namespace Axleball.Game;

/// <summary>A pack of the shop: what it sells, its slot for each shape of rectangle, and the pack shown in its place once it may not be offered.</summary>
public sealed record IAPShopPackTemplates : IDesign<IAPPackID>
{
    public required IAPPackID IAPPackID { get; init; }

    /// <summary>The product it sells; none for a pack that sells nothing.</summary>
    public IAPInfo? Info { get; init; }

    public required Template Small { get; init; }

    public required Template Wide { get; init; }

    public required Template Tall { get; init; }

    public required Template Large { get; init; }

    /// <summary>Not used by the grid.</summary>
    public Template? Dynamic { get; init; }

    /// <summary>Shown instead when this one may not be offered: owned, expired, or missing a car it needs.</summary>
    public IAPShopPackTemplates? _backupPack { get; init; }

    public IAPShopPackTemplates? BackupBack => _backupPack;

    public IAPPackID Id => IAPPackID;

    public string? ProductId => Info?.ProductId;

    public Template For(IAPSlotSize size) =>
        size switch
        {
            IAPSlotSize.Wide => Wide,
            IAPSlotSize.Tall => Tall,
            IAPSlotSize.Large => Large,
            _ => Small,
        };
}

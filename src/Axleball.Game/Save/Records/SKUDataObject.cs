namespace Axleball.Game;

/// <summary>A store product that was bought, and how many times.</summary>
public sealed class SKUDataObject(string sku, int amount)
{
    private string _SKU = sku;
    private int _Amount = amount;

    public string SKU
    {
        get => _SKU;
        set => _SKU = value;
    }

    public int Amount
    {
        get => _Amount;
        set => _Amount = value;
    }
}

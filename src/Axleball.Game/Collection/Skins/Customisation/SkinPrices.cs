/*
 * Reads a part's coin price from the database's shop data at each call, and throws for a group
 * outside the three instead of returning a price of zero.
 */
namespace Axleball.Game;

/// <summary>What a part bought with coins costs, by its group.</summary>
public static class SkinPrices
{
    public static int Of(SkinGroups group)
    {
        var prices = HVDatabase.Instance.IAPData;
        return group switch
        {
            SkinGroups.Helmet => prices.HelmetSkinCost,
            SkinGroups.Car => prices.BodySkinCost,
            SkinGroups.Effects => prices.TyreSkinCost,
            _ => throw new ArgumentOutOfRangeException(nameof(group), group, "No part of a skin is in this group."),
        };
    }
}

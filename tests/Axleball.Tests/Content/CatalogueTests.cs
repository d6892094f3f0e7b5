/*
 * Checks that the price lists hold exactly the arenas from soccerfield to volleyhall and the cars
 * 1 to 14, all at their common price.
 */
namespace Axleball.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void The_arenas_of_the_sports_and_the_races_are_for_sale_and_no_others_and_every_car_is()
    {
        var arenas = GameContent.Catalogues.ArenaPrices;
        // Goes by the enum's numeric order, so a LevelID placed between these two must be priced
        // too.
        var forSale = Enum.GetValues<LevelID>().Where(id => id is >= LevelID.soccerfield and <= LevelID.volleyhall);

        Assert.Equal(forSale.Select(id => (int)id).Order(), arenas.Keys.Order());
        Assert.All(arenas.Values, price => Assert.Equal(ZorbexStoreAssets.LEVEL_COMMON, price));
        Assert.Equal(Enumerable.Range(1, 14), GameContent.Catalogues.CarPrices.Keys.Order());
        Assert.All(
            GameContent.Catalogues.CarPrices.Values,
            price => Assert.Equal(ZorbexStoreAssets.CHARACTER_COMMON, price)
        );
    }
}

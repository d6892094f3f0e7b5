/*
 * Compares, in each shipped language, a car's name with the text of its store product.
 */
namespace Axleball.Tests;

public sealed class CarNameTests
{
    [Fact]
    public void A_car_sold_on_its_own_is_called_by_its_name_at_the_checkout_in_every_language()
    {
        using var game = new TestGame();
        var library = Service<TextLibrary>();
        var sold = CarCatalogue.Designs.Where(design => design.Product is not null).ToList();
        // With nothing sold, the loops below would pass without comparing anything.
        Assert.NotEmpty(sold);

        foreach (var language in LanguageCheck.Shipped)
        {
            var texts = LanguageFile.Parse(library.Get(LocalizationManager.Folder + language));
            foreach (var design in sold)
                Assert.Equal((language, texts[design.NameKey]), (language, texts[$"{design.Product}"]));
        }
    }
}

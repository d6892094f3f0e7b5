/*
 * Checks on the real shop screen that the amount written on each coin card overlaps neither the
 * coin pile nor the price tag. It opens the shop at a given window size, waits until the slots are
 * set up and settled, and compares screen rectangles.
 */
namespace Axleball.Tests;

/// <summary>What a pack's card in the shop's grid shows, as the player reads it.</summary>
public sealed class ShopCardTests
{
    /// <summary>
    /// One wide window (16:9) and one narrower (4:3), as the cards change shape with the window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_cards_coin_amount_stands_clear_of_its_pile_and_of_its_price(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        game.OpenTab(Menus.IAPShop);
        game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        game.Seconds(1);
        var coinCards = Stage
            .Get<NewIAPShop>()
            .Slots.Where(slot =>
                ShopPacks.Designs.Single(pack => pack.Id == slot.IAPPackID).Picture.StartsWith("Shop/Coins")
            )
            .Select(slot => slot.Node.GetChild("Pack"))
            .ToList();
        // Without this the loop below would pass on an empty list.
        Assert.NotEmpty(coinCards);

        foreach (var card in coinCards)
        {
            var picture = Named(card, "Picture");
            var pile = ScreenRects.Of(Named(picture, "Item"));
            var amount = ScreenRects.Lettering(picture.FindAllInChildren<Label>().Single());
            var price = ScreenRects.Of(Named(card, "Tag"));
            Assert.False(
                amount.Overlaps(pile),
                $"{card.Parent!.Name}: the amount at {amount} covers the pile at {pile}"
            );
            Assert.False(
                amount.Overlaps(price),
                $"{card.Parent!.Name}: the amount at {amount} covers the price at {price}"
            );
        }
    }

    /// <summary>
    /// Single makes a missing or doubled name fail here.
    /// </summary>
    private static Node Named(Node root, string name) => root.SelfAndDescendants().Single(node => node.Name == name);
}

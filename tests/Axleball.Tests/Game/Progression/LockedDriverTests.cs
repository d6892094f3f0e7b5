/*
 * Opens the upgrade tab on an owned driver at each landscape size, goes to a locked one, on to the
 * next and back, and compares screen rectangles at every stop.
 */
namespace Axleball.Tests;

/// <summary>The upgrade tab with a driver still to buy: his data goes, and he takes the screen's middle.</summary>
public sealed class LockedDriverTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void A_locked_driver_stands_in_the_middle_named_locked_under_his_price_and_an_owned_one_goes_back(
        int width,
        int height
    )
    {
        // Set before the tab opens, so that it opens on the owned driver.
        using var game = TestGame.AtSize(width, height);
        (game.Save.gamePhase, game.State.activeCharacter) = (40, (int)CarID.formula);
        game.OpenTab(Menus.CharacterUpgrade);
        game.Seconds(1);
        var menu = Stage.Get<CharacterUpgradeMenu>();
        var (list, data) = (menu.scrollViewPortrait, menu.CharacterData.Node.GetChild("Panel"));
        var driver = ScreenView.Find("DriverSlide/Driver").Single();
        // Remembered as the place he must return to. It has to lie left of the middle, or the move
        // there would prove nothing.
        var beside = ScreenRects.Of(driver).Center.X;
        Assert.True(beside < width / 2f);

        list.SelectItem((int)CarID.tank);
        game.Seconds(1);
        Assert.Equal(width / 2f, ScreenRects.Of(driver).Center.X, 1);
        var price = ScreenRects.Of(list.BuyButton.Node);
        Assert.True(ScreenView.Shows("Locked"));
        Assert.False(ScreenRects.Lettering(list.currentItemName).Overlaps(price));
        Assert.True(ScreenRects.Of(driver).Contains(price.Center));

        // From one locked driver to the next, the driver stays in the middle and the data stays away.
        list.OnRightClick();
        // Makes sure the step landed on another locked driver, as the loop below means nothing for
        // an owned one.
        Assert.DoesNotContain(game.State.activeCharacter, game.Save.openCarIds);
        // Looked at in every frame, because a driver or panel that slid away and back would pass a
        // single look at the end.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frames();
            Assert.Equal(width / 2f, ScreenRects.Of(driver).Center.X, 1);
            Assert.True(ScreenRects.Of(data).Min.X >= width, "The data came back for a locked driver.");
        }

        list.SelectItem((int)CarID.formula);
        game.Seconds(1);
        Assert.Equal(beside, ScreenRects.Of(driver).Center.X, 1);
        Assert.True(ScreenRects.Of(data).Max.X <= width);
    }
}

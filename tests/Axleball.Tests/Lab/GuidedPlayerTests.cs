/*
 * Brings a guided game to the point where an open shop pack lies over the guide's button, then
 * lets GuidedPlayer act once, by pointer or by keys. The player must fail with the button's path
 * and leave the game as it was.
 */
namespace Axleball.Tests;

public sealed class GuidedPlayerTests
{
    /// <summary>The guide's bubble over the shop stands aside, faded out, while a pack lies open over it.</summary>
    [Theory]
    [InlineData(GuideHands.Pointer)]
    [InlineData(GuideHands.Keys)]
    public void It_stops_with_the_reason_rather_than_press_the_guides_button_faded_out_behind_an_open_pack(
        GuideHands hands
    )
    {
        using var game = MascotBubbleTests.Guided(atPhase: 11);
        game.OpenTab(Menus.IAPShop);
        var button = MascotBubbleTests.WaitForGuide(game);
        var shop = Stage.Get<NewIAPShop>();
        game.Click("Pack");
        game.RunUntil(() => shop.ActiveSlot is { IsSlotActive: true });
        game.Seconds(1);
        // The guide still points at this button, so the refusal below cannot come from having no
        // target.
        Assert.Same(button, GuideTarget.Find());
        var step = game.Save.gamePhase;

        var player = new GuidedPlayer(game, hands);
        var failure = Assert.Throws<LabFailure>(player.Act);

        Assert.Contains(button.Path, failure.Message);
        Assert.Equal(0, player.Presses);
        // Neither the guide's phase nor the open pack has changed, so nothing was pressed by
        // another way.
        Assert.Equal((step, true), (game.Save.gamePhase, shop.ActiveSlot?.IsSlotActive));
    }
}

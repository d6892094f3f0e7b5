/*
 * Builds the thanks for a watched advert with two alternative contents in the same place: coins,
 * ticket and energy together, or coins alone. `Reward` makes each card and `PlusSign` the marks
 * between them. The dialog object receives both contents and their amount labels, and its
 * `OnClickedClose` answers the Collect button.
 */
namespace Axleball.Content;

/// <summary>The thanks for an advert watched to the end, with the coins, ticket and energy it pays.</summary>
internal static class RewardDialogs
{
    public static IEnumerable<DialogDesign> All =>
        [DialogDesign.Of<VideoRewardDialog>(MascotBubble.Hushed(VideoReward))];

    private static Node VideoReward()
    {
        // The cards are 64 wide and 80 apart, leaving gaps of 16 that hold the plus signs of 13.
        // The ticket always reads "+1", so its label is discarded, while the coin and energy
        // labels go to the dialog.
        var everything = Kit.Box("Content")
            .At(0, 12)
            .With(
                Reward(Hue.Gold, Kit.Picture("Coins", EconomyArt.CoinPile).As(out var coins), out var coinText)
                    .At(-80, 0),
                PlusSign().At(-40, 0),
                Reward(Hue.Purple, Kit.Symbol(Icon.Ticket, 42).As(out var ticket), out _).Saying("+1"),
                PlusSign().At(40, 0),
                Reward(Hue.Blue, Kit.Symbol(Icon.Energy, 42), out var energyText).At(80, 0)
            );
        // Has a coin label of its own, kept as `coinText2`; an amount written to `coinText` does
        // not appear here.
        var goldOnly = Kit.Box("ContentGoldOnly")
            .At(0, 12)
            .With(Reward(Hue.Gold, Kit.Picture("Coins", EconomyArt.CoinPile), out var goldText, width: 120));
        var dialog = new VideoRewardDialog
        {
            content = everything,
            contentGoldOnly = goldOnly,
            coinText = coinText,
            coinText2 = goldText,
            energyText = energyText,
            coinImage = coins,
            ticketImage = ticket,
        };
        return Kit.Dialog(
            dialog,
            256,
            150,
            Kit.DialogTitle("advert_thanks", Hue.Gold, 200),
            everything,
            goldOnly,
            Kit.DialogButtons(Kit.Button("Collect", "collect", width: 100).OnClick(dialog.OnClickedClose))
        );
    }

    /// <summary>
    /// Sets the picture's position itself, at the glow's centre, so callers pass it unplaced. The
    /// amount label is handed back through `amount`, after the picture has been placed above it.
    /// </summary>
    private static Node Reward(Hue hue, Node picture, out Label amount, float width = 64) =>
        Kit.Card("Reward", hue, width, 74)
            .With(
                new AnimatedDialogItemElement { InAnimation = UiMotion.PopIn },
                Kit.Glow(64, 64).Tinted(Color.White.WithAlpha(0.4f)).At(0, 9),
                picture.At(0, 9),
                Kit.Title(size: 15).Dock(Anchor.Bottom, 20, gap: 3).Out(out amount)
            );

    private static Node PlusSign() =>
        Kit.Symbol(Icon.Plus, 13)
            .With(new AnimatedDialogItemElement { InAnimation = UiMotion.Scale(0.08f, Curve.EaseOut()) });
}

/*
 * Builds the reward popup as a hidden tree: a shade, a script that holds references into the
 * panel, and the panel itself. The cards and the three slot layouts are made inside the script's
 * initializer and reach the tree afterwards through the script's own properties, so a new one
 * needs both a place there and a place among the panel's children. Collect goes to the script, and
 * the panel's animation calls back into it for the flashes.
 */
namespace Axleball.Content;

/// <summary>What the new stars of a daily challenge have won, over the end panel until it is collected.</summary>
internal static class RewardPopup
{
    /// <summary>
    /// Cards are 74 wide, so this leaves 6 between neighbours, and three of them span 234 of the
    /// panel's 262.
    /// </summary>
    private const float Pitch = 80;

    public static Node Build()
    {
        var promise = Kit.Body("more_rewards_tomorrow", 9).Tinted(Kit.SoftText).Sized(230, 12).At(0, -30);
        var script = new KothRewardPopupScript
        {
            Layout1Item = Places(1),
            Layout2Items = Places(2),
            Layout3Items = Places(3),
            Item1 = Item("Item1", Hue.Blue, 0.15f),
            Item2 = Item("Item2", Hue.Purple, 0.3f),
            Item3 = Item("Item3", Hue.Red, 0.45f),
            Gold = ArtCatalogue.Sprites.Get("Hud/CoinHoard"),
            Tickets = ArtCatalogue.Sprites.Get(DailyArt.Tickets),
            SmallGold = IconArt.SpriteOf(Icon.Coin),
            SmallTickets = IconArt.SpriteOf(Icon.Ticket),
            SmallUpgrade = ArtCatalogue.Sprites.Get(DailyArt.UpgradePoint),
            kothText = promise.PopsIn(0.7f).Get<Label>(),
            Trophy = Kit.Symbol(Icon.Trophy, 30)
                .Named("Trophy")
                .At(0, 58)
                .With(Kit.Glow(40, 40).Out(out Image trophyFlash), new FlashWhite { flash = trophyFlash })
                .Get<Image>(),
        };
        var panel = Kit.Panel("Panel", 262, 166)
            .At(0, -9)
            .With(
                script.Layout1Item,
                script.Layout2Items,
                script.Layout3Items,
                script.Item1.Node,
                script.Item2.Node,
                script.Item3.Node,
                promise,
                script.Trophy.Node,
                Kit.DialogTitle("star_rewards", Hue.Gold, 170),
                Kit.DialogButtons(Kit.Button("Collect", "collect", width: 110, height: 30).OnClick(script.OnClickOK)),
                new Node("Confetti").At(0, 60).With(Emitters.Confetti().OverUi())
            );
        // The fanfare starts with the pop, and the pop leads into Shine, so both flashes come half
        // a second after the panel has landed.
        panel.Plays(
            panel.Pop().Call(0, Fanfare).Then("Shine"),
            new AnimatedState("Shine", 0.5f).CallAtEnd(script.Flash).CallAtEnd(script.FlashTrophy)
        );
        // A canvas of its own lays its shade and its ribbon over the glitter of the winner's curtain behind it, which
        // would otherwise twinkle across the ribbon's letters.
        return Kit.Cover("RewardPopup", HudStyle.DeepShade)
            .FadesIn()
            .With(new Canvas { SortingOrder = ScorePanel.GlitterOrder + 1 }, script, panel)
            .Inactive();
    }

    private static void Fanfare() => AudioManager.Instance.FXPlayOneShot("slot_machine_victory", playInMenu: true);

    /// <summary>
    /// Centres the slots on the panel: one stands at 0, two at -40 and 40, three at -80, 0 and 80.
    /// The division must stay a float one, or two slots would land at 0 and 80.
    /// </summary>
    private static Node Places(int count) =>
        Kit.Box($"Layout{count}")
            .At(0, 21)
            .With(Enumerable.Range(0, count).Select(i => Kit.Box("Slot").At((i - (count - 1) / 2f) * Pitch, 0)));

    /// <summary>
    /// The callers' delays of 0.15, 0.3 and 0.45 bring the cards in one after another, ahead of the
    /// promise line at 0.7.
    /// </summary>
    private static KothRewardItem Item(string name, Hue hue, float delay)
    {
        // The rays are 130 across, wider than the card, so the clip is what keeps them inside it.
        var node = Kit.Card(name, hue, 74, 82)
            .With(
                Kit.Layer("Shine")
                    .Fill(2)
                    .With(new RectClip(), Kit.Rays(130).Tinted(Color.White.WithAlpha(0.45f)).At(0, 10).Spinning(14)),
                Kit.Title(size: 14)
                    .Named("Amount")
                    .Aligned(TextAlign.Left)
                    .Sized(40, 18)
                    .At(13, -28)
                    .Out(out Label amount),
                Kit.Symbol(Icon.Coin).Scaled(0.75f).At(-19, -28).Out(out Image icon),
                Kit.Picture("Picture", "Hud/CoinHoard")
                    .Scaled(1.1f)
                    .At(0, 11)
                    .Out(out Image picture)
                    .With(Kit.Glow(70, 70).Out(out Image flash), new FlashWhite { flash = flash })
            )
            .PopsIn(delay);
        // Added last, because the label and both images are only assigned while the card's tree is
        // being built.
        return node.Add(
            new KothRewardItem
            {
                Amount = amount,
                SmallIcon = icon,
                Picture = picture,
            }
        );
    }
}

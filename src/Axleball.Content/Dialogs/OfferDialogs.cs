namespace Axleball.Content;

/// <summary>
/// The commentator's five offers, more coins after a match or a special rule before one, and the store's special
/// offers of packs.
/// </summary>
internal static partial class OfferDialogs
{
    private const float Column = 46;

    /// <summary>From the middle of the answers' row to the middle of each button.</summary>
    private const float ButtonGap = 45;

    public static IEnumerable<DialogDesign> All =>
        [
            DialogDesign.Of<BasicMatchEndDialog>(() =>
                Offer<BasicMatchEndDialog>("offer_coins", "offer_coins_text", Hue.Blue, "Hud/Coins")
            ),
            DialogDesign.Of<MegaMatchEndDialog>(() =>
                Offer<MegaMatchEndDialog>("offer_mega", "offer_mega_text", Hue.Purple, "Hud/CoinHoard")
            ),
            DialogDesign.Of<SpecialRules2vs2Dialog>(() =>
                Offer<SpecialRules2vs2Dialog>("offer_rule", "offer_2vs2_text", Hue.Blue, "Hud/Teams")
            ),
            DialogDesign.Of<SpecialRulesHyperDialog>(() =>
                Offer<SpecialRulesHyperDialog>(
                    "offer_rule",
                    "offer_hyper_text",
                    Hue.Purple,
                    IconArt.NameOf(Icon.Energy)
                )
            ),
            DialogDesign.Of<SpecialRulesCrazyDialog>(() =>
                Offer<SpecialRulesCrazyDialog>("offer_rule", "offer_crazy_text", Hue.Red, IconArt.NameOf(Icon.Dice))
            ),
            DialogDesign.Of<SpecialOfferDialog>(SpecialOffer),
            DialogDesign.Of<StarterPackSpecialOfferDialog>(StarterPack),
        ];

    private static Node Offer<T>(string title, string text, Hue hue, string picture)
        where T : OfferDialog<T>, new()
    {
        var background = Kit.Panel("BG", 290, 164)
            .With(
                new AnimatedElement { InAnimation = Tweens.DialogIn },
                Kit.Card("Prize", hue, 174, 56)
                    .At(Column, 30)
                    .With(
                        new RectClip(),
                        Kit.Rays(170).Tinted(Color.White.WithAlpha(0.45f)).At(-50, 0).Spinning(14),
                        Kit.Picture("Picture", picture).Sized(48, 48).At(-50, 0).PopsInAndBreathes(0.15f),
                        Kit.Title(size: 28).Tinted(Palette.Gold.Light).Sized(100, 36).At(28, 0).Out(out Label amount)
                    ),
                Kit.Body(text, 9.5f).Sized(174, 26).At(Column, -13),
                Kit.Caption().Named("Countdown").Sized(174, 10).At(Column, -32).Out(out Label time),
                Kit.DialogTitle(title, Hue.Gold, 174).Pin(Anchor.Top, Column, -2)
            );
        var yes = Kit.Button("Yes", "watch", Hue.Green, 92, icon: Icon.Video)
            .At(ButtonGap, 0)
            .With(new BooleanDialogButton { ButtonValue = true })
            .Pays();
        var no = Kit.Button("No", "no_thanks", Hue.Neutral, 76)
            .At(-ButtonGap, 0)
            .With(new BooleanDialogButton { ButtonValue = false });
        // The two answers come in as one, right after the offer, so that neither waits on screen without the other;
        // the keys' first pick is still the no, so a key pressed to go on as they come in passes the offer by.
        var answers = Kit.Box("Answers").At(Column - 4, -56).With(Entrance(), no, yes);
        var commentator = Bust().At(-96, -78).With(Entrance());

        var dialog = new T
        {
            bobblehead = commentator,
            BG = background,
            OKButton = yes,
            coinAmount = amount,
            time = time,
            OutAnimation = Tweens.DialogOut,
        };
        return Kit.Screen(typeof(T).Name)
            .With(dialog, Kit.Box("Panel").At(0, -4).With(new DialogElement(), background, commentator, answers));
    }

    private static AnimatedElement Entrance() => new() { InAnimation = Tweens.Scale(0.16f, Tweens.Overshoot) };

    /// <summary>His place is the bottom of his jacket.</summary>
    private static Node Bust() =>
        Kit.Box("Bobblehead").With(Kit.Picture("Body", "Hud/CommentatorBody").At(0, 33), Commentator.Head());
}

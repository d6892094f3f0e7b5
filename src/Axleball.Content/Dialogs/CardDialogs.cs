/*
 * Builds the dialog as a tree of nodes. PickCard makes two cards and a button, and each of the
 * three sends its own claim event when clicked. Card returns the node to show and, through its out
 * parameter, the component on it, so that the dialog can hold both cards' components while their
 * nodes go into the panel. Dealt then wraps a card's node in the opening animation, and Table
 * gathers the sprites for each rarity.
 */
using static Axleball.Game.PickCardReward;
using static Axleball.Game.PickCardRewardDialog;

namespace Axleball.Content;

/// <summary>The card pick after a streak match: two face-up cards to take one of, and a button to take both.</summary>
internal static class CardDialogs
{
    /// <summary>
    /// From the panel's middle to each card's, so the two cards' middles end up 124 apart.
    /// </summary>
    private const float Spread = 62;

    /// <summary>Short enough for the ribbon over it to stand clear of the top of the lowest screen, a wide one's.</summary>
    private const float Height = 226;

    /// <summary>The cards' middle above the panel's, and the button's above its bottom edge, a little nearer than on other dialogs.</summary>
    private const float CardRise = -1;

    private const float ButtonsRise = 22;
    /// <summary>
    /// The length of the whole deal state, with the wait before each card moves included.
    /// </summary>
    private const float DealSeconds = 0.9f;

    public static IEnumerable<DialogDesign> All => [DialogDesign.Of<PickCardRewardDialog>(PickCard)];

    private static Node PickCard()
    {
        // Card runs first and fills leftCard; Dealt only adds the motion to the same node. The -1
        // and 1 are the sides that the cards fly to.
        var left = Dealt(Card("Left", SportsClaimPrizeEvents.ClaimPrize1, out var leftCard), -1);
        var right = Dealt(Card("Right", SportsClaimPrizeEvents.ClaimPrize2, out var rightCard), 1);
        // One component both sits on the button and is called by its click, so the event is sent
        // from the node that was pressed.
        var send = new SendSportsEvent();
        // The keys come to a card first, which is free: taking both costs an advert.
        var both = Kit.Button("TakeBoth", "take_both", Hue.Green, 150, icon: Icon.Video)
            .Pays()
            .With(send)
            .OnClick(() => send.OnSend(SportsClaimPrizeEvents.ClaimAll));
        var dialog = new PickCardRewardDialog { _leftCard = leftCard, _rightCard = rightCard };
        return Kit.Dialog(
            dialog,
            300,
            Height,
            Kit.Rays(260).Tinted(Palette.Gold.Light.WithAlpha(0.12f)).At(0, 4).Spinning(30),
            Kit.DialogTitle("pick_a_card", Hue.Gold, 190),
            Kit.Body("pick_a_card_text", 9.5f).Sized(270, 14).Pin(Anchor.Top, 0, -26),
            left,
            right,
            Kit.DialogButtons(both).Pin(Anchor.Bottom, 0, ButtonsRise)
        );
    }

    /// <summary>Fans a card out from the middle of the table to its side as the dialog comes in.</summary>
    private static Node Dealt(Node card, int side)
    {
        // The left card leaves first. For the right one, with a delay of 0.3, the card waits in
        // the middle, overshoots at 0.7 to 62 * 1.04 = 64.48, and settles at 62 by 0.85. The last
        // moving key is at delay + 0.55, so a delay of 0.45 or more would run into the closing key
        // at 1.
        var delay = side < 0 ? 0.1f : 0.3f;
        // This is where the card comes to rest. The track replaces only X on each step, so the
        // height set here lasts through the deal, while the tilt of 14 and the half size ease
        // away.
        return card.At(side * Spread, CardRise)
            .With(
                new Animator
                {
                    RealTime = true,
                    States =
                    [
                        new AnimatedState("Deal", DealSeconds)
                            .Track(
                                Curve.Eased((0, 0), (delay, 0), (delay + 0.4f, 1.04f), (delay + 0.55f, 1), (1, 1)),
                                spread => card.LocalPosition = card.LocalPosition.WithX(side * Spread * spread)
                            )
                            .Turn(card, Curve.Eased((0, side * -14), (delay, side * -14), (delay + 0.5f, 0), (1, 0)))
                            .Scale(card, Curve.Eased((0, 0.5f), (delay, 0.5f), (delay + 0.45f, 1), (1, 1))),
                    ],
                }
            );
    }

    /// <summary>A card that the player presses to take.</summary>
    private static Node Card(string name, SportsClaimPrizeEvents claim, out PickCardReward card)
    {
        // Kept in a local because it is used twice: added to the card's node and called by its
        // click.
        var send = new SendSportsEvent();
        var (w, h) = (RewardCardArt.Width, RewardCardArt.Height);
        // The coin and the "+0" are only starting content; the image and the label are caught here
        // so that the card's component can hold them.
        var amount = Kit.Row("Amount", 3)
            .Pin(Anchor.Bottom, 0, 24)
            .With(
                Kit.Symbol(Icon.Coin, 18).Out(out Image textIcon),
                Kit.Title(size: 17).Saying("+0").Sized(52, 20).Out(out Label textLabel)
            );
        // The component caught here is the animated element and not the node, which lets the
        // card's component play the tick's entrance.
        var check = Kit.Picture("Check", RewardCardArt.Check)
            .Pin(Anchor.TopRight, -10, -10)
            .With(new AnimatedElement { InAnimation = UiMotion.PopIn }.As(out var checkmark));
        var face = Kit.Picture("Face", RewardCardArt.DefaultFace).Sized(w + 4, h + 4).Out(out Image bg);
        // The parts above have to exist by now, as their out variables are read here. The sprites
        // are looked up while the card is being built, so the art must already be registered.
        card = new PickCardReward
        {
            _rarityBackgrounds = Table(RewardCardArt.Face, _ => true),
            _rarityTopShine = Table(RewardCardArt.TopShine, RewardCardArt.ShinesAtTop),
            _rarityBottomShine = Table(RewardCardArt.BottomShine, RewardCardArt.ShinesAtBottom),
            _textIcons =
            [
                new(RewardType.Coin, IconArt.SpriteOf(Icon.Coin)),
                new(RewardType.Energy, IconArt.SpriteOf(Icon.Energy)),
            ],
            _rewardTypeIcons =
            [
                new(RewardType.Coin, ArtCatalogue.Sprites.Get(EconomyArt.CoinPile)),
                new(RewardType.Energy, ArtCatalogue.Sprites.Get(RewardCardArt.Energy)),
            ],
            _defaultBG = ArtCatalogue.Sprites.Get(RewardCardArt.DefaultFace),
            _textLabel = textLabel,
            _textIcon = textIcon,
            _cardIcon = Kit.Box("Picture", 68, 56)
                .With(new Image { TakesPointer = false, KeepsAspect = true })
                .Get<Image>(),
            _bg = bg,
            _topShine = Kit.Picture("TopShine", RewardCardArt.TopShine(Rarity.Rare)).Get<Image>(),
            _bottomShine = Kit.Picture("BottomShine", RewardCardArt.BottomShine(Rarity.Epic)).Get<Image>(),
            _checkmark = checkmark,
        };
        // The face comes first so that it lies behind the rest. The shines and the picture were
        // made inside the component above, and only here do they get their places and join the
        // card.
        return Kit.Pressable(
                name,
                w,
                h,
                face,
                card._topShine.Node.At(0, 24).Spinning(16),
                card._cardIcon.Node.At(0, 22),
                card._bottomShine.Node.Pin(Anchor.Bottom, 0, 46),
                amount,
                check
            )
            .With(card, send)
            .OnClick(() => send.OnSend(claim));
    }

    /// <summary>
    /// Goes through the card faces and keeps the rarities that pass the test, so a rarity without a
    /// shine has no entry in that shine's table, and its sprite name is not asked for.
    /// </summary>
    private static IReadOnlyList<RaritySpriteTuple> Table(Func<Rarity, string> sprite, Func<Rarity, bool> has) =>
        [
            .. RewardCardArt
                .Faces.Where(face => has(face.Rarity))
                .Select(face => new RaritySpriteTuple(face.Rarity, ArtCatalogue.Sprites.Get(sprite(face.Rarity)))),
        ];
}

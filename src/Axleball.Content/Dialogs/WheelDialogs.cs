/*
 * Builds the bonus wheel's dialog: a turning disc of rewards inside a still rim, with effects over
 * it and a panel of buttons beside it. Spinner makes rewards, places, wedges and buttons first,
 * hands them to a RewardSpinnerBehaviour, and then hangs that on the wheel and assembles the
 * screen. Places and behaviour share the same reward objects, and places and wedges are matched by
 * index, so their order must stay in step. The buttons report through SendSpinnerEvent, and the
 * animations are found by state names that RewardSpinnerBehaviour defines.
 */
using static Axleball.Game.AnalyticsManagerV2;

namespace Axleball.Content;

/// <summary>
/// The bonus wheel after a streak match: the wheel in its lit rim on the left, what it takes and the buttons on a panel
/// to the right.
/// </summary>
internal static class WheelDialogs
{
    /// <summary>Whole turns before the wheel finds its place: more would only strobe in three seconds.</summary>
    private const float Spins = 6;

    /// <summary>
    /// From the disc's centre to the middle of each reward's box. The box is 56 long, so it reaches
    /// from 22 to 78 out.
    /// </summary>
    private const float PlaceRadius = 50;
    private const float InfoWidth = 168;
    private const float InfoHeight = 188;
    /// <summary>
    /// Leaves 14 at each side of the info panel, and the roll's note takes the same width.
    /// </summary>
    private const float ButtonWidth = 140;

    private static readonly Color JackpotRed = Color.Hex(0xff5a4e);
    private static readonly Color LegendaryGold = Color.Hex(0xffcf3d);

    public static IEnumerable<DialogDesign> All => [DialogDesign.Of<SpinnerRewardDialog>(Spinner)];

    private static Node Spinner()
    {
        // Common, rare and legendary, in the order of their places; on the scale of the reward cards. Each wheel has
        // its own, since it weighs and colours them.
        RewardSpinnerItem[] common = [Coins(35), Energy(15)];
        RewardSpinnerItem[] rare = [Coins(75), Energy(45)];
        RewardSpinnerItem[] legendary = [Coins(125), Energy(100)];
        // Gives indices 0 to 5: 35 coins, 15 energy, 75 coins, 45 energy, 125 coins, 100 energy.
        // Any place from index 6 on takes the jackpot, while Place words only the last place as
        // one, so the two agree as long as there is exactly one place more than rewards.
        RewardSpinnerItem[] rewards = [.. common, .. rare, .. legendary];
        // It has no Value, since its place shows a word instead of an amount. The same object goes
        // to the behaviour below.
        var jackpot = new RewardSpinnerItem { Type = RewardType.Skin, BgColor = JackpotRed };
        var places = Enumerable
            .Range(0, RewardSpinnerBehaviour.Places)
            .Select(place => Place(place, place < rewards.Length ? rewards[place] : jackpot))
            .ToArray();
        // The wedges start fully clear, and their images go to the behaviour as _slotBackgrounds,
        // in the order of the places, to be coloured.
        var wedges = Enumerable
            .Range(0, RewardSpinnerBehaviour.Places)
            .Select(place => Kit.Picture($"Wedge{place}", WheelArt.Wedge(place)).Tinted(Color.Clear))
            .ToArray();
        // The order is that of the layers, from the bottom up: base, coloured wedges, spokes over
        // their edges, rewards on top. All of them turn together, as children of the disc.
        var disc = Kit.Box("Disc", 2 * WheelArt.Radius, 2 * WheelArt.Radius)
            .With(Kit.Picture("Base", WheelArt.Disc))
            .With(wedges)
            .With(Kit.Picture("Spokes", WheelArt.Spokes))
            .With(places);

        var watch = Button("Watch", "watch", Hue.Green, SportsSpinnerEvents.UnlockByAd, Icon.Video).At(0, -36).Pays();
        var noThanks = Button("NoThanks", "no_thanks", Hue.Neutral, SportsSpinnerEvents.Ignore).At(0, -70);
        // At a height of 38 it spans -33 to -71 and so overlaps both buttons above. It starts
        // inactive, as the player first chooses between those two.
        var roll = Button("Spin", "spin", Hue.Gold, SportsSpinnerEvents.Spin, height: 38)
            .With(new PulseButton { max = 1.06f, stepSize = 0.12f })
            .At(0, -52)
            .Inactive();
        // Stands on the same spot as the roll button, so only one of the two should be active at a
        // time.
        var note = Kit.Title(RewardSpinnerBehaviour.LuckKey, 17)
            .Named("RollNote")
            .Tinted(Palette.Gold.Light)
            .Sized(ButtonWidth, 30)
            .At(0, -52)
            .PopsInAndBreathes()
            .Inactive();
        // The As call yields the sender in time for OnClick, because the chain runs from left to
        // right. It sends Unlock, where the watch button sends UnlockByAd.
        var skip = Kit.IconButton("SkipAdvert", Icon.Skip, Hue.Purple, 26, 24)
            .With(new SendSpinnerEvent { _eventString = SportsSpinnerEvents.Unlock }.As(out var skipSend))
            .OnClick(skipSend.OnSend)
            .Pin(Anchor.TopLeft, 14, -14)
            .Inactive();

        // These become children of the wheel and not of the disc, so they stay in place while it
        // turns. Sparks and splash sit at the top, by the pointer; the twinkles get the radius of
        // the rim's middle.
        Node[] effects =
        [
            WheelEffects.Sparks().At(0, WheelArt.Radius + 4).Out(out ParticleEmitter sparks),
            WheelEffects.Splash().At(0, WheelArt.Radius + 4).Out(out ParticleEmitter splash),
            WheelEffects.Twinkles(WheelArt.Radius + WheelArt.RimWidth / 2).Out(out ParticleEmitter twinkles),
            WheelEffects.Confetti().Out(out ParticleEmitter confetti),
        ];
        var size = 2 * (WheelArt.Radius + WheelArt.RimWidth);
        var wheel = Kit.Box("Wheel", size, size).At(-96, -8);
        // The roll curve climbs from 0 to 1 with a starting slope of 3, three times its average
        // pace, so the spin sets off fast and has to slow down before its end.
        var spinner = new RewardSpinnerBehaviour
        {
            _rewardImagePositions = places,
            _wheelObject = disc,
            _rollCurve = new Curve(new CurveKey(0, 0, OutTangent: 3), new CurveKey(1, 1)),
            _spins = Spins,
            _CommonRewards = common,
            _RareRewards = rare,
            _LegendaryRewards = legendary,
            _jackpotReward = jackpot,
            _watchAdButton = watch,
            _rollButton = roll,
            _noThanksButton = noThanks,
            _debugSkipButton = skip,
            _rollNote = note.Get<LocalizedLabel>(),
            _spinParticles = [sparks],
            _fireSplash = splash,
            _burningEffect = twinkles,
            _winEffect = confetti,
            _animator = WheelMotion(wheel),
            _rareColor = Palette.Purple.Light,
            _legendaryColor = LegendaryGold,
            _slotBackgrounds = [.. wedges.Select(wedge => wedge.Get<Image>())],
        };
        // The animator is read back from the spinner because both must be one object; a second
        // call of WheelMotion would make another that the behaviour does not know. The pointer
        // stays outside the disc and only gets a reference to it.
        wheel
            .With(spinner, spinner._animator)
            .With(
                Kit.Rays(300).Tinted(Palette.Gold.Light.WithAlpha(0.16f)).Spinning(24),
                Kit.Glow(230, 230).Tinted(Palette.Gold.Light.WithAlpha(0.3f)),
                Rim(),
                disc,
                Kit.Picture("Hub", WheelArt.Hub),
                Kit.Picture("Pointer", WheelArt.Pointer)
                    .Pivoted(new Vector2(0.5f, WheelArt.PointerPin))
                    .At(0, WheelArt.Radius + 24)
                    .With(new WheelPointer { Disc = disc, Pegs = WheelArt.Pegs })
            )
            .With(effects);

        var info = Kit.Panel("Info", InfoWidth, InfoHeight)
            .At(104, -8)
            .With(
                Kit.DialogTitle("bonus_wheel", Hue.Gold, 184),
                Kit.Body("bonus_wheel_text", 10.5f).Sized(InfoWidth - 22, 40).At(0, 54),
                JackpotShowcase().At(0, 10),
                watch,
                noThanks,
                roll,
                note
            );
        // The dialog needs the finished spinner. The skip button is placed beside the info panel
        // and not in it, and so is pinned to the corner of the whole dialog.
        var dialog = new SpinnerRewardDialog
        {
            _spinnerBehaviour = spinner,
            InAnimation = UiMotion.PopIn,
            OutAnimation = UiMotion.PopOut,
        };
        return Kit.Screen(nameof(SpinnerRewardDialog), DialogManager.DialogSortingOrder)
            .With(dialog, Kit.Box("Panel", 400, 236).With(new DialogElement(), wheel, info, skip));
    }

    /// <summary>What the jackpot pays, shown off beside the wheel.</summary>
    private static Node JackpotShowcase() =>
        Kit.Card("Jackpot", Hue.Gold, 136, 40)
            .With(
                Kit.Glow(60, 40).Tinted(Color.White.WithAlpha(0.5f)).Pin(Anchor.Left, 26, 0),
                Kit.Picture("Part", TournamentPrizeUI.IconName(PrizeIcon.Skin, ""))
                    .Sized(30, 30)
                    .Pin(Anchor.Left, 26, 0),
                Kit.Title("jackpot", 15).Fill(new Edges(48, 6, 8, 6))
            );

    /// <summary>A reward's place: its picture outward, its amount toward the hub, upright under the pointer.</summary>
    private static Node Place(int place, RewardSpinnerItem reward)
    {
        // Turning by the angle less 90 points the box's top outward: a place at 90 degrees, under
        // the pointer, is turned by 0 and stands upright, and one at 0 degrees is turned by -90.
        var at = Maths.Direction(WheelArt.PlaceAngle(place)) * PlaceRadius;
        var jackpot = place == RewardSpinnerBehaviour.Places - 1;
        var node = Kit.Box($"Place{place}", 44, 56).At(at.X, at.Y).Turned(WheelArt.PlaceAngle(place) - 90);
        // The last case takes any type that is neither coins nor energy, which is how the jackpot
        // gets the skin's picture.
        var picture = reward.Type switch
        {
            RewardType.Coins => Kit.Picture("Coins", EconomyArt.CoinPile).Sized(34, 27),
            RewardType.Energy => Kit.Symbol(Icon.Energy, 28),
            _ => Kit.Picture("Part", TournamentPrizeUI.IconName(PrizeIcon.Skin, "")).Sized(30, 30),
        };
        var label = jackpot
            ? Kit.Title("jackpot", 8.5f).Tinted(Palette.Gold.Light).Sized(48, 11)
            : Kit.Title(size: 13).Counting(reward.Value, prefix: "+").Sized(44, 15);
        // Up in the box is outward, so the picture is centred 43 from the hub and the label 65.
        // The jump peaks at 1.35 a fifth of the way through and ends at 1.15, not at 1, which
        // leaves the place enlarged.
        return node.With(
            picture.At(0, -7),
            label.At(0, 15),
            new Animator
            {
                RealTime = true,
                States =
                [
                    new AnimatedState("idle"),
                    new AnimatedState(RewardSpinnerBehaviour.JumpState, 0.9f).Scale(
                        node,
                        Curve.Eased((0, 1), (0.2f, 1.35f), (0.45f, 1.06f), (0.7f, 1.22f), (1, 1.15f))
                    ),
                ],
            }
        );
    }

    /// <summary>The rim stays still while its lamps chase round it.</summary>
    private static Node Rim()
    {
        // The phase runs evenly from 0 to 2 in each loop of 0.8, so the lit picture shows for the
        // first 0.4 and the dim one for the rest. Both sprites are looked up once, outside the
        // animation.
        var rim = Kit.Picture("Rim", WheelArt.RimLit);
        var image = rim.Get<Image>();
        var (lit, dim) = (ArtCatalogue.Sprites.Get(WheelArt.RimLit), ArtCatalogue.Sprites.Get(WheelArt.RimDim));
        return rim.With(
            new Animator
            {
                RealTime = true,
                States =
                [
                    new AnimatedState("Chase", 0.8f)
                        .Looping()
                        .Track(Curve.Linear(0, 2), phase => image.Sprite = phase < 1 ? lit : dim),
                ],
            }
        );
    }

    /// <summary>
    /// The jump ends at scale 1, so the wheel is back at its own size, while hiding swells it to
    /// 1.05 and then ends at 0.
    /// </summary>
    private static Animator WheelMotion(Node wheel) =>
        new Animator
        {
            RealTime = true,
            States =
            [
                new AnimatedState("idle"),
                new AnimatedState(RewardSpinnerBehaviour.JumpState, 0.5f).Scale(
                    wheel,
                    Curve.Eased((0, 1), (0.18f, 1.07f), (0.45f, 0.98f), (1, 1))
                ),
                new AnimatedState(RewardSpinnerBehaviour.HideState, 0.45f).Scale(
                    wheel,
                    Curve.Eased((0, 1), (0.3f, 1.05f), (1, 0))
                ),
            ],
        };

    /// <summary>
    /// Each button carries its own sender, and the click runs that sender's OnSend, so the event is
    /// settled when the button is built.
    /// </summary>
    private static Node Button(
        string name,
        string key,
        Hue hue,
        SportsSpinnerEvents sends,
        Icon? icon = null,
        float height = Kit.ButtonHeight
    )
    {
        var send = new SendSpinnerEvent { _eventString = sends };
        return Kit.Button(name, key, hue, ButtonWidth, height, icon).With(send).OnClick(send.OnSend);
    }

    /// <summary>
    /// Leaves BgColor unset, as Energy does too; only the jackpot brings a colour of its own.
    /// </summary>
    private static RewardSpinnerItem Coins(int amount) => new() { Type = RewardType.Coins, Value = amount };

    private static RewardSpinnerItem Energy(int amount) => new() { Type = RewardType.Energy, Value = amount };
}

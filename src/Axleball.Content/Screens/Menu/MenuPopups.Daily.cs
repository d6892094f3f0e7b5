/*
 * Builds the node trees of three popups: the king-of-the-hill offer, the car choice before a
 * match, and the notice of an update. Each method makes the parts that others must refer to first,
 * then nests them in a panel and hands that to Frame. The answers go by name in all three: Button1
 * is the one that declines or goes back, Button2 the one that goes on. Texts that depend on the
 * moment are left empty here, on nodes with fixed names, so renaming a node is more than a
 * cosmetic change.
 */
namespace Axleball.Content;

// The popups of the daily screen.
internal static partial class MenuPopups
{
    private static Node KingOfTheHill()
    {
        // The row has to be built before the renaming beneath it, since building it is what sets
        // both labels.
        var readings = Kit.Row("Readings")
            .At(0, -14)
            .With(
                DailyScreen.Reading("best_today", Icon.Trophy, 110, out var best),
                DailyScreen.Reading("next_star", Icon.Star, 110, out var target)
            );
        (best.Node.Name, target.Node.Name) = ("Extra1", "Extra2");
        // The crown rises out of the panel no higher than the header's bottom, clear of the offer there.
        return Frame(
            Kit.Panel("Panel", 250, 156)
                .With(
                    Coronation().Pin(Anchor.Top, 0, 16),
                    Kit.DialogTitle("king_of_the_hill", Hue.Gold, 180),
                    Kit.Card("Task", Hue.Purple, 226, 50)
                        .At(0, 32)
                        .With(
                            new RectClip(),
                            Kit.Rays(260).Tinted(Color.White.WithAlpha(0.3f)).Spinning(24),
                            Kit.Title(size: 12)
                                .Named("Description")
                                .Wrapping()
                                .Fill(new Edges(10, 4))
                                .With(new SlideInEffect { from = SlideInEffect.FromDirection.Right, slideSpeed = 1800 })
                        ),
                    readings,
                    Kit.DialogButtons(PlayButton()),
                    Kit.CornerCross().Named("Button1")
                )
                .At(0, -16)
        );
    }

    /// <summary>The crown springs up, and once it stands, a halo fades in behind it.</summary>
    private static Node Coronation()
    {
        // Fades by opacity alone, which leaves the halo's scale free for the breathing below.
        var halo = new HidableElement
        {
            InAnimationVariables = new(EndValue: 1, AnimationDuration: 0.4f, Curve.EaseOut()),
            OutAnimationVariables = new(EndValue: 0, AnimationDuration: 0.1f, Curve.EaseOut()),
        };
        // Width and height follow different curves on the way in, so the crown stretches as it
        // springs. It waits 0.15 s and grows for 0.3 s, so the halo starts at about 0.45 s and is
        // full at about 0.85 s.
        var crown = new ScaleAnimatedMenuElement
        {
            AnimationDelayIN = 0.15f,
            AnimationLengthIN = 0.3f,
            AnimationLengthOUT = 0.15f,
            XEasingIN = Curve.EaseOut(),
            YEasingIN = Tweens.Overshoot,
            XEasingOUT = Curve.EaseOut(),
            YEasingOUT = Curve.EaseOut(),
        };
        var breath = new IdleScalingAnimation { ScaleEasing = Curve.EaseInOut(0.85f, 1.15f) };
        // The halo comes before the crown so as to be drawn behind it, and its group starts at 0
        // so that nothing shows until the crown's end event.
        return Kit.Box("Coronation")
            .With(
                Kit.Box("Halo")
                    .With(
                        new UiGroup { Alpha = 0 },
                        halo,
                        breath,
                        Kit.Glow(110, 90).Tinted(Palette.Gold.Light.WithAlpha(0.7f))
                    ),
                Kit.Picture("Crown", DailyArt.Crown).With(crown),
                new AnimationElementListener
                {
                    ElementToListen = crown,
                    EventToInvokeOnStart = halo.HideElement,
                    EventToInvokeOnEnd = halo.AnimateElementIN,
                }
            );
    }

    private static Node CharacterSelect()
    {
        // Shared by the list and the card behind it, both at (0, 30), so that they coincide; the
        // strip takes its width too.
        var window = new Vector2(256, 92);
        PickLists.Name(out var name, out var buy);
        // The spacing and the far scaling distance are both 88, so a centred slot's neighbour lies
        // just where the scaling ends; the next one, at 176, is past the visible 150. Change them
        // together.
        var list = new CarSelectionScrollView
        {
            scrollViewItemTemplate = PickLists.CarSlot,
            currentItemName = name,
            BuyButton = buy,
            Portrait = Kit.Picture("Portrait", CarList.PortraitOf(PickList.RandomId, blue: true)).Get<Image>(),
            highlightImageObj = PickLists.Spotlight(150, 110),
            itemScaleFactor = 1.5f,
            minObjectScale = 0.55f,
            distanceBetweenItems = 88,
            distanceItemVisible = 150,
            scalingMinDistance = 4,
            scalingMaxDistance = 88,
            inputControlSpeed = 380,
        };
        var back = Kit.Button("Button1", "back", Hue.Red, 84, 30, Icon.Back);
        // Kept in a local because the key order, the object to hide and the button row must all
        // hold the same node.
        var play = PlayButton();
        // Every node here must carry a Selectable, as the focus order reads one from each.
        Node[] keyOrder = [PickLists.Window("List", list, window).At(0, 30), buy.Node, back, play];
        // The card goes in before the list, to lie behind it, and clips the spotlight, which at
        // 110 is taller than the window's 92.
        return Frame(
            Kit.Panel("Panel", 276, 190)
                .With(
                    new FocusOrder { Controls = Array.ConvertAll(keyOrder, node => node.Get<Selectable>()) },
                    Kit.Card("Card", Hue.Blue, window.X, window.Y)
                        .At(0, 30)
                        .With(new RectClip(), list.highlightImageObj),
                    list.Node.With(new CanSelectCharacter { objectToHide = play }),
                    PickLists.Strip(list, window.X).At(0, -32),
                    Kit.DialogTitle("set_up_match", width: 170),
                    list.Portrait.Node.Sized(36, 36).Pin(Anchor.TopLeft, 20, -8),
                    Kit.DialogButtons(back, play)
                )
        );
    }

    private static Node UpdateAvailable() =>
        Frame(
            Kit.Panel("Panel", 236, 122)
                .With(
                    Kit.Title(size: 12).Named("Heading").Wrapping().Dock(Anchor.Top, 34, 10, endMargin: 16),
                    Kit.Body(size: 13).Named("Description").Tinted(Palette.Gold.Light).Sized(200, 20).At(0, 2),
                    Kit.DialogButtons(
                        Kit.Button("Button1", "not_now", Hue.Neutral),
                        Kit.Button("Button2", "get_update")
                    )
                )
        );

    /// <summary>
    /// Each call makes a new button, so every popup has its own.
    /// </summary>
    private static Node PlayButton() => Kit.Button("Button2", "play", Hue.Green, 110, 30, Icon.Play);
}

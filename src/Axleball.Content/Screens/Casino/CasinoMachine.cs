/*
 * Builds the casino machine as a tree of nodes and wires it to a CasinoMenu, which receives the
 * labels, images and animators it works with. Build makes the reels, start button and win popup
 * first, gathers their parts through tuples and out parameters, creates the menu from them, and
 * only then attaches the scripts that need the menu in return. Carrier wraps the finished casino
 * for the two drone templates, which differ in name and scale. Spinning, pressing and the popup's
 * coming and going are animator states set off by triggers and parameters.
 */
namespace Axleball.Content;

/// <summary>The three-reel casino: a lit cabinet, three reels that turn one after another, a start button and the
/// win popup that takes over the screen.</summary>
internal static class CasinoMachine
{
    public const string DroneTemplate = "Drones/Casino";

    /// <summary>
    /// Measured from centre to centre: symbols are 40 high, which leaves a gap of 6 between
    /// neighbours.
    /// </summary>
    private const float SymbolSpacing = 46;
    private const int SymbolCount = 8;
    private const float SpinSeconds = 1.3f;
    /// <summary>
    /// The height of the reels' and the frame's shared centre; FrameTop follows from it, so moving
    /// it also resizes and moves the lettering above.
    /// </summary>
    private const float ReelY = 16;
    private const float DroneScale = 0.5f;

    /// <summary>The row of bulbs along the top, above the cabinet's middle.</summary>
    private const float BulbsY = PrizeMachineArt.CasinoHeight / 2 - 5;

    /// <summary>Where the bulbs' glass ends below them: the lettering stands between it and the reel frame.</summary>
    private const float MarqueeTop = BulbsY - 4;

    /// <summary>
    /// With MarqueeTop this bounds the lettering: their difference is its height and their mean its
    /// centre. It must stay below MarqueeTop, or the height turns negative.
    /// </summary>
    private const float FrameTop = ReelY + PrizeMachineArt.ReelFrameHeight / 2;

    private static Sprite SpriteOf(string name) => ArtCatalogue.Sprites.Get(name);

    /// <summary>The casino on a drone that carries it in from the right.</summary>
    public static Template Drone { get; } = new(DroneTemplate, () => Carrier(Build().Scaled(DroneScale), DroneScale));

    /// <summary>
    /// The same, larger, for the day's free spin, whose dialog holds it between its text and its buttons.
    /// </summary>
    public static Template BigDrone { get; } =
        new(DroneTemplate + "Big", () => Carrier(Build().Scaled(BigDroneScale), BigDroneScale));

    private const float BigDroneScale = 0.8f;

    public static void Register(TemplateLibrary templates) => templates.Add(Drone).Add(BigDrone);

    /// <summary>
    /// The casino must already be scaled by the same scale that is passed here, since this method
    /// scales only the box and the rotor. With two different values the casino would no longer fit
    /// its carrier.
    /// </summary>
    private static Node Carrier(Node casino, float scale) =>
        Kit.Box("CasinoDrone", PrizeMachineArt.CasinoWidth * scale, PrizeMachineArt.CasinoHeight * scale)
            .With(
                new DroneMenuItem { moveCurve = Curve.EaseOut(), hideDirection = DroneMenuItem.Direction.Right },
                Kit.Picture("Rotor", "PrizeMachine/Rotor").Scaled(scale).Pin(Anchor.Top, 0, 4),
                casino
            )
            .Inactive();

    /// <summary>
    /// The order matters: the menu needs the parts, and the popup's and the start button's scripts
    /// need the menu, so those two scripts are added after it.
    /// </summary>
    public static Node Build()
    {
        var (w, h) = (PrizeMachineArt.CasinoWidth, PrizeMachineArt.CasinoHeight);
        // ToArray is needed because Select is lazy: the reels are read again below for their
        // nodes, and a second enumeration would build new reels whose animators the menu does not
        // hold.
        var reels = new[] { -52f, 0, 52 }.Select((x, index) => Reel(index + 1, x)).ToArray();
        var start = StartButton(out var image, out var pressAnimator, out var price);
        var display = Kit.Picture("Display", PrizeMachineArt.Display)
            .Pin(Anchor.Bottom, -48, 18)
            .With(
                Kit.Symbol(Icon.Coin, 11).Pin(Anchor.Left, 9, 0),
                Kit.Title(size: 10)
                    .Named("Balance")
                    .Tinted(Palette.Gold.Light)
                    .Fill(new Edges(18, 1, 5, 1))
                    .Out(out Label balance)
            );
        // An invisible cover that starts switched off. It is added after the start button and
        // before the popup, so that it can lie over the one without covering the other.
        var disabler = Kit.Cover("ButtonDisabler", Color.Clear).Inactive();
        var popup = WinPopup(out var text, out var picture, out var popupButton, out var flash, out var sparks);
        var menu = new CasinoMenu
        {
            startButton = start.Get<Button>(),
            startButtonImage = image,
            startButtonAnim = pressAnimator,
            coinsTotalText = balance,
            shortOfCoinsTint = Palette.Red.Light,
            shortOfCoinsNudge = Tweens.Rock,
            priceText = price,
            ButtonDisabler = disabler,
            slot1Anim = reels[0].Animator,
            slot2Anim = reels[1].Animator,
            slot3Anim = reels[2].Animator,
            winPopup = popup,
            winPopupText = text,
            winPopupImage = picture,
            normalSprite = SpriteOf(PrizeMachineArt.Start),
            pressedDownSprite = SpriteOf(PrizeMachineArt.StartDown),
            disabledSprite = SpriteOf(PrizeMachineArt.StartOff),
        };
        // The popup's button is made before the menu exists, so its click is connected here and
        // not in WinPopup.
        popupButton.Clicked += menu.OnWinPopupClick;
        // Completes the popup: its animator looks this script up on the same node whenever a state
        // makes a call, so the script must be on the popup before the first animation runs.
        popup.Add(
            new WinPopUpScript
            {
                btn = popupButton,
                menu = menu,
                WhiteFlashScript = flash,
                uiParticleEffect = sparks,
            }
        );
        start.Add(new CasinoStartButton { menu = menu });
        return Kit.Box("Casino", w, h)
            .With(
                menu,
                Kit.Picture("Cabinet", PrizeMachineArt.CasinoCabinet).Fill(-PrizeMachineArt.GlowRoom),
                Bulbs(w - 26, BulbsY),
                Kit.Picture("ReelFrame", PrizeMachineArt.ReelFrame).At(0, ReelY),
                Kit.Title("casino", 13)
                    .Tinted(Palette.Gold.Light)
                    .Sized(120, MarqueeTop - FrameTop)
                    .At(0, (MarqueeTop + FrameTop) / 2)
            )
            .With(reels.Select(reel => reel.Node))
            .With(display, start.Pin(Anchor.Bottom, 46, 20), disabler, popup);
    }

    /// <summary>A row of bulbs that chase each other along the top of a cabinet.</summary>
    public static Node Bulbs(float width, float y, int count = 13)
    {
        // Both rows hold the same bulbs in the same places, and only the lit one blinks, so a dark
        // bulb shows wherever its lit twin is faded out.
        return Kit.Box("Bulbs")
            .At(0, y)
            .With(
                Row("Unlit", Color.Hex(0x8a6a4a)),
                Row("Lit", Color.White).With(new ChildBlinker { blinkTime = 0.12f, fadeTime = 0.05f })
            );

        Node Row(string name, Color tint)
        {
            var row = Kit.Box(name);
            // Spreads the bulbs evenly from edge to edge: with 13 there are 12 gaps, index 0
            // stands at -width / 2 and index 12 at width / 2. The count must be at least 2, as the
            // gap is divided by count - 1.
            for (var index = 0; index < count; index++)
                row.AddChild(
                    Kit.Picture($"Bulb{index}", PrizeMachineArt.Bulb)
                        .Tinted(tint)
                        .At(-width / 2 + index * width / (count - 1), 0)
                );
            return row;
        }
    }

    /// <summary>
    /// Returns the reel's node for the layout together with the animator that moves its strip,
    /// which the menu needs to start the spin.
    /// </summary>
    private static (Node Node, Animator Animator) Reel(int number, float x)
    {
        var strip = Kit.Box("Symbols");
        for (var index = 0; index < SymbolCount; index++)
        {
            // The fillers repeat from the start when there are fewer of them than symbols on the
            // strip.
            var filler = PrizeMachineArt.Fillers[index % PrizeMachineArt.Fillers.Length];
            strip.AddChild(
                Kit.Box($"Symbol{index}", 40, 40)
                    .At(0, index * SymbolSpacing)
                    .With(
                        new Image
                        {
                            Sprite = SpriteOf(filler),
                            KeepsAspect = true,
                            TakesPointer = false,
                        }
                    )
            );
        }
        // Eight symbols have seven gaps, so the strip travels 7 * 46 = 322. The curve's shares may
        // leave the range from 0 to 1: -0.02 first lifts the strip by 6.44, and 1.03 carries it
        // 9.66 too far before it settles at 322.
        var length = (SymbolCount - 1) * SymbolSpacing;
        // The strip falls until its last symbol fills the window, then rests there; the next spin starts from
        // the first, which shows the same prize.
        var spin = new AnimatedState(CasinoMenu.SlotState, SpinSeconds)
            .On(CasinoMenu.RunSlotTrigger)
            .Track(
                Curve.Eased((0, 0), (0.12f, -0.02f), (0.86f, 1.03f), (1, 1)),
                share => strip.LocalPosition = new Vector2(0, -share * length)
            )
            .Then("Rest");
        // Holds the strip at the full 322 after the spin, so the last symbol stays in the window.
        var rest = new AnimatedState("Rest").Track(
            Curve.Constant(1),
            share => strip.LocalPosition = new Vector2(0, -share * length)
        );
        var animator = new Animator { States = [new("Idle"), spin, rest] };
        strip.Add(animator);
        // The strip is far longer than the window, so it sits inside a clipped layer that cuts off
        // whatever is outside. The gloss comes after that layer, to lie over the symbols, and
        // outside it, so that it stays still while they move.
        var node = Kit.Box($"Reel{number}", PrizeMachineArt.ReelWidth, PrizeMachineArt.ReelHeight)
            .At(x, ReelY)
            .With(
                Kit.Picture("Window", PrizeMachineArt.ReelWindow).Fill(),
                Kit.Layer("Mask").Fill(PrizeMachineArt.WindowRim).With(new RectClip(), strip),
                Kit.Picture("Gloss", PrizeMachineArt.WindowGloss).Fill()
            );
        return (node, animator);
    }

    /// <summary>The start button, with what a play costs at its right end.</summary>
    private static Node StartButton(out Image image, out Animator press, out Label price)
    {
        // The image must come first in the list: arguments are evaluated in order, and the sound
        // button already uses it as its graphic. It is also handed out so that the menu can swap
        // its sprites.
        var node = Kit.Box("StartButton", 92, 30)
            .With(
                new Image { Sprite = SpriteOf(PrizeMachineArt.Start) }.As(out image),
                new SoundButton { TargetGraphic = image },
                // The word stands in the middle of a free spin's button, which shows no price beside it.
                Kit.Row("Face", 4)
                    .Pin(Anchor.Center, 0, 1.5f)
                    .With(
                        Kit.Title("spin", 13).Sized(42, 23),
                        Kit.Row("Price", 1)
                            .With(
                                Kit.Symbol(Icon.Coin, 9),
                                Kit.Title(size: 9).Named("Amount").Sized(20, 11).Out(out price)
                            )
                    )
            );
        // One parameter drives both ways: true shrinks the button to 0.94 and false brings it back
        // to 1. Each curve begins where the other ends, so keep the two 0.94s equal or the button
        // will jump.
        press = new Animator
        {
            States =
            [
                new("Up"),
                new AnimatedState("Pressed", 0.08f)
                    .When(CasinoMenu.PressedParameter, true)
                    .Scale(node, Curve.EaseOut(1, 0.94f)),
                new AnimatedState("Released", 0.12f)
                    .When(CasinoMenu.PressedParameter, false, "Pressed")
                    .Scale(node, Curve.EaseOut(0.94f, 1))
                    .Then("Up"),
            ],
        };
        return node.With(press);
    }

    /// <summary>
    /// Builds the popup without its WinPopUpScript, which needs the menu; the caller must add it to
    /// the returned node. The out parameters are the parts that the menu and that script work with.
    /// </summary>
    private static Node WinPopup(
        out Label text,
        out Image picture,
        out Button button,
        out FlashWhite flash,
        out Node sparks
    )
    {
        var panel = Kit.Panel("Panel", 190, 150)
            .With(
                Kit.DialogTitle("you_got", Hue.Gold, 150),
                Kit.Card("Card", Hue.Purple, 166, 86)
                    .At(0, 6)
                    .With(
                        new RectClip(),
                        Kit.Rays(240).Tinted(Color.White.WithAlpha(0.35f)).With(new SpinningElement { Speed = 16 }),
                        Kit.Box("Picture", 110, 74)
                            .At(0, 6)
                            .With(new Image { TakesPointer = false, KeepsAspect = true })
                            .Out(out picture)
                    ),
                Kit.Title(size: 13).Named("Prize").Dock(Anchor.Bottom, 22, 10, endMargin: 10).Out(out text)
            );
        // Starts fully transparent, so nothing shows until FlashWhite works on the image.
        var white = Kit.Cover("Flash", Color.White.WithAlpha(0)).Out(out Image flashImage);
        flash = new FlashWhite { flash = flashImage };
        sparks = new Node("Sparks").With(Emitters.Confetti().OverUi()).Inactive();
        // A layer of its own for the panel, so that the animation scales the panel alone while the
        // dim, the flash and the sparks keep their size.
        var holder = Kit.Layer("Pop").With(panel);
        var node = Kit.Layer("WinPopup")
            .With(
                new Image { Sprite = SpriteOf("Casino/Dim") },
                new Button().As(out button),
                white,
                flash,
                holder,
                sparks
            );
        // Looks the script up at each call, because it is not yet on the node while this method
        // runs; fetching it here once would find nothing to call.
        var script = new Func<WinPopUpScript>(() => node.Get<WinPopUpScript>());
        // The "state" parameter chooses the way: 1 bumps the panel in, with the flash near the
        // start and the button enabled at 0.4; 2 disables the button at once and then shrinks the
        // panel to nothing.
        node.Add(
            new Animator
            {
                States =
                [
                    new("Idle"),
                    new AnimatedState("In", 0.5f)
                        .When("state", 1)
                        .Scale(holder, Tweens.Bump)
                        .Call(0.05f, () => script().FlashWhiteRedirect())
                        .Call(0.4f, () => script().EnableButton()),
                    new AnimatedState("Out", 0.3f)
                        .When("state", 2)
                        .Call(0, () => script().DisableButton())
                        .Scale(holder, Curve.EaseIn(1, 0)),
                ],
            }
        );
        return node.Inactive();
    }
}

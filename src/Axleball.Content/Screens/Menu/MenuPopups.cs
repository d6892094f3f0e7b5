/*
 * Builds the dialogs of the menu and offers them as templates keyed by Popups value. A factory
 * makes a panel, with Message doing the work for the plainer ones, and Frame sets that panel in a
 * layer with a dimming cover, an animator and a Popup component. Frame finds the parts it gives
 * the Popup by node name, so names such as Button1, Extra1 and Picture are a contract between the
 * factories and Frame. Register passes the finished table on to the template library.
 */
namespace Axleball.Content;

/// <summary>The popups of the menu scene.</summary>
internal static partial class MenuPopups
{
    /// <summary>
    /// Frame turns this into a rate: 1 / 0.28 gives a scaleSpeed of about 3.57.
    /// </summary>
    private const float PopSeconds = 0.28f;

    /// <summary>
    /// The height of a message that has buttons. Message works out the shorter one from it.
    /// </summary>
    private const float MessageHeight = 122;

    /// <summary>The square that a message's picture and its glow take at the panel's left.</summary>
    private const float PictureRoom = 70;

    /// <summary>The margin under a message that has no buttons.</summary>
    private const float NoticeFloor = 14;

    /// <summary>
    /// The first dictionary holds bare factories, and ToDictionary wraps each in a Template that
    /// runs its factory when it builds. The key gives both names: Popups.Iap becomes the template
    /// "Popups/Iap", whose root node is "IapPopup".
    /// </summary>
    public static IReadOnlyDictionary<Popups, Template> All { get; } =
        new Dictionary<Popups, Func<Node>>
        {
            [Popups.Info] = Info,
            [Popups.NotifyPopup] = Notice,
            [Popups.NoCoins] = ExitPrompt,
            [Popups.KingOfTheHill] = KingOfTheHill,
            [Popups.CharacterSelect] = CharacterSelect,
            [Popups.UpdateAvailable] = UpdateAvailable,
            [Popups.DirectBuy] = DirectBuy,
            [Popups.OutOfCoins] = OutOfCoins,
            [Popups.DailySpin] = DailySpin,
            [Popups.Iap] = Offer,
        }.ToDictionary(
            each => each.Key,
            each => new Template($"Popups/{each.Key}", () => each.Value().Named($"{each.Key}Popup"))
        );

    public static void Register(TemplateLibrary templates)
    {
        foreach (var template in All.Values)
            templates.Add(template);
    }

    /// <summary>A popup round a panel. It takes the parts that it fills from the panel, by these names.</summary>
    private static Node Frame(Node panel)
    {
        // A part that the panel lacks leaves its field null, as the button fields are for Notice.
        // The lookup happens here and once, so the panel must be complete, with its nodes named,
        // before it is passed in.
        var popup = new Popup
        {
            content = panel,
            useScaleAnimation = true,
            scaleCurve = Tweens.Overshoot,
            scaleSpeed = 1 / PopSeconds,
            titleObj = Part("Heading"),
            descriptionObj = Part("Description"),
            extraText1 = Part("Extra1"),
            extraText2 = Part("Extra2"),
            extraText3 = Part("Extra3"),
            imageObj = Part("Picture"),
            button1Obj = Part("Button1"),
            button2Obj = Part("Button2"),
            uiParticleEffect = Part("Effect"),
        };
        // Frame gives the buttons no action of its own. Inactive ones are included because some
        // start hidden, such as the daily spin's Ok and Store, and would otherwise go unmarked.
        foreach (var button in panel.FindAllInChildren<Button>(includeInactive: true))
            button.BoundAtRunTime = true;
        // The bump scales the holder round the panel, while the Popup has the panel itself as its
        // content, so the two scalings work on separate nodes.
        var pop = new AnimatedState("Show", 0.5f)
            .On(Popup.ShowTrigger)
            .Scale(Kit.Layer("Pop").With(panel).As(out var holder), Tweens.Bump);
        // The cover comes before the holder, so it lies behind the panel, and as the holder's
        // sibling it does not swell with the bump.
        return Kit.Layer("Popup")
            .With(
                new Canvas(),
                new Animator { RealTime = true, States = [new("Idle"), pop] },
                popup,
                Kit.Cover("Dim", Color.Hex(0x03040c, 0.55f)),
                holder
            );

        // The search includes the panel itself and stops at the first match, so a second node of
        // the same name would be passed over.
        Node? Part(string name) => panel.SelfAndDescendants().FirstOrDefault(node => node.Name == name);
    }

    private static Node Info() => Frame(Message(Hue.Blue, Icon.Info, Kit.Button("Button1", "ok")));

    /// <summary>A word that something is done, which goes by itself: a button on it would close nothing.</summary>
    private static Node Notice() => Frame(Message(Hue.Green, Icon.Check));

    /// <summary>
    /// Shown for Popups.NoCoins, although it offers to stay or quit; the one that leads to the shop
    /// for want of coins is OutOfCoins.
    /// </summary>
    private static Node ExitPrompt() =>
        Frame(Message(Hue.Purple, Icon.Power, Kit.Button("Button1", "stay"), Kit.Button("Button2", "quit", Hue.Red)));

    private static Node OutOfCoins() =>
        Frame(
            Message(
                Hue.Red,
                Icon.Coin,
                Kit.Button("Button1", "ok"),
                Kit.Button("Button2", "shop", Hue.Gold, icon: Icon.Cart)
            )
        );

    /// <summary>A pack offered where the player runs short: its price on the buy button.</summary>
    private static Node Offer()
    {
        // The label has no text key, and reaches the Popup as extraText1. Its left edge of 28
        // clears the cart, which is 17 wide round a middle at 17 and so ends at 25.5.
        var price = Kit.Title(size: 13).Named("Extra1").Fill(new Edges(28, 2, 10, 2));
        var buy = Kit.Button(
            "Button2",
            Hue.Green,
            96,
            Kit.ButtonHeight,
            price,
            Kit.Symbol(Icon.Cart, 17).Pin(Anchor.Left, 17, 0)
        );
        return Frame(Message(Hue.Red, Icon.Ticket, Kit.Button("Button1", "no_thanks", Hue.Neutral), buy));
    }

    /// <summary>A panel with no buttons is shorter by their row, so that its text does not stand over an empty floor.</summary>
    private static Node Message(Hue hue, Icon icon, params Node[] buttons)
    {
        // With buttons the footer cancels out of the height below, which stays 122. Without them
        // the height is 136 less the dialog footer and 2.
        var footer = buttons.Length > 0 ? Kit.DialogFooter + 2 : NoticeFloor;
        var height = MessageHeight - Kit.DialogFooter - 2 + footer;
        // The middle of the room between footer and header, measured from the panel's middle: a
        // footer taller than the header moves the picture up, and equal ones leave it at 0.
        var middle = (footer - Kit.DialogHeader) / 2;
        return Kit.Panel("Panel", 236, height)
            .With(
                Kit.DialogTitle(hue: hue, width: 180).Named("Heading"),
                Kit.Box("Picture", PictureRoom, PictureRoom)
                    .Pin(Anchor.Left, 38, middle)
                    .With(
                        Kit.Glow(PictureRoom, PictureRoom).Tinted(Color.White.WithAlpha(0.25f)),
                        Kit.Symbol(icon, 38)
                    ),
                Kit.Body(size: 11)
                    .Named("Description")
                    .Aligned(TextAlign.Left)
                    .Fill(new Edges(68, footer, 14, Kit.DialogHeader)),
                Kit.DialogButtons(buttons)
            );
    }

    /// <summary>
    /// Lays out its own panel rather than using Message, as it shows the goods on a card. It has no
    /// Description or Extra3, so those fields of the Popup stay null.
    /// </summary>
    private static Node DirectBuy()
    {
        var price = Kit.Title(size: 13.5f).Named("Extra1").Fill(new Edges(28, 2, 10, 2));
        var buy = Kit.Button(
                "Button2",
                Hue.Green,
                MenuArt.BuyButtonWidth,
                Kit.ButtonHeight,
                price,
                Kit.Symbol(Icon.Coin).Pin(Anchor.Left, 18, 0)
            )
            .Pays();
        // Once it has bought, its face becomes a tick, which the lit face must not cover.
        buy.Get<Button>().SpriteState = buy.Get<Button>().SpriteState with
        {
            Highlighted = null,
        };

        // Goes into the inactive Effect node, last in the panel, and reaches the Popup as
        // uiParticleEffect.
        var confetti = Emitters.Confetti().OverUi();
        return Frame(
            Kit.Panel("Panel", 220, 196)
                .With(
                    Kit.Title(size: 12).Named("Heading").Wrapping().Dock(Anchor.Top, 32, 6, endMargin: 20),
                    Kit.Card("Card", Hue.Blue, 196, 110)
                        .At(0, 2)
                        .With(
                            new RectClip(),
                            Kit.Rays(260)
                                .Tinted(Color.White.WithAlpha(0.4f))
                                .At(0, 8)
                                .With(new SpinningElement { Speed = 14 }),
                            Kit.Box("Picture").At(0, 9).With(new Image { TakesPointer = false }),
                            Kit.Title(size: 14).Named("Extra2").Dock(Anchor.Bottom, 20, 2, endMargin: 6)
                        ),
                    Kit.DialogButtons(buy).Pin(Anchor.Bottom, 0, 24),
                    Kit.CornerCross().Named("Button1"),
                    new Node("Effect").With(confetti).Inactive()
                )
        );
    }
}

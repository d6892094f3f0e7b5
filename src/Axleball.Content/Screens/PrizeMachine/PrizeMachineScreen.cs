/*
 * Builds the node tree of the casino tab and wires its clicks. Build makes the casino first,
 * because the menu holds it, then a full-screen background whose button goes into Machine. Machine
 * lays out the cabinet and hands back, beside its node, the PrizeMachineUI that holds the reel,
 * the button looks, the tags and the spin curves. Only then can the background's click be bound,
 * since its handler lives on that object. The code here sets up parts and starting states; the
 * spin itself is left to PrizeMachineUI.
 */
namespace Axleball.Content;

/// <summary>The casino tab: the prize machine on the left, the three-reel casino on the right.</summary>
internal static class PrizeMachineScreen
{
    /// <summary>
    /// Distance between the middles of neighbouring slots. A slot is 30 high, so about 3.3 stays
    /// free between two.
    /// </summary>
    private const float SlotSpacing = 100f / 3;

    /// <summary>The lettering's middle below the cabinet's top: clear of the bulbs above it and of the window's frame below.</summary>
    private const float TitleY = -20;

    /// <summary>
    /// The play button stands left of the middle and its price to its right, since the guided first run's arrow comes
    /// from the left.
    /// </summary>
    private const float ButtonX = -8;

    /// <summary>
    /// Middle of both the price and the free tag, which take the same spot. The free tag is 44 wide
    /// and so runs from 16 to 60 right of the cabinet's middle.
    /// </summary>
    private const float PriceX = 38;
    private const float ButtonY = 30;

    /// <summary>
    /// Middle of the room left between the tab bar below and the top bar above, measured from the
    /// screen's middle. With bars of 40 and 30 it would be 5 up, towards the thinner bar.
    /// </summary>
    private static float MiddleY => (TabBar.Height - Kit.TopBarHeight) / 2;

    private static Sprite SpriteOf(string name) => ArtCatalogue.Sprites.Get(name);

    public static Node Build()
    {
        // Half the width is added to the margin because the pin places the node's middle: the
        // casino's right edge ends 12 from the screen's edge, as the cabinet's left edge ends 14
        // from the other.
        var casino = CasinoMachine.Build().Pin(Anchor.Right, -12 - PrizeMachineArt.CasinoWidth / 2, MiddleY - 4);
        var menu = new PriceMachineMenu { Drone2 = casino };
        var background = Kit.Cover("Background", Color.Clear).Out(out Image backgroundImage);
        backgroundImage.Enabled = false;
        var machine = Machine(background.With(new Button()).Get<Button>(), out var ui);
        var screen = MenuScreen.Build(
            "PriceMachineMenu",
            menu,
            (Anchor.Center, background),
            (Anchor.Left, machine.Pin(Anchor.Left, 14 + PrizeMachineArt.CabinetWidth / 2, MiddleY)),
            (Anchor.Right, casino),
            (Anchor.Top, Header(menu))
        );
        background.OnClick(ui.OnClickBackgroundButton);
        return screen;
    }

    private static Node Header(PriceMachineMenu menu) =>
        Kit.TopBar()
            .With(
                Kit.Symbol(Icon.Star, 17).Pin(Anchor.Left, 20, 1),
                Kit.Title("tab_casino", 13).Aligned(TextAlign.Left).Fill(new Edges(36, 3, 150, 1)),
                Kit.IconButton("Info", Icon.Info, Hue.Blue, 26, 22)
                    .Pin(Anchor.Right, -20, 0.5f)
                    .OnClick(menu.OnClickInfo)
            );

    /// <summary>The cabinet, its lit marquee, the reel behind its window, the lever and the play button.</summary>
    public static Node Machine(Button background, out PrizeMachineUI ui)
    {
        var (w, h) = (PrizeMachineArt.CabinetWidth, PrizeMachineArt.CabinetHeight);
        var strip = Kit.Box("Reel");
        List<Image> slots = [];
        // Slot PrizeSlot sits at height 0, the strip's middle; lower indices stand above it and
        // higher ones below. The fillers repeat when there are fewer than six, so Fillers must not
        // be empty.
        for (var slot = 0; slot < 6; slot++)
        {
            var sprite = SpriteOf(PrizeMachineArt.Fillers[slot % PrizeMachineArt.Fillers.Length]);
            strip.AddChild(
                Kit.Box($"Slot{slot}", 50, 30)
                    .At(0, (PrizeMachineUI.PrizeSlot - slot) * SlotSpacing)
                    .With(
                        new Image
                        {
                            Sprite = sprite,
                            KeepsAspect = true,
                            TakesPointer = false,
                        }.As(out var image)
                    )
            );
            // Added in slot order, so that an index into Renderers is also the slot's number on
            // the strip.
            slots.Add(image);
        }
        var play = Kit.Box("PlayButton", PrizeMachineArt.ButtonSize, PrizeMachineArt.ButtonSize)
            .With(
                Kit.Picture("Look", PrizeMachineArt.ButtonLooks[0].Name).Fill(),
                new Image { Color = Color.Clear },
                new SoundButton
                {
                    onButtonDownSound = "ButtonDown",
                    onButtonUpSound = "ButtonUp",
                    IsRound = true,
                }
            );
        var price = Kit.Row("Price", 2)
            .Pin(Anchor.Bottom, PriceX, ButtonY)
            .With(Kit.Symbol(Icon.Coin, 12), Kit.Title(size: 11).Counting(PrizeMachineUI.Price).Sized(26, 14));
        // Starts inactive over the same place as the price; just one of the two should be active
        // at a time or they overlap.
        var free = Kit.Title("free", 11)
            .Tinted(Palette.Green.Light)
            .Sized(44, 14)
            .Pin(Anchor.Bottom, PriceX, ButtonY)
            .Inactive();
        // The wind-up runs from -1 to 7, the loop holds 9 and the wind-down falls from 9 to 1.2,
        // over 0.6 + 2.2 + 1.1 = 3.9 in all. The wind-down starts at the loop's value, so change
        // those two together.
        ui = new PrizeMachineUI
        {
            PriceTag = price,
            FreeTag = free,
            ObjectToMove = strip,
            WindUp = Curve.EaseIn(-1, 7),
            Loop = Curve.Constant(9),
            WindDown = Curve.EaseOut(9, 1.2f),
            WindUpTime = 0.6f,
            LoopTime = 2.2f,
            WindDownTime = 1.1f,
            ListOfRandomImages = [.. PrizeMachineArt.Fillers.Select(SpriteOf)],
            Renderers = slots,
            ButtonUnavailableSprite = Look(4),
            ButtonDownSprite = Look(1),
            ButtonUpSprite = Look(0),
            ButtonFreeDownSprite = Look(3),
            ButtonFreeUpSprite = Look(2),
            PrizeMachineButton = play.Get<Button>(),
            BackgroundButton = background,
        };
        play.OnClick(ui.OnClickPrizeMachineButton);
        // The strip is a child of the clipped mask, so slots outside the rim stay hidden while it
        // moves. The gloss comes last to lie over the pictures.
        var window = Kit.Box("Window", PrizeMachineArt.WindowWidth, PrizeMachineArt.WindowHeight)
            .At(0, PrizeMachineArt.WindowY)
            .With(
                Kit.Picture("Back", PrizeMachineArt.Window).Fill(),
                Kit.Layer("Mask").Fill(PrizeMachineArt.WindowRim).With(new RectClip(), strip),
                Kit.Picture("Gloss", PrizeMachineArt.WindowGloss).Fill()
            );
        // The lever comes before the cabinet, which therefore covers its inner part. The cabinet's
        // negative inset lets its picture reach past the box by the room for its glow.
        return Kit.Box("PrizeMachine", w, h)
            .With(
                ui,
                Kit.Picture("Lever", PrizeMachineArt.Lever).At(w / 2 + 6, 14),
                Kit.Picture("Cabinet", PrizeMachineArt.Cabinet).Fill(-PrizeMachineArt.GlowRoom),
                CasinoMachine.Bulbs(w - 76, h / 2 - 9, count: 7),
                Kit.Title("prize_machine", 11).Tinted(Palette.Gold.Light).Sized(90, 14).Pin(Anchor.Top, 0, TitleY),
                window,
                play.Pin(Anchor.Bottom, ButtonX, ButtonY),
                price,
                free
            );

        // The index is a position in ButtonLooks: 0 up, 1 down, 2 free up, 3 free down, 4
        // unavailable. Reordering that array changes which look each state shows.
        static Sprite Look(int index) => SpriteOf(PrizeMachineArt.ButtonLooks[index].Name);
    }
}

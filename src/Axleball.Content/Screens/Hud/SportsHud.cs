/*
 * Builds the overlay of a sports car match as one tree: a score side and a set of controls for
 * each player, the star that flies between middle and sides, and the pause button and menu. Each
 * touch button pairs a PressRelay, which passes presses to an input component, with an image
 * component that holds the button's normal and lit sprites. In practice the second player's side
 * and controls are replaced by empty boxes. The flying star's targets are computed from the same
 * constants that place the sides, so the two must be changed together.
 */
namespace Axleball.Content;

/// <summary>
/// What lies over a match of the sports cars: each side's name, three stars and its two charges at the top, the star
/// that flies to the scorer, the touch buttons of each side that a player drives, with their keys, and the pause.
/// </summary>
public static class SportsHud
{
    /// <summary>
    /// Pitch exceeds this by 3, which is the gap between the two steering buttons.
    /// </summary>
    private const float ButtonWidth = 38;
    private const float ButtonHeight = 28;
    /// <summary>
    /// To the middle of the outermost button, whose edge therefore stands 7 in from the side of the
    /// safe area.
    /// </summary>
    private const float Inset = 26;
    private const float Pitch = 41;
    private const float Baseline = 18;
    /// <summary>
    /// The face stops short of the button's base by this much, so that a strip of the base shows.
    /// </summary>
    private const float Lip = 3;

    /// <summary>
    /// Used times 1.6, which puts the middle of each side 99.2 from the screen's middle. Side and
    /// FlyingStar both apply that factor and must agree.
    /// </summary>
    private const float RowX = 62;
    /// <summary>
    /// To the middle of a side's box. With a height of 70, its top lies 1 below the screen's edge.
    /// </summary>
    private const float RowY = -36;
    /// <summary>
    /// Stars are 16 wide, so 1 is left between them, and a row of three takes 51.
    /// </summary>
    private const float StarPitch = 17;
    private const float SideHeight = 70;

    /// <summary>From the top of a side's box to the middle of its stars.</summary>
    private const float StarsDown = 13;
    private const float BarWidth = 54;

    /// <summary>
    /// One instance serves all the input components built here, and being static it is kept from
    /// one build to the next.
    /// </summary>
    private static readonly InputSettings Names = new();

    /// <summary>
    /// Later children lie over earlier ones, so the pause menu goes in last, and its shade covers
    /// the touch buttons and the pause button too.
    /// </summary>
    public static Node Build(bool practice)
    {
        var pause = PauseMenu();
        return Kit.Screen("SportsHud")
            .With(
                Side(PlayerType.Player1, "blue", -1),
                practice ? Kit.Box("P2") : Side(PlayerType.Player2, "red", 1),
                FlyingStar(),
                Kit.SafeAreaAllRound("Controls")
                    .With(
                        Controls(PlayerType.Player1, jumpAcross: practice),
                        practice ? Kit.Box("P2Controls") : Controls(PlayerType.Player2, jumpAcross: false)
                    ),
                PauseButton(),
                pause
            );
    }

    /// <summary>A side's name, its row of stars lit by the goals it scores, and its jump and shot charges.</summary>
    private static Node Side(PlayerType player, string team, int side)
    {
        // Blue and red follow the player, while the separate side argument only decides the
        // direction from the middle and the star order.
        var (hue, stars) = (player == PlayerType.Player1 ? Hue.Blue : Hue.Red, Stars(team));
        // With 12 added to the row's 51, the plate reaches 6 past the stars at either end.
        var plate = Kit.Picture("Plate", "Hud/Plate").Sized(3 * StarPitch + 12, 23).Pin(Anchor.Top, 0, -StarsDown);
        var name = Kit.Caption(size: 9)
            .Named("Name")
            .Sized(100, 11)
            .Pin(Anchor.Top, 0, -34)
            .With(new NameLabel { PlayerType = player });
        // The two bars are 6 high and 9 apart, which leaves 3 between them. Jump takes the side's
        // own colour and shot is gold on both sides.
        var jump = Charge("JumpBar", player, GameplayResourceType.JumpPower, hue, -47);
        var shot = Charge("ShotBar", player, GameplayResourceType.PowerShotCharge, Hue.Gold, -56);
        // The box is 120 wide, so its inner edge stays 39.2 from the middle and the two sides
        // never touch.
        return Kit.Box($"{player}Side", 120, SideHeight)
            .Pin(Anchor.Top, side * RowX * 1.6f, RowY)
            .With(
                // A high ball goes behind the side at the top of a wide screen's short view.
                new UiGroup(),
                new SeeThroughForPlay { Faces = [plate, name, jump, shot] },
                plate,
                Kit.Box("Stars", 3 * StarPitch, 20)
                    .Pin(Anchor.Top, 0, -StarsDown)
                    .With(stars)
                    // A ball in the other side's goal is this side's.
                    .With(
                        new ScoreController
                        {
                            Player = player == PlayerType.Player1 ? PlayerType.Player2 : PlayerType.Player1,
                            FlipOrder = side < 0,
                        }
                    ),
                name,
                jump,
                shot
            );

        // Puts the stars' middles at 8.5, 25.5 and 42.5 in a box of 51. Each starts with the
        // picture of an empty slot, the same sprite that its Star component holds as the inactive
        // one.
        static Node[] Stars(string team) =>
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        Kit.Picture("Star", "Hud/StarSlot")
                            .Sized(16, 16)
                            .Pin(Anchor.Left, StarPitch * (i + 0.5f), 0)
                            .With(
                                new Star
                                {
                                    InactiveStarSprite = ArtCatalogue.Sprites.Get("Hud/StarSlot"),
                                    ActiveStarSprite = ArtCatalogue.Sprites.Get($"Hud/Star_{team}"),
                                }
                            )
                    ),
            ];
    }

    private static Node Charge(string name, PlayerType player, GameplayResourceType kind, Hue hue, float y)
    {
        var bar = Kit.Bar(name, hue, BarWidth, out var fill, height: 6).Pin(Anchor.Top, 0, y);
        // The bar is emptied here so that it doesn't show a charge before GameplayResourceBar
        // first sets it.
        fill.FillAmount = 0;
        return bar.With(
            new Node("Meter").With(
                new GameplayResourceBar
                {
                    Player = player,
                    ResourceType = kind,
                    BarImage = fill,
                }
            )
        );
    }

    /// <summary>Pops up in the middle at a goal, and flies off to the scorer's stars.</summary>
    private static Node FlyingStar()
    {
        // The star starts in the middle of the screen, so the places it flies to are measured from there too.
        var rowHeight = GlobalConstants.LevelHeightInPixels / 2f + RowY + SideHeight / 2 - StarsDown;
        // The height works out as half the level's height less 14: -36 to the middle of the side,
        // 35 up to its top and 13 down to the stars. That is the same 14 below the top edge at
        // which the real stars stand.
        var toBlue = Kit.Box("P1StarPosition").Pin(Anchor.Center, -RowX * 1.6f, rowHeight);
        var toRed = Kit.Box("P2StarPosition").Pin(Anchor.Center, RowX * 1.6f, rowHeight);
        // Blue is only the starting picture, since ScoreStar gets the sprites of both teams.
        var star = Kit.Picture("Star", "Hud/Star_blue").Sized(54, 54).Pin(Anchor.Center, 0, 0).Out(out Image image);
        return Kit.Layer("ScoreStar")
            .With(
                toBlue,
                toRed,
                star,
                new ScoreStar
                {
                    StarImage = image,
                    P1Star = ArtCatalogue.Sprites.Get("Hud/Star_blue"),
                    P2Star = ArtCatalogue.Sprites.Get("Hud/Star_red"),
                    P1StarPosition = toBlue.Rect,
                    P2StarPosition = toRed.Rect,
                    InDuration = 0.35f,
                    // Added to the star's own scale of 1: out of nothing, past full size and back.
                    InEasing = Curve.Eased((0, -1), (0.7f, 0.18f), (1, 0)),
                    OutDuration = 0.45f,
                    OutScaleEasing = Curve.Eased((0, 0), (0.4f, 0.35f), (1, 1)),
                    OutMoveEasing = Curve.EaseOut(0, 1),
                }
            );
    }

    /// <summary>A player's left, right and jump buttons, shown while that player drives.</summary>
    /// <param name="jumpAcross">Alone, the player jumps with the other hand, from the screen's other corner.</param>
    private static Node Controls(PlayerType player, bool jumpAcross)
    {
        // Player 1 steers with A and D and jumps with W; player 2's caps show the arrow keys.
        var blue = player == PlayerType.Player1;
        // The sign turns every offset inward from the player's own corner, so one set of positive
        // distances serves both.
        var (hue, anchor, sign) = blue ? (Hue.Blue, Anchor.BottomLeft, 1) : (Hue.Red, Anchor.BottomRight, -1);
        // Both steering buttons report to this one controller, whereas the jump button has an
        // ActionButton of its own.
        var controller = new ControlButtonsController { InputSettings = Names, Player = player };
        // From the left corner, blue's left, right and jump stand at 26, 67 and 116. Red's stand
        // at -67, -26 and -116 from the right corner: the two factors of 0 and 1 swap, so that
        // left stays to the left of right on both sides. With jumpAcross, the jump button goes 28
        // in from the bottom right corner instead.
        var buttons = Kit.Layer($"{player}Buttons")
            .With(
                controller,
                Steer(
                        "Left",
                        player,
                        ControlButtonImage.ControlDirection.Left,
                        hue,
                        blue ? Kit.KeyCap("A") : Kit.KeyCap(Icon.Left),
                        controller.OnLeftControlButtonDown,
                        controller.OnLeftControlButtonUp
                    )
                    .Pin(anchor, sign * (Inset + (blue ? 0 : 1) * Pitch), Baseline),
                Steer(
                        "Right",
                        player,
                        ControlButtonImage.ControlDirection.Right,
                        hue,
                        blue ? Kit.KeyCap("D") : Kit.KeyCap(Icon.Right),
                        controller.OnRightControlButtonDown,
                        controller.OnRightControlButtonUp
                    )
                    .Pin(anchor, sign * (Inset + (blue ? 1 : 0) * Pitch), Baseline),
                Jump(player, hue, blue ? Kit.KeyCap("W") : Kit.KeyCap(Icon.Up))
                    .Pin(
                        jumpAcross ? Anchor.BottomRight : anchor,
                        jumpAcross ? -Inset - 2 : sign * (Inset + 2 * Pitch + 8),
                        Baseline
                    )
            );
        // HumanControls sits beside the buttons and not among them, so hiding the buttons doesn't
        // take it along.
        return Kit.Layer($"{player}Controls").With(buttons, new HumanControls { Player = player, Buttons = buttons });
    }

    private static Node Steer(
        string name,
        PlayerType player,
        ControlButtonImage.ControlDirection direction,
        Hue hue,
        Node keyCap,
        Action down,
        Action up
    )
    {
        var arrow = direction == ControlButtonImage.ControlDirection.Left ? Icon.Left : Icon.Right;
        // The face handed back is the coloured picture on top, not the clear image of the whole
        // button, and it is the one whose sprite is to change.
        var button = TouchButton(name, hue, arrow, keyCap, out var face);
        return button.With(
            new PressRelay { Down = down, Up = up },
            new ControlButtonImage
            {
                Direction = direction,
                Player = player,
                UpSprite = Up(hue),
                DownSprite = Down(hue),
                Image = face,
            }
        );
    }

    private static Node Jump(PlayerType player, Hue hue, Node keyCap)
    {
        // Made ahead of the button because the PressRelay needs its methods, and the same object
        // must also be added to the tree.
        var action = new ActionButton
        {
            InputSettings = Names,
            Type =
                player == PlayerType.Player1
                    ? ActionButton.ActionButtonType.P1Jump
                    : ActionButton.ActionButtonType.P2Jump,
        };
        return TouchButton($"{player}Jump", hue, Icon.Up, keyCap, out var face)
            .With(
                action,
                new PressRelay { Down = action.OnActionButtonDown, Up = action.OnActionButtonUp },
                new JumpButtonImage
                {
                    Player = player,
                    UpSprite = Up(hue),
                    DownSprite = Down(hue),
                    Image = face,
                }
            );
    }

    private static Node PauseButton()
    {
        // Works like the jump button: the press goes through an ActionButton, and the type alone
        // tells what it stands for.
        var action = new ActionButton { InputSettings = Names, Type = ActionButton.ActionButtonType.Pause };
        return TouchButton("Pause", Hue.Neutral, Icon.Pause, Kit.KeyCap("Esc", 20), out var face, width: 30)
            .Pin(Anchor.TopRight, -22, -19)
            .With(
                action,
                new PressRelay { Down = action.OnActionButtonDown, Up = action.OnActionButtonUp },
                new PauseButtonImage
                {
                    UpSprite = Up(Hue.Neutral),
                    DownSprite = Down(Hue.Neutral),
                    Image = face,
                }
            );
    }

    /// <summary>A chunky button whose face the input, not the pointer, presses.</summary>
    private static Node TouchButton(
        string name,
        Hue hue,
        Icon symbol,
        Node keyCap,
        out Image face,
        float width = ButtonWidth
    )
    {
        // Face is assigned here, while the tree is being built, so callers can hand it to their
        // image component straight away. The key cap hangs on the face at its lower right corner,
        // shrunk to 0.8.
        var picture = Kit.Picture("Face", $"Ui/Button{hue}")
            .Fill(new Edges(0, Lip, 0, 0))
            .Out(out face)
            .With(Kit.Symbol(symbol, 15).At(-3, 1), keyCap.Scaled(0.8f).Pin(Anchor.BottomRight, -6.5f, 6.5f));
        // The clear image draws nothing, but it spans the whole box, including the strip that the
        // face leaves free.
        return Kit.Box(name, width, ButtonHeight)
            .With(new Image { Color = Color.Clear }, Kit.Picture("Base", "Ui/ButtonBase").Fill(), picture)
            .PopsIn();
    }

    /// <summary>
    /// The same sprite that TouchButton gives the face, so a button looks unchanged until it is
    /// first pressed. The hue's name is part of the path, so a hue used for a touch button needs
    /// both this picture and its Lit one.
    /// </summary>
    private static Sprite Up(Hue hue) => ArtCatalogue.Sprites.Get($"Ui/Button{hue}");

    /// <summary>A held button lights up, whichever finger, key or pad holds it.</summary>
    private static Sprite Down(Hue hue) => ArtCatalogue.Sprites.Get($"Ui/Button{hue}Lit");

    /// <summary>Resume or leave: it shows while the match is paused.</summary>
    private static Node PauseMenu()
    {
        // Starts inactive, and its fade and pops belong to the panel's own appearance.
        var panel = Kit.Cover("PausePanel", HudStyle.DeepShade)
            .With(
                Kit.Panel("Card", 220, 100).At(0, -2).PopsIn(),
                Kit.Ribbon("paused", Hue.Purple).At(0, 46).PopsIn(0.04f),
                Kit.Button("Resume", "resume", Hue.Green, 188, 34, Icon.Play).At(0, 8).PopsIn(0.06f),
                Kit.Button("Quit", "quit_match", Hue.Red, 188, icon: Icon.Home).At(0, -30).PopsIn(0.1f)
            )
            .FadesIn()
            .Inactive();
        // The menu needs the panel and the buttons need the menu, hence this order. The buttons
        // are looked up by the names given above, so renaming one means changing its lookup too.
        var menu = new SportsPauseMenu { Panel = panel };
        panel.GetChild("Resume").OnClick(menu.Resume);
        panel.GetChild("Quit").OnClick(menu.Leave);
        // The menu is the panel's sibling, so it stays active while the panel is hidden and can
        // bring it up.
        return Kit.Layer("Pause").With(panel, menu);
    }
}

/*
 * Assembles the bracket screen's node tree in Build and gives its working parts to one
 * PowerSoccer1PTournamentMenu component. World runs first, because Board shows the texture that
 * its camera draws into and Controller hands the same camera to the TournamentController. The
 * other helpers return a node and pass the labels, buttons and components inside it back through
 * out parameters, for Build to wire together. Room, Side and Overhang derive the layout from the
 * canvas, so the board, the prize strip and the side panel stay aligned. BracketTutorial places
 * its bubble and arrow from Overhang, Margin and Side as well, so changing those moves the lesson
 * too.
 */
namespace Axleball.Content;

/// <summary>
/// The bracket tournament's screen: the board of 32, filmed in perspective in a dark studio, with the next round over
/// it; beside it the next opponent, the season's wins and trophies, and Play with the energy that a match costs.
/// </summary>
internal static class BracketScreen
{
    internal const float Margin = 9;
    private const float SideWidth = 132;
    private const float TabletSideWidth = 120;

    /// <summary>The strip under the board that holds the season's prize bar.</summary>
    private const float StripHeight = 30;

    /// <summary>The energy price on Play, and how far it stands from the button's right edge.</summary>
    private const float PriceWidth = 40;

    /// <summary>
    /// With a price 40 wide, the price's left edge stands 44 from the button's right edge, and
    /// Play's name stops at 50, a gap of 6.
    /// </summary>
    private const float PriceRight = 4;

    /// <summary>Where Play's name ends, a gap short of the price, so that a long name shrinks before it meets it.</summary>
    private const float PlayRight = PriceRight + PriceWidth + 6;

    /// <summary>The board's lens opens in this long.</summary>
    private const float ZoomSeconds = 0.9f;

    /// <summary>
    /// Numbered from 1, not 0. A field of 32 halves to 16, 8, 4, 2 and 1, which takes five rounds.
    /// </summary>
    private static readonly RoundNames[] Rounds =
    [
        new(1, "round_of_32"),
        new(2, "round_of_16"),
        new(3, "quarter_final"),
        new(4, "semi_final"),
        new(5, "final"),
    ];

    /// <summary>
    /// Fully transparent, so that the studio picture behind the bracket shows wherever the camera
    /// draws nothing.
    /// </summary>
    private static readonly Color Clear = new(0, 0, 0, 0);

    internal static float Side => GameManager.IsTabletResolution() ? TabletSideWidth : SideWidth;

    /// <summary>
    /// What is left of the canvas under the top bar, with a margin taken off at both ends of each
    /// axis.
    /// </summary>
    private static Vector2 Room => GameManager.CanvasSize - new Vector2(0, Kit.TopBarHeight) - new Vector2(2 * Margin);

    /// <summary>
    /// How far a screen wider than the menus' shape reaches past it at each side. The board and the side panel keep
    /// their sizes there and stand together in the middle, as on the shape that they are laid out for, rather than
    /// part with the screen's edges; the header still spans the whole screen.
    /// </summary>
    internal static float Overhang =>
        MathF.Max(0, (App.AspectRatio * GameManager.CanvasSize.Y - GameManager.CanvasSize.X) / 2);

    public static Node Build()
    {
        // The width leaves the side panel and one margin between the two; the height leaves the
        // prize strip and half a margin, 4.5 units, above it.
        var boardSize = new Vector2(Room.X - Side - Margin, Room.Y - StripHeight - Margin / 2);
        // The 10 units are the picture's inset of 5 on both sides in Board. Change them together,
        // or the texture is stretched to a shape it was not drawn for.
        var (world, camera, lens) = World(boardSize - new Vector2(10));
        var controller = Controller(world, camera, lens);
        var board = Board(boardSize, camera, out var label, out var picture)
            .With(BoosterPanel.Build(out var boosters, out var boosterToggle));
        // The toggle hangs on the board itself and not in the boosters' layer, whose RectClip is
        // there to cut off the panel as it slides away.
        board.With(boosterToggle.Pin(Anchor.BottomRight, -14 - BoosterPanel.ToggleWidth / 2, 17));
        var prizes = PrizeStrip(boardSize.X, out var prizeBar);
        var side = SidePanel(new Vector2(Side, Room.Y), out var cost, out var card, out var play);
        var header = MenuScreen
            .Header("tournament_title", out var back)
            .With(Counters.Row(Counters.Energy(opensShop: false), Counters.Coins(opensShop: false)));
        back.With(new MenuBackButton());
        // A tap beside the machine stops its reel, as on the casino tab.
        var stop = Kit.Cover("Stop", Color.Clear).With(new Button());
        // The stop button lies inside the fade, so it can be tapped only while the fade is shown.
        // Both the fade and the machine start hidden, and the screen component receives them.
        var fade = Kit.Cover("Fade", Color.Hex(0x03040c, 0.7f)).Inactive().With(stop);
        var machine = PrizeMachineScreen.Machine(stop.Get<Button>(), out var prizeMachine).Inactive();
        stop.OnClick(prizeMachine.OnClickBackgroundButton);
        // Needs the header and the board to exist already. The label's node is the ribbon, since
        // Board adds the MatchLabel to it, so the lesson hides the whole ribbon and not just its
        // words.
        var tutorial = BracketTutorial.Build(out var lessons, header.GetChild("Title"), label.Node);
        var screen = new PowerSoccer1PTournamentMenu
        {
            FadeScreen = fade,
            PrizeMachine = prizeMachine,
            Controller = controller.Get<TournamentController>(),
            MatchLabel = label,
            RawImage = picture,
            Cost = cost,
            PrizeUIBar = prizeBar,
            _boosterUIManger = boosters,
            Opponent = card,
            firstSelectedButton = play.Get<Button>(),
            Lessons = lessons,
        };
        play.OnClick(screen.OnClickPlay);
        // The machine is lowered by half the top bar's height, which centres it in the space below
        // the bar.
        return MenuScreen.Build(
            "PowerSoccer1PTournament",
            screen,
            (Anchor.Left, board.With(controller)),
            (Anchor.Bottom, prizes),
            (Anchor.Right, side),
            (Anchor.Top, header),
            (Anchor.Center, Kit.Layer("FreeSpins").With(fade, machine.Pin(Anchor.Center, 0, -Kit.TopBarHeight / 2))),
            (Anchor.Center, tutorial)
        );
    }

    /// <summary>The board's own small world, on the tournament layer: its camera, and room for the bracket.</summary>
    private static (Node World, Camera Camera, Perspective Lens) World(Vector2 pictureSize)
    {
        // Converts canvas units to screen pixels, so that the texture is as sharp as the screen:
        // at 1080 pixels for a canvas 270 high, 300 units become 1200 pixels. Rounding up keeps a
        // fraction from leaving it a pixel short.
        var pixels = pictureSize * (App.ScreenSize.Y / GameManager.CanvasSize.Y);
        var lens = new Perspective
        {
            FieldOfView = 60,
            Distance = 320,
            Tilt = 19,
        };
        // Films the tournament layer alone. Anything added to this world must be on that layer to
        // appear in the picture.
        var camera = new Camera
        {
            Target = new RenderTexture((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y)),
            Perspective = lens,
            VisibleLayers = Layers.Mask(Layers.Tournament),
            Background = Clear,
        };
        // TournamentCamera sits on the camera's own node, where Controller looks it up. Its easing
        // passes the target by 2% at 0.7 of the 0.9 seconds, about 0.63 s in, and then settles.
        var node = new Node("BracketCamera")
            .OnLayer(Layers.Tournament)
            .With(
                camera,
                new TournamentCamera
                {
                    Lens = lens,
                    AnimationDuration = ZoomSeconds,
                    MoveEasing = Curve.Eased((0, 0), (0.7f, 1.02f), (1, 1)),
                }
            );
        return (new Node("BracketWorld").OnLayer(Layers.Tournament).With(node), camera, lens);
    }

    private static Node Controller(Node world, Camera camera, Perspective lens)
    {
        var sprites = ArtCatalogue.Sprites;
        // Each call makes a new material from the one line sprite, named after its colour.
        Material Line(Color color) =>
            new($"Tournament/Line/{color}") { Sprite = sprites.Get(TournamentArt.Line), Color = color };
        // Starts inactive with the bracket's world beneath it, and goes to the screen component,
        // which holds it as its Controller.
        return new Node("TournamentController")
            .Inactive()
            .With(world)
            .With(
                new TournamentController
                {
                    World = world,
                    BracketCamera = camera,
                    TournamentCamera = camera.Node.Get<TournamentCamera>(),
                    PlayerIcons = [Board(TournamentArt.PlayerPortrait)],
                    PlayerIconEntries =
                    [
                        .. TournamentArt.OpponentLooks.Select(look => new PlayerIconEntry(
                            Board(TournamentArt.PortraitOf(look)),
                            look
                        )),
                    ],
                    BackgroundIcon = Board(TournamentArt.Disc),
                    Border = Board(TournamentArt.Frame),
                    TournamentPlayerColorsSets =
                    [
                        new(Line(Palette.Blue.Light), Line(Color.Hex(0x3b4a8a))),
                        new(Line(Palette.Red.Light), Line(Color.Hex(0x4a4f78))),
                    ],
                    BracketMaterial = Line(Color.Hex(0x8f9ad0)),
                    ActiveMatchIcon = sprites.Get(TournamentArt.MarkerOpen),
                    InactiveMatchIcon = sprites.Get(TournamentArt.MarkerShut),
                    TrophyGraphic = Board(TournamentArt.Trophy),
                    IconParticleGlowTemplate = Templates.Get(TournamentEffects.Glow),
                    IconParticleEffectTemplate = Templates.Get(TournamentEffects.Sparkles),
                }
            );
    }

    /// <summary>
    /// Looks up the board's variant of a sprite, by the name that ForBoard gives; the side panel
    /// uses the plain names for the same art.
    /// </summary>
    private static Sprite Board(string sprite) => ArtCatalogue.Sprites.Get(TournamentArt.ForBoard(sprite));

    private static Node Board(Vector2 size, Camera camera, out MatchLabel label, out Node picture)
    {
        // Relies on World having set the camera's target. The image ignores the pointer, so it
        // does not catch taps meant for other nodes.
        picture = Kit.Layer("Bracket")
            .Fill(5)
            .Inactive()
            .With(new Image { Sprite = camera.Target!.Sprite, TakesPointer = false });
        // The screen's restart trigger plays this: the picture grows from 85% to 103% in 0.3 s,
        // settles at full size by 0.5 s, and returns to Idle, a name that must match the state
        // added below.
        var restart = new AnimatedState("Restart", 0.5f)
            .On(PowerSoccer1PTournamentMenu.RestartTrigger)
            .Scale(picture, Curve.Eased((0, 0.85f), (0.6f, 1.03f), (1, 1)))
            .Then("Idle");
        picture.Add(new Animator { States = [new("Idle"), restart] });
        var round = Kit.Title(size: 12).Tinted(Palette.Gold.Light).Out(out Label text);
        var ribbon = Kit.Picture("Ribbon", "Ui/RibbonPurple")
            .Sized(170, 24)
            .Pin(Anchor.Top, 0, -6)
            .With(round.Fill(new Edges(14, 5, 14, 3)));
        label = new MatchLabel { Label = text, RoundNames = Rounds };
        ribbon.Add(label);
        // The pin's offsets go to the panel's centre, hence the half sizes. Overhang moves it in
        // on a wide screen: a canvas of 540 by 300 at an aspect of 2 would span 600, so 30 at each
        // side.
        return Kit.Panel("Board", size.X, size.Y)
            .Pin(Anchor.TopLeft, Overhang + Margin + size.X / 2, -Kit.TopBarHeight - Margin - size.Y / 2)
            .With(
                Kit.Picture("Studio", TournamentArt.Studio).Fill(5),
                picture,
                Kit.Picture("Frame", MenuArt.PictureFrame).Fill(3.5f),
                Kit.Picture("OnAir", TournamentArt.OnAir).Pin(Anchor.TopLeft, 22, -14),
                ribbon
            );
    }

    /// <summary>The strip of the season's prize bar, from a star at its start.</summary>
    private static Node PrizeStrip(float width, out TournamentPrizeBarUI bar)
    {
        // Room for the star at the left, and a smaller gap at the right. In a strip 300 wide the
        // bar gets 258, centred at 155, and so runs from 26 to 284.
        const float start = 26;
        const float end = 16;
        var barWidth = width - start - end;
        return Kit.Panel("Prizes", width, StripHeight)
            .Pin(Anchor.BottomLeft, Overhang + Margin + width / 2, Margin + StripHeight / 2)
            .With(PrizeBar.Build(barWidth, out bar).Pin(Anchor.Left, start + barWidth / 2, 0));
    }

    private static Node SidePanel(Vector2 size, out Label cost, out OpponentCard card, out Node play)
    {
        var cardWidth = size.X - 14;
        // An empty box at the spot's centre, slightly lowered, which the OpponentCard receives as
        // its Stand together with a scale for the car.
        var stand = Kit.Box("Stand").Pin(Anchor.Center, 0, -14);
        var spot = Kit.Card("Spot", Hue.Red, cardWidth, 104)
            .Pin(Anchor.Top, 0, -72)
            .With(
                Kit.Rays(130).Tinted(Color.White.WithAlpha(0.22f)).Spinning(20).At(0, -10),
                Kit.Picture("Disc", TournamentArt.Disc)
                    .Sized(31, 31)
                    .Tinted(Palette.Red.Light)
                    .Pin(Anchor.TopLeft, 21, -21),
                Kit.Picture("Portrait", TournamentArt.PlayerPortrait)
                    .Sized(30, 30)
                    .Pin(Anchor.TopLeft, 21, -21)
                    .Out(out Image face),
                Kit.Picture("Frame", TournamentArt.Frame).Sized(33, 33).Pin(Anchor.TopLeft, 21, -21),
                Kit.Title(size: 11)
                    .Named("Name")
                    .Aligned(TextAlign.Left)
                    .Sized(cardWidth - 46, 16)
                    .Pin(Anchor.TopLeft, 40 + (cardWidth - 46) / 2, -21)
                    .Out(out Label opponentName),
                stand
            );
        var opponent = Kit.Layer("Opponent")
            .With(Kit.Caption("next_opponent", 8).Sized(size.X - 16, 12).Pin(Anchor.Top, 0, -11), spot);
        card = new OpponentCard
        {
            Name = opponentName,
            Portrait = face,
            Stand = stand,
            CarScale = 0.95f,
        };
        opponent.Add(card);

        const float skinsWidth = 36;
        // The pills share what the skins button, two gaps of 4 and 20 units of side room leave: 34
        // each in a panel of 132, and 28 on a tablet's 120.
        var pill = (size.X - 20 - skinsWidth - 2 * 4) / 2;
        var skins = Kit.Button("Skins", "skins", Hue.Blue, skinsWidth, 18);
        var info = Kit.Row("Season", 4)
            .Pin(Anchor.Bottom, 0, 56)
            .With(
                Counter("Wins", Icon.Star, pill, out var wins),
                Counter("Trophies", Icon.Trophy, pill, out var trophies),
                skins
            );
        var season = new TournamentInfoUI
        {
            PlayerWins = wins,
            PlayerTrophies = trophies,
            SimpleBounce = Curve.Eased((0, 0), (0.7f, 1.08f), (1, 1)),
        };
        info.Add(season);
        skins.OnClick(season.OnClickSkinSelection);

        // The 15 is just the label's first text; the label itself goes out as the cost, for the
        // screen component to hold.
        var price = Kit.Picture("Price", "Ui/Pill")
            .Sized(PriceWidth, 17)
            .Pin(Anchor.Right, -PriceRight - PriceWidth / 2, 0)
            .With(
                Kit.Symbol(Icon.Energy, 13).Pin(Anchor.Left, 6, 0),
                Kit.Title(size: 10).Saying("15").Fill(new Edges(13, 1, 3, 1)).Out(out cost)
            );
        play = Kit.Button(
                "Play",
                Hue.Green,
                size.X - 16,
                34,
                Kit.Title("play", 16).Fill(new Edges(8, 2, PlayRight, 2)),
                price
            )
            .Pin(Anchor.Bottom, 0, 22);

        // Mirrors the board from the right edge, with the same overhang, margin and top, so that
        // their upper edges line up.
        return Kit.Panel("Side", size.X, size.Y)
            .Pin(Anchor.TopRight, -Overhang - Margin - size.X / 2, -Kit.TopBarHeight - Margin - size.Y / 2)
            .With(opponent, info, play);
    }

    /// <summary>A pill that keeps room for its number, however narrow the side panel makes it.</summary>
    private static Node Counter(string name, Icon icon, float width, out Label amount) =>
        Kit.Picture(name, "Ui/Pill")
            .Sized(width, 16)
            .With(
                Kit.Title(size: 10).Named("Amount").Saying("0").Fill(new Edges(15, 1, 3, 1)).Out(out amount),
                Kit.Symbol(icon, 15).Pin(Anchor.Left, 7, 0)
            );
}

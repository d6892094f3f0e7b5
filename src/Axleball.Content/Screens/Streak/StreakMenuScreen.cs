/*
 * Lays the tournament menu out in two columns under the top bar and connects its components. Build
 * takes the room from StreakParts, gives the fixed strips their heights and lets the stage and the
 * leaderboard take what is left. Stage, StreakPanel and PlayButton make the nodes, and out
 * parameters bring back the parts that need connecting. One WinStreakUIManager is shared by the
 * LeagueManager and the TournamentMenuScreen, and both of these sit on the canvas that Build
 * returns.
 */
namespace Axleball.Content;

/// <summary>
/// The streak tournament's screen: the player's car and the next opponent's face to face under the round, the row of
/// the streak, the season's prize bar with a slot for each tier, and beside them the season's leaderboard, the offer
/// that runs and Play with its energy. After a match its parts come in one by one, as the result is told.
/// </summary>
internal static class StreakMenuScreen
{
    private const float SideWidth = 134;
    private const float TabletSideWidth = 118;
    private const float StreakHeight = 40;
    private const float PrizeHeight = 50;
    private const float PlayHeight = 34;
    private const float OfferHeight = 24;
    private const float RowHeight = 15;
    private const float Gap = 6;

    /// <summary>
    /// Worked out anew on each read; on a tablet the 16 taken from this column go to the main one.
    /// </summary>
    private static float Side => GameManager.IsTabletResolution() ? TabletSideWidth : SideWidth;

    public static Node Build()
    {
        var room = StreakParts.Room;
        // With a room 500 wide and a side of 134, the main column gets 358: it runs from 8 to 366,
        // a margin of 8 follows, and the side column runs from 374 to 508.
        var mainWidth = room.X - Side - StreakParts.Margin;
        // The stage takes the height the strips leave: of a room 250 high, 40, 50 and two gaps of
        // 6 go, and 148 remain.
        var stageHeight = room.Y - StreakHeight - PrizeHeight - 2 * Gap;
        // Negative, because offsets from a top anchor go down the screen. Pins set a node's
        // middle, so half its size is added to each offset below.
        var top = -Kit.TopBarHeight - StreakParts.Margin;
        var left = StreakParts.Margin;

        var stage = Stage(new Vector2(mainWidth, stageHeight), out var cars, out var versus)
            .Pin(Anchor.TopLeft, left + mainWidth / 2, top - stageHeight / 2);
        var streak = StreakPanel(mainWidth, out var row)
            .Pin(Anchor.TopLeft, left + mainWidth / 2, top - stageHeight - Gap - StreakHeight / 2);
        // Pinned from the bottom while the stage and streak hang from the top; the gap between
        // them is right only because stageHeight subtracts both strips and both gaps.
        var prizes = SeasonPrizeBar
            .Build(mainWidth, PrizeHeight, out var bar)
            .Pin(Anchor.BottomLeft, left + mainWidth / 2, StreakParts.Margin + PrizeHeight / 2);
        // Leaves room for the offer, Play and two gaps; a change to either height moves the
        // board's lower edge with it.
        var boardHeight = room.Y - PlayHeight - OfferHeight - 2 * Gap;
        var board = StreakLeaderboard
            .Build(new Vector2(Side, boardHeight), RowHeight, out var leaderboard)
            .Pin(Anchor.TopRight, -StreakParts.Margin - Side / 2, top - boardHeight / 2);
        // Kept apart from its box, because the OfferRotator is read from the slot, while the
        // MenuScreenElement is on the box around it.
        var offerSlot = OfferRotation.Slot();
        var offer = StreakParts
            .Element(Kit.Box("OfferSpot", Side, OfferHeight).With(offerSlot.Pops()))
            .Pin(
                Anchor.BottomRight,
                -StreakParts.Margin - Side / 2,
                StreakParts.Margin + PlayHeight + Gap + OfferHeight / 2
            );
        var play = PlayButton(Side)
            .Pin(Anchor.BottomRight, -StreakParts.Margin - Side / 2, StreakParts.Margin + PlayHeight / 2);
        var back = Kit.IconButton("Back", Icon.Back, Hue.Red, 30, 23)
            .Pin(Anchor.TopLeft, 20, -Kit.TopBarHeight / 2 + 0.5f)
            .With(new MenuTransitionButton { _menuScreenName = SceneNames.MainMenu, IsBackButton = true })
            .Pops();
        // The title is 150 wide and pinned by its middle, so 42 + 75 puts its left edge at 42.
        var title = Kit.Title("streak_title", 13)
            .Aligned(TextAlign.Left)
            .Sized(150, 20)
            .Pin(Anchor.TopLeft, 42 + 75, -Kit.TopBarHeight / 2 + 0.5f);
        // Back, the title and Play share one MenuScreenElement; Back and Play are also given to
        // the screen as AnimatedElements of their own.
        var buttons = StreakParts.Element(Kit.Layer("Buttons").With(back, title, play));

        var league = new LeagueManager
        {
            streakUiManager = row,
            p1PreviewWindow = cars.Player,
            p2PreviewWindow = cars.Opponent,
        };
        // Reads its parts off the finished nodes, so each section listed must carry a
        // MenuScreenElement, and the cars, plates, versus mark, Play and Back an AnimatedElement,
        // which Pops supplies.
        var screen = new TournamentMenuScreen
        {
            _menuScreenElements =
            [
                stage.Get<MenuScreenElement>(),
                streak.Get<MenuScreenElement>(),
                prizes.Get<MenuScreenElement>(),
                board.Get<MenuScreenElement>(),
                offer.Get<MenuScreenElement>(),
                buttons.Get<MenuScreenElement>(),
            ],
            _leagueManager = league,
            _streakUiManager = row,
            _prizeBar = bar,
            _leaderboardController = leaderboard,
            _offerRotator = offerSlot.Get<OfferRotator>(),
            _playButton = play.Get<AnimatedElement>(),
            _backButton = back.Get<AnimatedElement>(),
            _car1 = cars.PlayerCard.Get<AnimatedElement>(),
            _car2 = cars.OpponentCard.Get<AnimatedElement>(),
            _car1Name = cars.PlayerPlate.Get<AnimatedElement>(),
            _car2Name = cars.OpponentPlate.Get<AnimatedElement>(),
            _vs = versus.Get<AnimatedElement>(),
        };
        return StreakParts
            .Canvas(SceneNames.TournamentMenu, screen, stage, streak, prizes, board, offer, buttons)
            .With(league);
    }

    /// <summary>The two cars on their cards, the versus mark between them, and the round over them.</summary>
    private static Node Stage(Vector2 size, out FaceOff cars, out Node versus)
    {
        // The 60 covers 48 between the cards and 6 outside each: a stage 358 wide gives cards of
        // 149. From 360 up the cards stay at 150.
        var cardWidth = MathF.Min(150, (size.X - 60) / 2);
        // No taller than a car needs, as on a tablet's narrow cards.
        var cardSize = new Vector2(cardWidth, MathF.Min(size.Y - 40, cardWidth * 0.72f));
        cars = FaceOff.Build(cardSize, 11);
        // Each card's middle is half a card plus 24 from the centre, which leaves 48 for the
        // versus mark, itself 44 wide.
        var x = cardSize.X / 2 + 24;
        versus = Kit.Picture("Versus", StreakArt.Versus).Sized(44, 30).At(0, 6).Pops();
        var round = Kit.Picture("Round", "Ui/RibbonPurple")
            .Sized(150, 22)
            .Pin(Anchor.Top, 0, -4)
            .With(
                Kit.Title(size: 11)
                    .Tinted(Palette.Gold.Light)
                    .Fill(new Edges(14, 4, 14, 3))
                    .With(new StreakRoundLabel())
            );
        return StreakParts.Element(
            Kit.Box("Stage", size.X, size.Y)
                .With(
                    cars.PlayerCard.At(-x, -6),
                    cars.OpponentCard.At(x, -6),
                    cars.PlayerPlate.At(-x, -6 - cardSize.Y / 2 - 1),
                    cars.OpponentPlate.At(x, -6 - cardSize.Y / 2 - 1),
                    versus,
                    round
                )
        );
    }

    /// <summary>A dark strip with the row of slots in the middle, and what winning it takes under the row.</summary>
    private static Node StreakPanel(float width, out WinStreakUIManager manager)
    {
        // Enlarged by scale, as StreakRow.Build has already given the manager its slot sizes in
        // whole units.
        var row = StreakRow.Build(out manager).Scaled(1.45f).At(0, 4);
        // The same label component as on the round's ribbon, told by Key to use another text.
        var goal = Kit.Caption(size: 7.5f)
            .Sized(width - 20, 9)
            .Pin(Anchor.Bottom, 0, 6)
            .With(new StreakRoundLabel { Key = "streak_goal" });
        return StreakParts.Element(
            Kit.Panel("Streak", width, StreakHeight)
                .With(row.Pops(), goal, Kit.Symbol(Icon.Flag, 16).Pin(Anchor.Left, 16, 2))
        );
    }

    private static Node PlayButton(float width)
    {
        // The pill covers 4 to 44 from the button's right edge; the caption's right inset of 46
        // keeps the two apart.
        var price = Kit.Picture("Price", "Ui/Pill")
            .Sized(40, 17)
            .Pin(Anchor.Right, -24, 0)
            .With(
                Kit.Symbol(Icon.Energy, 13).Pin(Anchor.Left, 6, 0),
                Kit.Title(size: 10).Saying("15").Fill(new Edges(13, 1, 3, 1)).With(new TournamentCostLabel())
            );
        // A click only sends the event's name. Taking it with nameof makes a renamed member show
        // up when compiling.
        var sender = new SendSportsEvent { EventString = nameof(SportsTournamentEvents.TryToStartRound) };
        return Kit.Button(
                "Play",
                Hue.Green,
                width,
                PlayHeight,
                Kit.Title("play", 16).Fill(new Edges(8, 2, 46, 2)),
                price
            )
            .With(sender)
            .OnClick(sender.OnSend)
            .Pops();
    }
}

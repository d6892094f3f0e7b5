/*
 * Takes the daily challenge through the real menus: the tab's layout, the run itself, its stars
 * and rewards, the change of day and the Halloween season. Most tests start from Playing, which
 * makes a game whose challenge of the day is fixed, and then open the daily tab and choose
 * controls by their text or name. Results are read from the stage, the save and the challenge
 * manager. Layout tests compare rectangles on the screen at several window shapes. The key-driven
 * test goes through Enter, Focus and Press, which move the focus step by step and check where it
 * arrives.
 */
namespace Axleball.Tests;

public sealed class DailyChallengeTests
{
    /// <summary>
    /// These are challenge ids, in the form the save keeps in currentKoth; Playing writes them
    /// there.
    /// </summary>
    private const int GiantOpponent = 5;
    private const int TrophyRush = 6;
    private const int FarJump = 12;

    private static KothChallengeManager Challenges => GameManager.Instance.kothChallengeManager;

    /// <summary>
    /// Counts the images in the button that carry the star icon's sprite, so a place whose image
    /// has another sprite does not count as a star.
    /// </summary>
    private static int StarsOnTheButton =>
        Stage
            .Get<KothButton>()
            .Node.FindAllInChildren<Image>()
            .Count(star => star.Sprite == IconArt.SpriteOf(Icon.Star));

    /// <summary>The shapes of the squarer screens, and of wide and of very wide ones.</summary>
    public static TheoryData<int, int> Shapes =>
        new()
        {
            { 1280, 1024 },
            { 1024, 768 },
            { 1280, 720 },
            { 2560, 1080 },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void In_every_language_the_headers_title_offer_caption_and_time_stand_clear_of_each_other(
        int width,
        int height
    )
    {
        using var game = new TestGame(new SessionOptions { ScreenSize = new(width, height) });
        game.OpenDaily();
        game.Seconds(1);
        var bar = Named(Stage.Get<MainMenu>().Node, "TopBar");
        var offer = ScreenRects.Of(bar.FindInChildren<OfferRotator>()!.Node);
        // The focus ring stands round the offer, by its margin in the canvas's units.
        var ring = offer.Width / OfferRotation.Width * Stage.Get<FocusMarker>(includeInactive: true).Margin;
        // The margin is first scaled to the size drawn. An offer drawn at twice
        // OfferRotation.Width with a margin of 4 gets a ring of 8, and so grows by 8 on each of
        // its four sides.
        offer = new Rect(offer.Min - new Vector2(ring), offer.Max + new Vector2(ring));
        var time = ScreenRects.Of(Named(bar, "TimeLeft"));
        // The order in which the labels are found matters: the first is taken as the title and the
        // second as the caption. The count below fails the test if another localized label joins
        // them.
        var labels = bar.FindAllInChildren<LocalizedLabel>().Select(label => label.Node.Get<Label>()).ToList();
        Assert.Equal(2, labels.Count);
        var texts = LocalizationManager.Instance;
        // Faults are gathered and not asserted one by one, so a single run names each language and
        // label that is wrong.
        List<string> faults = [];
        foreach (var language in LanguageCheck.Shipped)
        {
            texts.LoadLanguage($"{language}");
            // The lettering is measured anew for each language because its size follows the words,
            // while the offer and the time keep the rectangles taken before the loop.
            var (title, caption) = (ScreenRects.Lettering(labels[0]), ScreenRects.Lettering(labels[1]));
            var laid = new[] { ("title", title), ("offer", offer), ("caption", caption), ("time", time) };
            // Skipping the first i + 1 entries compares each pair once and no rectangle with
            // itself: four rectangles make six pairs.
            foreach (var (i, (name, rect)) in laid.Index())
            foreach (var (other, otherRect) in laid.Skip(i + 1))
                if (rect.Overlaps(otherRect))
                    faults.Add($"{language}: the {name} at {rect} overlaps the {other} at {otherRect}");
            // A label may stay clear of its neighbours merely by shrinking its text, so a laid-out
            // size below the label's own counts as a fault too.
            foreach (var label in labels.Where(label => label.Layout.FontSize < label.FontSize))
                faults.Add($"{language}: \"{label.Text}\" shrinks to {label.Layout.FontSize:0.0}");
        }
        // English is restored before the assertion, as a failure there would leave the test with
        // the last language still loaded.
        texts.LoadLanguage($"{LocalizationManager.Languages.English}");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    [InlineData(1920, 1080)]
    public void The_challenges_crown_stands_below_the_header_and_its_offer(int width, int height)
    {
        using var game = new TestGame(new SessionOptions { ScreenSize = new(width, height) });
        game.OpenDaily();
        game.Choose("KingOfTheHill");
        game.Seconds(1.5f);

        var header = ScreenRects.Of(Named(Stage.Get<MainMenu>().Node, "TopBar"));
        var popup = Stage.Get<MenuHandler>().GetPopup(Popups.KingOfTheHill).Node;
        var crown = ScreenRects.Of(Named(Named(popup, "Coronation"), "Crown"));
        Assert.False(crown.Overlaps(header), $"The crown at {crown} reaches into the header at {header}");
    }

    /// <summary>
    /// Takes the first match, the starting node included, and throws if there is none, so a renamed
    /// node fails the test at the lookup.
    /// </summary>
    private static Node Named(Node under, string name) => under.SelfAndDescendants().First(node => node.Name == name);

    [Fact]
    public void A_player_clicks_from_the_tab_through_a_run_to_its_reward_and_back()
    {
        using var game = Playing(TrophyRush);
        game.State.matchSettings.p1Car = 3;
        game.OpenDaily();
        game.Choose("Play today's challenge");
        game.WaitFor("Play");
        Assert.True(ScreenView.Shows("120.00 s"));
        game.Choose("Play");
        game.Choose("Click or press");

        var scene = Stage.Get<FootballScene>();
        Assert.Equal((int)LevelID.kothsundaymission, scene.mapScript!.id);
        Assert.Equal((int)CarID.formula, (int)scene.GetCarByTeam(1)!.id);
        // The seed is fixed, so the random choices the bot draws from it repeat from one run of
        // the test to the next.
        var bot = Driver.For(DriverKind.Bot, 1, new RandomSource(1)).Single();
        // The bot steers from inside the condition, so it acts each time the wait looks at the
        // game. The wait is over as soon as the game has ended.
        game.RunUntil(
            () =>
            {
                bot.Drive(scene);
                return game.State.gameEnded;
            },
            120
        );
        // Worked out from the saved score with the challenge's own thresholds. The test accepts
        // one to three stars and then expects the same number of reward items, of rewards marked
        // as won and of stars on the button.
        var stars = Challenges.GetKothChallenge().getStars(game.Save.currentKothScore);
        Assert.InRange(stars, 1, 3);
        game.WaitFor("Great job!");
        game.WaitFor("Collect");
        Assert.Equal(stars, Stage.FindAll<KothRewardItem>().Count(item => item.Node.IsActiveOnStage));
        // Escape must leave the rewards standing, as the Collect button is clicked a second later.
        game.Press(Key.Escape);
        game.Seconds(1);
        game.Click("Collect");
        // Each star stands for one of the three rewards, so with two stars two of these flags must
        // be set, whichever they are.
        Assert.Equal(
            stars,
            new[] { game.Save.kothCoins, game.Save.kothTickets, game.Save.kothUpgradePoints }.Count(won => won)
        );

        game.Choose("Menu");
        game.Choose("Records");
        game.WaitFor(Challenges.BestText);
        game.Choose("Close");
        game.Seconds(1);
        Assert.Equal(stars, StarsOnTheButton);
    }

    [Fact]
    public void Back_from_a_run_the_challenge_stands_before_the_menus_picture_and_not_a_bare_wall()
    {
        using var game = Playing(GiantOpponent, new SessionOptions { PlaysDemoMatch = true });
        RunToItsEnd(game);
        game.Choose("Menu");
        // The menu handler may be missing while the stage changes over, hence the lookup that
        // allows for null.
        game.RunUntil(() => Stage.Find<MenuHandler>()?.CurrentMenu == MainMenu.Slot);
        game.Seconds(2);

        var background = MenuBackgroundScript.Instance!;
        Assert.Null(Stage.Find<Football>());
        Assert.True(
            background.FrontUI.SB is not null && !background.IsCovered,
            $"The menu's picture is not shown: {background.FrontUI.SB?.sType} covered {background.IsCovered}"
        );
    }

    [Fact]
    public void Keys_alone_pick_an_owned_car_play_and_retry()
    {
        using var game = Playing(GiantOpponent);
        // One more owned car gives the list a car to return to after the step onto one that is not
        // owned.
        game.Save.openCarIds.Add(1);
        game.Seconds(1);
        // The keys listed are an upper limit: Focus stops pressing as soon as the control has the
        // focus, so a few too many do no harm.
        Enter(game, $"Tab{MainMenu.Slot}", [Key.Down, Key.Down, Key.Down, Key.Down, .. Enumerable.Repeat(Key.Left, 6)]);
        Enter(game, "KingOfTheHill", Key.Up, Key.Up, Key.Left);
        Enter(game, "Button2", Key.Down);
        Focus(game, "List", Key.Down, Key.Down, Key.Down, Key.Down);
        // Lands on a car the player does not own, for which Button2 must leave the screen, so that
        // the run cannot be started with it.
        Press(game, Key.Left);
        Assert.DoesNotContain(game.State.matchSettings.p1Car, game.Save.openCarIds);
        Assert.DoesNotContain("Button2", ScreenView.Buttons.Select(button => button.Node.Name));

        // With Button2 gone, the way on leads over Button1, after which Button2 opens the list
        // again as it did before.
        Enter(game, "Button1", Key.Up);
        Enter(game, "Button2", Key.Down);
        Focus(game, "List", Key.Down, Key.Down, Key.Down, Key.Down);
        Press(game, Key.Right);
        var car = game.State.matchSettings.p1Car;
        Assert.Contains(car, game.Save.openCarIds);
        Enter(game, "Button2", Key.Up);
        game.WaitFor("Click or press");
        Press(game, Key.Enter);
        // The car on the field must be the one picked by keys, and the opponent's scale of 2 shows
        // that the challenge's own rule is in force.
        Assert.Equal(
            (car, 2f),
            ((int)Stage.Get<FootballScene>().GetCarByTeam(1)!.id, game.State.matchSettings.p2Scale)
        );

        game.Press(Key.A, 6);
        game.WaitFor("Almost!");
        Assert.True(ScreenView.Shows("Next star: 10 s"));
        var result = Stage.Get<KothStarsEnding>().Result!;
        // Text drawn in capitals is converted first, so that the comparison is with what the
        // player sees. Two decimals are required: "THIS RUN: 6.25 s" matches and "THIS RUN: 6.5 s"
        // does not.
        Assert.Matches(@"^THIS RUN: \d+\.\d\d s$", result.AllCaps ? Label.Capitals(result.Text, false) : result.Text);
        var commentator = Stage.Get<SportsBobbleHeadManager>().Node;
        Stage.Get<FootballModeUI>().HideBobbleHead(true);
        Assert.False(commentator.Active);
        Stage.Get<FootballModeUI>().HideBobbleHead(false);
        Assert.True(commentator.Active);
        Enter(game, "Retry", Key.Right);
        game.WaitFor("Click or press");
        Press(game, Key.Enter);
        // The commentator stood on the stage at the ending, so a retry that failed to clear it
        // away would show here.
        Assert.Null(Stage.Find<SportsBobbleHeadManager>());
    }

    [Fact]
    public void A_run_counts_as_no_match_won_in_the_record_nor_for_the_awards()
    {
        using var game = Playing(GiantOpponent);
        RunToItsEnd(game);

        var record = game.Save.statistics;
        Assert.Equal((0, 0), (record.footballMatchesWon, record.gamesWon1PScore));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rewards_are_paid_once_whether_collected_or_the_window_is_closed_on_them(bool collects)
    {
        using var game = new TestGame();
        var match = LiveMatch.Start(game, MatchSetup.ForChallenge(TrophyRush));
        // The points are read under the formula car's id less one, and count as zero while the
        // save has no entry for that car.
        var (coins, tickets, points) = Wallet();
        // Setting the three awards by hand makes the ending owe all of them without a run that
        // earns three stars.
        Challenges.AwardCoins = Challenges.AwardTickets = Challenges.AwardUpgradePoints = true;
        match.Scene.EndGame();
        game.WaitFor("Collect");
        // Showing the rewards must not pay them yet; the payment comes with Collect or, at the
        // latest, by the next launch.
        Assert.Equal((coins, tickets, points), Wallet());
        if (collects)
            game.Click("Collect");

        // The first restart covers a window closed on unclaimed rewards, the second a payment made
        // twice. The coins must stand 75 above the start after both, not 150.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart();
            Assert.Equal((coins + 75, tickets + 2, points + 3), Wallet());
            Assert.True(game.Save is { kothCoins: true, kothTickets: true, kothUpgradePoints: true });
        }

        (int, int, int) Wallet() =>
            (
                game.Save.coins,
                game.Save.tickets,
                game.Save.characterUpgradePoints.GetValueOrDefault((int)CarID.formula - 1)
            );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_next_day_brings_another_challenge_and_clears_the_stars(bool restarts)
    {
        // Fifteen seconds before midnight. The waits of 1.5 and 15 seconds below add up to 16.5,
        // so the day changes while the tab is open, unless the restart has already moved the clock
        // on by a day.
        using var game = new TestGame(new SessionOptions { Now = new DateTime(2026, 3, 10, 23, 59, 45) });
        var yesterdays = Challenges.GetKothChallenge();
        (game.Save.currentKothScore, game.Save.kothCoins) = (yesterdays.star3, true);
        // The score and a won reward are in the save before the tab opens, so the button has three
        // stars to lose.
        game.OpenDaily();
        game.Seconds(1.5f);
        Assert.Equal(3, StarsOnTheButton);

        if (restarts)
        {
            game.Restart(TimeSpan.FromDays(1));
            game.OpenDaily();
        }
        game.Seconds(15);

        Assert.NotEqual(yesterdays.id, game.Save.currentKoth);
        Assert.True(ScreenView.Shows(Challenges.GetKothChallenge().Description));
        Assert.Equal((0, false), (StarsOnTheButton, Stage.Get<ChallengeBoard>().CoinsWon.Active));
    }

    /// <summary>
    /// The three days lie before, within and after the countdown. It is gone by the 29th, the day
    /// on which the next test already finds the twin arena.
    /// </summary>
    [Theory]
    [InlineData(20, null)]
    [InlineData(23, "5 days")]
    [InlineData(29, null)]
    public void The_card_counts_down_only_the_last_week_before_Halloween(int dayOfOctober, string? countdown)
    {
        using var game = Playing(FarJump, new SessionOptions { Now = new DateTime(2026, 10, dayOfOctober, 12, 0, 0) });
        game.OpenDaily();

        // No timer on the stage gives null, which is what the days without a countdown expect.
        Assert.Equal(countdown, Stage.Find<HalloweenTimer>()?.Node.Get<Label>().Text);
    }

    [Fact]
    public void Halloween_moves_a_challenge_to_its_twin_arena()
    {
        using var game = Playing(FarJump, new SessionOptions { Now = new DateTime(2026, 10, 29, 12, 0, 0) });
        game.OpenDaily();
        game.Choose("Play today's challenge");
        game.Choose("Play");
        game.WaitFor("Click or press");

        Assert.Equal((int)LevelID.koth_farjumphalloween, Stage.Get<FootballScene>().mapScript!.id);
    }

    [Fact]
    public void Every_challenge_has_a_picture_and_a_name_on_the_screen()
    {
        using var game = Playing(0);
        game.OpenDaily();
        var board = Stage.Get<ChallengeBoard>();
        foreach (var challenge in Challenges.kothChallenges)
        {
            // Written straight into the open game's save; the wait after it lets the board follow
            // the change without the tab being opened again.
            game.Save.currentKoth = challenge.id;
            game.Seconds(0.3f);
            // The picture goes by the first of the challenge's levels: a first level of 12 needs a
            // sprite named "level12".
            Assert.Equal($"level{challenge.level[0]}", board.ArenaPicture.Sprite!.Name);
            // An underscore is taken as the sign of an internal name shown in place of a text, and
            // joining both labels lets one check cover them.
            Assert.DoesNotContain('_', board.ArenaName.Text + board.Description.Text);
        }
    }

    [Fact]
    public void The_achievements_show_what_has_been_reported()
    {
        using var game = new TestGame();
        // One reported value feeds two rows: 50 games complete the first and fill a quarter of the
        // second, while the other rows stay at nothing.
        game.State.SAM.SetAchievementValue(SportsAchievementManager.AchievementType.WinSoccerGames, 50);
        game.OpenDaily();
        game.Choose("Achievements");
        game.WaitFor("On a roll");

        Assert.Equal(
            [("100%", true), ("25%", false), ("0%", false), ("0%", false), ("0%", false), ("0%", false)],
            Stage.Get<AchievementsDialog>().Rows.Select(row => (row.Percent.Text, row.Completed.Active))
        );
    }

    [Fact]
    public void The_logo_stands_on_the_challenge_line_and_leaves_the_arena_picture_whole()
    {
        using var game = Playing(TrophyRush);
        game.OpenDaily();
        game.Seconds(1.5f);
        var logo = Stage.Get<MainMenu>().logo;
        Assert.True(logo.IsActiveOnStage);

        var line = UiSystem.ScreenRect(Stage.Get<ChallengeBoard>().Description.Node.Parent!)!.Value;
        // The emblem is the union of the logo's images, so the checks go by what is drawn and not
        // by the box of the logo's own node.
        var emblem = logo.FindAllInChildren<Image>()
            .Select(image => UiSystem.ScreenRect(image.Node)!.Value)
            .Aggregate((all, each) => all.Union(each));
        Assert.InRange(emblem.Center.Y, line.Min.Y, line.Max.Y);
        Assert.InRange(emblem.Center.X, line.Min.X, line.Max.X);
        // It may stand out of the line a little, but no more, or it covers the picture again.
        Assert.True(emblem.Height < 1.3f * line.Height, $"The logo is {emblem.Height} high, the line {line.Height}.");
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_card_reaches_from_the_screens_left_edge_to_the_side_panel_at_every_shape(int width, int height)
    {
        using var game = Playing(TrophyRush, new SessionOptions { ScreenSize = new Vector2(width, height) });
        game.OpenDaily();
        game.Seconds(1.5f);

        var menu = Stage.Get<MainMenu>();
        var screen = UiSystem.ScreenRect(menu.Node)!.Value;
        var card = UiSystem.ScreenRect(menu.kothButton)!.Value;
        var side = UiSystem.ScreenRect(menu.Node.SelfAndDescendants().First(node => node.Name == "Side"))!.Value;
        // A margin between them, as at the screen's edges, and no stadium showing through.
        var gap = side.Min.X - card.Max.X;
        // The margins are measured against the gap between card and panel: a gap of 20 allows 10
        // to 30. Should the two overlap, the gap is negative, the lower limit exceeds the upper
        // and the check fails.
        Assert.InRange(card.Min.X - screen.Min.X, 0.5f * gap, 1.5f * gap);
        Assert.InRange(screen.Max.X - side.Max.X, 0.5f * gap, 1.5f * gap);
        Assert.InRange(card.Center.Y, side.Min.Y, side.Max.Y);
    }

    /// <summary>
    /// The caller owns the game returned and has to dispose of it.
    /// </summary>
    private static TestGame Playing(int challenge, SessionOptions? options = null)
    {
        var game = new TestGame(options);
        // Today's free spin has been taken, so the tab opens on its challenge, also on the way back from it.
        game.Save.lastFreePrizeGiven = GameManager.GetServerTime().Date;
        // The day's update comes before the id is written; the other way round, it could put its
        // own pick over the challenge the test asks for.
        Challenges.UpdateDaily(force: false);
        game.Save.currentKoth = challenge;
        return game;
    }

    /// <summary>Plays today's challenge from the daily tab, driving left all the way, until it ends short of a star.</summary>
    internal static void RunToItsEnd(TestGame game)
    {
        game.OpenDaily();
        game.Choose("Play today's challenge");
        game.Choose("Play");
        game.Choose("Click or press");
        game.Press(Key.A, 6);
        game.WaitFor("Almost!");
    }

    /// <summary>
    /// The second after the key lets the screen settle, so the next step finds the controls that
    /// the key brought up.
    /// </summary>
    private static void Press(TestGame game, Key key)
    {
        game.Press(key);
        game.Seconds(1);
    }

    /// <summary>Presses as many of the keys as it takes to bring the focus to the control.</summary>
    private static void Focus(TestGame game, string control, params Key[] way)
    {
        var focus = UiSystem.Current.Focus;
        // TakeWhile is lazy, so the focus is looked at again after each press and before the next
        // key is taken. Turning the sequence into a list first would judge all the keys by the
        // same starting focus. While no focus is showing, a key is pressed even if the control
        // already holds it.
        foreach (var key in way.TakeWhile(_ => !focus.IsShowing || focus.Focused?.Node.Name != control))
            game.Press(key);
        Assert.Equal(control, focus.Focused?.Node.Name);
    }

    private static void Enter(TestGame game, string button, params Key[] way)
    {
        Focus(game, button, way);
        Press(game, Key.Enter);
    }
}

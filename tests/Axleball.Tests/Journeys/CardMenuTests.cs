/*
 * Drives the missions screen, where sports stand as cards on a turning ring beside the free
 * tickets and a column of buttons. Most tests start a game, set the save before the screen opens,
 * let it settle for a second or so, then press keys or click and read the ring, the save or the
 * menu now shown. Layout tests instead compare screen rectangles over many screen shapes, and two
 * of them gather faults in a list before failing. The ring's order, its locked cards and its
 * target come from the first-time flow kept in the save, so tests of those set its fields before
 * opening the missions.
 */
using System.Globalization;

namespace Axleball.Tests;

public sealed class CardMenuTests
{
    /// <summary>
    /// Looked up afresh at each use, so it can be read only while a stage with the ring is up.
    /// </summary>
    private static CardCarousel Carousel => Stage.Get<CardCarousel>();

    /// <summary>
    /// The answer changes as the ring turns, so a test that follows one card keeps it in a local of
    /// its own.
    /// </summary>
    private static CardCarouselItem Centred => Carousel.Cards[Carousel.CurrentItem];

    private static IEnumerable<SportsType> Order => Carousel.Cards.Select(card => card.sType);

    /// <summary>
    /// Each row holds stored times as sport=number pairs, the sports expected at the front and the
    /// expected target. Lower numbers come first, so Golf at 0 leads Football at 120. In the last
    /// row StreetBasketball is stored at 0, and AmericanFootball is expected in front. A row may
    /// list fewer sports than the ring has, as only those listed are compared.
    /// </summary>
    public static TheoryData<string, SportsType[], string> StoredOrders =>
        new()
        {
            {
                "",
                [
                    SportsType.Football,
                    SportsType.AmericanFootball,
                    SportsType.Icehockey,
                    SportsType.Volleyball,
                    SportsType.MotorSports,
                    SportsType.Golf,
                    SportsType.Basketball,
                ],
                "Football"
            },
            { "Golf=0 Football=120", [SportsType.Golf, SportsType.Football], "Golf" },
            { "StreetBasketball=0 Golf=5", [SportsType.AmericanFootball, SportsType.Golf], "AmericanFootball" },
        };

    /// <summary>Where a button's name starts after its icon's box, and the icon's side, in the game's units.</summary>
    private static (float Gap, float Icon) IconAndName(Node button)
    {
        var face = button.GetChild("Body/Face");
        // Pixels per unit, which makes buttons drawn at different scales comparable: a face 200
        // units wide drawn 300 pixels wide gives 1.5, so a gap of 12 pixels counts as 8 units.
        var unit = ScreenRects.Of(face).Width / face.Rect.Area.Width;
        var icon = ScreenRects.Of(face.GetChild("Icon"));
        var name = ScreenRects.Of(face.GetChild("Title"));
        return ((name.Min.X - icon.Max.X) / unit, icon.Width / unit);
    }

    [Fact]
    public void The_side_buttons_names_start_after_their_icons_as_on_a_one_line_button_of_the_kit()
    {
        using var game = new TestGame();
        game.OpenMissions();
        game.Seconds(1);
        var menu = Stage.Get<MainMenu2>();
        // With no page address set, this button is not shown, so it is switched on by hand to be
        // measured with the others.
        menu.SocialButton!.Active = true;
        var kit = Kit.Button("Kit", "mode_versus", Hue.Green, 92, Kit.ButtonHeight, Icon.Play);
        Stage.Add(Kit.Screen("Screen").With(kit));
        game.Seconds(0.1f);

        // The expected gap and icon size are measured on a live button of the kit, so a change to
        // the kit moves the expectation with it.
        var expected = IconAndName(kit);
        Node[] side = [menu.VSButton!.Node, menu.PowerSoccer!.Node, menu.AchievementsButton!.Node, menu.SocialButton];
        Assert.All(
            side,
            button =>
            {
                var (gap, icon) = IconAndName(button);
                Assert.Equal(expected.Gap, gap, 0.01f);
                Assert.Equal(expected.Icon, icon, 0.01f);
            }
        );
    }

    [Fact]
    public void Left_and_right_from_the_front_card_reach_the_cards_beside_it_and_none_behind()
    {
        using var game = new TestGame();
        game.OpenMissions();
        game.Seconds(1);
        var focus = UiSystem.Current.Focus;
        game.Press(Key.Down);
        // Focus is put on the middle card outright, so the walk below has a known start.
        focus.Select(Centred.Button!);
        game.Frames(2);
        Assert.Same(Centred.Button, focus.Focused);

        // Left goes to one neighbour, the first Right comes back to the middle and the second
        // reaches the other neighbour.
        foreach (var key in (Key[])[Key.Left, Key.Right, Key.Right])
        {
            game.Press(key);
            game.Seconds(1);
            // Single throws if the focus has left the cards, which also fails the test.
            var card = Carousel.Cards.Single(card => card.Button == focus.Focused);
            var area = UiSystem.ScreenRect(card.Button!.Node)!.Value;
            var corners = new[] { area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y) };
            // Each probe lies a fifth of the way from a corner to the centre: on a card 100 wide,
            // 10 in from the side. A card standing behind another would have some probes land on
            // the one in front.
            Assert.All(
                corners,
                corner =>
                    Assert.Same(card.Button, UiSystem.Current.PressTargetAt(Vector2.Lerp(corner, area.Center, 0.2f)))
            );
        }
    }

    [Fact]
    public void The_keys_start_on_the_card_in_the_middle()
    {
        using var game = new TestGame();
        game.OpenMissions();
        game.Seconds(1);

        // Nothing is selected beforehand, so Enter acts on whatever the screen itself offers to
        // the keys first.
        game.Press(Key.Enter);
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.NewProgressionMenu);
        Assert.Equal(SportsType.Football, game.State.lastActiveSports);
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void In_every_language_the_shown_sport_names_keep_their_size_and_clear_of_the_free_tickets(
        int width,
        int height
    )
    {
        using var game = TestGame.AtSize(width, height);
        game.OpenMissions();
        game.Seconds(1);
        var texts = LocalizationManager.Instance;
        var tickets = Stage.Get<DailyTicketScript>().Node;
        // The room to keep clear is the tickets' own box joined with the letters of their title,
        // which may reach beyond it.
        var room = ScreenRects.Of(tickets).Union(ScreenRects.Lettering(tickets.GetChild("Title").Get<Label>()));
        List<string> faults = [];
        // Each card comes to the middle in turn, so that every name stands beside the free tickets once.
        for (var turn = 0; turn < Carousel.Cards.Count; turn++)
        {
            foreach (var language in LanguageCheck.Shipped)
            {
                texts.LoadLanguage($"{language}");
                // Only cards with a state above 0 have their names checked, and the filter runs
                // again for each language as the ring turns.
                foreach (var name in Carousel.Cards.Where(card => card.state > 0).Select(card => card.Name))
                {
                    var lettering = ScreenRects.Lettering(name);
                    // A laid-out size below the label's own size means that the text was shrunk to
                    // fit.
                    if (name.Layout.FontSize < name.FontSize)
                        faults.Add($"{language} \"{name.Text}\" shrinks to {name.Layout.FontSize:0.0}");
                    if (lettering.Overlaps(room))
                        faults.Add($"{language} \"{name.Text}\" at {lettering} runs under the tickets at {room}");
                }
            }
            texts.LoadLanguage($"{LocalizationManager.Languages.English}");
            // Choosing the next card brings it to the middle, and the remainder wraps the last one
            // round: with seven cards, index 6 is followed by 0.
            game.Choose($"{Carousel.Cards[(Carousel.CurrentItem + 1) % Carousel.Cards.Count].sType}Button");
            game.Seconds(1);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_buttons_down_the_right_cover_no_card_of_the_ring(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        game.OpenMissions();
        game.Seconds(1);
        // A name may match no node or several, and the inactive ones are dropped since they cover
        // nothing.
        var buttons = ((string[])["VS", "PowerSoccer", "Achievements", "Social"])
            .SelectMany(ScreenView.Find)
            .Where(node => node.IsActiveOnStage)
            .Select(ScreenRects.Of)
            .ToList();
        // An empty list would let the loop below pass without comparing anything.
        Assert.NotEmpty(buttons);
        List<string> faults = [];
        foreach (var card in Carousel.Cards.Where(card => card.Node.IsActiveOnStage))
        {
            var frame = ScreenRects.Of(card.Node.GetChild("Body/Face/Frame"));
            faults.AddRange(
                buttons.Where(frame.Overlaps).Select(button => $"The button at {button} covers {card.sType} at {frame}")
            );
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Landscape), MemberType = typeof(ScreenShapes))]
    public void The_free_tickets_bubbles_drift_clear_of_the_cards_and_of_the_tickets_label(int width, int height)
    {
        using var game = TestGame.AtSize(width, height);
        game.OpenMissions();
        game.Seconds(1);
        var tickets = Stage.Get<DailyTicketScript>().Node;
        var box = Stage.Get<TicketBoundingBoxAutoSizer>().Node;
        var points = box.Get<PolygonCollider>().Points;
        // Takes a point from the box's own space to the world and then, through the canvas, to the
        // screen; the order of the two factors matters.
        var toScreen = box.LocalToWorld * tickets.FindInParents<Canvas>()!.WorldToScreen;
        // The polygon is replaced by the box round its points: (0,0), (4,1) and (2,5) give a box
        // from (0,0) to (4,5). That box is never smaller than the polygon, so the check is the
        // stricter for it.
        var drift = new Rect(
            new Vector2(points.Min(point => point.X), points.Min(point => point.Y)),
            new Vector2(points.Max(point => point.X), points.Max(point => point.Y))
        ).Transformed(toScreen);
        var label = ScreenRects.Lettering(tickets.GetChild("Title").Get<Label>());

        Assert.False(drift.Overlaps(label), $"{drift} reaches the label at {label}");
        foreach (var card in Carousel.Cards.Where(card => card.Node.IsActiveOnStage))
        {
            var area = ScreenRects.Of(card.Button!.Node);
            Assert.False(drift.Overlaps(area), $"{drift} reaches {card.sType} at {area}");
        }
    }

    [Fact]
    public void The_rings_spring_is_seven_tenths_of_the_spacing_of_the_cards_it_holds()
    {
        using var game = new TestGame();
        game.OpenMissions();
        game.Seconds(1);
        // Position is read with the first and then the second card current, and the difference is
        // the spacing. Were the cards 100 apart, both the spring and the first position would have
        // to be 70.
        Carousel.CurrentItem = 0;
        var first = Carousel.Position;
        Carousel.CurrentItem = 1;
        var spacing = Carousel.Position - first;

        Assert.Equal(Carousel.SpringLength, first, 0.001f);
        Assert.Equal(0.7f * spacing, Carousel.SpringLength, 0.001f);
    }

    [Theory]
    [MemberData(nameof(StoredOrders))]
    public void The_cards_lead_with_the_sports_in_the_order_they_open(string stored, SportsType[] first, string target)
    {
        using var game = new TestGame();
        (game.Save.FirstTimeFlowDone, game.Save.FirstTimeFlowStarted) = (false, default);
        // An empty string leaves the stored times as the new game has them, so the first row tests
        // the order without any set by the test.
        if (stored.Length > 0)
        {
            game.Save.FirstTimeFlowTimes = [];
            // "Golf=0 Football=120" becomes two entries, Golf with 0 and Football with 120.
            foreach (var pair in stored.Split(' ').Select(pair => pair.Split('=')))
                game.Save.FirstTimeFlowTimes[pair[0]] = int.Parse(pair[1], CultureInfo.InvariantCulture);
        }
        game.OpenMissions();
        Assert.Equal(first, Order.Take(first.Length));
        // The sports that a row does not list must still be on the ring, in whatever order.
        Assert.Equal(7, Order.Distinct().Count());
        Assert.Equal(target, game.Save.CarouselTarget);
    }

    [Fact]
    public void A_newcomer_sees_the_next_sport_count_down_and_the_rest_wait_with_a_badge()
    {
        using var game = new TestGame();
        (game.Save.FirstTimeFlowDone, game.Save.FirstTimeFlowStarted) = (false, default);
        game.OpenMissions();
        game.Seconds(1.5f);
        var football = Carousel.Cards[0];
        var americanFootball = Carousel.Cards[1];
        Assert.False(football.Locked);
        Assert.True(americanFootball.Locked);
        // The second sport opens 24 hours after the flow starts. A moment has already passed, so
        // 23 whole hours are left and the rest is cut off.
        Assert.Equal(("23", "hours"), (americanFootball.TimeText.Text, americanFootball.TimeStringText.Text));
        Assert.All(Carousel.Cards.Skip(2), card => Assert.True(card.Locked && card.Images[3].Node.Active));

        game.Choose("AmericanFootballButton");
        game.RunUntil(() => Centred == americanFootball);
        game.Seconds(1);
        // The scale is noted after the ring has settled and before the click, so a difference ten
        // frames later comes from the locked card's shake. The menu must stay where it was.
        var scale = americanFootball.Shaker!.LocalScale;
        game.Click("AmericanFootballButton");
        game.Frames(10);
        Assert.NotEqual(scale, americanFootball.Shaker.LocalScale);
        Assert.Equal(Menus.Main, Stage.Get<MenuHandler>().CurrentMenu);
    }

    [Fact]
    public void A_card_that_opens_while_it_is_shown_comes_to_the_middle_and_becomes_the_target()
    {
        using var game = new TestGame();
        game.Save.FirstTimeFlowDone = false;
        // Sets the start 24 hours ago less three seconds, so the card is still locked after the
        // 1.5 seconds below and opens soon after, while the screen is up.
        game.Save.FirstTimeFlowStarted = GameManager.GetServerOrDeviceUtcTime().AddHours(-24).AddSeconds(3);
        game.OpenMissions();
        var americanFootball = Carousel.Cards[1];
        game.Seconds(1.5f);
        Assert.True(americanFootball.Locked);
        game.RunUntil(() => !americanFootball.Locked, 10);
        game.RunUntil(() => Centred == americanFootball, 2);
        Assert.Equal(nameof(SportsType.AmericanFootball), game.Save.CarouselTarget);
    }

    [Theory]
    [InlineData(0, 1, 1, "1 hour")]
    [InlineData(0, 0, 59, "59 seconds")]
    [InlineData(2, 5, 0, "2 days")]
    [InlineData(0, 0, 0, " ")]
    public void A_countdown_names_its_largest_whole_unit(int days, int hours, int seconds, string shown)
    {
        using var game = new TestGame();
        game.OpenMissions();
        // Only the row with one hour gets ten minutes as well, which shows that smaller units are
        // dropped and not rounded in. The 400 milliseconds leave the last row with less than a
        // second, for which both the number and the unit are expected to be empty, hence the lone
        // space.
        var left = new TimeSpan(days, hours, hours == 1 ? 10 : 0, seconds, 400);
        var card = Carousel.Cards[0];
        Assert.Equal(
            shown,
            $"{card.TimeLeftInStringFormatTime(left)} {card.TimeLeftInStringFormat(left).ToLowerInvariant()}"
        );
    }

    [Fact]
    public void The_middle_card_opens_its_tree_once_the_guided_run_is_past_the_tickets()
    {
        using var game = new TestGame();
        game.Save.gamePhase = 10;
        game.OpenMissions();
        game.Seconds(1);
        // Set to another sport first, so that a click that does nothing can be told from one that
        // picks football.
        game.State.lastActiveSports = SportsType.Volleyball;
        game.Click("FootballButton");
        game.Frames(2);
        Assert.Equal(SportsType.Volleyball, game.State.lastActiveSports);

        // The same click on the same card now takes effect, with only the phase changed, and its
        // result is read without running another frame.
        game.Save.gamePhase = 32;
        game.Click("FootballButton");
        Assert.Equal(
            (SportsType.Football, SpecialEventType.None),
            (game.State.lastActiveSports, game.State.lastActiveEvent)
        );
    }

    [Fact]
    public void A_press_anywhere_on_the_middle_card_opens_its_tree()
    {
        using var game = new TestGame();
        game.OpenMissions();
        game.Seconds(1.5f);
        var card = UiSystem.ScreenRect(Centred.Node)!.Value;

        // The shares run up from the card's lower edge: on a card 200 high that starts at 100, the
        // probes are at 280, 200 and 120.
        foreach (var share in (float[])[0.9f, 0.5f, 0.1f])
            Assert.Equal(
                Centred.Button!.Node,
                UiSystem.Current.PressTargetAt(new(card.Center.X, card.Min.Y + card.Height * share))?.Node
            );
        game.ClickAt(card.Center);
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.NewProgressionMenu);
    }

    [Fact]
    public void Versus_from_the_cards_sets_a_match_against_the_computer()
    {
        using var game = new TestGame();
        (game.State.matchSettings.p1AIOn, game.State.matchSettings.p2AIOn) = (true, false);
        game.OpenMissions();
        game.Choose("Versus");
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.CarSelection);
        // The flags were set the other way round before the screen opened, so this passes only if
        // Versus itself wrote both.
        Assert.Equal((false, true), (game.State.matchSettings.p1AIOn, game.State.matchSettings.p2AIOn));
        // Each Escape goes back one menu, from car selection to the cards and from there to the
        // game modes.
        game.Press(Key.Escape);
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.Main);
        game.Press(Key.Escape);
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.GameModesMenu);
    }

    [Fact]
    public void The_guided_run_gives_three_tickets_on_this_screen_and_frees_the_way_back_once_they_are_claimed()
    {
        using var game = new TestGame();
        (game.Save.gamePhase, game.Save.FirstTimeFlowDone) = (7, false);
        game.OpenMissions();
        // The screen moves the phase from 7 to 8 by itself, and the tickets are already waiting
        // unclaimed by then.
        game.RunUntil(() => game.Save.gamePhase == 8);
        Assert.Equal(3, game.Save.UnclaimedTickets);
        var back = Stage.Get<MainMenu2>().backButton;
        game.RunUntil(() => Stage.Get<DailyTicketScript>().Bubbles.Count == 3);
        // The way back stays shut until the tickets are claimed; the click below claims all three
        // at once.
        Assert.False(back.Interactable);

        game.Click("DailyTickets");
        game.Frames(2);
        Assert.True(back.Interactable);
        Assert.Equal((3, 0), (game.Save.tickets, game.Save.UnclaimedTickets));
        // Starting again shows that the claim was saved and that the three tickets are not given a
        // second time.
        game.Restart();
        Assert.Equal((8, 3), (game.Save.gamePhase, game.Save.tickets));
    }

    [Fact]
    public void The_ring_flattens_and_rises_again_and_the_latest_resize_wins()
    {
        using var game = new TestGame();
        game.OpenMissions();
        var stand = Carousel.Node.Parent!;
        Carousel.Minimize();
        game.Seconds(1.5f);
        // The values are compared exactly, so the resize has to end on its target and not merely
        // near it.
        Assert.Equal((0f, -40f), (Carousel.ringHeight, stand.LocalPosition.Y));
        // A repeated call on a flat ring must leave it flat rather than toggle it.
        Carousel.Minimize();
        Assert.True(Carousel.isMinimized);

        // Each call here comes a few frames into the resize before it. If an earlier one kept
        // running, the ring could end flat or partway, instead of at 80 with its stand back at 0.
        Carousel.Maximize();
        game.Frames(5);
        Carousel.Minimize();
        game.Frames(3);
        Carousel.Maximize();
        game.Seconds(1.5f);
        Assert.Equal((80f, 0f), (Carousel.ringHeight, stand.LocalPosition.Y));
        Assert.False(Carousel.isMinimized);
    }

    [Fact]
    public void The_social_page_shows_only_with_an_address_and_its_first_visit_pays_once()
    {
        // The inner block disposes the first game before the second, with its own settings, is
        // started.
        using (var plain = new TestGame())
        {
            plain.OpenMissions();
            Assert.False(ScreenView.Shows("Follow us"));
        }
        using var game = ConfiguredGame.Start(new GameSettings { SocialPage = new("https://example.org/axleball") });
        var coins = game.Save.coins;
        game.OpenMissions();
        // The button is pressed twice: the link opens both times, as the two entries below show,
        // but the coins are paid once.
        game.Choose("Follow us");
        game.Click("Follow us");
        Assert.Equal(coins + GlobalConstants.FBLikeRewardAmount, game.Save.coins);
        Assert.Equal(
            ["https://example.org/axleball", "https://example.org/axleball"],
            ((ListedLinks)Service<ILinkOpener>()).Opened.Select(link => link.AbsoluteUri)
        );
        // The reward must stay at one payment after a restart too, so the fact that it was paid
        // has to live in the save.
        game.Restart();
        Assert.Equal(coins + GlobalConstants.FBLikeRewardAmount, game.Save.coins);
    }
}

/*
 * Tests the older scrolling shop list, IAPShopMenu, and its buttons, IAPButtonHandler. The List
 * helper builds a menu around a strip 1000 wide; the tests then change the save, the strip's
 * position or the clock and run frames, because the menu compares these with its own state as it
 * updates. Widths are checked against the menu's own item widths, since each button that leaves
 * must take its width off the strip exactly once.
 */
namespace Axleball.Tests;

public sealed class OlderShopListTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the like-button test replaces the game with one that has other
    /// settings. Dispose then closes whichever game is in place.
    /// </summary>
    private TestGame _game = new();

    private PlayerDataObject Save => _game.Save;

    public void Dispose() => _game.Dispose();

    private static string Texts(string key) => LocalizationManager.Instance.GetString(key);

    /// <summary>
    /// The bar divides the literal number from the key of the unit, which is looked up in the
    /// current language. Smaller units are cut off, not rounded: 23 hours 59 minutes gives "23
    /// hours". The spaces before the bar count, and one minute has two of them. Zero and negative
    /// spans give an empty text.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0, 0, "1 |day")]
    [InlineData(3, 0, 0, 0, "3 |days")]
    [InlineData(0, 1, 0, 0, "1 |hour")]
    [InlineData(0, 23, 59, 0, "23 |hours")]
    [InlineData(0, 0, 1, 30, "1  |minute")]
    [InlineData(0, 0, 2, 30, "2 |minutes")]
    [InlineData(0, 0, 0, 1, "1 |second")]
    [InlineData(0, 0, 0, 45, "45 |seconds")]
    [InlineData(0, 0, 0, 0, "")]
    [InlineData(0, 0, 0, -1, "")]
    [InlineData(-2, 0, 0, 0, "")]
    public void The_time_left_names_only_its_largest_whole_unit(
        int days,
        int hours,
        int minutes,
        int seconds,
        string shown
    )
    {
        // An empty string splits into one part only, misses the two-part pattern and so expects an
        // empty text.
        var expected = shown.Split('|') is [var number, var unit] ? number + Texts(unit) : "";
        Assert.Equal(expected, IAPButtonHandler.TimeLeftInStringFormat(new TimeSpan(days, hours, minutes, seconds)));
    }

    [Fact]
    public void A_button_counts_down_the_offer_of_its_first_flag_and_goes_blank_once_it_ends()
    {
        var label = new Label();
        _game.Spawn(label);
        // Two flags are set, and the label must follow the starter pack's date.
        _game.Spawn(
            new IAPButtonHandler
            {
                offerEndsInText = label,
                isStarterPack = true,
                isFox = true,
            }
        );
        // The offer lasts 48 hours: 46.5 used leave 1.5, shown as "1 hour". Advancing by another
        // 1.5 hours and a second takes it past the end, and the time inside the sentence goes
        // blank.
        Save.starterPackStartDate = GameManager.GetServerOrDeviceUtcTime() - TimeSpan.FromHours(46.5);
        _game.Frames(1);
        Assert.Equal(
            LocalizationManager.Instance.GetFormattedString("offer_ends_in", "1 " + Texts("hour")),
            label.Text
        );

        _game.Calendar.Advance(TimeSpan.FromHours(1.5) + TimeSpan.FromSeconds(1));
        _game.Frames(1);
        Assert.Equal(LocalizationManager.Instance.GetFormattedString("offer_ends_in", ""), label.Text);
    }

    /// <summary>
    /// Makes a menu and hands back the strip its buttons lie on. The pack, ticket and like buttons
    /// stay loose nodes, since the tests only look at whether they are active; only the buttons
    /// passed in become children of the strip.
    /// </summary>
    private IAPShopMenu List(out Node strip, params Node[] buttons)
    {
        strip = new Node("Strip").With(new UiRect { ExtraSize = new(1000, 80) });
        foreach (var button in buttons)
            strip.AddChild(button);
        var menu = new IAPShopMenu
        {
            scrollViewContent = strip,
            contentRect = strip.Rect,
            descriptionText = new Label(),
            _fbButton = new Node("Like"),
            _starterPackButton = new Node("StarterPack"),
            _characterPack = new Node("CharacterPack"),
            _characterFox = new Node("Fox"),
            _max20ticektButtons = new Node("MaxTickets"),
            adButton = new Button(),
        };
        var node = _game.Spawn(menu);
        foreach (
            var part in (Node[])
                [
                    strip,
                    new Node("Words").With(menu.descriptionText),
                    new Node("Advert").At(80, -40).With(menu.adButton),
                ]
        )
            node.AddChild(part);
        return menu;
    }

    /// <summary>
    /// The image starts black so that a repaint to white can be seen.
    /// </summary>
    private static Node PackButton(string name, float x, string words) =>
        new Node(name).At(x, 0).With(new Image { Color = Color.Black }, new IAPButtonHandler { flavorText = words });

    [Fact]
    public void The_list_opens_wider_by_two_buttons_far_to_the_side_and_describes_the_button_scrolled_to_the_middle()
    {
        var (first, second) = (PackButton("First", 0, "Coins for a start"), PackButton("Second", 120, "A new car"));
        var menu = List(out var strip, first, second);
        Assert.Equal(1000 + 2 * menu.normalItemWidth, menu.contentRect.Width);
        // The strip starts 1500 to the side, which leaves no button near the middle and so no
        // description after the first frame.
        Assert.Equal(1500, strip.LocalPosition.X);
        Assert.True(menu.menuEntered);
        _game.Frames(1);
        Assert.Equal("", menu.descriptionText.Text);

        // Shifting the strip by -120 brings the second button, placed at 120, to the middle and
        // leaves the first 120 away from it.
        strip.LocalPosition = new(-120, 0);
        // Both are set back to black so that the colours read below come from the next frame
        // alone: the button away from the middle turns white, the one in it ends black.
        first.Get<Image>().Color = second.Get<Image>().Color = Color.Black;
        _game.Frames(1);
        Assert.Equal("A new car", menu.descriptionText.Text);
        Assert.Equal((Color.White, Color.Black), (first.Get<Image>().Color, second.Get<Image>().Color));

        // Closing the menu destroys the buttons on the strip and does not just hide them.
        menu.Node.Active = false;
        _game.Frames(1);
        Assert.False(first.Exists() || second.Exists());
    }

    [Fact]
    public void A_bought_pack_drops_out_of_the_list_once_and_the_strip_narrows_by_its_width()
    {
        // The three flags set next tell the menu that these packs are counted in the strip's
        // width. Removing a pack clears its flag, and that keeps later frames from subtracting the
        // width again.
        var menu = List(out _);
        (menu.starterPackAddedToList, menu.foxAddedToList, menu.max20ticketsadded) = (true, true, true);
        (Save.starterPackBought, Save.characterFoxBought, Save.MaxTicketsBought20) = (true, false, true);
        var width = menu.contentRect.Width;
        // Two frames, so that a pack taken off twice would show up as a strip that is too narrow.
        _game.Frames(2);

        Assert.False(menu._starterPackButton!.Active || menu._max20ticektButtons!.Active);
        Assert.True(menu._characterFox!.Active);
        Assert.Equal(width - menu.starterPackWidth - menu.normalItemWidth, menu.contentRect.Width);
        Assert.False(menu.starterPackAddedToList || menu.max20ticketsadded);

        Save.characterFoxBought = true;
        _game.Frames(2);
        Assert.False(menu._characterFox.Active);
        // The fox takes off the same width as the starter pack, hence twice starterPackWidth in
        // all; the tickets button takes off a normal item's width.
        Assert.Equal(width - 2 * menu.starterPackWidth - menu.normalItemWidth, menu.contentRect.Width);
    }

    [Fact]
    public void Clicks_on_the_list_less_than_a_second_apart_count_once()
    {
        var menu = List(out _);
        // Moves the clock more than a second on from its start, so that the first click is not
        // itself held back by the cooldown.
        _game.Seconds(1.5f);
        menu.OnButtonClick("coins");
        var counted = menu._lastButtonClickTime;
        Assert.Equal(Time.Now, counted);

        _game.Seconds(0.5f);
        menu.OnButtonClick("coins");
        Assert.Equal(counted, menu._lastButtonClickTime);

        // The clicks come at about 1.5, 2.0 and 2.6 seconds. The third counts because it is 1.1
        // seconds after the first; had the refused click restarted the cooldown, only 0.6 seconds
        // would have passed.
        _game.Seconds(0.6f);
        menu.OnButtonClick("coins");
        Assert.Equal(Time.Now, menu._lastButtonClickTime);
    }

    [Fact]
    public void A_made_button_shows_its_texts_and_words_and_its_click_goes_through_the_cooldown()
    {
        // MakeButton fills the copy through its children, so the template needs the children Text,
        // Button, CoinPile and CoinAmount, with a Text inside the button.
        var template = new Template(
            "Shop/OldPackButton",
            () =>
                new Node("Pack").With(
                    new IAPButtonHandler(),
                    new Node("Text").With(new Label()),
                    new Node("Button").With(new Button(), new Node("Text").With(new Label())),
                    new Node("CoinPile").With(new Image()),
                    new Node("CoinAmount").With(new Image())
                )
        );
        var menu = List(out var strip);
        // Lets the cooldown run out first, or the click at the end would not be counted.
        _game.Seconds(1.5f);
        var pile = AssetManager.Instance.GetSprite("coins50");

        var made = menu.MakeButton("recruit", "1,000 coins", "Buy", template, "coins50", "coins50", "A handful");
        _game.Frames(2);

        Assert.Same(strip, made.Parent);
        Assert.Equal(
            ("1,000 coins", "Buy", "A handful"),
            (
                made.GetChild("Text").Get<Label>().Text,
                made.GetChild("Button/Text").Get<Label>().Text,
                made.Get<IAPButtonHandler>().flavorText
            )
        );
        // The pile takes on the size of its sprite.
        Assert.Equal(pile.Size, made.GetChild("CoinPile").Rect.Size);
        made.GetChild("Button").Get<Button>().Click();
        Assert.Equal(Time.Now, menu._lastButtonClickTime);
    }

    [Fact]
    public void The_list_advert_plays_pays_nothing_and_lets_later_coins_fly_from_its_button()
    {
        var menu = List(out _);
        var ad = menu.adButton!;
        var coins = Save.coins;

        menu.WatchAddClicked();
        Assert.Equal(ad.Node.Position, CoinCountUpdater.PositionCoinsAreComingFrom);
        Assert.Equal(AdsHelper.Instance.IsAdReady(), ad.Interactable);
        // Waiting for the card to appear has to come first: the wait for its absence would
        // otherwise be over before the advert began.
        _game.RunUntil(() => Stage.Find<AdvertCard>() is not null, awaited: "the advert");
        _game.RunUntil(() => Stage.Find<AdvertCard>() is null, awaited: "the advert's end");
        Assert.Equal(coins, Save.coins);
    }

    [Fact]
    public void The_like_button_shows_only_with_a_page_and_pays_its_first_visit_once()
    {
        Assert.False(List(out _)._fbButton!.Active);
        // The default game has no page, so the button was hidden. The old game is closed before
        // the new one starts, since both are reached through the same static instances.
        _game.Dispose();
        _game = ConfiguredGame.Start(new GameSettings { SocialPage = new("https://example.org/axleball") });
        var menu = List(out _);
        Assert.True(menu._fbButton!.Active);
        var (coins, width) = (Save.coins, menu.contentRect.Width);

        menu.LikeOnFBClicked();
        menu.LikeOnFBClicked();

        Assert.Equal(coins + GlobalConstants.FBLikeRewardAmount, Save.coins);
        Assert.False(menu._fbButton.Active);
        Assert.Equal(width - menu.normalItemWidth, menu.contentRect.Width);
        // Both clicks open the page; only the reward and the narrowing of the strip are limited to
        // the first.
        Assert.Equal(2, ((ListedLinks)Service<ILinkOpener>()).Opened.Count);
    }
}

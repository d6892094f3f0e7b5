/*
 * Checks which bubble, button and line the commentator shows for a promotion, and what his buttons
 * open or pay. The constructor starts a game with page addresses configured and puts the save in a
 * state where he has no news, so each test switches on just the news it needs. Some tests drive a
 * figure made from the template by hand, while others go through the daily menu, where leaving and
 * reopening the tab brings him on again. Opened pages are read back from the recording link
 * opener.
 */
namespace Axleball.Tests;

public sealed class CommentatorPromotionTests : IDisposable
{
    private const string Line = "next_challenge_is_open";

    private readonly TestGame _game = ConfiguredGame.Start(
        new GameSettings
        {
            SocialPage = new("https://example.org/axleball"),
            SiblingGamePage = new("https://example.org/sibling"),
        }
    );

    public CommentatorPromotionTests()
    {
        // A player past the guided run to whom nothing is worth pointing out, until a test says otherwise.
        (Save.gamePhase, Save.waitingForNewLevel, Save.fbLikeRewardReclaimed, Save.coins) = (40, true, true, 0);
        Save.characterUpgradePoints.Clear();
        _game.State.activeCampaigns.Clear();
        (_game.State.CrosspromoTitle, _game.State.CrosspromoSecondTitle) = ("Try our racer", "Try our puzzler");
        // The second sibling's address lives in the game state, unlike the two pages given in the
        // settings, so a test can take it away by clearing CrossPromoLinks.
        _game.State.CrossPromoLinks[SportsBobbleHeadManager.SecondLinkKey] = "https://example.org/second";
    }

    private PlayerDataObject Save => _game.Save;

    private static MainMenu Menu => Stage.Get<MenuHandler>().GetMenu(MainMenu.Slot).Get<MainMenu>();

    private static IEnumerable<string> Opened =>
        ((ListedLinks)Service<ILinkOpener>()).Opened.Select(link => link.AbsoluteUri);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each row gives the promotion id, the name of the one bubble shown, the name of the active
    /// button or null, and the text. All rows are given the same text key, so a differing line, as
    /// for 98, 105 to 108, comes from the id. Id 150 stands for one without a button: it still gets
    /// the normal bubble and the key's text.
    /// </summary>
    public static TheoryData<int, string, string?, string> Speeches =>
        new()
        {
            { 98, "OnboardBubble", "Go", "Well played! Take these tickets and unlock your next missions." },
            { 99, "CrossPromoBubble", "Go", "A new daily challenge is open. Can you win all three stars?" },
            { 100, "NormalBubble", "WhatsNew", "A new daily challenge is open. Can you win all three stars?" },
            { 101, "NormalBubble", "Go", "A new daily challenge is open. Can you win all three stars?" },
            { 102, "NormalBubble", "Like", "A new daily challenge is open. Can you win all three stars?" },
            { 103, "NormalBubble", "Spin", "A new daily challenge is open. Can you win all three stars?" },
            { 104, "NormalBubble", "Upgrade", "A new daily challenge is open. Can you win all three stars?" },
            { 105, "CrossPromoBubble", "Sibling", "Try our racer" },
            { 106, "NormalBubble", "Video", "Check out this awesome video: " },
            { 107, "NormalBubble", "Video", "Check out this awesome video: " },
            { 108, "CrossPromoBubbleSecond", "SecondSibling", "Try our puzzler" },
            { 150, "NormalBubble", null, "A new daily challenge is open. Can you win all three stars?" },
        };

    [Theory]
    [MemberData(nameof(Speeches))]
    public void Each_promotion_has_its_bubble_its_button_and_its_line(
        int id,
        string bubble,
        string? button,
        string line
    )
    {
        var figure = Figure();
        var shows = 0;
        figure.pitem = new PromotionItem
        {
            id = id,
            textKeys = [Line],
            onShow = () => shows++,
        };

        figure.SetupSpeechBubble();
        // Setting up only prepares the bubble; it stays hidden until ShowBubble.
        Assert.False(figure.Bubble.Node.Active);
        figure.ShowBubble(true);
        _game.Frames();

        var bubbles = figure.Bubble.Node.Children.Where(child =>
            child.Name.Contains("Bubble", StringComparison.Ordinal)
        );
        // Comparing the whole list of active bubbles also fails when a second bubble is left
        // showing.
        Assert.Equal([bubble], bubbles.Where(each => each.Active).Select(each => each.Name));
        Assert.Equal(button, figure.Bubble.ActiveButton?.Node.Name);
        Assert.Equal(line, figure.Bubble.Text1!.Text);
        Assert.Equal(1, shows);
    }

    [Fact]
    public void A_button_whose_page_is_unknown_is_hidden()
    {
        var figure = Figure();
        // With the links gone, 108 and 106 have nothing to open. The button of 105 stays, as
        // SiblingGamePage is still set.
        _game.State.CrossPromoLinks.Clear();
        (int Id, bool Shown)[] buttons = [(108, false), (106, false), (105, true), (101, true)];

        Assert.All(
            buttons,
            each =>
            {
                figure.pitem = new PromotionItem { id = each.Id, textKeys = [Line] };
                figure.SetupSpeechBubble();
                // ActiveButton still names the button chosen for the promotion even when its node
                // is switched off, so it is not null for the hidden ones.
                Assert.Equal(each.Shown, figure.Bubble.ActiveButton!.Node.Active);
            }
        );
    }

    [Fact]
    public void With_nothing_to_say_he_makes_way_for_the_logo_and_with_news_he_comes_back()
    {
        _game.OpenDaily();
        var figure = Menu.BH!;
        // Setup returns false when there is no promotion to present, and the logo then takes the
        // figure's place.
        Assert.False(figure.Get<SportsBobbleHeadManager>().Setup());
        Assert.Equal((false, true), (figure.Active, Menu.logo.Active));

        Save.fbLikeRewardReclaimed = false;
        // Leaving the tab and coming back makes the menu look for news again with the changed
        // save.
        _game.OpenTab(Menus.GameModesMenu);
        _game.OpenDaily();
        _game.Seconds(1);

        // The figure that was hidden is brought back, not replaced by a new one.
        Assert.Same(figure, Menu.BH);
        Assert.Equal((true, false), (figure.IsActiveOnStage, Menu.logo.Active));
        Assert.True(ScreenView.Shows("Like our page for news, and a gift of coins!"));
    }

    [Fact]
    public void The_like_button_opens_the_page_and_pays_once_however_often_he_has_come_on()
    {
        Save.fbLikeRewardReclaimed = false;
        var coins = Save.coins;
        // He comes on twice before the button is pressed once. A click handler added at each
        // appearance would show here as two opened pages or a doubled reward.
        _game.OpenDaily();
        _game.OpenTab(Menus.GameModesMenu);
        // Long enough, and enough other news in between, for him to bring the same news again.
        _game.Calendar.Advance(TimeSpan.FromHours(1));
        Save.seenPromotionItemsCount += 2;
        _game.OpenDaily();

        _game.Choose("Check it out");

        Assert.Equal(["https://example.org/axleball"], Opened);
        Assert.Equal(coins + GlobalConstants.FBLikeRewardAmount, Save.coins);
    }

    [Fact]
    public void The_guided_run_s_gift_pays_its_tickets_once_and_moves_the_run_on()
    {
        // Phase 6 is where the gift is on offer, and taking it moves the save to phase 10, so the
        // second visit to the daily menu must no longer show the button.
        Save.gamePhase = 6;
        var tickets = Save.tickets;
        _game.OpenDaily();

        _game.Choose("Go!");
        _game.OpenTab(Menus.GameModesMenu);
        _game.OpenDaily();

        Assert.Equal((tickets + SportsBobbleHeadManager.GiftOfTickets, 10), (Save.tickets, Save.gamePhase));
        Assert.False(ScreenView.Shows("Go!"));
    }

    [Fact]
    public void The_second_sibling_game_opens_from_the_backend_s_link_and_without_one_nothing_opens()
    {
        // The handlers are called directly, so the guard against a missing link is tested in the
        // handler itself and not only by the hidden button. The list expects two pages from three
        // calls, in the order of the calls.
        var figure = Figure();
        figure.OnClickZorbexSecondCrossPromo();
        figure.OnClickZorbexCrossPromo();
        _game.State.CrossPromoLinks.Clear();
        figure.OnClickZorbexSecondCrossPromo();

        Assert.Equal(["https://example.org/second", "https://example.org/sibling"], Opened);
    }

    [Fact]
    public void The_first_button_carries_out_the_third_action_of_the_promotion_spoken()
    {
        var figure = Figure();
        var done = 0;
        // Pressed before a promotion is given, the button must do nothing and not throw.
        figure.OnClickButton1();
        figure.pitem = PromotionItem.ItemWithAction(item => item.btn3Delegate = () => done++);

        figure.OnClickButton1();

        Assert.Equal(1, done);
    }

    /// <summary>
    /// Makes a figure straight from the template, outside the menu, so that nothing but the test
    /// chooses his promotion.
    /// </summary>
    private static SportsBobbleHeadManager Figure() =>
        Templates.Get("BobbleHead").Instantiate().Get<SportsBobbleHeadManager>();

    [Fact]
    public void With_an_address_for_the_games_page_the_mascot_may_ask_to_be_liked()
    {
        // The address comes from SocialPage in the settings of this class's game; the message is
        // allowed because of it.
        var message = new BobbleheadMessage { Id = 60, ParameterType = BobbleheadParameterType.Facebook };
        Assert.True(NewBobbleheadManager.Instance.CanShowMessage(message));
    }
}

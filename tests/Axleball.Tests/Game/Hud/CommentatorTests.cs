/*
 * Covers the commentator's clothes, his choice of videos, the onboarding gift and the workings of
 * his speech bubble. The clothes and gift tests use a figure made from the template, and the video
 * choice is tested through static methods that need only a dictionary and the ids already seen.
 * The bubble tests assemble a SportsBobbleHeadBubble from bare nodes in their constructor, so they
 * can watch which nodes it switches on, what text it writes and how it scales its buttons over
 * time.
 */
namespace Axleball.Tests;

public sealed class CommentatorTests
{
    private const string Wardrobe = SportsBobbleHeadManager.Wardrobe;

    [Fact]
    public void Without_an_address_for_the_games_page_he_does_not_ask_to_be_liked()
    {
        // Started without page settings, while the save below leaves the like reward unclaimed, so
        // it is the missing address that has to keep the request away.
        using var game = new TestGame();
        (game.Save.gamePhase, game.Save.waitingForNewLevel, game.Save.fbLikeRewardReclaimed) = (40, true, false);
        game.Save.characterUpgradePoints.Clear();
        game.State.activeCampaigns.Clear();

        game.OpenDaily();
        game.Seconds(1);

        Assert.False(ScreenView.Shows("Like our page for news, and a gift of coins!"));
    }

    [Fact]
    public void He_dresses_for_each_sport_with_its_helmet_in_place_and_keeps_his_clothes_for_other_sports()
    {
        using var game = new TestGame();
        var figure = Templates.Get("BobbleHead").Instantiate().Get<SportsBobbleHeadManager>();
        // Emptied so that the first SetClothes has to put the legs on; every outfit expects the
        // same legs.
        figure.Legs.Sprite = null;
        (LevelTheme Theme, string? Helmet, Vector2 At, string Hands)[] outfits =
        [
            (LevelTheme.Icehockey, "icehockey_helmet", new(0.2f, -2.4f), "hands_hockey"),
            (LevelTheme.Football, null, default, "hands"),
            (LevelTheme.AmericanFootball, "football_helmet", new(3.5f, 11), "football_hands"),
            (LevelTheme.Golf, "golfer_helmets", new(-6.5f, 17.4f), "golfer_hands"),
            (LevelTheme.Basketball, "golfer_helmets", new(-6.5f, 17.4f), "golfer_hands"),
        ];

        // One figure wears the outfits in turn, so their order matters. Football follows ice
        // hockey and must hide the helmet again, while basketball follows golf and expects golf's
        // helmet, position and hands unchanged.
        Assert.All(
            outfits,
            outfit =>
            {
                figure.SetClothes(outfit.Theme);
                Assert.Equal(outfit.Helmet is not null, figure.Helmet.Node.Active);
                if (outfit.Helmet is not null)
                    Assert.Equal(
                        (Wardrobe + outfit.Helmet, outfit.At),
                        (figure.Helmet.Sprite?.Name, figure.Helmet.Node.LocalPosition)
                    );
                Assert.Equal(
                    (Wardrobe + outfit.Hands, Wardrobe + "legs"),
                    (figure.Hands.Sprite?.Name, figure.Legs.Sprite?.Name)
                );
            }
        );
    }
}

public sealed class CommentatorOfferTests
{
    /// <summary>
    /// Maps a video's id to its author. The expected first and last videos rest on the entries
    /// being read in the order written here, with the game's own video in the middle.
    /// </summary>
    private static readonly Dictionary<string, string> Videos = new()
    {
        ["x1"] = "Ann",
        ["x2"] = GameManager.OwnVideoAuthor,
        ["x3"] = "Cy",
    };

    /// <summary>
    /// The featured video passes over the game's own x2, while the community video may be any. With
    /// x1 seen, featured is therefore x3 but community is x2. With x1 and x3 seen, featured has
    /// nothing new left and falls back to its last, x3. With all three seen, both give x3.
    /// </summary>
    [Theory]
    [InlineData("", "x1", "x1")]
    [InlineData("x1", "x3", "x2")]
    [InlineData("x1 x3", "x3", "x2")]
    [InlineData("x1 x2 x3", "x3", "x3")]
    public void The_video_offered_is_the_first_not_yet_opened_or_else_the_last(
        string shown,
        string featured,
        string community
    )
    {
        // Removing empty entries turns the empty string into no ids at all, not into one empty id.
        string[] seen = shown.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(
            (featured, community),
            (SportsBobbleHeadManager.FeaturedVideo(Videos, seen), SportsBobbleHeadManager.CommunityVideo(Videos, seen))
        );
    }

    [Fact]
    public void The_update_video_is_the_game_s_own_and_no_videos_offer_nothing()
    {
        Assert.Equal("x2", SportsBobbleHeadManager.WhatsNewVideo(Videos));
        // Without a video by the game's own author, the last of those left is offered.
        Assert.Equal(
            "x3",
            SportsBobbleHeadManager.WhatsNewVideo(Videos.Where(video => video.Key != "x2").ToDictionary())
        );
        // A missing dictionary counts as no videos and gives null.
        Assert.Null(SportsBobbleHeadManager.FeaturedVideo(null, []));
    }

    [Fact]
    public void The_onboarding_gift_pays_tickets_ends_the_onboarding_and_sends_him_away()
    {
        using var game = new TestGame();
        var figure = Templates.Get("BobbleHead").Instantiate().Get<SportsBobbleHeadManager>();
        var tickets = game.Save.tickets;

        figure.OnClickAddTickets();
        // No video has been offered to this figure, so the press must not record one as shown.
        figure.OnClickEveryPlayVideo();

        Assert.Equal(
            (tickets + SportsBobbleHeadManager.GiftOfTickets, 10, false),
            (game.Save.tickets, game.Save.gamePhase, figure.Node.Active)
        );
        Assert.Empty(game.Save.shownEveryplayVideos);
    }
}

public sealed class CommentatorBubbleTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game is up before the buttons' nodes are
    /// made.
    /// </summary>
    private readonly TestGame _game = new();
    private readonly Button _casino = Button("Casino");
    private readonly Button _missions = Button("Missions");
    private readonly Button _skip = Button("Skip");
    private readonly SportsBobbleHeadBubble _bubble;

    public CommentatorBubbleTests()
    {
        // Only three buttons are supplied; a kind without one, such as CrossPromoSecond, has
        // nothing to show.
        _bubble = new SportsBobbleHeadBubble
        {
            RewardBubble = Bubble("Reward"),
            RewardBubbleIpad = Bubble("RewardIpad"),
            NormalBubble = Bubble("Normal"),
            CrossPromoBubble = Bubble("CrossPromo"),
            ButtonCasino = _casino,
            ButtonMissions = _missions,
            ButtonAdSkip = _skip,
        };
        // Bubbles and buttons hang under one figure on the stage together with the component, so
        // running the game's time reaches them.
        Stage.Add(
            new Node("Figure").With(
                _bubble,
                _bubble.RewardBubble,
                _bubble.RewardBubbleIpad,
                _bubble.NormalBubble!,
                _bubble.CrossPromoBubble!,
                _casino.Node,
                _missions.Node,
                _skip.Node
            )
        );
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_kind_of_bubble_shows_with_its_line_and_one_button_in_place_of_the_last()
    {
        _bubble.SetSpeechBubble(SportsBobbleHeadBubble.SpeechBubble.CrossPromo);
        // The text is passed as words to show as they are, not as a key to look up, and must land
        // in the label of the bubble now showing.
        _bubble.SetupText("Try our other game", notAKey: true);

        Assert.Equal(
            ["CrossPromo"],
            new[] { _bubble.RewardBubble, _bubble.NormalBubble!, _bubble.CrossPromoBubble! }
                .Where(each => each.Active)
                .Select(each => each.Name)
        );
        Assert.Equal("Try our other game", _bubble.CrossPromoBubble!.GetInChildren<Label>().Text);

        (SportsBobbleHeadBubble.BubbleButton Pick, Button? Shown)[] steps =
        [
            (SportsBobbleHeadBubble.BubbleButton.Casino, _casino),
            (SportsBobbleHeadBubble.BubbleButton.Mission, _missions),
            (SportsBobbleHeadBubble.BubbleButton.ReplayVideo, _missions),
            (SportsBobbleHeadBubble.BubbleButton.None, null),
        ];
        // The steps run on the same bubble without a reset between them, so each also proves that
        // SetupButtons hides the button before it. ReplayVideo shares the missions button.
        Assert.All(
            steps,
            step =>
            {
                Assert.Same(step.Shown, _bubble.SetupButtons(step.Pick));
                // DefaultIfEmpty turns an empty list into a single null, which lets the None step
                // be compared in the same way as the others.
                Assert.Equal([step.Shown], Shown().DefaultIfEmpty());
            }
        );
    }

    [Fact]
    public void Buttons_shown_together_go_at_one_reset()
    {
        _bubble.Select(SportsBobbleHeadBubble.BubbleButton.Casino);
        // ActivateButton adds to the buttons already shown, where SetupButtons replaces them. It
        // returns null for a kind whose button is not set.
        Assert.Same(_missions, _bubble.ActivateButton(SportsBobbleHeadBubble.BubbleButton.Mission));
        Assert.Null(_bubble.ActivateButton(SportsBobbleHeadBubble.BubbleButton.CrossPromoSecond));
        Assert.Equal([_casino, _missions], Shown());

        _bubble.ResetButtons();

        Assert.Empty(Shown());
        Assert.Empty(_bubble.ActiveButtons);
    }

    [Fact]
    public void Shown_buttons_pulse_and_the_skip_button_only_while_a_new_arena_is_awaited()
    {
        _bubble.Select(SportsBobbleHeadBubble.BubbleButton.Casino);
        _bubble.ActivateButton(SportsBobbleHeadBubble.BubbleButton.SkipWithAd);

        _game.Seconds(0.2f);
        // The three readings fit a wave of about 0.8 seconds and 0.05 either way: 1.05 at 0.2
        // seconds, 1 at 0.4 and 0.95 at 0.6.
        Assert.Equal(1.05f, _casino.Node.LocalScale.X, 0.01f);
        _game.Seconds(0.2f);
        Assert.Equal(1f, _casino.Node.LocalScale.X, 0.01f);
        Assert.Equal(Vector2.One, _skip.Node.LocalScale);

        _game.Save.waitingForNewLevel = true;
        _game.Seconds(0.2f);
        // The skip button joins the wave at the point it has reached, 0.6 seconds in, and does not
        // begin one of its own, which would read 1.05 here.
        Assert.Equal(0.95f, _skip.Node.LocalScale.X, 0.01f);
    }

    private IEnumerable<Button> Shown() => new[] { _casino, _missions, _skip }.Where(button => button.Node.Active);

    /// <summary>
    /// The label sits on a child node and the bubble starts hidden, so a bubble seen active was
    /// switched on by the code under test.
    /// </summary>
    private static Node Bubble(string name) => new Node(name).With(new Node("Line").With(new Label())).Inactive();

    private static Button Button(string name) => new Node(name).With(new Button()).Inactive().Get<Button>();
}

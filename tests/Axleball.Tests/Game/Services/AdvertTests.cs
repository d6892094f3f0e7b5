/*
 * Checks rewarded adverts from request to payout: one outcome handler per request, coins only for
 * a watched advert, and sound and time restored afterwards. Request records which handler ran in
 * _outcomes, and Ambience is compared during and after the advert. Most tests let the game show
 * its own advert card, while Start swaps in QuirkyService to play a service that fails, throws or
 * stays silent. Other tests cover the break between scenes, the thank-you dialog and the skips
 * label.
 */
using static Axleball.Game.AnalyticsManagerV2;

namespace Axleball.Tests;

public sealed class AdvertTests
{
    private readonly List<string> _outcomes = [];

    private static (float TimeScale, bool EffectsMuted, bool MusicMuted) Ambience =>
        (Time.Scale, AudioManager.Instance.fxMuted, AudioManager.Instance.musicMuted);

    /// <summary>
    /// A new player has 200 coins and the advert pays 60. Music is switched off in the settings
    /// first, so afterwards effects must return while music stays muted: the advert has to restore
    /// the player's choice, not simply unmute.
    /// </summary>
    [Theory]
    [InlineData("watch", "watched", 260)]
    [InlineData("click", "skipped", 200)]
    [InlineData("escape", "skipped", 200)]
    public void The_card_stops_and_silences_the_game_and_pays_only_if_watched(string action, string outcome, int coins)
    {
        using var game = new TestGame();
        Prefs.SetInt(SettingKeys.MusicEnabled, SettingKeys.Off);
        game.Seconds(1);

        Request();
        game.Seconds(2.5f);
        Assert.Equal((0, true, true), Ambience);
        if (action == "click")
            game.Click("Skip");
        if (action == "escape")
            game.Press(Key.Escape);
        game.Seconds(1.5f);

        Assert.Equal([outcome], _outcomes);
        Assert.Equal(coins, game.Save.coins);
        Assert.Equal((1, false, true), Ambience);
        Assert.Null(Stage.Find<AdvertCard>());
    }

    /// <summary>
    /// The first request fails as soon as the second arrives, whether in the same frame or a second
    /// later. Only the second is paid, so 200 + 1000 gives 1200, without the first one's 60.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_second_request_takes_the_place_of_the_first_which_fails_and_one_advert_pays_it(float apart)
    {
        using var game = new TestGame();
        game.Seconds(1);

        Request();
        game.Seconds(apart);
        Request(coins: 1000);
        Assert.Equal(["failed"], _outcomes);
        game.Seconds(1);
        Assert.Equal((0, true, true), Ambience);
        Assert.Single(Stage.FindAll<AdvertCard>());
        game.Seconds(3);

        Assert.Equal(["failed", "watched"], _outcomes);
        Assert.Equal(1200, game.Save.coins);
        Assert.Equal((1, false, false), Ambience);
    }

    /// <summary>
    /// The last column counts logged errors: a failed load or an exception logs one, while a failed
    /// show or a load that times out logs none.
    /// </summary>
    [Theory]
    [InlineData(Quirk.AnswersAtOnce, "watched", 0)]
    [InlineData(Quirk.NeverLoads, "failed", 0)]
    [InlineData(Quirk.FailsToShow, "failed", 0)]
    [InlineData(Quirk.FailsToLoad, "failed", 1)]
    [InlineData(Quirk.ThrowsOnLoad, "failed", 1)]
    [InlineData(Quirk.ThrowsOnShow, "failed", 1)]
    public void However_the_service_behaves_one_handler_runs_and_the_game_goes_on(
        Quirk quirk,
        string outcome,
        int errors
    )
    {
        using var game = Start(new QuirkyService(quirk));

        Request();
        // A service that never answers is given up after about ten seconds. The others answer
        // inside the call, so no time needs to pass.
        game.Seconds(quirk == Quirk.NeverLoads ? 10.1f : 0);

        Assert.Equal([outcome], _outcomes);
        Assert.Equal((1, false, false), Ambience);
        Assert.Equal(errors, game.TakeErrors().Length);
    }

    /// <summary>
    /// The service hears the first consent during start-up and the changed one with the next
    /// request. The second request changes nothing, so it must add no third entry.
    /// </summary>
    [Fact]
    public void A_change_of_consent_reaches_the_service_once_before_the_next_load()
    {
        var service = new QuirkyService(Quirk.AnswersAtOnce);
        using var game = Start(service);
        var atFirst = DataCollectionSettings.IsAllowedToShowTargetedAds;

        DataCollectionSettings.IsConsentGivenForDataCollection = !atFirst;
        Request();
        Request();

        Assert.Equal([atFirst, !atFirst], service.Consents);
    }

    [Theory]
    [InlineData(true, 210)]
    [InlineData(false, 200)]
    public void Leaving_a_match_after_ten_minutes_leads_through_a_break_to_the_menu(bool watch, int coins)
    {
        using var game = new TestGame();
        game.Restart();
        LiveMatch.Open(game, new());
        Assert.False(SceneController.Instance.IsRequirementsForCommercialBreakMet());
        // Moves the last advert ten minutes into the past instead of waiting, which makes the
        // break due.
        SceneController.Instance.LastVideoTime -= 600;

        // Asks for the menu, but the break scene comes first and then goes on to the menu by
        // itself. Collecting the reward there adds 10 coins.
        SceneController.Instance.LoadScene(SceneNames.Menu);
        game.RunUntilScene(SceneNames.CommercialBreak);
        if (!watch)
            game.Choose("Skip");
        game.RunUntilScene(SceneNames.Menu);
        if (watch)
            game.Choose("Collect");
        game.Seconds(2);

        Assert.Null(DialogManager.Instance.ActiveDialog);
        Assert.Equal(coins, game.Save.coins);
        Assert.Equal((1, false, false), Ambience);
    }

    /// <summary>
    /// Closes the dialog both by its button and by the back key. The reward must be added once:
    /// coins from 200 to 210, one ticket, and energy from 50 to 60.
    /// </summary>
    [Fact]
    public void The_thank_you_pays_once_however_often_it_is_closed()
    {
        using var game = new TestGame();
        game.Seconds(1);
        game.Save.energy = 50;
        var dialog = DialogManager.Instance.GetDialog<VideoRewardDialog>()!;
        dialog.TestDialog();
        game.WaitFor("+25");

        dialog.OnClickedClose();
        dialog.CloseDialogWithBackButton();

        Assert.Equal((210, 1, 60), (game.Save.coins, game.Save.tickets, game.Save.energy));
    }

    [Fact]
    public void The_skips_label_follows_the_save()
    {
        using var game = new TestGame();
        var label = new Label();
        Stage.Add(Kit.Screen().With(Kit.Box("Skips").With(label, new AdSkipScript { SkipNumber = label })));

        game.Frames(2);
        Assert.Equal("3", label.Text);

        // Nothing tells the label about the change, so it has to pick up the new count from the
        // save within a frame.
        game.Save.skipWithAd--;
        game.Frames();
        Assert.Equal("2", label.Text);
    }

    [Fact]
    public void The_content_check_reports_a_skips_label_with_nowhere_to_show_the_count()
    {
        using var host = new TestHost();

        Assert.Contains(
            TemplateCheck.Problems(new Template("Bare", () => new Node("Skips").With(new AdSkipScript()))),
            line => line.Contains("SkipNumber is not set")
        );
        // Arguments are evaluated left to right, so the label must come before the script that
        // takes it as SkipNumber.
        Assert.Empty(
            TemplateCheck.Problems(
                new Template(
                    "Whole",
                    () => new Node("Skips").With(new Label().As(out var label), new AdSkipScript { SkipNumber = label })
                )
            )
        );
    }

    /// <summary>
    /// The service is replaced through the options, before the game starts, so it also sees the
    /// calls made at start-up.
    /// </summary>
    private static TestGame Start(IVideoAdService service)
    {
        var game = new TestGame(new() { ReplaceServices = services => services.Set(service) });
        game.Seconds(1);
        return game;
    }

    /// <summary>
    /// Keeps one entry for each handler that runs, so comparing the whole list also catches a
    /// second handler or a missing one.
    /// </summary>
    private void Request(int coins = 60) =>
        AdsHelper.Instance.ShowRewardedAd(
            AdRewardType.Coins,
            coins,
            "Football",
            AdType.EndReward,
            () => _outcomes.Add("watched"),
            () => _outcomes.Add("skipped"),
            () => _outcomes.Add("failed")
        );

    public enum Quirk
    {
        AnswersAtOnce,
        NeverLoads,
        FailsToLoad,
        FailsToShow,
        ThrowsOnLoad,
        ThrowsOnShow,
    }

    /// <summary>
    /// Answers within the call itself, so a request can be over before ShowRewardedAd returns.
    /// Quirks that concern showing still load normally, since Show is reached only after a load.
    /// </summary>
    private sealed class QuirkyService(Quirk quirk) : IVideoAdService
    {
        public List<bool> Consents { get; } = [];

        /// <summary>
        /// Records every call whatever its key, so a test that compares the list also checks that
        /// nothing else is sent.
        /// </summary>
        public void SetMetadata(string category, string key, string value) => Consents.Add(value == "true");

        public void Initialize(AdsInitializationListener listener) { }

        public void Load(string placementId, AdsLoadListener listener)
        {
            if (quirk == Quirk.ThrowsOnLoad)
                throw new IOException("No line.");
            if (quirk == Quirk.FailsToLoad)
                listener.OnAdFailedToLoad(placementId, "NoFill", "Nothing to show.");
            else if (quirk != Quirk.NeverLoads)
                listener.OnAdLoaded(placementId);
        }

        public void Show(string? placementId, AdsShowListener listener)
        {
            if (quirk == Quirk.ThrowsOnShow)
                throw new IOException("No screen.");
            if (quirk == Quirk.FailsToShow)
                listener.OnShowFailure(placementId, "Player", "It broke.");
            else
                listener.OnShowComplete(placementId, AdCompletionState.COMPLETED);
        }
    }
}

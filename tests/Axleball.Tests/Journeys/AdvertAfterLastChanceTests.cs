namespace Axleball.Tests;

/// <summary>
/// However the bracket's last chance advert went, the adverts of the evening after it play and pay: a day's
/// challenge and two matches later, the offer of more coins still shows its advert when Watch is pressed.
/// </summary>
public sealed class AdvertAfterLastChanceTests
{
    /// <summary>The challenge that a car driving off to the left ends, short of a star.</summary>
    private const int GiantOpponent = 5;

    public enum LastChance
    {
        Watched,
        Skipped,
        FailedAsItStarted,
    }

    [Theory]
    [InlineData(LastChance.Watched)]
    [InlineData(LastChance.Skipped)]
    [InlineData(LastChance.FailedAsItStarted)]
    public void The_offer_of_more_coins_plays_its_advert_and_pays_after_the_last_chance(LastChance lastChance)
    {
        var analytics = new FailingAsAnAdvertStarts();
        using var game = new TestGame(new() { ReplaceServices = services => services.Set<IEventAnalytics>(analytics) });
        game.Save.gamePhase = 40;
        game.Save.energy = 30;
        // Today's free spin has been taken, so the daily tab opens on its challenge.
        game.Save.lastFreePrizeGiven = GameManager.GetServerTime().Date;
        GameManager.Instance.kothChallengeManager.UpdateDaily(force: false);
        game.Save.currentKoth = GiantOpponent;

        PlayTheLastChance(game, lastChance, analytics);
        PlayTheChallenge(game);
        for (var match = 0; match < 2; match++)
        {
            var versus = LoseAVersusMatch(game);
            if (match == 0)
            {
                versus.ReachEndPanel();
                game.Choose("Back");
                LeaveForTheMenu(game);
                continue;
            }
            var coins = game.Save.coins;
            game.Click("Watch");
            game.RunUntil(() => Stage.Find<AdvertCard>() is not null, awaited: "the advert");
            game.RunUntil(() => Stage.Find<AdvertCard>() is null, awaited: "the advert's end");
            game.Seconds(1);

            Assert.Equal(coins + 45, game.Save.coins);
            Assert.True(versus.IsOver, "The advert's end restarted the match.");
        }
    }

    private static void PlayTheLastChance(TestGame game, LastChance lastChance, FailingAsAnAdvertStarts analytics)
    {
        game.OpenTournament();
        game.State.overrideMatchLength = 1;
        var match = LiveMatch
            .Load(game, new MatchSetup { Mode = GameMode.Tournament }, () => game.Click("Play"))
            .KickOff();
        match.AwardGoal(2);
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is LastChanceDialog, 60);
        analytics.Fails = lastChance == LastChance.FailedAsItStarted;
        game.Choose("Watch");
        if (lastChance == LastChance.FailedAsItStarted)
        {
            game.RunUntil(() => !DialogManager.Instance.IsShowingDialog, awaited: "the last chance's close");
            Assert.Contains(game.TakeErrors(), error => error.Contains("The disk is full."));
            Assert.Equal(
                (1, false, false),
                (Time.Scale, AudioManager.Instance.fxMuted, AudioManager.Instance.musicMuted)
            );
        }
        else
        {
            game.RunUntil(() => Stage.Find<AdvertCard>() is not null, awaited: "the last chance's advert");
            if (lastChance == LastChance.Skipped)
                game.Click("Skip");
            game.RunUntil(() => Stage.Find<AdvertCard>() is null, awaited: "the last chance's end");
        }
        if (lastChance == LastChance.Watched)
        {
            // The rematch, lost again.
            game.WaitFor("Click or press");
            game.Press(Key.Space);
            match.AwardGoal(2);
        }
        game.Choose("Continue");
        LeaveForTheMenu(game);
        // From the bracket back to the screens with the tab bar.
        for (var presses = 0; presses < 3 && !ScreenView.Find($"Tab{MainMenu.Slot}").Any(); presses++)
        {
            game.Press(Key.Escape);
            game.Seconds(1.5f);
            DialogManager.Instance.CloseDialogWithBackButton();
        }
    }

    private static void PlayTheChallenge(TestGame game)
    {
        DailyChallengeTests.RunToItsEnd(game);
        game.Choose("Back");
        LeaveForTheMenu(game);
    }

    private static LiveMatch LoseAVersusMatch(TestGame game)
    {
        var match = LiveMatch.Start(game);
        for (var goals = 0; goals < 10 && !match.IsOver; goals++)
            match.AwardGoal(2);
        game.WaitFor("+45");
        game.WaitFor("Watch");
        return match;
    }

    /// <summary>Back at the menu, with whatever it greets the player with closed.</summary>
    private static void LeaveForTheMenu(TestGame game)
    {
        game.RunUntilScene(SceneNames.Menu);
        game.RunUntil(
            () =>
            {
                DialogManager.Instance.CloseDialogWithBackButton();
                return !DialogManager.Instance.IsShowingDialog && !SceneController.Instance.IsTransitioning;
            },
            awaited: "the menu"
        );
    }

    /// <summary>An analytics back end that, once armed, throws as the next advert starts.</summary>
    private sealed class FailingAsAnAdvertStarts : IEventAnalytics
    {
        public bool Fails { get; set; }

        public bool LimitUserTracking { get; set; }

        public void CustomEvent(string name, IReadOnlyDictionary<string, object>? parameters)
        {
            if (!Fails || parameters?.ContainsKey($"{AnalyticsManager.AdAnalytics.AdStarted}") != true)
                return;
            Fails = false;
            throw new IOException("The disk is full.");
        }
    }
}

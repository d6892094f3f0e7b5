/*
 * Brings matches to their offers, the coin offer after a result and the rule offer before a start,
 * and checks what watching, skipping, declining or timing out does to coins, rules and Time.Scale.
 * EnterWithOffer prepares the save and the counter so that opening a match shows a rule offer, and
 * WatchAdvertFor repeats that until the wanted rule is drawn. Open stops at the state before
 * KickOff, while Play leads into a running match.
 */
namespace Axleball.Tests;

public sealed class OfferFlowTests : HudTestBase
{
    /// <summary>
    /// Caps the draws in WatchAdvertFor and sets the number of spawns in the crazy rule's test, so
    /// a result that never turns up fails the test instead of looping on.
    /// </summary>
    private const int ManyDraws = 50;

    [Fact]
    public void The_day_s_first_win_brings_the_mega_offer_once_and_a_watched_advert_pays()
    {
        var coins = Game.Save.coins;
        Play();
        // The first win must bring +250 and the defeat after it +45. The win that follows the loop
        // brings +60, which shows that the large offer is not repeated.
        foreach (var (winner, offer) in new[] { (1, "+250"), (2, "+45") })
        {
            Match.AwardGoals(winner, winner, winner);
            Game.WaitFor(offer);
            Match.ReachEndPanel();
            Game.Click("Retry");
            KickOff();
        }
        Match.AwardGoals(1, 1, 1);
        Game.WaitFor("+60");
        Game.Choose("Watch");
        Game.Seconds(8);

        // Two wins pay 10 each, the defeat 5 and the watched advert 60, 85 in all. The +250 and
        // +45 offers were passed over with Retry and add nothing.
        Assert.Equal(coins + 10 + 5 + 10 + 60, Game.Save.coins);
        Assert.True(ScreenView.Shows($"{Game.Save.coins}"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_skipped_advert_pays_nothing_and_sound_and_time_come_back()
    {
        var coins = Game.Save.coins;
        Play();
        Match.AwardGoals(1, 1, 1);
        Game.Choose("Watch");
        Game.WaitFor("Skip");
        // While the advert runs, time stands still and effects are muted; the last check of this
        // test expects both undone.
        Assert.Equal((0, true), (Time.Scale, AudioManager.Instance.fxMuted));

        Game.Choose("Skip");
        Game.Seconds(5);

        Assert.Equal(coins + 10, Game.Save.coins);
        Assert.True(ScreenView.Shows($"{Game.Save.coins}"));
        Assert.Equal((1, false, false), (Time.Scale, AudioManager.Instance.fxMuted, AudioManager.Instance.musicMuted));
    }

    [Fact]
    public void A_new_player_s_sixth_match_is_the_first_with_a_rule_offer()
    {
        Open();
        // Each pass restarts from the pause, so the fifth Restart opens the sixth match. None is
        // played to its end: entering a match is enough to count it.
        for (var match = 1; match <= 5; match++)
        {
            KickOff();
            Game.Press(Key.Escape);
            Game.Choose("Restart");
        }
        Game.WaitFor("Special match");
    }

    [Fact]
    public void A_watched_advert_sets_the_rule_up_and_waits_for_the_tap()
    {
        WatchAdvertFor("+2vs2");
        Game.Seconds(1);
        // The pause is asked for directly, one second into the advert, and must not open the menu.
        SportsEventManager.AddSportsEvent(HVGameEvents.PauseGame);
        Assert.False(Hud.panelPauseMenu.Active);
        Game.WaitFor("Score 5 goals to win!");

        Assert.Equal(SpecialRules.TwoVSTwo, Game.State.matchSettings.rules);
        // Two against two puts four cars on the field. Time.Scale stays 0 because the match is
        // still waiting for its tap.
        Assert.Equal(4, Hud.SceneScript.cars.Count);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void The_crazy_rule_also_resizes_cars_that_spawn_later()
    {
        WatchAdvertFor("+crazy");
        KickOff();

        HashSet<float> sizes = [];
        for (var spawn = 0; spawn < ManyDraws; spawn++)
        {
            // Raising the spawn event again for the same car makes the rule choose a size anew.
            // Fifty repeats give both 0.8 and 1.2 the chance to turn up; other sizes are allowed
            // too.
            SportsEventManager.AddSportsEvent(SportsEvents.Car_Spawned, Match.Red);
            sizes.Add(Match.Red.Node.LocalScale.Y);
        }
        Assert.Superset(new HashSet<float> { 0.8f, 1.2f }, sizes);
    }

    [Fact]
    public void The_back_key_skips_the_advert_and_pauses_nothing()
    {
        WatchAdvertFor("+2vs2");
        Game.Seconds(1);
        Game.Press(Key.Escape);
        Game.Seconds(1);

        Assert.False(Hud.panelPauseMenu.Active);
        // Escape acts as a skip here: the rule is not granted, and time runs at once without a
        // pause panel.
        Assert.Equal((SpecialRules.None, 1), (Game.State.matchSettings.rules, Time.Scale));
    }

    [Theory]
    [InlineData("No thanks")]
    [InlineData("Watch", "Skip")]
    public void Without_the_advert_a_normal_match_starts_at_once(params string[] clicks)
    {
        EnterWithOffer();
        // The clicks go in order, so one case refuses outright and the other starts the advert and
        // then leaves it.
        Array.ForEach(clicks, Game.Choose);
        Game.Seconds(1);

        Assert.Equal((SpecialRules.None, 3), (Game.State.matchSettings.rules, Game.State.matchLength));
        Assert.Equal(1, Time.Scale);
        Assert.True(Hud.panel1PControls.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_race_declined_at_its_offer_sets_off_only_once_the_offer_has_left_the_screen(bool declines)
    {
        (Game.Save.FirstMatch, Game.State.normalMatchCounter) = (false, 2);
        var race = LiveMatch.Open(Game, new() { Arena = (int)LevelID.high_speed_track });
        Game.WaitFor("Watch");
        var offer = (DialogManager.Instance.ActiveDialog as SpecialRules2vs2Dialog)!;
        // Both ways of ending the offer are tried: the button, or a countdown cut down to 0.1 s.
        if (declines)
            Game.Choose("No thanks");
        else
            offer.timeinseconds = 0.1f;
        var lights = Stage.Get<StartLights>();
        // Game time is noted while the offer is up. It must read the same once the dialog has
        // gone, so nothing in the race has advanced behind it.
        var clock = Time.Now;

        // The wait stops at whichever comes first. If cars or lights were released early, the
        // dialog would still be showing and the next check would fail.
        Game.RunUntil(() => !DialogManager.Instance.IsShowingDialog || race.Scene.CarsMayDrive || lights.IsGreen);
        Assert.False(DialogManager.Instance.IsShowingDialog, "The race set off behind the offer.");
        Assert.Equal(clock, Time.Now);
        Game.Frames(2);
        Assert.True(lights.IsGreen && race.Scene.CarsMayDrive);
        Assert.Equal(SpecialRules.None, Game.State.matchSettings.rules);
    }

    /// <summary>
    /// Each entry draws a rule afresh, so an unwanted one is declined and the match entered again.
    /// Every draw gets two seconds to show the rule's text, and the advert is chosen only once that
    /// text is on screen.
    /// </summary>
    private void WatchAdvertFor(string rule)
    {
        EnterWithOffer();
        for (var draw = 0; !Game.TryRunUntil(() => ScreenView.Shows(rule), 2); draw++)
        {
            Assert.True(draw < ManyDraws, $"{rule} is never offered.");
            Game.Choose("No thanks");
            EnterWithOffer();
        }
        Game.Choose("Watch");
    }

    /// <summary>
    /// Both values have to be in place before Open, since opening the match is what brings up the
    /// offer.
    /// </summary>
    private void EnterWithOffer()
    {
        (Game.Save.FirstMatch, Game.State.normalMatchCounter) = (false, 2);
        Open();
    }
}

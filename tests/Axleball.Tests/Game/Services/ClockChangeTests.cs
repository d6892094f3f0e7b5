/*
 * Checks that refills, offers, countdowns and daily rewards follow the time that passes, not what
 * the device's clock reads. Calendar.Advance lets time pass, Calendar.Shift only resets the clock,
 * and game.Seconds plays frames so that the game can react. Tests start shortly before a
 * summer-time change or move the date, then compare the save or a displayed countdown with the
 * minutes that passed. Several restart the game as well, so that the result must also hold when it
 * is worked out from the save.
 */
using System.Globalization;

namespace Axleball.Tests;

public sealed class ClockChangeTests
{
    /// <summary>
    /// The first row sets the clock back a minute while the game runs; the second sets it back a
    /// whole day and restarts.
    /// </summary>
    [Theory]
    [InlineData("UTC", "2026-03-10 12:00", 0, -1, 0, false)]
    [InlineData("UTC", "2026-03-10 12:00", 0, -1440, 0, true)]
    public void Setting_the_clock_back_refills_no_energy(
        string zone,
        DateTime start,
        int minutesBefore,
        int minutesSetBack,
        int minutesAfter,
        bool restarts
    )
    {
        using var game = new TestGame(new() { Now = start, TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone) });
        game.Calendar.Advance(TimeSpan.FromMinutes(minutesBefore));
        game.Seconds(1.2f);
        // Spending 100 brings the energy down to 0, so even a single refilled point would show at
        // the end.
        Assert.True(ResourceManager.Instance.TryToUseEnergy(100));

        game.Calendar.Shift(TimeSpan.FromMinutes(minutesSetBack));
        game.Calendar.Advance(TimeSpan.FromMinutes(minutesAfter));
        if (restarts)
            game.Restart();
        game.Seconds(1.2f);

        Assert.Equal(0, game.Save.energy);
    }

    /// <summary>
    /// In autumn, Berlin's clock goes from 01:50 to 02:10 in 80 minutes because an hour repeats, so
    /// it seems that 20 have gone. In spring it goes from 01:50 to 03:10 in 20 minutes, as if 80
    /// had. The energy expected is one point for each minute that passed.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", "2026-10-25 01:50", 80, 80)]
    [InlineData("Europe/Berlin", "2026-03-29 01:50", 20, 20)]
    [InlineData("America/New_York", "2026-03-08 01:50", 20, 20)]
    [InlineData("America/New_York", "2026-11-01 00:50", 80, 80)]
    public void Energy_refills_by_the_minutes_that_passed_when_summer_time_starts_or_ends(
        string zone,
        DateTime start,
        int minutes,
        int energy
    )
    {
        using var game = new TestGame(new() { Now = start, TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone) });
        Assert.True(ResourceManager.Instance.TryToUseEnergy(100));

        // Small steps keep the game playing across the change instead of leaping over it: 80
        // minutes are 480 steps.
        for (var played = TimeSpan.Zero; played < TimeSpan.FromMinutes(minutes); played += TimeSpan.FromSeconds(10))
        {
            game.Calendar.Advance(TimeSpan.FromSeconds(10));
            game.Seconds(0.2f);
        }
        Assert.Equal(energy, game.Save.energy);

        // Starting again at the same moment must neither add the clock's extra hour nor give the
        // same minutes twice.
        game.Restart();
        game.Seconds(1.2f);
        Assert.Equal(energy, game.Save.energy);
    }

    [Theory]
    [InlineData("Europe/Berlin", "2026-10-25 01:50", 80)]
    [InlineData("Europe/Berlin", "2026-03-29 01:50", 20)]
    [InlineData("America/New_York", "2026-03-08 01:50", 20)]
    [InlineData("America/New_York", "2026-11-01 00:50", 80)]
    public void The_starter_pack_s_offer_runs_down_by_the_minutes_that_passed_when_summer_time_starts_or_ends(
        string zone,
        DateTime start,
        int minutes
    )
    {
        using var game = new TestGame(new() { Now = start, TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone) });
        var pack = $"{SKUEnum.sku_starter_pack3}";
        IAPManager.Instance.SawBundle(pack);
        // The time left just after the offer was first seen is the baseline, so the test needs no
        // knowledge of how long the offer lasts.
        var left = IAPManager.Instance.TimeUntilBundleExpires(pack);

        for (var played = TimeSpan.Zero; played < TimeSpan.FromMinutes(minutes); played += TimeSpan.FromSeconds(10))
        {
            game.Calendar.Advance(TimeSpan.FromSeconds(10));
            game.Seconds(0.2f);
        }
        // The frames played let the calendar run on too, by a minute or two.
        var passed = left - IAPManager.Instance.TimeUntilBundleExpires(pack);
        // Eighty minutes take 480 steps of 0.2 seconds, which adds 96 seconds of play; the upper
        // bound leaves room for that.
        Assert.InRange(passed.TotalMinutes, minutes, minutes + 3);

        game.Restart();
        passed = left - IAPManager.Instance.TimeUntilBundleExpires(pack);
        Assert.InRange(passed.TotalMinutes, minutes, minutes + 3);
    }

    [Fact]
    public void The_hours_until_a_sport_opens_count_only_those_that_pass_when_summer_time_starts()
    {
        using var game = new TestGame(
            new() { Now = new(2026, 3, 29, 1, 50, 0), TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin") }
        );
        (game.Save.FirstTimeFlowDone, game.Save.FirstTimeFlowStarted) = (false, default);
        game.OpenMissions();
        game.Seconds(1);

        // The clock jumps from two to three: twenty minutes on, it reads ten past three.
        game.Calendar.Advance(TimeSpan.FromMinutes(20));
        game.Seconds(1.5f);

        var card = Stage.Get<CardCarousel>().Cards[1];
        Assert.True(card.Locked);
        // Twenty minutes off 24 hours leaves 23 whole hours, whereas the eighty minutes read off
        // the clock would leave 22.
        Assert.Equal(("23", "hours"), (card.TimeText.Text, card.TimeStringText.Text));
    }

    /// <summary>
    /// From 01:50 to midnight is 22:10 on a plain day, as in the July row. The autumn change makes
    /// it 23:10 and the spring change 21:10.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", "2026-10-25 01:50", "23:10")]
    [InlineData("Europe/Berlin", "2026-03-29 01:50", "21:10")]
    [InlineData("America/New_York", "2026-03-08 01:50", "21:10")]
    [InlineData("Europe/Berlin", "2026-07-01 01:50", "22:10")]
    public void The_countdowns_to_midnight_count_the_hours_that_summer_time_adds_or_takes(
        string zone,
        DateTime start,
        string untilMidnight
    )
    {
        using var game = new TestGame(new() { Now = start, TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone) });
        var expected = TimeSpan.Parse(untilMidnight, CultureInfo.InvariantCulture);
        var popup = Templates
            .Get(DailyRewardTemplate.Path)
            .Instantiate(Stage.Get<MenuHandler>().Node)
            .Get<DailyRewardPopup>();
        popup.Init(2, GameManager.GetServerOrDeviceTime().Date.AddDays(1));
        game.OpenDaily();
        game.Seconds(1.5f);
        // The start is a bare clock reading, so the zone's offset at that reading turns it into an
        // instant. Subtracting instants gives the time spent opening the screens, untouched by the
        // change of clocks.
        var passed =
            game.Calendar.GetUtcNow()
            - new DateTimeOffset(start, TimeZoneInfo.FindSystemTimeZoneById(zone).GetUtcOffset(start));

        // Adding the time passed to each text restores the countdown as it stood at the start,
        // which is what the row states. The popup's time is the last word of its text.
        foreach (var text in new[] { popup.TimeLeftText().Split(' ')[^1], Stage.Get<ChallengeBoard>().TimeLeft.Text })
            Assert.InRange(
                TimeSpan.Parse(text, CultureInfo.InvariantCulture) + passed,
                expected - TimeSpan.FromSeconds(5),
                expected + TimeSpan.FromSeconds(5)
            );
    }

    [Fact]
    public void Clocks_that_an_older_save_kept_as_local_time_count_from_their_instants()
    {
        using var game = new TestGame(
            new() { Now = new(2026, 7, 1, 12, 0, 0), TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin") }
        );
        var pack = $"{SKUEnum.sku_starter_pack3}";
        Assert.True(ResourceManager.Instance.TryToUseEnergy(100));
        IAPManager.Instance.SawBundle(pack);
        var left = IAPManager.Instance.TimeUntilBundleExpires(pack);
        // Berlin is two hours ahead of UTC in July, so two hours more, marked Local, name the same
        // instant in another form. SpecifyKind changes only the mark and converts nothing. Were
        // the mark ignored, the value would lie two hours ahead and ten minutes away would earn no
        // energy.
        game.Save.lastEnergyGiven = DateTime.SpecifyKind(game.Save.lastEnergyGiven.AddHours(2), DateTimeKind.Local);
        game.Save.TimedBundleSeen[pack] = DateTime.SpecifyKind(
            game.Save.TimedBundleSeen[pack].AddHours(2),
            DateTimeKind.Local
        );

        game.Restart(TimeSpan.FromMinutes(10));
        game.Seconds(1.2f);

        Assert.Equal(10, game.Save.energy);
        Assert.InRange((left - IAPManager.Instance.TimeUntilBundleExpires(pack)).TotalMinutes, 10, 11);
    }

    [Fact]
    public void Moving_the_date_back_and_forth_wins_the_daily_rewards_once()
    {
        using var game = new TestGame();
        var challenges = game.State.kothChallengeManager;
        challenges.Initialize();
        // Granting marks both rewards as won, and those marks must outlast the date changes below.
        KothReward.Coins.Grant();
        KothReward.Tickets.Grant();

        for (var round = 0; round < 10; round++)
        {
            // Each round goes a day back and then returns, so an update runs on the earlier date
            // and again on the way forward.
            foreach (var days in (int[])[-1, 1])
            {
                game.Calendar.Shift(TimeSpan.FromDays(days));
                game.Seconds(0.2f);
                challenges.UpdateDaily(force: false);
                Assert.Equal((true, true), (game.Save.kothCoins, game.Save.kothTickets));
            }
        }

        // A day that passes does clear the marks, which shows that the updates above were able to.
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Seconds(0.2f);
        challenges.UpdateDaily(force: false);
        Assert.Equal((false, false), (game.Save.kothCoins, game.Save.kothTickets));
    }

    [Fact]
    public void The_time_stops_at_the_calendar_s_end_rather_than_pass_it()
    {
        using var game = new TestGame(new() { Now = new(9999, 12, 31, 23, 59, 0) });
        // Setting the clock back gives the calendar room to advance by two minutes. The game's
        // time does not follow that shift, so from 23:59 on the last day it would run past the
        // latest DateTime, and it is held at MaxValue instead.
        game.Calendar.Shift(-TimeSpan.FromDays(1));
        game.Calendar.Advance(TimeSpan.FromMinutes(2));

        Assert.Equal(DateTime.MaxValue, TimeManager.Instance.GetServerTime());
    }
}

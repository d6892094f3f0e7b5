/*
 * Checks when reminders are asked for, scheduled and shown. Tests prepare the save, answer the
 * prompt through a dialog or directly through Accept and Decline, and then ask the notification
 * service what is due by a chosen time. TakeDue hands over one notification a call and gives null
 * when none is due, so repeated calls empty the schedule.
 */
namespace Axleball.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void A_refresh_replaces_the_schedule_which_outlasts_a_restart()
    {
        using var game = new TestGame();
        game.Save.energy = game.Save.maxEnergy;
        NotificationHandler.Accept();
        game.Calendar.Advance(TimeSpan.FromHours(1));
        NotificationHandler.SetAllNotifications();
        var refreshed = App.LocalNow;

        game.Restart();

        var service = Service<INotificationService>();
        // Accepting set a two-hour notice an hour before the refresh, and had it stayed it would
        // be due 60 minutes after. Finding nothing within 119 minutes shows that it was replaced.
        Assert.Null(service.TakeDue(refreshed.AddMinutes(119)));
        // Three notices are expected, so the fourth call must come back null, which OfType drops.
        // A leftover would show up as an extra entry.
        var due = Enumerable.Range(0, 4).Select(_ => service.TakeDue(refreshed.AddYears(1))).ToArray();
        Assert.Equal(
            [(1, 2), (0, 7 * 24), (2, 30 * 24)],
            due.OfType<ScheduledNotification>().Select(each => (each.Id, (int)(each.Time - refreshed).TotalHours))
        );
        Assert.DoesNotContain(due, each => each?.Text.StartsWith("notification_") == true);
    }

    [Fact]
    public void A_yes_to_the_prompt_leads_to_a_notice_that_waits_for_the_menu_and_shows_once()
    {
        const string notice = "Your energy is full. The tournament is waiting!";
        using var game = new TestGame();
        game.Save.FirstTimeFlowDone = true;
        NotificationHandler.AskNotifications();
        game.Choose("Yes");
        game.RunUntil(() => !DialogManager.Instance.IsShowingDialog);

        LiveMatch.Start(game);
        game.Calendar.Advance(TimeSpan.FromDays(1));
        // A day on, the notice is due but must stay hidden during the match. It is still waiting
        // when the restart leads to the menu.
        Assert.False(game.TryRunUntil(() => ScreenView.Shows(notice), 3));
        game.Restart();

        game.WaitFor(notice, 3);
        game.Seconds(6);
        Assert.False(game.TryRunUntil(() => ScreenView.Shows(notice), 3));
    }

    /// <summary>
    /// Energy refills by a point a minute, so 45 short means a notice in 45 minutes. One short
    /// would be full after a minute, too soon for a notice, and gets two hours instead.
    /// </summary>
    [Theory]
    [InlineData(45, 45)]
    [InlineData(1, 120)]
    public void The_energy_notice_waits_for_a_full_bar_but_never_under_half_an_hour(int energyShort, int minutes)
    {
        using var game = new TestGame();
        game.Save.energy = game.Save.maxEnergy - energyShort;
        var now = GameManager.GetServerOrDeviceTime();
        NotificationHandler.Accept();

        var service = Service<INotificationService>();
        Assert.Null(service.TakeDue(now.AddMinutes(minutes - 1)));
        Assert.Equal(1, service.TakeDue(now.AddMinutes(minutes))?.Id);
    }

    /// <summary>
    /// Each row fails just one of the two conditions, so either is enough to keep the schedule
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(false, SettingKeys.On)]
    [InlineData(true, SettingKeys.Off)]
    public void Nothing_is_scheduled_without_a_yes_or_with_the_setting_off(bool saidYes, int setting)
    {
        using var game = new TestGame();
        game.Save.pushNotificationPermissionAsked = saidYes;
        Prefs.SetInt(SettingKeys.UseNotifications, setting);

        NotificationHandler.SetAllNotifications();

        // With the latest possible time as the limit, anything scheduled at all would be due.
        Assert.Null(Service<INotificationService>().TakeDue(DateTime.MaxValue));
    }

    [Fact]
    public void The_player_is_asked_after_the_first_time_flow_and_again_five_days_after_a_no()
    {
        using var game = new TestGame();
        game.Save.FirstTimeFlowDone = false;
        Assert.False(NotificationHandler.ShouldAsk());
        game.Save.FirstTimeFlowDone = true;
        Assert.True(NotificationHandler.ShouldAsk());

        NotificationHandler.Decline();
        game.Calendar.Advance(TimeSpan.FromDays(4));
        Assert.False(NotificationHandler.ShouldAsk());
        // This makes 5.5 days since the refusal, past the five that must go by.
        game.Calendar.Advance(TimeSpan.FromDays(1.5));
        Assert.True(NotificationHandler.ShouldAsk());

        NotificationHandler.Accept();
        Assert.False(NotificationHandler.ShouldAsk());
    }

    [Fact]
    public void Cancelling_every_reminder_or_repeating_one_is_refused_plainly_since_the_game_does_neither()
    {
        using var game = new TestGame();
        var reminders = new LocalNotificationWrapper();

        Assert.Throws<NotSupportedException>(() => reminders.CancelNotifications());
        Assert.Throws<NotSupportedException>(() =>
            reminders.SetNotificationRepeating(1, App.LocalNow.AddDays(1), "title", "text")
        );
        // Cancelling a single reminder is supported, and it returns true even though this test has
        // set none.
        Assert.True(reminders.CancelNotification(1));
    }
}

/*
 * Moves the game's calendar and checks what energy and tickets make of it, together with the
 * limits on spending and granting. Energy refills by 5 in five minutes up to 100, and a ticket
 * comes in eight hours while held and waiting tickets leave room below 10. Pass shifts the
 * calendar and then runs the game for a moment so that the managers can react; after a Restart,
 * Settle does the same. The constructor settles once, so that a test starts with both clocks
 * running.
 */
namespace Axleball.Tests;

public sealed class EnergyAndTicketTests : IDisposable
{
    private readonly TestGame _game = new();

    public EnergyAndTicketTests() => Settle();

    private static ResourceManager Resources => ResourceManager.Instance;

    private static TicketManager Tickets => TicketManager.Instance;

    private PlayerDataObject Save => _game.Save;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_save_s_energy_fills_and_refills_in_whole_steps()
    {
        Assert.Equal(100, Save.energy);
        Assert.True(Resources.TryToUseEnergy(60));

        // From 40, 590 seconds hold one full step of 300, which makes 45. The other 290 are
        // dropped: the countdown starts again just under five minutes.
        Pass(TimeSpan.FromSeconds(590));
        Assert.Equal(45, Save.energy);
        Assert.StartsWith("00:04:5", Resources.NextEnergyAddition);
        // 290 seconds and the settling time stay just short of a step; the next 10 complete it.
        Pass(TimeSpan.FromSeconds(290));
        Assert.Equal(45, Save.energy);
        Pass(TimeSpan.FromSeconds(10));
        Assert.Equal(50, Save.energy);
    }

    [Fact]
    public void The_countdown_to_the_next_step_follows_the_clock_second_by_second()
    {
        Resources.TryToUseEnergy(10);
        Pass(TimeSpan.FromSeconds(100));

        for (var second = 0; second < 3; second++)
        {
            var shown = Seconds(Resources.NextEnergyAddition);
            _game.Calendar.Shift(TimeSpan.FromSeconds(1));
            _game.Seconds(0.2f);
            // The frames themselves take a fifth of a second, which may carry it over one more.
            Assert.InRange(shown - Seconds(Resources.NextEnergyAddition), 1, 2);
        }

        // ParseExact also checks the format, as a countdown that is not hh:mm:ss makes it throw.
        static int Seconds(string shown) => (int)TimeSpan.ParseExact(shown, @"hh\:mm\:ss", null).TotalSeconds;
    }

    [Fact]
    public void Both_clocks_go_on_over_a_restart()
    {
        Resources.TryToUseEnergy(90);

        // 31 minutes hold six steps of 5, so 10 energy becomes 40, and the ticket clock has gone
        // on from eight hours to under 07:29.
        _game.Restart(TimeSpan.FromMinutes(31));
        Settle();
        Assert.Equal((40, 0), (Save.energy, Save.UnclaimedTickets));
        Assert.StartsWith("07:28:", Tickets.TimeUntilNextTicketAsString());

        // 25 hours on top of the 31 minutes hold three periods of eight hours. The tickets wait to
        // be claimed, so the held number stays 0.
        _game.Restart(TimeSpan.FromHours(25));
        Settle();
        Assert.Equal((100, 3, 0), (Save.energy, Save.UnclaimedTickets, Save.tickets));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-9000)]
    [InlineData(2_000_000)]
    public void A_jump_of_the_clock_takes_nothing_away(int days)
    {
        Resources.TryToUseEnergy(30);
        (Save.tickets, Save.UnclaimedTickets) = (4, 1);
        BoosterManager.Instance.ActivateBoosterNow(Boosters.Energy);
        var owned = Belongings();

        Pass(TimeSpan.FromDays(days));
        // Bounded above as well, so that a clock set back cannot stretch the booster beyond 600
        // seconds.
        Assert.InRange(BoosterManager.Instance.SecondsToActiveBoosterEnd(), -1, 600);
        _game.Restart();
        Settle();
        Assert.Equal(owned, Belongings());
        // A jump forward fills the energy and raises the waiting tickets to 3; a jump back leaves
        // 70 energy and the one ticket as they were.
        var energy = days > 0 ? 100 : 70;
        Assert.Equal((energy, days > 0 ? 3 : 1), (Save.energy, Save.UnclaimedTickets));

        Resources.TryToUseEnergy(30);
        _game.Calendar.Advance(TimeSpan.FromMinutes(5));
        Settle();
        // Spending 30 and refilling one step of 5 nets -25, which shows that the clock runs again
        // after the jump instead of waiting for the old time to return.
        Assert.Equal(energy - 25, Save.energy);

        object Belongings() =>
            (Save.coins, Save.tickets, Save.openCarIds.Count, Save.openLevelIds.Count, Save.UnlockedParts.Count);
    }

    [Fact]
    public void A_spend_beyond_the_balance_is_refused_and_a_grant_stops_at_the_ceiling()
    {
        var heard = BusRecorder.Record(Enum.GetValues<SportsResourceEvents>());
        (Save.energy, Save.coins, Save.tickets) = (29, 200, 1);

        // The calls run from left to right and build on one another: 29 energy pays for one
        // tournament match at 15 but not for a second from 14, and the 200 coins are gone when one
        // more is asked for.
        Assert.Equal(
            [true, false, true, false, false],
            [
                Resources.TryToUseTournamentEnergy(),
                Resources.TryToUseTournamentEnergy(),
                Resources.TryToUseCoins(200),
                Resources.TryToUseCoins(1),
                Tickets.UseTickets(2),
            ]
        );
        Assert.Equal(["UsedEnergy 15", "NotEnoughEnergy", "CoinsUsed 200", "NotEnoughCoins"], heard);
        Assert.Equal((14, 0, 1), (Save.energy, Save.coins, Save.tickets));

        // 14 + 95 would be 109, so the grant is cut at 100.
        Resources.GiveRawEnergy(95, "spinner");
        Assert.Equal(100, Save.energy);
    }

    [Fact]
    public void Energy_above_the_ceiling_is_kept_by_the_refill_and_only_spent()
    {
        Save.energy = 1000;

        for (var match = 0; match < 11; match++)
        {
            Assert.True(Resources.TryToUseTournamentEnergy());
            Pass(TimeSpan.FromMinutes(6));
        }
        _game.Restart(TimeSpan.FromHours(2));
        Settle();

        // Eleven matches at 15 cost 165 of the 1000. Neither the six minutes after each match nor
        // the two hours add a refill or pull the value down to the ceiling.
        Assert.Equal(835, Save.energy);
    }

    /// <summary>
    /// In 20 hours two periods fit and the other four hours are dropped, as the countdown near
    /// eight hours shows. With 9 held there is room for one ticket; with 10 there is none, and the
    /// clock stands at zero.
    /// </summary>
    [Theory]
    [InlineData(7.9, 0, 0, "00:05:")]
    [InlineData(20, 0, 2, "07:59:")]
    [InlineData(20, 9, 1, "07:59:")]
    [InlineData(20, 10, 0, "00:00:00")]
    public void A_ticket_arrives_every_eight_hours_while_there_is_room(
        double hours,
        int held,
        int waiting,
        string countdown
    )
    {
        Save.tickets = held;

        Pass(TimeSpan.FromHours(hours));

        Assert.Equal(waiting, Save.UnclaimedTickets);
        Assert.StartsWith(countdown, Tickets.TimeUntilNextTicketAsString());
    }

    [Fact]
    public void Making_room_for_a_ticket_restarts_the_clock_that_stood_still()
    {
        Save.tickets = 7;
        // Thirty hours bring three tickets, which with the 7 held reach 10. The next ten hours
        // then add nothing, and the countdown is empty.
        Pass(TimeSpan.FromHours(30));
        Pass(TimeSpan.FromHours(10));
        Assert.Equal("", Tickets.TimeUntilNextTicketAsString());

        Assert.True(Tickets.ClaimTicket());
        Assert.Equal("08:00:00", Tickets.TimeUntilNextTicketAsString());

        // Claiming moved a ticket from waiting to held, 8 and 2, so the total is still 10 and
        // these hours earn nothing. Spending five leaves 3 held and the same 2 waiting: time spent
        // full is not paid out later.
        Pass(TimeSpan.FromHours(10));
        Assert.True(Tickets.UseTickets(5));
        Pass(TimeSpan.Zero);
        Assert.Equal((3, 2), (Save.tickets, Save.UnclaimedTickets));

        // Two tickets are waiting, but beside 9 held there is room for one, so the amount reported
        // is cut to 1.
        Save.tickets = 9;
        Assert.Equal(1, Tickets.GetUnclaimedTicketAmount());
    }

    [Fact]
    public void A_period_that_would_start_years_ahead_shows_its_days_and_then_starts_now()
    {
        // A last ticket dated in the future would block new ones for years. Settling moves the
        // start to now, after which 8.1 hours bring a ticket.
        Save.lastTicketGiven = App.UtcNow.AddDays(3652);
        Assert.StartsWith("3652 days 0", Tickets.TimeUntilNextTicketAsString());

        Settle();
        Assert.StartsWith("0", Tickets.TimeUntilNextTicketAsString());
        Pass(TimeSpan.FromHours(8.1));
        Assert.Equal(1, Save.UnclaimedTickets);
    }

    /// <summary>
    /// The time run here also moves the clocks, which is why countdowns are compared by their first
    /// digits and the spans stay clear of a step's edge.
    /// </summary>
    private void Settle() => _game.Seconds(1.2f);

    private void Pass(TimeSpan time)
    {
        _game.Calendar.Shift(time);
        Settle();
    }
}

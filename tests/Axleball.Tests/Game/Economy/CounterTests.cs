/*
 * Tests how coin, ticket and energy displays follow the save while gains are still on their way.
 * Most tests put a display on the stage, change the balance, let time run and read the label. The
 * updaters notice a change of the save by themselves, whereas the coin meters are told of a gain
 * through State.AddCoins. Expected coin figures build on the 200 coins of a new save unless a test
 * sets its own.
 */
using System.Globalization;

namespace Axleball.Tests;

public sealed class CounterTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The pieces must add up to the gain: 250 is 21 tens and 40 ones, and 12,000 is 5 thousands,
    /// 64 hundreds, 54 tens and 60 ones.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 1)]
    [InlineData(250, 0, 0, 21, 40)]
    [InlineData(1000, 0, 3, 63, 70)]
    [InlineData(12_000, 5, 64, 54, 60)]
    public void A_gain_is_broken_into_small_change(int gain, int thousands, int hundreds, int tens, int ones) =>
        Assert.Equal(new CoinShower(thousands, hundreds, tens, ones), CoinShower.Of(gain));

    [Theory]
    [InlineData(1, 0)]
    [InlineData(12_345, 0)]
    [InlineData(60, 9000)]
    public void Flying_coins_count_up_to_exactly_the_balance(int gain, float originX)
    {
        var text = Place<CoinCountUpdater>(Counters.Coins()).CoinText;

        // The origin is announced before the balance changes, so that the counter knows of it when
        // it meets the gain.
        CoinCountUpdater.CoinsAddedFrom(new Vector2(originX, -60));
        _game.Save.coins += gain;
        _game.Frames(4);
        // After four frames the save already holds the gain, but the label must wait for the
        // coins.
        Assert.Equal("200", text.Text);

        // Coins that are too far away to arrive are counted a little later.
        _game.Seconds(originX == 0 ? 2 : 3.2f);
        Assert.Equal($"{200 + gain:N0}", text.Text);
        // The static origin is used up by this gain; left in place, it would apply to the next one
        // too.
        Assert.Null(CoinCountUpdater.PositionCoinsAreComingFrom);
    }

    /// <summary>
    /// The 200 coins and the gain of 500 make 700. Spending 450 leaves 250, gaining 50 makes 750,
    /// and hiding the counter changes nothing.
    /// </summary>
    [Theory]
    [InlineData("spend", "250")]
    [InlineData("gain", "750")]
    [InlineData("hide", "700")]
    public void Whatever_happens_in_mid_flight_the_counter_ends_on_the_balance(string interruption, string balance)
    {
        var counter = Place<CoinCountUpdater>(Counters.Coins());
        CoinCountUpdater.CoinsAddedFrom(Vector2.Zero);
        _game.Save.coins += 500;
        // Long enough for the flight to have begun and too short for it to be over, so the
        // interruption falls in between.
        _game.Seconds(0.4f);

        _game.Save.coins += interruption switch
        {
            "spend" => -450,
            "gain" => 50,
            _ => 0,
        };
        // Only the "hide" row switches the counter off. It comes back after four frames and must
        // still reach the balance although its flight was cut short.
        counter.Node.Active = interruption != "hide";
        _game.Frames(4);
        counter.Node.Active = true;
        _game.Seconds(2);

        Assert.Equal(balance, counter.CoinText.Text);
    }

    [Fact]
    public void A_halted_counter_keeps_a_prize_secret()
    {
        var text = Place<CoinCountUpdater>(Counters.Coins()).CoinText;
        // Halting comes before the gain; the other way round, the counter could already have begun
        // to show it.
        CountUpdater.Halt();
        _game.Save.coins += 75;
        _game.Seconds(1);
        Assert.Equal("200", text.Text);

        CountUpdater.Continue();
        _game.Frames(3);
        Assert.Equal("275", text.Text);
    }

    [Fact]
    public void Tickets_that_do_not_divide_among_their_origins_all_arrive()
    {
        var text = Place<TicketCountUpdater>(Counters.Tickets()).TicketText;

        TicketCountUpdater.TicketsAddedFromMultiple(new Vector2(-50, 0));
        TicketCountUpdater.TicketsAddedFromMultiple(new Vector2(50, 0));
        // Five tickets from two origins do not divide evenly: two from each would make 4, and the
        // odd one must still arrive.
        _game.Save.tickets += 5;
        _game.Seconds(2);
        Assert.Equal("5/10", text.Text);

        // A change of the ceiling alone, with the same number of tickets, must also refresh the
        // label.
        _game.Save.MaxTickets = 20;
        _game.Frames();
        Assert.Equal("5/20", text.Text);
    }

    [Fact]
    public void The_meters_hold_their_number_while_the_coins_fly_and_then_count_up()
    {
        Node[] meters = [CoinMeters.ForMatch(), CoinMeters.ForMenu()];
        _game.Save.coins = 900;
        Stage.Add(Kit.Screen().With(meters));
        // Only the first meter is the active one, yet both must show the same figures below.
        _game.State.activeCoinMeter = meters[0];
        _game.Frames(3);
        // Measured while the meter reads "900"; the longer "1,100" must widen the background by
        // exactly 10.
        var narrow = meters[0].GetInChildren<CoinMeter>().bg!.Width;

        // The save holds the balance and AddCoins announces the gain; the test does both, since
        // the meters show a total as well as a "+200".
        _game.Save.coins += 200;
        _game.State.AddCoins(200);
        _game.Seconds(0.6f);
        Assert.Equal(["900", "900"], Texts("CoinCount"));

        _game.Seconds(2.2f);
        Assert.Equal(["1,100", "1,100"], Texts("CoinCount"));
        Assert.Equal(["+200", "+200"], Texts("Gain"));
        Assert.Equal(narrow + 10, meters[0].GetInChildren<CoinMeter>().bg!.Width);

        IEnumerable<string> Texts(string label) =>
            meters.Select(meter => meter.GetChild($"CoinsContainer/{label}").Get<Label>().Text);
    }

    [Fact]
    public void A_delayed_gain_is_shown_once_its_delay_is_over()
    {
        var meter = CoinMeters.ForMatch();
        Stage.Add(Kit.Screen().With(meter));
        var gain = meter.GetChild("CoinsContainer/Gain").Get<Label>();
        (_game.State.activeCoinMeter, _game.State.delayCoins) = (meter, 3);

        _game.Save.coins += 50;
        _game.State.AddCoins(50);
        // Still inside the delay of 3 seconds. After 3 more the gain must be shown and the delay
        // back at 0, so that it does not hold up a later gain.
        _game.Seconds(2.8f);
        Assert.NotEqual("+50", gain.Text);

        _game.Seconds(3);
        Assert.Equal(("+50", 0), (gain.Text, _game.State.delayCoins));
    }

    [Fact]
    public void A_counting_label_climbs_from_the_old_balance_and_ends_on_the_new_one()
    {
        var label = new Label();
        var counting = new NumberAdditionCounterAnimation();
        Stage.Add(Kit.Screen().With(Kit.Box("Count").With(label, counting)));

        // The balance is raised before the animation starts, and the animation is told the gain
        // alone; it has to count from 200 up to 300. After one second it must be under way,
        // between 220 and 250.
        _game.Save.coins += 100;
        counting.PlayAnimation(100);
        _game.Seconds(1);
        Assert.InRange(int.Parse(label.Text, CultureInfo.InvariantCulture), 220, 250);

        _game.Seconds(2);
        Assert.Equal("300", label.Text);
    }

    [Fact]
    public void The_energy_bar_counts_down_to_its_next_refill_only_while_it_has_room_for_one()
    {
        // Full energy leaves no refill to wait for, so the timer shows a localized text; spending
        // 15 makes room and brings the clock back.
        _game.Save.energy = _game.Save.maxEnergy;
        var timer = Place<EnergyCountUpdater>(Counters.Energy()).TimerText;
        Assert.Equal(LocalizationManager.Instance.GetString("tickets_full"), timer.Text);

        _game.Save.energy -= 15;
        _game.Frames(2);
        Assert.Matches(@"^\d\d:\d\d:\d\d$", timer.Text);
    }

    /// <summary>
    /// Puts the counter into a top bar, starts its Init routine by hand and waits a second, so that
    /// it has settled on the present balance. Call it before changing the save, or the change
    /// becomes part of the starting figure.
    /// </summary>
    private T Place<T>(Node counterNode)
        where T : CountUpdater
    {
        var counter = Stage.Add(Kit.Screen().With(Kit.TopBar().With(Counters.Row(counterNode)))).GetInChildren<T>();
        counter.StartRoutine(counter.Init());
        _game.Seconds(1);
        return counter;
    }
}

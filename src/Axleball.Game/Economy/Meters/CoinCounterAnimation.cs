/*
 * Keeps a shown number apart from the real balance and moves it there in one of three ways, chosen
 * by the state. In NotStarted it jumps to the balance on the next frame, in ParticlesStarted it
 * holds still while the coins fly, and in CounterStarted it counts in steps. PlayCoins starts a
 * gain and schedules StartUpdating for the end of the flight; on reaching the balance, OnFrame
 * returns to NotStarted.
 */
namespace Axleball.Game;

/// <summary>The coin meter that the game drives: it jumps to the balance unless it is told to play a gain.</summary>
public sealed class CoinCounterAnimation : CoinMeter
{
    private const int NeverShown = -1;

    private static readonly Color GainColor = Color.Hex(0xfff2b7);

    private int _currentValue = NeverShown;
    private int _amount;
    private CounterState _state;

    private enum CounterState
    {
        NotStarted,
        ParticlesStarted,
        CounterStarted,
    }

    public bool useTickets { get; init; }

    protected override int Balance => useTickets ? Save.tickets : Save.coins;

    /// <summary>Shows a gain that is already in the balance.</summary>
    /// <param name="amount">0 for whatever the balance exceeds the number shown by.</param>
    public void PlayCoins(int amount, bool showCoins)
    {
        // With a balance of 500 and an amount of 200, the number goes back to 300 and counts up
        // from there. With 0 it stays where it is, unless nothing has been shown yet; then it
        // starts at the balance.
        if (amount != 0 || _currentValue == NeverShown)
            _currentValue = Balance - amount;
        amount = Balance - _currentValue;
        ReScaleCoinBar();
        UpdateText();
        // With no gain, or no coins wanted, there is no flight to wait for, so counting may begin
        // on the next frame.
        if (amount < 1 || !showCoins)
        {
            _state = CounterState.CounterStarted;
            return;
        }
        plusCoinsText?.Reset();
        (_amount, _state) = (amount, CounterState.ParticlesStarted);
        CallAfter(FlightSeconds, StartUpdating);
        StartCoins(amount);
    }

    public void StartCoins(int amount) => PlayBurst((int)(coinAmountMultiplier * amount));

    public void StartUpdating()
    {
        _state = CounterState.CounterStarted;
        if (_amount == 0)
            return;
        coinImage?.StartShaking();
        if (plusCoinsText is { Node.IsActiveOnStage: true })
        {
            plusCoinsText.Node.Get<Label>().Color = GainColor;
            plusCoinsText.Show(_amount);
        }
        // Cleared so that another call does not announce the same gain twice.
        _amount = 0;
    }

    public void UpdateText() => Sibling.Text = Amounts.Write(_currentValue);

    protected override void OnStart() => ReScaleCoinBar();

    protected override void OnFrame()
    {
        if (_state == CounterState.ParticlesStarted)
            return;
        if (_currentValue == Balance)
        {
            _state = CounterState.NotStarted;
            return;
        }
        _currentValue = _state == CounterState.CounterStarted ? StepTowards(_currentValue, Balance) : Balance;
        ReScaleCoinBar();
        UpdateText();
    }
}

/*
 * Compares the number shown with its target each frame and plays the difference without being
 * told. NoticeChange starts a round: a loss counts down at once, while a gain sends a burst and
 * waits for StartUpdating. Count then moves the number each frame, and on reaching the target
 * clears the flags so that the next change can be noticed. runGetAnimation holds all this up while
 * an item flies; when it lands, the number held back is found as an ordinary gain.
 */
namespace Axleball.Game;

/// <summary>The coin meter that drives itself: it watches the balance and plays any difference that it finds.</summary>
public sealed class CoinUpdater : CoinMeter
{
    private const int FewestFlyingCoins = 5;
    private const int ManyFlyingCoins = 100;
    private const int MostFlyingCoins = 400;
    private const float BurstRestSeconds = 3;
    private const float ItemWaitSeconds = 1.2f;
    private const float ItemFlightSeconds = 0.5f;
    private const float ItemPopSeconds = 0.3f;
    private const float ItemPopSwell = 0.5f;

    private int _shown;
    private bool _hasStarted;
    private bool _updating;
    private bool _hasShownPlusCoins;
    private bool _runningGetAnimation;
    private bool _overrideAmount;

    /// <summary>What a meter shows.</summary>
    public enum Currency
    {
        Coins,
        Keys,
    }

    public Currency currency { get; init; }

    /// <summary>How fast a burst grows beyond a hundred coins.</summary>
    public float coinLargeAmountLimiter { get; init; } = 5;

    /// <summary>The picture that <see cref="runGetAnimation"/> flies into the meter.</summary>
    public required Node itemToGet { get; init; }

    /// <summary>The picture that pops when it arrives.</summary>
    public required Node itemImage { get; init; }

    /// <summary>The coins that the flying picture stands for.</summary>
    public int getAmount { get; set; } = 1;

    /// <summary>There are no keys to be had in this game.</summary>
    private int Target => currency == Currency.Coins ? Balance : 0;

    public void StartUpdating() => _updating = true;

    public void RestoreParticleSystem() => FlyingCoins?.Node.Find<ParticleAttraction>()?.RestoreDefaultPosition();

    /// <summary>Flies an item into the meter, which counts it only then.</summary>
    public void runGetAnimation(Vector2 startPosition)
    {
        if (currency == Currency.Coins)
        {
            // The coins are in the balance already, so the meter steps back by their number until
            // the picture lands.
            Show(Balance - getAmount);
            // Keeps OnStart, should it run after this, from overwriting the lowered number with
            // the full balance.
            _overrideAmount = true;
        }
        StopAllRoutines();
        StartRoutine(FlyItem(startPosition));
    }

    protected override void OnStart()
    {
        ReScaleCoinBar();
        if (!_overrideAmount)
            Show(Target);
    }

    /// <summary>
    /// A flight cut short by disabling would otherwise leave the flag set, and OnFrame would go on
    /// returning early.
    /// </summary>
    protected override void OnDisable() => _runningGetAnimation = itemToGet.Active = false;

    protected override void OnFrame()
    {
        if (_runningGetAnimation)
            return;
        // During the wait for the coins _updating is still false, so _hasStarted is what keeps a
        // second burst from starting each frame.
        if (_shown != Target && !_updating && !_hasStarted)
            NoticeChange();
        if (_updating)
            Count();
    }

    private void NoticeChange()
    {
        ReScaleCoinBar();
        _hasStarted = true;
        _updating = Target < _shown;
        if (_updating)
            return;
        CallAfter(FlightSeconds, StartUpdating);
        if (FlyingCoins is null)
            return;
        PlayBurst(FlyingCoinsFor(Target - _shown));
        if (GameManager.Instance.activeScene == Scenes.Menu)
            AudioManager.Instance.FXPlayOneShot("MoneyBang", playInMenu: true);
    }

    private int FlyingCoinsFor(int gain)
    {
        var coins = (int)(coinAmountMultiplier * gain);
        // Beyond a hundred the burst grows by the square root: with the default limiter, 500
        // becomes 100 + 20 * 5 = 200. The clamp then gives even a gain of one coin a visible
        // burst.
        if (coins > ManyFlyingCoins)
            coins = (int)(ManyFlyingCoins + MathF.Sqrt(coins - ManyFlyingCoins) * coinLargeAmountLimiter);
        return Math.Clamp(coins, FewestFlyingCoins, MostFlyingCoins);
    }

    private void Count()
    {
        // Runs before the first step, while the difference is still the whole gain. Later frames
        // would announce only the rest.
        if (!_hasShownPlusCoins && Target > _shown && plusCoinsText is not null)
        {
            coinImage?.StartShaking();
            plusCoinsText.Show(Target - _shown);
        }
        _hasShownPlusCoins = true;
        if (_shown != Target)
        {
            // The target is read anew each frame, so a balance that changes during the count is
            // followed within the same round.
            Show(StepTowards(_shown, Target));
            return;
        }
        _updating = _hasShownPlusCoins = _hasStarted = false;
        CallAfter(BurstRestSeconds, RestoreParticleSystem);
    }

    private IEnumerator<Wait> FlyItem(Vector2 from)
    {
        _runningGetAnimation = itemToGet.Active = true;
        itemToGet.Position = from;
        yield return Wait.Seconds(ItemWaitSeconds);
        for (var time = 0f; time < ItemFlightSeconds; time += Time.Delta)
        {
            // Eases from 0 to 1, slow at both ends: 0.5 at half time, about 0.15 at a quarter.
            var eased = 0.5f - 0.5f * MathF.Cos(MathF.PI * time / ItemFlightSeconds);
            // Reads the meter's position each frame, so the picture still arrives if the meter
            // moves.
            itemToGet.Position = Maths.Lerp(from, Node.Position, eased);
            yield return Wait.Frame;
        }
        _runningGetAnimation = itemToGet.Active = false;

        var restingScale = itemImage.LocalScale.X;
        for (var time = 0f; time < ItemPopSeconds; time += Time.Delta)
        {
            // Swells to one and a half times the resting scale at half time and returns.
            itemImage.Scaled(restingScale * (1 + ItemPopSwell * Maths.PingPong(2 * time / ItemPopSeconds, 1)));
            yield return Wait.Frame;
        }
        // The last frame of the loop may stop short of the resting scale, so it is set exactly.
        itemImage.Scaled(restingScale);
    }

    private void Show(int amount) => Sibling.Text = Amounts.Write(_shown = amount);
}

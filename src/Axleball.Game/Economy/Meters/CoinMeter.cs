namespace Axleball.Game;

/// <summary>What the coin meters share: a label on a bar that grows with the digits, a burst of coins and a gain label.</summary>
public abstract class CoinMeter : Beside<Label>
{
    /// <summary>How long the number holds while the coins fly.</summary>
    protected const float FlightSeconds = 0.7f;

    private const float BarHeight = 15;
    private const float ButtonGap = 3;

    /// <summary>Each frame counts off one part in this many of what remains.</summary>
    private const int CountingParts = 26;

    public ShowCoinUpdate? plusCoinsText { get; init; }

    /// <summary>The burst, with the <see cref="ParticleAttraction"/> that leads it to the meter.</summary>
    public ParticleEmitter? FlyingCoins { get; init; }

    public CoinAnimation? coinImage { get; init; }

    /// <summary>The bar. It grows to the left.</summary>
    public UiRect? bg { get; init; }

    /// <summary>What sits at the bar's left end.</summary>
    public Node? IAPButton { get; init; }

    /// <summary>The bar's width for up to three digits.</summary>
    public required float baseWidth { get; init; }

    /// <summary>The burst's rate for each coin gained.</summary>
    public required float coinAmountMultiplier { get; init; }

    protected static PlayerDataObject Save => GameManager.Instance.PlayerData;

    protected virtual int Balance => Save.coins;

    public void ReScaleCoinBar()
    {
        if (bg is null || IAPButton is null)
            return;
        var width =
            baseWidth
            + Balance switch
            {
                < 1000 => 0,
                < 10_000 => 10,
                < 100_000 => 20,
                < 1_000_000 => 30,
                _ => 40,
            };
        bg.Size = new Vector2(width, BarHeight);
        IAPButton.LocalPosition = new Vector2(-ButtonGap - width, 0);
    }

    public void StopShaking() => coinImage?.SetShaking(false);

    /// <summary>One frame of counting: big steps first, and single coins at the end.</summary>
    protected static int StepTowards(int shown, int target) =>
        shown + Math.Sign(target - shown) * Math.Max(Math.Abs(target - shown) / CountingParts, 1);

    protected void PlayBurst(int rate)
    {
        if (FlyingCoins is null)
            return;
        // The meter may have slid into place since the last burst.
        FlyingCoins.Node.Find<ParticleAttraction>()?.Init();
        FlyingCoins.Rate = rate;
        FlyingCoins.Play();
    }
}

namespace Axleball.Game;

// The count-up of the coin meter, for coins awarded outside the reward screens.
public sealed partial class GameManager
{
    /// <summary>The current screen's coin meter, if it has one.</summary>
    public Node? activeCoinMeter;

    /// <summary>Seconds by which to put off the next count-up.</summary>
    public float delayCoins;

    /// <summary>The last mission's reward, until the coin counter has shown it.</summary>
    public int coinsAwardedFromMission;

    /// <summary>Plays the count-up. The caller changes the balance.</summary>
    public void AddCoins(int coins)
    {
        if (!activeCoinMeter.Exists())
            return;
        if (delayCoins > 0)
            StartRoutine(AddCoinsDelayed(coins, delayCoins));
        else
            PlayCountUp(coins);
        delayCoins = 0;
    }

    private IEnumerator<Wait> AddCoinsDelayed(int coins, float time)
    {
        yield return Wait.Seconds(time);
        PlayCountUp(coins);
    }

    private void PlayCountUp(int coins)
    {
        // Outside challenges a match has a plain counter instead, which follows the balance by itself.
        if (activeCoinMeter.OrNull() is { Active: true } meter)
            meter.FindChild("CoinsContainer/CoinCount")?.Get<CoinCounterAnimation>().PlayCoins(coins, showCoins: true);
    }
}

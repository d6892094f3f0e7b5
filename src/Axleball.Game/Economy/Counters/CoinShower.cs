namespace Axleball.Game;

/// <summary>A gain as flying coins of four values, broken into small change until there are enough for a show.</summary>
public readonly record struct CoinShower(int Thousands, int Hundreds, int Tens, int Ones)
{
    public static CoinShower Of(int amount)
    {
        var wanted = amount switch
        {
            < 300 => 57,
            < 1000 => 93,
            < 5000 => 136,
            _ => 183,
        };
        int[] coins = [amount / 1000, amount / 100 % 10, amount / 10 % 10, amount % 10];
        while (coins.Sum() < wanted && coins.Sum() > coins[^1])
        {
            for (var larger = 0; larger < coins.Length - 1; larger++)
            {
                if (coins[larger] == 0 || coins.Sum() >= wanted)
                    continue;
                coins[larger]--;
                coins[larger + 1] += 10;
            }
        }
        return new(coins[0], coins[1], coins[2], coins[3]);
    }
}

/*
 * Picks a casino play's prize by rolling one number against consecutive bands: cars, arenas,
 * upgrade points, then coins. DrawAndGrant calls in with whether any cars or arenas are left to
 * win. Coins are paid here, while for the other prizes only the kind is returned and the caller
 * grants it. For upgrade points the car is chosen here too and left in prizeItemId, which the
 * caller then reads.
 */
namespace Axleball.Game;

// The draw: one number, read as bands of prizes.
public sealed partial class CasinoMenu
{
    private const int MostDraws = 1000;

    /// <summary>The bands of a player who has at least three cars and three arenas.</summary>
    public const int CarBand = 3;
    public const int ArenaBand = 12;

    // A newcomer is shown the cars and arenas more often.
    private const int NewcomerCarBand = 35;
    private const int NewcomerArenaBand = 30;
    private const int NewcomerBelow = 3;

    /// <summary>The bands above cars and arenas: 1, 2, 3 and 10 points, then 50 coins, the rest 75.</summary>
    private const int Points1Top = 35;
    /// <summary>
    /// Cumulative upper edges counted from the end of the arena band, so they must keep rising; the
    /// widths are 35, 15, 5, 2, 6 and 2.
    /// </summary>
    private const int Points2Top = 50;
    private const int Points3Top = 55;
    private const int Points10Top = 57;
    private const int Coins50Top = 63;
    private const int Top = 65;

    public const int SmallCoins = 50;
    public const int BigCoins = 75;

    /// <summary>Draws the prize, and pays it at once if it is coins.</summary>
    public Prize GiveRandomPrize() =>
        GiveRandomPrize(
            Game.GetLockedItems(ItemType.Car, UnlockedBy.SlotMachine).Count > 0,
            Game.GetLockedItems(ItemType.Level, UnlockedBy.SlotMachine).Count > 0
        );

    private Prize GiveRandomPrize(bool carsLeft, bool arenasLeft)
    {
        _cashAmount = 0;
        // Each band widens on its own count: three cars and two arenas give 3 + 30 + 65, a roll
        // from 1 to 98.
        var w = Save.openCarIds.Count < NewcomerBelow ? NewcomerCarBand : CarBand;
        var l = Save.openLevelIds.Count < NewcomerBelow ? NewcomerArenaBand : ArenaBand;
        var upgradable = UpgradableCars();
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var b = Rng.Range(1, w + l + Top + 1);
            if (!Save.firstUpgradePointWon)
            {
                Save.firstUpgradePointWon = true;
                Game.SaveGame();
                // Lands on the last number of the 3-point band; with no upgradable car it pays 50
                // coins instead, and the flag stays set.
                b = w + l + Points3Top;
            }
            else if (!Save.firstCarWon && Save.openCarIds.Count < 2)
            {
                // The top of the car band, so this is a car whenever one is left. Otherwise each
                // pass repeats it until the draws run out and 50 coins are paid.
                b = w;
            }
            Log.Info("Checking lottery results");
            if (b <= w)
            {
                if (!carsLeft)
                    continue;
                Log.Info("Giving car");
                return Prize.Car;
            }
            if (b <= w + l)
            {
                if (!arenasLeft)
                    continue;
                Log.Info("Giving level");
                return Prize.Level;
            }
            if (upgradable.Count > 0 && Band(b - w - l) is { } points)
            {
                prizeItemId = Rng.Pick(upgradable);
                Log.Info($"Giving upgrade points {PointsOf(points)}");
                return points;
            }
            // Reached above the point bands, or from any of them when no owned car can take a
            // point.
            return b - w - l <= Coins50Top ? PayCoins(Prize.Coins125, SmallCoins) : PayCoins(Prize.Coins250, BigCoins);
        }
        return PayCoins(Prize.Coins125, SmallCoins);
    }

    private static Prize? Band(int above) =>
        above switch
        {
            <= Points1Top => Prize.UpgradePoint1,
            <= Points2Top => Prize.UpgradePoint2,
            <= Points3Top => Prize.UpgradePoint3,
            <= Points10Top => Prize.UpgradePoint10,
            _ => null,
        };

    /// <summary>Owned cars that can still take a point, in catalogue order.</summary>
    private static List<int> UpgradableCars()
    {
        List<int> ids = [];
        var cars = StaticDataObjects.Cars;
        for (var index = 0; index < cars.Length; index++)
        {
            var car = cars[index];
            // The counters are keyed by zero-based index, while car ids are index + 1. Won points
            // and levels count together against the car's three maxima.
            var earned =
                Save.characterUpgradePoints.GetValueOrDefault(index)
                + Save.accelerationLevels.GetValueOrDefault(index)
                + Save.massLevels.GetValueOrDefault(index)
                + Save.handlingLevels.GetValueOrDefault(index);
            if (
                Save.openCarIds.Contains(index + 1)
                && earned < car.maxDensityLevel + car.maxHandlingLevel + car.maxVelocityLevel
            )
                ids.Add(index + 1);
        }
        return ids;
    }

    private Prize PayCoins(Prize prize, int amount)
    {
        Save.coins = Saturating.Add(Save.coins, amount);
        _cashAmount = amount;
        Game.GotIncomeFromSource(amount, "casino");
        Game.SaveGame();
        // RunSlots reads this once the reels stop, to start the flying coins, then zeroes it.
        addCoinAnimation = amount;
        return prize;
    }
}

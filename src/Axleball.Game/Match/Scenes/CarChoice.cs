/*
 * Picks cars from the catalogue, skipping those whose unlockedBy is None: an opponent's by a draw
 * weighted by size and difficulty, a player's own from the ids passed in. With no candidate left,
 * both draws log an error and return the same fallback.
 */
namespace Axleball.Game;

/// <summary>Draws the car for a side that asked for a random one.</summary>
public static class CarChoice
{
    private const int FallbackCar = (int)CarID.formula;

    /// <summary>An opponent's car: small ones are likelier at a low difficulty, large ones at a high one.</summary>
    public static int RandomCarIdByDifficulty(int difficulty)
    {
        CarBehavior[] candidates = [.. Eligible.OrderBy(car => car.size)];
        var draw = Rng.Range(0f, candidates.Sum(car => Weight(difficulty, car.size)));
        foreach (var car in candidates)
        {
            // With three cars at difficulty 8, each weighs 1: a draw of 1.5 drops to 0.5, then
            // -0.5, and takes the second.
            draw -= Weight(difficulty, car.size);
            // The last car also catches any remainder that float rounding leaves above zero.
            if (draw <= 0 || car == candidates[^1])
                return car.id;
        }
        Debug.LogError("Error in choosing random car by game difficulty");
        return FallbackCar;
    }

    public static int GetRandomCarFromPool(IEnumerable<int> pool)
    {
        int[] candidates = [.. pool.Where(id => Eligible.Any(car => car.id == id))];
        if (candidates.Length > 0)
            return Rng.Pick(candidates);
        Debug.LogError("None of the player's cars can be picked at random");
        return FallbackCar;
    }

    private static IEnumerable<CarBehavior> Eligible =>
        StaticDataObjects.Cars.Where(car => car.unlockedBy != UnlockedBy.None);

    /// <summary>
    /// A larger added constant flattens the bias: sizes 1 and 3 weigh about 7.1 and 2.9 at
    /// difficulty 2, but 2.5 and 1.7 at 6.
    /// </summary>
    private static float Weight(int difficulty, int size) =>
        difficulty switch
        {
            2 => 10 / (size + 0.4f),
            3 => 10 / (size + 0.5f),
            4 => 10f / (size + 1),
            5 => 10f / (size + 2),
            6 => 10f / (size + 3),
            7 => 10f / (size + 5),
            8 => 1,
            9 => size + 6,
            10 => size + 3,
            _ => 10 / (size + 0.2f),
        };
}

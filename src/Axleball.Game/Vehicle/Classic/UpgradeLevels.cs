/*
 * Reads one car's upgrade levels from the player's save, with 0 for a missing entry.
 */
namespace Axleball.Game;

/// <summary>How far the player has upgraded one car.</summary>
public readonly record struct UpgradeLevels(int Speed, int Mass, int Handling)
{
    public static UpgradeLevels Of(int carId)
    {
        var save = GameManager.Instance.PlayerData;
        // Saved keys run one below car ids: car 1 reads key 0.
        var key = carId - 1;
        return new(
            save.accelerationLevels.GetValueOrDefault(key),
            save.massLevels.GetValueOrDefault(key),
            save.handlingLevels.GetValueOrDefault(key)
        );
    }
}

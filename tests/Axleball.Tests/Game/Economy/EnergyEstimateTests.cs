/*
 * Writes an energy value to the save for each row and rebuilds the row from the estimates, so the
 * expected table is also the input.
 */
namespace Axleball.Tests;

public sealed class EnergyEstimateTests
{
    [Fact]
    public void The_estimates_count_whole_steps_from_the_current_energy()
    {
        using var game = new TestGame();
        var resources = ResourceManager.Instance;
        // With the ceiling at 100, a missing point takes one minute: 93 gives 7, and 130 gives 0,
        // not -30. Energy is low from 14 down.
        game.Save.maxEnergy = 100;

        (int Energy, int Minutes, bool Low)[] expected =
        [
            (93, 7, false),
            (15, 85, false),
            (14, 86, true),
            (0, 100, true),
            (100, 0, false),
            (130, 0, false),
        ];
        Assert.Equal(
            expected,
            expected.Select(row =>
            {
                game.Save.energy = row.Energy;
                return (row.Energy, resources.MinutesUntilEnergyIsFull, resources.HasLowEnergy());
            })
        );
    }
}

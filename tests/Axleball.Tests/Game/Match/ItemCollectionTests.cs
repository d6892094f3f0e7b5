/*
 * Runs a pool of trophies through rounds of taking the first active one, and compares the active
 * indices with the expected string before each taking.
 */
namespace Axleball.Tests;

public sealed class ItemCollectionTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With four trophies, two at once, taking 0 leaves 1 and 2, and after 2 the turn wraps to 0,
    /// printed "03" in index order.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "0 1 2 3 4 0 1 2 3")]
    [InlineData(4, 2, "01 12 23 03")]
    [InlineData(2, 3, "01 1 0 1")]
    public void Trophies_are_shown_in_turn_and_every_one_taken_is_reported(int count, int atOnce, string shown)
    {
        var pool = new ItemCollection { SpawnAtOnce = atOnce };
        var trophies = Enumerable.Range(0, count).Select(_ => Hazards.Trophy()).ToList();
        _game.Spawn([pool, .. trophies]);
        var reported = 0;
        pool.AddDelegate(Report);
        // Adding the same delegate twice must still give one report per trophy.
        pool.AddDelegate(Report);

        foreach (var expected in shown.Split(' '))
        {
            _game.Frames();
            Assert.Equal(expected, string.Concat(trophies.Index().Where(it => it.Item.Active).Select(it => it.Index)));
            pool.ItemCollected(trophies.First(trophy => trophy.Active).Get<ChallengeItem>().id);
        }

        Assert.Equal(shown.Split(' ').Length, reported);

        void Report() => reported++;
    }
}

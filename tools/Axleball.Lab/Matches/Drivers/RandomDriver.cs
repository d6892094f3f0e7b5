/*
 * Draws steering and jumps by chance without looking at the scene, and holds each draw for a
 * random number of frames.
 */
namespace Axleball.Lab;

/// <summary>Mashes the keys.</summary>
internal sealed class RandomDriver(int player, RandomSource chance) : Driver(player, chance)
{
    protected override int ReactionFrames() => Chance.Range(5, 50);

    protected override Move Decide(FootballScene? scene) => new(Chance.Range(-1, 2), Jump: Chance.Value < 0.3f);
}

namespace Axleball.Lab;

/// <summary>
/// Holds the drive key to the right and taps jump every so often, as a newcomer does on a race track: whatever it
/// cannot get past by that alone stops a player too.
/// </summary>
internal sealed class HoldingDriver(int player, RandomSource chance) : Driver(player, chance)
{
    private const int FramesBetweenJumps = 45;

    private bool _jumpsNext;

    protected override int ReactionFrames() => FramesBetweenJumps / 3;

    protected override Move Decide(FootballScene? scene)
    {
        var move = new Move(Steer: 1, Jump: _jumpsNext);
        _jumpsNext = !_jumpsNext && Chance.Value < 0.34f;
        return move;
    }
}

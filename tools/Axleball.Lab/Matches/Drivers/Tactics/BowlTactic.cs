namespace Axleball.Lab;

/// <summary>
/// Plays the bowl's challenge, where the first goal let in ends the run. Its slopes bring every ball back to the
/// middle, and a car that follows one up the far end is often thrown clear across by its own jump, leaving the goal
/// open to a long clearance. So it keeps its goal until it has a point, and then plays for more.
/// </summary>
internal sealed class BowlTactic : Tactic
{
    private readonly KeeperTactic _keeper = new();
    private readonly AmericanFootballTactic _openPlay = new();

    public override Move Decide(in Situation now) => now.Points == 0 ? _keeper.Decide(now) : _openPlay.Decide(now);
}

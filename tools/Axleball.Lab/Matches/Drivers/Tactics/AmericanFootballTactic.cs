namespace Axleball.Lab;

/// <summary>Plays as in soccer, but jumps into a low ball near the posts, to lift it over their step.</summary>
internal sealed class AmericanFootballTactic : Tactic
{
    private const float KickingRange = 230;
    private const float Reach = 42;

    private readonly SoccerTactic _openPlay = new();

    public override Move Decide(in Situation now) =>
        now.BallIsInPlay
        && now.TargetGoal.X - now.Ball.X < KickingRange
        && now.Ball - now.Car is { X: > 0 and < Reach, Y: < Reach }
            ? new Move(1, Jump: true)
            : _openPlay.Decide(now);
}

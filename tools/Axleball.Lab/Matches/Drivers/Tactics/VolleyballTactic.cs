namespace Axleball.Lab;

/// <summary>Gets its bonnet under the ball, which volleys it forwards. It stays down: a jump soon weakens the volley.</summary>
internal sealed class VolleyballTactic : Tactic
{
    private const float ContactHeight = 28;
    private const float BonnetOffset = 17;
    private const float ClearOfNet = -36;

    /// <summary>The share of a free flight's distance that the air leaves to the ball.</summary>
    private const float Carry = 0.9f;

    public override Move Decide(in Situation now)
    {
        var landing = now.Ball.X + now.BallVelocity.X * Carry * now.SecondsUntilBallFallsTo(now.Car.Y + ContactHeight);
        // A goal lies in the middle of its half.
        var post = now.BallIsInPlay && landing < 0 ? landing - BonnetOffset : now.OwnGoal.X;
        return new Move(SteerTo(Math.Clamp(post, now.OwnGoal.X * 2 - ClearOfNet, ClearOfNet), now));
    }
}

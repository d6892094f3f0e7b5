/*
 * Drives a sports car from the state that BasicScene holds, and ignores the scene passed to
 * Decide. Each decision gathers car, ball and goals into a Situation, mirrored so that player 2
 * also attacks to the right, and asks one SoccerTactic. Righting the car or getting it unstuck
 * then overrules the answer.
 */
using static Axleball.Lab.BotFeel;

namespace Axleball.Lab;

/// <summary>The stand-in for a decent player of a sports car. It plays soccer's tactic, and rights its car with the keys.</summary>
internal sealed class SportsBot(int player, RandomSource chance) : Driver(player, chance)
{
    private readonly int _slowestReaction = chance.Range(7, 13);
    private readonly SoccerTactic _tactic = new();
    private int _movesWithoutProgress;

    private PlayerType Side => Player == 1 ? PlayerType.Player1 : PlayerType.Player2;

    /// <summary>Turns the arena into the bot's view of it, and back.</summary>
    private Vector2 Mirror => new(Player == 1 ? 1 : -1, 1);

    protected override int ReactionFrames() => Chance.Range(3, _slowestReaction);

    protected override Move Decide(FootballScene? scene)
    {
        var cars = BasicScene.loadedCars;
        // Exists guards against a listed car that is gone. Without a car, the default move
        // releases the keys.
        if (cars.Find(car => car.Player == Side) is not { } car || !car.Exists())
            return default;
        var (own, target) =
            Side == PlayerType.Player1
                ? (BasicScene.ActiveP1Goals, BasicScene.ActiveP2Goals)
                : (BasicScene.ActiveP2Goals, BasicScene.ActiveP1Goals);
        // Only the first active ball counts. With none, the tactic gets a point near the arena's
        // origin, marked as not in play.
        var ball = BasicScene.ActiveBalls is [var first, ..] ? first : null;
        var now = new Situation
        {
            Car = car.Body.Position * Mirror,
            CarVelocity = car.Body.Velocity * Mirror,
            Tilt = Maths.SignedAngle(car.Body.Rotation) * Mirror.X,
            Spin = car.Body.AngularVelocity * Mirror.X,
            IsOnGround = car.FullyOnGround,
            Ball = (ball?.Position ?? default) * Mirror + Chance.InsideUnitCircle * BallMisjudgedBy,
            BallVelocity = (ball?.Velocity ?? default) * Mirror,
            BallGravity = -Physics.Gravity.Y * (ball?.GravityScale ?? 1),
            BallIsInPlay = ball is not null,
            Opponent = (cars.Find(other => other != car)?.Body.Position ?? default) * Mirror,
            OwnGoal = (own is [var mine, ..] ? mine.Position : default) * Mirror,
            TargetGoal = (target is [var theirs, ..] ? theirs.Position : default) * Mirror,
        };
        var move = _tactic.Decide(now);

        // On the ground only the tilt can trigger this: at 80, over the limit of 70, and with no
        // spin, the move becomes -1 without a jump. At 50 the tactic's move stands.
        var lean = now.Tilt + now.Spin * SpinSeconds;
        if ((!now.IsOnGround && MathF.Abs(lean) > LevelEnough) || MathF.Abs(now.Tilt) > TippedOver)
            move = new Move(-MathF.Sign(lean));
        _movesWithoutProgress = move.Steer != 0 && now.CarVelocity.Length() < Crawling ? _movesWithoutProgress + 1 : 0;
        // For player 2 a steer of 1 becomes -1, which is the left key.
        return new Move(move.Steer * (int)Mirror.X, move.Jump || _movesWithoutProgress > MovesUntilStuck);
    }
}

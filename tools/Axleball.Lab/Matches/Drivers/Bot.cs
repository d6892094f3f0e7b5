/*
 * Turns what is on the pitch into key moves for a classic match. When Driver asks for a move,
 * Decide has Look build a mirrored Situation, passes it to a tactic that is kept from then on, and
 * overrides the answer when the car is tipping or stuck. The final steer is mirrored back to the
 * arena's directions.
 */
using static Axleball.Lab.BotFeel;

namespace Axleball.Lab;

/// <summary>The stand-in for a decent player. It keeps its car upright and moving, and leaves the rest to the sport's tactic.</summary>
internal sealed class Bot(int player, RandomSource chance) : Driver(player, chance)
{
    /// <summary>Some seeds play quicker than others.</summary>
    private readonly int _slowestReaction = chance.Range(7, 13);
    private Tactic? _tactic;
    private int _movesWithoutProgress;

    /// <summary>Turns the arena into the bot's view of it, and back. In a race both sides head right.</summary>
    private Vector2 Mirror => new(Player == 1 || _tactic is RaceTactic ? 1 : -1, 1);

    protected override int ReactionFrames() => Chance.Range(3, _slowestReaction);

    protected override Move Decide(FootballScene? scene)
    {
        var counter = scene?.mapScript?.Node.FindInChildren<ScoreCounter>();
        if (scene?.GetCarByTeam(Player) is not { } car || counter is not { ball: { } matchBall })
            return default;
        // The first tactic found is kept, since some remember things between moves. An arena's own
        // task comes before the kind of car, and that before the sport. It has to be set before
        // Look, as Mirror depends on it.
        _tactic ??= ChallengeTactics.For(GameManager.Instance.matchSettings);
        _tactic ??= car is SecretSoccerCarBehaviour ? new PowerSoccerTactic() : Tactic.For(counter.sportsType);
        var now = Look(car, NearestBall(counter, car.Body.Position) ?? matchBall, counter) with
        {
            Opponent = (scene.GetCarByTeam(3 - Player)?.Body.Position ?? default) * Mirror,
            Points = Player == 1 ? scene.itemsCollected : 0,
        };
        var move = _tactic.Decide(now);

        // Where the tilt will be in a quarter of a second. In the air, a tilt of 10 with a spin of
        // 60 gives 25, over the limit of 20, so the bot steers -1 and drops the tactic's jump.
        var lean = now.Tilt + now.Spin * SpinSeconds;
        if ((!now.IsOnGround && MathF.Abs(lean) > LevelEnough) || MathF.Abs(now.Tilt) > TippedOver)
            move = new Move(-MathF.Sign(lean));
        // Counts moves, not frames: the eleventh in a row that steers at a speed under 12 adds a
        // jump.
        _movesWithoutProgress = move.Steer != 0 && now.CarVelocity.Length() < Crawling ? _movesWithoutProgress + 1 : 0;
        return new Move(move.Steer * (int)Mirror.X, move.Jump || _movesWithoutProgress > MovesUntilStuck);
    }

    private static bool IsInPlay(Node? ball) => ball is { IsActiveOnStage: true, Parent: null };

    /// <summary>
    /// Null when no ball is in play, and Decide then falls back on the match ball.
    /// </summary>
    private static Node? NearestBall(ScoreCounter counter, Vector2 car) =>
        counter
            .spawnedSuddenDeathBalls.Prepend(counter.ball)
            .Where(IsInPlay)
            .MinBy(ball => Vector2.Distance(ball!.Position, car));

    private Situation Look(CarBehavior car, Node ball, ScoreCounter counter)
    {
        var body = ball.Get<RigidBody>();
        var (own, target) = Player == 1 ? (counter.blueGoal, counter.redGoal) : (counter.redGoal, counter.blueGoal);
        // Mirroring X also reverses the sense of rotation, so tilt and spin change sign with it.
        return new Situation
        {
            Car = car.Body.Position * Mirror,
            CarVelocity = car.Body.Velocity * Mirror,
            Tilt = Maths.SignedAngle(car.Body.Rotation) * Mirror.X,
            Spin = car.Body.AngularVelocity * Mirror.X,
            IsOnGround = car.IsOnGround(),
            HasPowerShot = car is SecretSoccerCarBehaviour { ShootCharge: >= SecretSoccerCarBehaviour.PoweredUpCharge },
            Ball = ball.Position * Mirror + Chance.InsideUnitCircle * BallMisjudgedBy,
            BallVelocity = body.Velocity * Mirror,
            BallGravity = -Physics.Gravity.Y * body.GravityScale,
            BallIsInPlay = IsInPlay(ball),
            HasLastTouch = ball.Find<ClaimedBall>()?.lastTouchedPlayer == Player,
            OwnGoal = (own?.Position ?? default) * Mirror,
            TargetGoal = (target?.Position ?? default) * Mirror,
        };
    }
}

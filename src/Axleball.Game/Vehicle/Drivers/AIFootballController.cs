namespace Axleball.Game;

/// <summary>The soccer and ice hockey driver: gets behind the ball, then drives through it.</summary>
public sealed class AIFootballController(CarBehavior car, IEnumerable<CarBehavior> cars) : AIBallChaser(car, cars)
{
    /// <summary>The ball must be this far ahead of the head to be attacked.</summary>
    private const float RunUp = 30;

    private const float IdleDistance = 35;
    private const int IdleChecksUntilRespawn = 6;
    private const int NoBackingOutArena = 320;

    private int didNotMoveCount;

    private static bool HuntsOpponent => Level is 304 or 311 or 320;

    protected override void CheckProgress(float travelled)
    {
        didNotMoveCount = travelled < IdleDistance ? didNotMoveCount + 1 : 0;
        var isChallenge = GameManager.Instance.matchSettings.gameMode == GameMode.FootballKoth;
        if (isChallenge && didNotMoveCount >= IdleChecksUntilRespawn)
            ScoreCounter?.CarOutOfBounds(Car.Node);

        jump |= invertMovementDirection;
        base.CheckProgress(travelled);
        invertMovementDirection &= Level != NoBackingOutArena;
    }

    protected override float Decide()
    {
        if (GoAround(jumpsToTurn: true) is { } around)
            return around;
        if (HuntsOpponent)
            return Chase(FirstOpponentHead ?? Ball, jumps: true);

        var target = BallLaunched ? Ball : Head;
        return Chase(target.X + RunUp < Head.X ? target : FallBackFrom(target), jumps: true);
    }
}

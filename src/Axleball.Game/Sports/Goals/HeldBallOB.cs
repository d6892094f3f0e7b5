namespace Axleball.Game;

/// <summary>
/// A nook where the match ball can be held still, such as against the face of a step: a ball that stays in it for
/// <see cref="Patience"/> is sent back through the cannon, as one out of bounds is. A ball that only passes through,
/// on its way up and over, plays on.
/// </summary>
public sealed class HeldBallOB : Component, ISensorStay, ISensorEnd
{
    private ScoreCounter? _game;
    private float? _heldSince;

    /// <summary>Game seconds that the ball may stay in the nook.</summary>
    public required float Patience { get; init; }

    public void OnSensorStay(Collider other)
    {
        if (!IsMatchBall(other))
            return;
        _heldSince ??= Time.Now;
        if (Time.Now - _heldSince < Patience)
            return;
        _heldSince = null;
        _game!.RespawnBall();
    }

    public void OnSensorEnd(Collider other)
    {
        if (IsMatchBall(other))
            _heldSince = null;
    }

    private bool IsMatchBall(Collider other)
    {
        _game ??= Stage.Find<ScoreCounter>();
        return _game?.ball is { } ball && ball == other.Node;
    }

    public override void Check(Findings findings) =>
        findings.Require(Node.Find<Collider>() is { IsSensor: true }, "it has no sensor");
}

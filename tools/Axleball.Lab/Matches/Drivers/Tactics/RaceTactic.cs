namespace Axleball.Lab;

/// <summary>Flat out, jumping over chasms and over whatever holds it up.</summary>
internal sealed class RaceTactic : Tactic
{
    private const float HeldUp = 50;
    private const int MovesUntilJump = 6;
    private const float SteepestTakeOff = 8;
    private const float LookAhead = 45;
    private const float ChasmDepth = 150;

    private int _movesHeldUp;

    public override Move Decide(in Situation now)
    {
        _movesHeldUp = now.IsOnGround && now.CarVelocity.X < HeldUp ? _movesHeldUp + 1 : 0;
        var ahead = now.Car + new Vector2(LookAhead, ChasmDepth / 2);
        var chasm = Physics.RayCast(ahead, -Vector2.UnitY, ChasmDepth * 1.5f, Layers.Mask(Layers.Level)) is null;
        // A car jumps along its own roof, so from a ramp it would throw itself backwards.
        var canJumpAhead = now is { IsOnGround: true, Tilt: < SteepestTakeOff };
        return new Move(1, Jump: canJumpAhead && (chasm || _movesHeldUp > MovesUntilJump));
    }
}

/*
 * Looks for a steep wall within 130 ahead, and jumps it, backs off from it or leaves the move to
 * RaceTactic.
 */
namespace Axleball.Lab;

/// <summary>Races, but also looks out for walls and bumpers: jumps them in time, or backs off for a new run-up.</summary>
internal sealed class HurdleTactic : Tactic
{
    private const float Nose = 30;
    private const float SecondsToRise = 0.33f;
    private const float SteepNormal = -0.7f;
    private const float TooSlow = 70;
    private const float RunUp = 130;

    private readonly RaceTactic _race = new();
    private bool _isBackingOff;

    public override Move Decide(in Situation now)
    {
        var hit = Physics.RayCast(now.Car, Vector2.UnitX, RunUp, Layers.Mask(Layers.Level));
        var wall = hit is { Normal.X: < SteepNormal, Point: var point } ? point.X - now.Car.X : float.MaxValue;
        var speed = now.CarVelocity.X;
        // At a speed of 200 a wall counts as near within 96, and at 70 or less within 53.1.
        var isNear = wall < Nose + MathF.Max(speed, TooSlow) * SecondsToRise;
        // Backing off starts near a wall at low speed and lasts until the ray finds none in range,
        // which leaves a full run-up. In the air the choice stands, so a jump is not broken off.
        if (now.IsOnGround)
            _isBackingOff = _isBackingOff ? wall <= RunUp : isNear && speed < TooSlow;
        if (_isBackingOff)
            return new Move(-1);
        return isNear ? new Move(1, Jump: now.IsOnGround) : _race.Decide(now);
    }
}

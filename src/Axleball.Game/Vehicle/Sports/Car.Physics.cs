/*
 * Turns the movement commands and the ground flags of the last frame into motion. Spin runs before
 * PressDown because it decides which pressure points may push. FireSkill1 comes last: it switches
 * the tyre colliders off, and the next step that runs switches them on again before it does
 * anything else.
 */
namespace Axleball.Game;

// Every physics step: spin, downforce, tyre drive and the rocket jump.
public sealed partial class Car
{
    private const float Straight = -90;
    private const float Steep = -135;
    private const float Shallow = -45;

    protected override void OnPhysicsStep()
    {
        if (Time.Scale == 0 || !_initialised)
            return;
        if (!_tyreCollidersOn)
            SetTyreCollidersOnOff(true);
        var right = moveRight > 0;
        var left = moveLeft > 0;

        Spin(right, left);
        PressDown(right, left);
        DriveTyres(right, left);
        FireSkill1();
    }

    private void Spin(bool right, bool left)
    {
        (pressLeft, pressRight) = (false, false);
        var spin = 0f;
        if (FullyOnGround)
            (pressLeft, pressRight) = (true, true);
        else if (FullyInAir)
        {
            var torque = HelperOnGround ? CarData.BodyTorqueOnGroundWheelsInAir : CarData.BodyTorqueInAir;
            spin =
                left ? -torque
                : right ? torque
                : 0;
            if (HelperOnGround && _carRotationalState == CarRotationalState.UpsideDown)
                spin *= 2;
        }
        else if (PartlyInAir)
        {
            // Upright presses both ends, a tilt only one, and an upside-down or unknown state
            // neither, which makes PressDown return early.
            pressRight = _carRotationalState is CarRotationalState.TiltedCCW or CarRotationalState.Upright;
            pressLeft = _carRotationalState is CarRotationalState.TiltedCW or CarRotationalState.Upright;
            spin =
                left ? -CarData.BodyTorquePartlyInAir
                : right ? CarData.BodyTorquePartlyInAir
                : 0;
        }
        // The value replaces the body's angular velocity; without a command the body keeps the
        // spin it has. Left wins when both sides are commanded.
        if (spin != 0)
            Body.AngularVelocity = spin;
    }

    private void PressDown(bool right, bool left)
    {
        if (!(pressLeft || pressRight) || !(left || right))
            return;
        var angle = _carRotationalState switch
        {
            CarRotationalState.Upright or CarRotationalState.UpsideDown => Straight,
            CarRotationalState.TiltedCW => RightTyresOnGround ? Steep : Shallow,
            CarRotationalState.TiltedCCW => RightTyresOnGround ? Shallow : Steep,
            _ => 0,
        };
        // The angle is relative to the chassis: at a rotation of 10, Straight gives -80, which is
        // down and a little to the right.
        var along = Vector2.UnitX.Rotated(Body.Rotation).Rotated(angle);
        if (pressRight)
            RightPressurePoint.AddForce(totalMass * along * CarData.RightPressureForce * Time.PhysicsStep);
        if (pressLeft)
            LeftPressurePoint.AddForce(totalMass * along * CarData.LeftPressureForce * Time.PhysicsStep);
    }

    private void DriveTyres(bool right, bool left)
    {
        if (!right && !left)
        {
            NoPreviousMovement = true;
            return;
        }
        if (right)
            RotateTyres(CarData.TyreAngularForceRight * H);
        // H is negative for left, so the minus makes the spin positive: a factor of 100 at an H of
        // -0.5 gives 50. On the right, a negative factor and a positive H give a negative spin.
        if (left)
            RotateTyres(-(CarData.TyreAngularForceLeft * H));
        NoPreviousMovement = false;
    }

    private void RotateTyres(float angularVelocity)
    {
        foreach (var tyre in LeftTyres)
            tyre.Rotate(angularVelocity);
        foreach (var tyre in RightTyres)
            tyre.Rotate(angularVelocity);
    }

    private void FireSkill1()
    {
        if (!doSkill1 || Skill1Cooldown > 0)
            return;
        // Cleared before the check, so a request that the skill cannot serve is dropped and does
        // not fire later. One made under cooldown returns above and stays pending.
        doSkill1 = false;
        if (!Skill1.CanUseSkill(Skill1Data!))
            return;
        Skill1.DoSkill(Skill1Data!);
        OnSkill1.Raise(this, Player);
        SetTyreCollidersOnOff(false);
    }
}

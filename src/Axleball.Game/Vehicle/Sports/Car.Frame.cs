/*
 * Turns the chassis angle and the tyres' contacts into the state that the rest of the car reads.
 * The angle gives a rotational state, the state picks which cells count as front, back, top,
 * bottom and middle, and CheckCollisions looks a touching ball up in those lists, so the order in
 * OnUpdate matters. The ground flags steer the physics step. Both skill slots then charge, and the
 * engine sound follows the drive.
 */
namespace Axleball.Game;

// Every frame: which way up the car lies, what touches the ground, and the skills' charge.
public sealed partial class Car
{
    private static readonly Color BackCell = Color.Hex(0xdc2f45, 0.5f);
    private static readonly Color FrontCell = Color.Hex(0x1f6fe0, 0.5f);
    private static readonly Color OtherCell = Color.Hex(0xffe566, 0.5f);

    private void OnUpdate()
    {
        // The loops below can only switch these on, so without the reset one touch would count as
        // ground for good.
        LeftTyresOnGround = false;
        RightTyresOnGround = false;
        ClassifyRotation();
        SetWorldTriggers();
        if (Debug.isDebugBuild)
            ColourCells();

        foreach (var tyre in LeftTyres)
            LeftTyresOnGround |= tyre.OnGround;
        foreach (var tyre in RightTyres)
            RightTyresOnGround |= tyre.OnGround;
        FullyOnGround = LeftTyresOnGround && RightTyresOnGround;
        PartlyInAir = LeftTyresOnGround != RightTyresOnGround;
        FullyInAir = !LeftTyresOnGround && !RightTyresOnGround;
        HelperOnGround = GroundHelper.OnGround;

        Skill1Cooldown -= Time.Delta;
        Skill2Cooldown -= Time.Delta;
        UpdateSlot(Skill1, Skill1Data!, OnSkill1ChargeChanged, OnSkill1Available);
        UpdateSlot(Skill2, Skill2Data!, OnSkill2ChargeChanged, OnSkill2Available);
        // Worked out after the slots have charged, so that charge gained in this frame counts at
        // once.
        Skill1Data!.enhanced = Skill1Data.enabled && Skill1.IsEnhancer() && Skill1.CanUseSkill(Skill1Data);
        Skill2Data!.enhanced = Skill2Data.enabled && Skill2.IsEnhancer() && Skill2.CanUseSkill(Skill2Data);
        HandleEngineSound(H);
    }

    private void ClassifyRotation()
    {
        var r = Body.Rotation;
        // Brings the angle between 0 and 360: 725 becomes 5, while -30 stays -30 here and becomes
        // 330 below.
        _bodyRotation = r - MathF.Truncate(r / 360) * 360;
        if (_bodyRotation < 0)
            _bodyRotation += 360;
        _carRotationalState = CarRotationalState.Unknown;
        // Both limits are exclusive, so an angle exactly on one, such as 80 in the fallback table,
        // stays Unknown. Where ranges overlap, the last match wins.
        foreach (var range in RotationalAngles!)
            if (range.MinAngle < _bodyRotation && _bodyRotation < range.MaxAngle)
                _carRotationalState = range.RotationalState;
    }

    private void SetWorldTriggers()
    {
        var (front, back, top, bottom) = (
            WorldFrontTriggersUpright,
            WorldBackTriggersUpright,
            WorldTopTriggersUpright,
            WorldBottomTriggersUpright
        );
        // A car that faces right and tilts clockwise has its nose down: its top cells then face
        // forward and its front cells lie at the bottom. Tilted the other way, its nose is up and
        // each pair swaps. For a car that faces left, the two tilts trade places.
        var tiltedLikeNose =
            (_carRotationalState == CarRotationalState.TiltedCW && FaceRight)
            || (_carRotationalState == CarRotationalState.TiltedCCW && !FaceRight);
        switch (_carRotationalState)
        {
            case CarRotationalState.Unknown:
                // Keeps the lists of the last known state, so that an angle on a limit does not
                // leave a ball without cells to touch.
                return;
            case CarRotationalState.Upright:
                (WorldFrontTriggers, WorldBackTriggers, WorldTopTriggers, WorldBottomTriggers) = (
                    front,
                    back,
                    top,
                    bottom
                );
                WorldMiddleTriggers = WorldMiddleTriggersUpright;
                break;
            case CarRotationalState.UpsideDown:
                (WorldFrontTriggers, WorldBackTriggers, WorldTopTriggers, WorldBottomTriggers) = (
                    back,
                    front,
                    bottom,
                    top
                );
                WorldMiddleTriggers = WorldMiddleTriggersUpright;
                break;
            default:
                (WorldFrontTriggers, WorldBackTriggers, WorldTopTriggers, WorldBottomTriggers) = tiltedLikeNose
                    ? (top, bottom, back, front)
                    : (bottom, top, front, back);
                WorldMiddleTriggers = WorldMiddleTriggersTilted;
                break;
        }
    }

    /// <summary>For a development build: yellow cells, red at the back, blue at the front and white in the middle.</summary>
    private void ColourCells()
    {
        foreach (var (cell, area) in TriggerAreas)
            cell.Show(
                WorldBackTriggers.Contains(area) ? BackCell
                : WorldFrontTriggers.Contains(area) ? FrontCell
                : WorldMiddleTriggers.Contains(area) ? Color.White
                : OtherCell
            );
    }

    private void UpdateSlot(
        CarSkillBase skill,
        SkillStateData state,
        GameEvent<Car, PlayerType, float> chargeChanged,
        GameEvent<Car, PlayerType> available
    )
    {
        if (state.enabled)
        {
            if (state.charge < skill.MaxCharge(state))
            {
                var wasUsable = skill.CanUseSkill(state);
                skill.UpdateCharge(state);
                chargeChanged.Raise(this, Player, state.charge);
                // Raised on the change from unusable to usable, not in each frame that the skill
                // stays ready.
                if (!wasUsable && skill.CanUseSkill(state))
                    available.Raise(this, Player);
            }
            skill.OnUpdate(state);
        }
        else if (state.charge > 0)
        {
            // With the charge at 0 this branch is closed, so a disabled slot reports its loss
            // once.
            state.charge = 0;
            chargeChanged.Raise(this, Player, 0);
        }
    }
}

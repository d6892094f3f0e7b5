namespace Axleball.Game;

/// <summary>A skill that charges by a fixed amount a frame and does nothing when fired; the others build on it.</summary>
public class CarSkillBase : ICarSkill
{
    /// <summary>Counts as an enhancer. Nothing acts on it yet.</summary>
    public bool Enhancer { get; init; }

    /// <summary>The charge that the skill must exceed, and that a rocket jump spends.</summary>
    public float SkillChargeCost { get; init; }

    public float MaxChargeLimit { get; init; }

    /// <summary>The charge added each frame, whatever the frame's length.</summary>
    public float BaseChargeRate { get; init; }

    public virtual void DoSkill(SkillStateData state) { }

    public virtual float ChargeCost(SkillStateData state) => SkillChargeCost;

    public virtual float MaxCharge(SkillStateData state) => MaxChargeLimit;

    public virtual void UpdateCharge(SkillStateData state) =>
        state.charge = Math.Min(state.charge + BaseChargeRate, MaxChargeLimit);

    public virtual bool CanUseSkill(SkillStateData state) => SkillChargeCost < state.charge;

    public virtual void OnObjectInteraction(SkillStateData state, RigidBody objectToInteractWith) { }

    public virtual void OnUpdate(SkillStateData state) { }

    public bool IsEnhancer() => Enhancer;
}

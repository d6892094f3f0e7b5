namespace Axleball.Game;

/// <summary>What a car asks of a skill in one of its slots.</summary>
public interface ICarSkill
{
    void DoSkill(SkillStateData state);

    bool CanUseSkill(SkillStateData state);

    float ChargeCost(SkillStateData state);

    float MaxCharge(SkillStateData state);

    void UpdateCharge(SkillStateData state);

    void OnObjectInteraction(SkillStateData state, RigidBody objectToInteractWith);

    void OnUpdate(SkillStateData state);

    bool IsEnhancer();
}

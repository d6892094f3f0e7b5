namespace Axleball.Game;

/// <summary>What a <see cref="SportsMissionRequirement"/> asks for.</summary>
public enum RequirementType
{
    Character,
    Arena,
    Skill,
}

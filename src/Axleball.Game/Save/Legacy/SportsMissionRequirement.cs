namespace Axleball.Game;

/// <summary>What a player had to own or reach to enter a daily sports challenge.</summary>
public sealed class SportsMissionRequirement(RequirementType reqType, string? para)
{
    public string? param = para;
    public RequirementType type = reqType;
}

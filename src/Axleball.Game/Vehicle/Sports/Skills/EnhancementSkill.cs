namespace Axleball.Game;

/// <summary>A skill with only the common behaviour, for a slot that enhances the car rather than acts.</summary>
public sealed class EnhancementSkill : CarSkillBase;

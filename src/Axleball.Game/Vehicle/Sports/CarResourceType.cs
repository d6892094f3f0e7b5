namespace Axleball.Game;

/// <summary>What a sports car spends: its power shot's charge, or its rocket jump's.</summary>
public enum CarResourceType
{
    PowerShot = 0,
    JumpEnergy = 1,
}

namespace Axleball.Game;

/// <summary>Which of a sports car's charges a bar shows.</summary>
public enum GameplayResourceType
{
    JumpPower = 0,
    PowerShotCharge = 1,
}

namespace Axleball.Game;

/// <summary>How a car or an arena is unlocked.</summary>
public enum UnlockedBy
{
    None = 0,
    Achievement = 1,
    SlotMachine = 2,
    IAP = 3,
}

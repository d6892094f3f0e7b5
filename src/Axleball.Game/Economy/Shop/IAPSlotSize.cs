namespace Axleball.Game;

/// <summary>The shape of a rectangle of the shop's grid, which picks the template of the slot put there.</summary>
public enum IAPSlotSize
{
    Small = 0,
    Wide = 1,
    Tall = 2,
    Large = 3,
}

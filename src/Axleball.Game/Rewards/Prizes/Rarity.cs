namespace Axleball.Game;

/// <summary>How seldom a reward comes up.</summary>
public enum Rarity
{
    Common,
    SemiCommon,
    Rare,
    Epic,
    Legendary,
}

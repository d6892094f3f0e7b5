namespace Axleball.Game;

/// <summary>The picture of a tier on the season's ladder.</summary>
public enum PrizeIcon
{
    QuestionMark,
    Skin,
    Spin,
    Coins,
    Custom,
}

namespace Axleball.Game;

/// <summary>How often, and when, one promotion was shown.</summary>
public sealed class PromotionSeenData
{
    public int times;

    /// <summary>How many promotions of any kind had been shown before its last showing.</summary>
    public int lastIndex;
    public DateTime lastDateTime;
}

namespace Axleball.Game;

/// <summary>One reward of the bonus wheel: what it pays, and how likely the wheel is to stop on it.</summary>
public sealed class RewardSpinnerItem
{
    public AnalyticsManagerV2.RewardType Type { get; init; }

    /// <summary>The coins or energy that it pays; a skin part is drawn when it is won.</summary>
    public int Value { get; init; }

    /// <summary>Worked out from its rarity each time the wheel comes up.</summary>
    public float WeigthToStop { get; set; }

    /// <summary>Behind its place on the wheel; clear lets the wheel's own colour show.</summary>
    public Color BgColor { get; set; } = Color.Clear;
}

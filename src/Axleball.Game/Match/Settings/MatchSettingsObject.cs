namespace Axleball.Game;

/// <summary>The line-up of one tournament match.</summary>
public sealed class MatchSettingsObject
{
    /// <summary>A <see cref="CarID"/> value; 0 leaves the side without a car.</summary>
    public int Car1Id;

    /// <inheritdoc cref="Car1Id"/>
    public int Car2Id;

    public bool Car1AIOn;
    public bool Car2AIOn;
    public int Car1Player;
    public int Car2Player;
    public SportsCustomOutfit? P1Outfit;
    public SportsCustomOutfit? P2Outfit;

    public LevelData? LevelData;
}

namespace Axleball.Game;

/// <summary>The tuning of boosters and rematches.</summary>
public sealed record AdData
{
    public string Id { get; init; } = "default";

    /// <summary>Minutes from one activation until the next is possible.</summary>
    public int BoosterCooldown { get; init; } = 30;

    /// <summary>In minutes.</summary>
    public int BoosterDuration { get; init; } = 10;

    /// <summary>Applies to tournament points while the points booster runs.</summary>
    public float PointBoosterMultiplier { get; init; } = 1.25f;

    /// <summary>The price of a tournament match while the energy booster runs.</summary>
    public int EnergyBoosterCost { get; init; } = 7;

    public int MaxRematchCount { get; init; } = 1;
}

namespace Axleball.Game;

/// <summary>A drawn amount of coins or energy, and how lucky the draw was.</summary>
public sealed record RarityIntTuple(Rarity Rarity, int IntValue);

namespace Axleball.Game;

/// <summary>A currency that exists only in the game.</summary>
public sealed record VirtualCurrency(string Name, string Description, string ItemId);

namespace Axleball.Game;

/// <summary>The coin prices of single skin parts.</summary>
public sealed record IAPData(string Id, int HelmetSkinCost, int BodySkinCost, int TyreSkinCost);

namespace Axleball.Game;

/// <summary>The account that a login led to.</summary>
public sealed record BackendAccount(string Id, bool NewlyCreated);

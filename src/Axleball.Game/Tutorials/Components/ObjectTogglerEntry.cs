namespace Axleball.Game;

/// <summary>An object and the state to switch it to.</summary>
public readonly record struct ObjectTogglerEntry(Node Target, bool Status);

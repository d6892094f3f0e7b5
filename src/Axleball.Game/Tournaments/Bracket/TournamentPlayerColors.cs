namespace Axleball.Game;

/// <summary>The two line materials of a participant's paths: while in the running, and once out.</summary>
public readonly record struct TournamentPlayerColors(Material PlayerActiveColor, Material PlayerInactiveColor);

namespace Axleball.Game;

/// <summary>Names a level of the event-driven matches: its id, and the backdrop that goes behind it.</summary>
public sealed record LevelData(int Id, string BackgroundName);

namespace Axleball.Game;

/// <summary>A reminder, and the local time at which it is due.</summary>
public sealed record ScheduledNotification(int Id, DateTime Time, string Title, string Text);

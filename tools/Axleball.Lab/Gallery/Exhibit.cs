namespace Axleball.Lab;

/// <summary>One picture of the gallery. <paramref name="Arrange"/> gets a new game that has reached its menu.</summary>
public sealed record Exhibit(string Folder, string Name, Action<GameSession> Arrange)
{
    public string Path => $"{Folder}/{Name}";

    /// <summary>For what shows only on a certain date or in a development build.</summary>
    public Func<SessionOptions, SessionOptions>? Options { get; init; }
}

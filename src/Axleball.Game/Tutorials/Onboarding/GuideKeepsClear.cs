namespace Axleball.Game;

/// <summary>
/// Marks a picture that the guide's arrows and bubble must leave in view, though it is neither a button nor a text,
/// such as the game's logo.
/// </summary>
public sealed class GuideKeepsClear : Component
{
    /// <summary>What of the picture shows, in its own units, where its drawing fills only part of it; else all of it.</summary>
    public Rect? Shown { get; init; }
}

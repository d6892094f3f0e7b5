namespace Axleball.Game;

/// <summary>Loads an event-driven level by its id.</summary>
public sealed class LevelLoader : Component
{
    public const string Folder = "NewLevels/";

    /// <summary>A copy of "NewLevels/Level" + id at the origin, whatever its template's own place.</summary>
    public Level LoadLevel(int levelId) =>
        Templates.Get(TemplatePath(levelId)).Instantiate(Vector2.Zero, rotation: 0).Get<Level>();

    public static string TemplatePath(int levelId) => FormattableString.Invariant($"{Folder}Level{levelId}");
}

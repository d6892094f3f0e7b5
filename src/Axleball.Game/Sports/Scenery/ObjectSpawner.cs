/*
 * Instantiates the chosen template under its own node on creation, or nothing if none is found.
 */
namespace Axleball.Game;

/// <summary>Puts a flying saucer in its place.</summary>
public sealed class ObjectSpawner : Component
{
    public enum Spawnable
    {
        Ufo = 0,
        EvilUfo = 1,
    }

    public Spawnable itemToSpawn { get; init; }

    /// <summary>
    /// The member's name becomes part of the path, so renaming Ufo changes which template is looked
    /// up.
    /// </summary>
    public static string PathOf(Spawnable item) => $"SceneObjects/{item}";

    protected override void OnCreate() => Templates.Find(PathOf(itemToSpawn))?.Instantiate(Node.Position, 0, Node);
}

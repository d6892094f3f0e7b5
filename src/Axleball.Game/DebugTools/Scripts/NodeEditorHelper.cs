namespace Axleball.Game;

/// <summary>Names the tree node that an editor of trees is working on; the game reads nothing of it.</summary>
public sealed class NodeEditorHelper : Component
{
    public SportsNode? node { get; init; }
}

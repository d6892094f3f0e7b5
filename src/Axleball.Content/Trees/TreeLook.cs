namespace Axleball.Content;

/// <summary>The art a tree is shown in: the picture over its popup, the backdrop behind it and its colours.</summary>
/// <param name="Header">The sprite at the top of the mission popup.</param>
/// <param name="Backdrop">The tall sprite that scrolls behind the tree.</param>
/// <param name="Node">The colour of the nodes that are open, and of the lines that have been walked.</param>
public sealed record TreeLook(string Header, string Backdrop, Color Node)
{
    /// <summary>The sprite at the top of the popup of a mission that has no rival, if not <see cref="Header"/>.</summary>
    public string? SoloHeader { get; init; }

    /// <summary>The colour of a locked node.</summary>
    public Color Locked { get; init; } = Color.Hex(0x6b7399);
}

/*
 * Turns a layer's name into its rank, which a renderer puts above its order in the sorting key.
 */
namespace Axleball.Host;

/// <summary>The sorting layers, from back to front.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Arena = "Arena";
    public const string ArenaObjects = "ArenaObjects";
    public const string Foreground = "Foreground";
    public const string UI = "UI";
    public const string UIEffects = "UIEffects";

    /// <summary>
    /// The index is the rank, so moving an entry changes what covers what. A layer missing here
    /// makes RankOf throw, even if it has a constant.
    /// </summary>
    private static readonly string[] BackToFront =
    [
        Background,
        Default,
        Arena,
        ArenaObjects,
        Foreground,
        UI,
        UIEffects,
    ];

    public static int RankOf(string name) =>
        Array.IndexOf(BackToFront, name) is >= 0 and var rank
            ? rank
            : throw new MissingContentException($"There is no sorting layer \"{name}\".");
}

/*
 * Walks up from the running program's folder to the nearest directory holding Axleball.slnx, and
 * keeps that path as the root.
 */
namespace Axleball.Lab;

/// <summary>The working copy that this program was built in.</summary>
public static class Checkout
{
    /// <summary>
    /// Set once by the type's initialiser, so a failed search reaches callers as a
    /// TypeInitializationException around the LabFailure.
    /// </summary>
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>
    /// Parent is null above the file system's root, which ends the recursion.
    /// </summary>
    private static string FindRoot(DirectoryInfo? directory) =>
        directory is null ? throw new LabFailure("The lab runs only inside a checkout of the game.")
        : File.Exists(Path.Combine(directory.FullName, "Axleball.slnx")) ? directory.FullName
        : FindRoot(directory.Parent);
}

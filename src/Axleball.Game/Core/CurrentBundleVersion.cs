namespace Axleball.Game;

/// <summary>The application's version, which is also the stamp on a save.</summary>
public static class CurrentBundleVersion
{
    public const string version = "2.20.8";
}

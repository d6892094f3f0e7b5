using System.Globalization;

namespace Axleball.Game;

public sealed partial class GameManager
{
    private const int VersionParts = 3;

    /// <summary>-1, 0 or 1 as the first "a.b.c" is older than, the same as or newer than the second. Missing parts are 0.</summary>
    /// <exception cref="FormatException">A part is not a number.</exception>
    public static int CompareVersion(string myVersion, string versionToCompare) =>
        ParseVersion(myVersion).CompareTo(ParseVersion(versionToCompare));

    /// <summary>No version at all counts as the oldest.</summary>
    public static bool VersionIsOlderThan(string? testVersion, string? olderThanVersion) =>
        testVersion is null || (olderThanVersion is not null && CompareVersion(testVersion, olderThanVersion) < 0);

    public static bool IsVersionStringValid(string version)
    {
        if (version.Split('.').Length > VersionParts)
            return false;
        var isValid = IsComparable(version);
        if (!isValid)
            Debug.LogError("Invalid version string");
        return isValid;
    }

    public bool SaveFileVersionIsOlderThan(string testVersion) =>
        VersionIsOlderThan(PlayerData.saveVersion, testVersion);

    private static bool IsComparable(string version) =>
        version.Split('.').Take(VersionParts).All(part => int.TryParse(part, CultureInfo.InvariantCulture, out _));

    private static (int Major, int Minor, int Patch) ParseVersion(string version)
    {
        var parts = version.Split('.');
        return (Part(0), Part(1), Part(2));

        int Part(int index) => index < parts.Length ? int.Parse(parts[index], CultureInfo.InvariantCulture) : 0;
    }
}

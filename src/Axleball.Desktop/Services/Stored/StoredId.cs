namespace Axleball.Desktop;

/// <summary>A random id that is made on first use and kept in the preferences.</summary>
internal static class StoredId
{
    public static string Get(string key)
    {
        if (Prefs.GetString(key) is "")
            Prefs.SetString(key, Guid.NewGuid().ToString());
        return Prefs.GetString(key);
    }
}

namespace Axleball.Game;

/// <summary>The player's data-protection choices. They live in the preferences, so they outlast a new save.</summary>
public static class DataCollectionSettings
{
    private const string RemovalKey = "isDataRemovalRequested";
    private const string ConsentKey = "isConsentGiven";
    private const string AgeKey = "isUser16orOlder";

    public static readonly GameEvent RemovalRequestChanged = new();

    /// <summary>First-generation analytics follow a change at once, the second generation at the next start.</summary>
    public static bool IsDataRemovalRequested
    {
        get => Read(RemovalKey, SettingKeys.Off);
        set
        {
            Write(RemovalKey, value);
            AnalyticsManager.InstanceOrNull?.CollectData(!value);
            RemovalRequestChanged.Raise();
        }
    }

    /// <summary>Off until the player ticks it: consent is given, never assumed.</summary>
    public static bool IsConsentGivenForDataCollection
    {
        get => Read(ConsentKey, SettingKeys.Off);
        set => Write(ConsentKey, value);
    }

    public static bool IsUser16OrOlder
    {
        get => Read(AgeKey, SettingKeys.Off);
        set => Write(AgeKey, value);
    }

    public static bool IsAllowedToCollectData => !IsDataRemovalRequested;

    public static bool IsAllowedToShowTargetedAds => IsConsentGivenForDataCollection && !IsDataRemovalRequested;

    private static bool Read(string key, int fallback) => Prefs.GetInt(key, fallback) > 0;

    private static void Write(string key, bool value)
    {
        Prefs.SetInt(key, value ? SettingKeys.On : SettingKeys.Off);
        Prefs.Save();
    }
}

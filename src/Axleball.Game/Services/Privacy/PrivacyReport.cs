namespace Axleball.Game;

/// <summary>Tells the analytics how a privacy choice came out.</summary>
internal static class PrivacyReport
{
    public const string Success = "success";

    public static void Record(string choice, string result) =>
        AnalyticsManager.Instance.LogEvent("GDPR", new() { ["Event"] = choice, ["Result"] = result });
}

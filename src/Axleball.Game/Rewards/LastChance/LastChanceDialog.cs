namespace Axleball.Game;

/// <summary>After a lost tournament match, offers to play it again for an advert. The caller says what each answer does.</summary>
public sealed class LastChanceDialog : YesNoDialog<LastChanceDialog>
{
    public const string Location = "LastChance";

    public void Show(Action? onYes, Action? onNo)
    {
        AnalyticsManager.Instance.LogEventAdAnalytics(AnalyticsManager.AdAnalytics.AdOffered, Location);
        Ask(onYes, onNo);
    }

    public override void TestDialog() => Show(null, null);
}

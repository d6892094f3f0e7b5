namespace Axleball.Game;

/// <summary>
/// Explains a booster and asks whether to watch an advert for it. Yes asks the booster manager, which decides and plays
/// the advert; no, or the back key, lets the offer go.
/// </summary>
public abstract class BoosterOfferDialog<T> : YesNoDialog<T>
    where T : BoosterOfferDialog<T>
{
    public required Label Title { get; init; }

    public required Label Description { get; init; }

    protected abstract Boosters Booster { get; }

    /// <summary>Where the advert events say that the offer was made.</summary>
    private string Location => $"Booster{Booster}";

    protected static AdData Tuning => HVDatabase.Instance.AdData;

    protected static LocalizationManager Texts => LocalizationManager.Instance;

    public abstract void Show(int minutes);

    public override void TestDialog() => Show(1);

    protected void Offer()
    {
        AnalyticsManager.Instance.LogEventAdAnalytics(AnalyticsManager.AdAnalytics.AdOffered, Location);
        Ask(
            onYes: () => SportsEventManager.AddSportsEvent(SportsAdEvents.BoosterTryToActivate, Booster),
            onNo: () =>
                AnalyticsManager.Instance.LogEventAdAnalytics(AnalyticsManager.AdAnalytics.AdDismissed, Location)
        );
    }
}

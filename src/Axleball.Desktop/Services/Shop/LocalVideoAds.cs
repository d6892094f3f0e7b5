namespace Axleball.Desktop;

/// <summary>Plays the game's own <see cref="AdvertCard"/> for every placement. Nothing is fetched or tracked.</summary>
public sealed class LocalVideoAds : IVideoAdService
{
    /// <summary>The card is the same for everybody, so it needs no consent.</summary>
    public void SetMetadata(string category, string key, string value) { }

    public void Initialize(AdsInitializationListener listener)
    {
        if (Templates.Find(AdvertCard.TemplatePath) is null)
            listener.OnInitializationFailed("NoCard", $"There is no template \"{AdvertCard.TemplatePath}\".");
    }

    public void Load(string placementId, AdsLoadListener listener) =>
        Engine.Current.Post(() =>
        {
            if (placementId == "" || Enum.IsDefined(typeof(AnalyticsManagerV2.AdType), placementId))
                listener.OnAdLoaded(placementId);
            else
                listener.OnAdFailedToLoad(placementId, "InvalidPlacement", "There is no placement of that name.");
        });

    public void Show(string? placementId, AdsShowListener listener) =>
        Templates
            .Get(AdvertCard.TemplatePath)
            .Instantiate()
            .Get<AdvertCard>()
            .Play(state => listener.OnShowComplete(placementId, state));
}

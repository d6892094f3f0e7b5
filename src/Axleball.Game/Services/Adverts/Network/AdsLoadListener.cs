namespace Axleball.Game;

/// <summary>Hears the outcome of one load, so that a late answer cannot be taken for that of a later one.</summary>
public sealed class AdsLoadListener
{
    public AdLoadStatus AdLoadStatus { get; private set; }

    public void OnAdLoaded(string placementId) => AdLoadStatus = AdLoadStatus.Ready;

    public void OnAdFailedToLoad(string placementId, string error, string message)
    {
        AdLoadStatus = AdLoadStatus.Failed;
        Debug.LogError($"The advert \"{placementId}\" did not load. {error}: {message}");
    }
}

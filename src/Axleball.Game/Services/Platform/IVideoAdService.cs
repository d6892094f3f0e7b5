namespace Axleball.Game;

/// <summary>Loads and plays video adverts. It answers through the listeners, on the game's thread.</summary>
public interface IVideoAdService
{
    void SetMetadata(string category, string key, string value);

    void Initialize(AdsInitializationListener listener);

    /// <param name="placementId">Empty for the default placement.</param>
    void Load(string placementId, AdsLoadListener listener);

    /// <param name="placementId">Null for the default placement.</param>
    void Show(string? placementId, AdsShowListener listener);
}

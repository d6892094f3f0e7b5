namespace Axleball.Game;

/// <summary>Hears whether the advert service started.</summary>
public sealed class AdsInitializationListener
{
    public void OnInitializationFailed(string error, string message) => Debug.LogError($"{error}: {message}");
}

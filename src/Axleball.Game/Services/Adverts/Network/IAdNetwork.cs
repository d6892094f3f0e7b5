namespace Axleball.Game;

/// <summary>A source of adverts, as the game sees it.</summary>
public interface IAdNetwork
{
    void Initialize();

    /// <summary>Shows an advert only if it loads at once.</summary>
    void Show(string placementId);

    bool IsAdReady();
}

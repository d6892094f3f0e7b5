namespace Axleball.Game;

/// <summary>Decides which advert offers the end of a match makes.</summary>
public sealed class AdsManager : SingletonBase<AdsManager>
{
    /// <summary>This run's results, oldest first, which the match settings' manager keeps.</summary>
    public required Func<MatchRecord[]> MatchRecords { get; init; }

    public IEnumerator<Wait> Init()
    {
        yield return Wait.Frame;
    }

    /// <summary>For any match that player one did not win, while rematches are left.</summary>
    public bool ShowRematchOffer() =>
        MatchRecords() is [.., { WinningPlayer: not 0 }]
        && GameManager.Instance.PlayerData.LastChanceUsed < HVDatabase.Instance.AdData.MaxRematchCount;

    public bool ShowMatchPrizeOffer() => TossCoin();

    public bool ShowBonusSpinner() => TossCoin();

    private static bool TossCoin() => Rng.Range(0, 2) == 1;
}

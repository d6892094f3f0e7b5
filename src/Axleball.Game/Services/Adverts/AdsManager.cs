namespace Axleball.Game;

/// <summary>Decides which advert offers the end of a match makes.</summary>
public sealed class AdsManager : SingletonBase<AdsManager>
{
    public IEnumerator<Wait> Init()
    {
        yield return Wait.Frame;
    }

    // TODO: ShowRematchOffer() => ShowRematchOffer(the winning player of the last of MatchSettingsManager.MatchRecords)

    /// <param name="winningPlayer">0 for player one. Anything else, also no winner, is a match not won.</param>
    public bool ShowRematchOffer(int winningPlayer) =>
        winningPlayer != 0
        && GameManager.Instance.PlayerData.LastChanceUsed < HVDatabase.Instance.AdData.MaxRematchCount;

    public bool ShowMatchPrizeOffer() => TossCoin();

    public bool ShowBonusSpinner() => TossCoin();

    private static bool TossCoin() => Rng.Range(0, 2) == 1;
}

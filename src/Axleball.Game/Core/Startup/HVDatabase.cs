namespace Axleball.Game;

/// <summary>Hands out the design data. A development build gets each asset's development twin.</summary>
public sealed class HVDatabase : SingletonBase<HVDatabase>
{
    /// <summary>The device whose screen layout a development build assumes.</summary>
    public Devices TestDevice { get; init; }

    public required Twins<TournamentData> TournamentTwins { get; init; }

    public TournamentData TournamentData => TournamentTwins.Current;

    public required Twins<AdData> AdTwins { get; init; }

    public AdData AdData => AdTwins.Current;

    public required Twins<TournamentLeaderboardAIOpponents> AILeaderboardTwins { get; init; }

    public TournamentLeaderboardAIOpponents AILeaderboardData => AILeaderboardTwins.Current;

    public required Twins<OfferData> OfferTwins { get; init; }

    public OfferData OfferData => OfferTwins.Current;

    public required Twins<IAPData> IAPTwins { get; init; }

    public IAPData IAPData => IAPTwins.Current;

    public static Devices GetTestDevice() => Instance.TestDevice;

    public IEnumerator<Wait> Init()
    {
        if (Debug.isDebugBuild)
            SafeZoneRectAdvanced._ForcedDevice = TestDevice;
        yield break;
    }
}

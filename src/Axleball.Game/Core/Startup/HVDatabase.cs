namespace Axleball.Game;

/// <summary>Hands out the design data. A development build gets each asset's development twin.</summary>
public sealed class HVDatabase : SingletonBase<HVDatabase>
{
    /// <summary>The device whose screen layout a development build assumes.</summary>
    public Devices TestDevice { get; init; }

    // TODO: TournamentData: public required Twins<TournamentData> TournamentTwins { get; init; } and TournamentData => TournamentTwins.Current

    // TODO: AdData, likewise

    // TODO: AILeaderboardData (TournamentLeaderboardAIOpponents), likewise

    // TODO: OfferData, likewise

    // TODO: IAPData, likewise

    public static Devices GetTestDevice() => Instance.TestDevice;

    public IEnumerator<Wait> Init()
    {
        if (Debug.isDebugBuild)
            SafeZoneRectAdvanced._ForcedDevice = TestDevice;
        yield break;
    }
}

namespace Axleball.Content;

/// <summary>The tuning that <see cref="HVDatabase"/> hands out, each piece with its development twin.</summary>
public static class DesignData
{
    public static HVDatabase Database() =>
        new()
        {
            TestDevice = Devices.none,
            // TODO: TournamentData and AILeaderboardData twins

            // TODO: AdData twins

            // TODO: OfferData and IAPData twins
        };
}

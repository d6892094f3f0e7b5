/*
 * Assembles the tuning database in one call, pairing release values with development ones in that
 * order, and takes the offers and streak opponents from their own classes.
 */
namespace Axleball.Content;

/// <summary>The tuning that <see cref="HVDatabase"/> hands out, each piece with its development twin.</summary>
public static class DesignData
{
    /// <summary>
    /// Each call makes a new database, but the offer and opponent objects are static and shared
    /// between calls. Development skins cost a tenth: 40 against 400 for a helmet.
    /// </summary>
    public static HVDatabase Database() =>
        new()
        {
            TestDevice = Devices.none,
            TournamentTwins = new(new TournamentData(), new TournamentData { Id = "development", MaxRounds = 3 }),
            AILeaderboardTwins = new(StreakOpponents.Release, StreakOpponents.Development),

            AdTwins = new(
                new AdData(),
                new AdData
                {
                    Id = "development",
                    BoosterCooldown = 3,
                    BoosterDuration = 1,
                }
            ),

            IAPTwins = new(
                new IAPData("default", HelmetSkinCost: 400, BodySkinCost: 750, TyreSkinCost: 500),
                new IAPData("development", HelmetSkinCost: 40, BodySkinCost: 75, TyreSkinCost: 50)
            ),
            OfferTwins = new(OfferRotation.Release, OfferRotation.Development),
        };
}

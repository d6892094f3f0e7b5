/*
 * Keeps plain numbers without any logic, which the save import fills by matching field names to
 * archive keys, so a renamed field would miss its stored value and stay 0.
 */
namespace Axleball.Game;

/// <summary>Counters that earlier versions kept about the player.</summary>
public sealed class PlayerProfile
{
    public int sessionCount;
    public int missionWaitTimeSkipCount;
    public int missionSkipCount;
    public int iapPurchaseCount;
    public int saleIapPurchaseCount;
    public int everyplayWatchCount;
    public int adsWatched;
    public int classicGamesPlayed;
    public int missionGamesPlayed;
    public int kothGamesPlayed;
    public int twoPlayerGamesPlayed;
    public int gamesPlayedInRandomMode;
    public int gamesPlayedInSelectMode;
    public int casinoPlayed;
    public int moneySpentInCasino;
    public float iapMoneySpent;
    public float averageSessionLength;
    public float averagePlayingTimeLength;
}

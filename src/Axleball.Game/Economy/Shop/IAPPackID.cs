/*
 * Gives each pack a fixed number, so reordering the lines changes no value. No name stands for 0,
 * so an unset value matches no pack. Entries marked NotInGame carry the reason in the attribute.
 */
namespace Axleball.Game;

/// <summary>The packs that the shop's grid can show.</summary>
public enum IAPPackID
{
    [NotInGame("A pack of a car that the store does not sell.")]
    BasketballGirl = 1,

    [NotInGame("A pack of a car that the store does not sell.")]
    SoccerBoy = 2,

    [NotInGame("A pack of a car that the store does not sell.")]
    FootballRhino = 3,

    [NotInGame("A pack of a car that the store does not sell.")]
    GolfTiger = 4,

    [NotInGame("A pack of a car that the store does not sell.")]
    HockeyDude = 5,

    [NotInGame("The coin packs are shown one by one.")]
    CoinPack = 6,

    [NotInGame("The ticket packs are shown one by one.")]
    TicketPack = 7,
    Fox = 8,
    StarterPack = 9,
    ClassicPack = 10,
    CoinRecruit = 11,
    CoinTalent = 12,
    CoinChallenger = 13,
    CoinLegend = 14,
    CoinMaster = 15,
    CoinContender = 16,
    TicketRefill = 17,
    TicketMax20 = 18,
    /// <summary>
    /// Stands apart from the other single coin packs, 11 to 16, so a range check on those misses
    /// it.
    /// </summary>
    CoinChampion = 19,
    SkinPack1 = 20,
    SoccerSkinPack1 = 21,
}

namespace Axleball.Game;

/// <summary>The kinds of popup in the menu scene.</summary>
public enum Popups
{
    Info = 0,
    SaleIap = 1,
    CoinReward = 2,

    /// <summary>The exit prompt. A lack of coins is <see cref="OutOfCoins"/>.</summary>
    NoCoins = 3,
    ZeroWinChance = 4,
    WinPopup = 5,
    NotifyPopup = 6,
    TextWithCoinShowerPopup = 7,
    ImageWithDescriptionPopup = 8,
    ItemUnlockedPopup = 9,
    SkipMissionPopup = 10,
    Iap = 11,
    DailyChallengeReward = 12,
    Gift = 13,
    UpdateAvailable = 14,
    LeagueOnboarding = 15,
    NoTickets = 16,
    StarLeagueOnboarding = 17,
    SuperstarLeagueOnboarding = 18,
    DirectBuy = 19,
    OutOfCoins = 20,
    FacebookGift = 21,
    PushNotification = 22,
    KingOfTheHill = 23,
    CharacterSelect = 24,
    DailySpin = 25,
    NotAbleToPurchase = 26,
}

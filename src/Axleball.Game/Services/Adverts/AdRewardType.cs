namespace Axleball.Game;

/// <summary>What an advert is watched for. <see cref="AdsHelper"/> pays coins and tickets; the rest is up to whoever asked.</summary>
public enum AdRewardType
{
    None,
    Coins,
    SkipMissionWaitTime,
    SkipMission,
    DoubleMissionRewardCoins,
    UseCowBall,
    TwoVsTwo,
    Tickets,
    SpecialRules,
    LastChance,
    Booster,
    Spin,
    Card,
}

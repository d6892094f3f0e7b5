namespace Axleball.Game;

// Rewards that a result has earned and that have not been handed over yet. They are not saved.
public sealed partial class KothChallengeManager
{
    /// <summary>Drawn once, so that the car that is shown is the car that gets the points.</summary>
    private KothReward? _upgradeReward;

    public bool AwardCoins { get; set; }

    public bool AwardTickets { get; set; }

    public bool AwardUpgradePoints { get; set; }

    public bool IsAwardWaiting => AwardCoins || AwardTickets || AwardUpgradePoints;

    public List<KothReward> WaitingRewards()
    {
        List<KothReward> rewards = [];
        if (AwardCoins)
            rewards.Add(KothReward.Coins);
        if (AwardTickets)
            rewards.Add(KothReward.Tickets);
        if (AwardUpgradePoints)
            rewards.Add(_upgradeReward ??= KothReward.DrawUpgradePoints());
        return rewards;
    }

    public void GrantWaitingRewards()
    {
        foreach (var reward in WaitingRewards())
            reward.Grant();
        AwardCoins = AwardTickets = AwardUpgradePoints = false;
        _upgradeReward = null;
    }
}

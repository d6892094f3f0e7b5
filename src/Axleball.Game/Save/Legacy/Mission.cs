/*
 * Holds the setup of a classic mission together with its progress. Reports of play come in through
 * SetConditionTypeUpTo or IncreaseConditionTypeBy, and both go to Progress, which updates the
 * matching conditions and calls Complete or Reset when one is reached. After completion the counts
 * still move, but Progress no longer completes or resets anything.
 */
using System.Collections;

namespace Axleball.Game;

/// <summary>A mission of the classic mode of earlier versions.</summary>
public sealed partial class Mission
{
    private const int CoinStep = 5;
    private const double RepeatRewardShare = 0.25;

    public bool active;
    public bool allowsHighScore;
    public int id;
    public int players;
    public GameMode gameMode;
    public string? missionName;
    public string? missionDescription;
    public string[]? missionDescriptionReplaceStrings;
    public ArrayList? carPoolP1;
    public ArrayList? carPoolP2;
    public ArrayList? alternativeCarPoolP2;
    public bool useAlternativeCarPool;
    public float customSpawnInterval;
    public bool useCustomSpawnInterval;
    public bool summonP2CarsAndHelmetsInOrder;
    public int p2PoolIndex;
    public ArrayList? helmetPoolP1;
    public ArrayList? helmetPoolP2;
    public bool useInvisibleHelmetForP1;
    public bool useInvisibleHelmetForP2;
    public int specificCarToKill;
    public int specificHelmetToKill;
    public ArrayList? levelPool;
    public EndCondition[]? endConditions;
    public Reward[]? rewards;
    public bool rewardCollected;
    public bool resetOnFail;
    public bool completed;
    public bool victoryScreenShown;
    public bool victoryPopUpShown;
    public bool useImmuneHelmetP1;
    public bool useImmuneHelmetP2;
    public string? musicFile;
    public RoundSettings? roundSettingsOverride;
    public MissionPoolType poolId;
    public string[]? collectableLayouts;
    public string? collectableObject;
    public bool collectablesSpawnInOrder;
    public Action<Mission>? instantiationAction;
    public bool epic;
    public Mission? hardcoreVersion;
    public int dayOffset;

    /// <summary>
    /// The import leaves the array null when the archive has none, so the methods here read it
    /// through this property.
    /// </summary>
    private EndCondition[] Conditions => endConditions ?? [];

    private Reward[] Rewards => rewards ?? [];

    public static Mission MissionWithAction(Action<Mission> action)
    {
        var mission = new Mission();
        action(mission);
        return mission;
    }

    /// <summary>A deep copy on which the set-up action has run.</summary>
    public Mission instantiatedMission()
    {
        var copy = ObjectExtensions.Copy(this, keepDelegates: true);
        // The action runs on the copy, leaving this mission as it was. It also stays on the copy,
        // so instantiating that copy would run it again.
        copy.instantiationAction?.Invoke(copy);
        return copy;
    }

    public Mission? instantiatedHardcoreMission() => hardcoreVersion?.instantiatedMission();

    public int CoinRewardAmount() => RewardAmount(RewardType.Coins);

    /// <summary>
    /// Pays a quarter of the coins, rounded up to a multiple of CoinStep: 50 coins give 12.5, which
    /// is 2.5 steps, raised to 3, so 15.
    /// </summary>
    public int CoinRewardAmountForCompletedMission() =>
        (int)Math.Ceiling(CoinRewardAmount() * RepeatRewardShare / CoinStep) * CoinStep;

    public int KeyRewardAmount() => RewardAmount(RewardType.Keys);

    public bool HasGiftReward() =>
        Rewards.Any(reward => reward.type is RewardType.Car or RewardType.Level or RewardType.Helmet);

    /// <summary>
    /// The count never falls: with 5 done, an amount of 3 leaves 5.
    /// </summary>
    public void SetConditionTypeUpTo(EndConditionType type, int amount) =>
        Progress(type, done => Math.Max(done, amount));

    public void IncreaseConditionTypeBy(EndConditionType type, int amount) => Progress(type, done => done + amount);

    public bool Failed() => Conditions.Any(condition => !condition.victoryCondition && condition.IsReached);

    /// <summary>
    /// Clears the counts of winning and losing conditions alike, but leaves completed and
    /// rewardCollected alone.
    /// </summary>
    public void Reset()
    {
        foreach (var condition in Conditions)
            condition.amountComplete = 0;
        useCustomSpawnInterval = false;
        useAlternativeCarPool = false;
    }

    /// <summary>Completes the mission if every winning condition is reached and no losing one is.</summary>
    public void Complete()
    {
        // A condition blocks completion if it is a winning one not yet reached or a losing one
        // that is. Without conditions nothing blocks it. The check of completed keeps the event
        // from being sent twice.
        if (completed || Conditions.Any(condition => condition.IsReached != condition.victoryCondition))
            return;
        completed = true;
        AnalyticsController.Event("Mission Completed", ["Game"], new() { ["id"] = $"{id}" });
        Debug.Log($"Mission completed: {LocalizationManager.InstanceOrNull?.GetString(missionName ?? "")}");
    }

    /// <summary>
    /// Several rewards of one type add up, and none gives 0.
    /// </summary>
    private int RewardAmount(RewardType type) =>
        Rewards.Where(reward => reward.type == type).Sum(reward => reward.value);

    /// <summary>
    /// Conditions are handled in array order, so Complete sees the later ones with their old
    /// counts, and a Reset also wipes those already updated in this pass.
    /// </summary>
    private void Progress(EndConditionType selector, Func<int, int> update)
    {
        foreach (var condition in Conditions.Where(condition => condition.Matches(selector)))
        {
            condition.amountComplete = update(condition.amountComplete);
            if (!condition.IsReached || completed)
                continue;
            if (condition.victoryCondition)
                Complete();
            else if (resetOnFail)
                Reset();
        }
    }
}

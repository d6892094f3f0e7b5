/*
 * Defines the vocabulary in which missions and daily challenges state their rewards, end
 * conditions and rule changes. Mission feeds progress into EndCondition by way of Matches and
 * reads the outcome from IsReached. The import creates Reward and EndCondition without arguments
 * and then sets their public fields by name, so the constructor defaults and the field names both
 * matter to it.
 */
namespace Axleball.Game;

public sealed partial class Mission
{
    /// <summary>
    /// The import turns a stored number into a member by its position, so reordering or inserting
    /// members would change what existing saves mean. The same holds for EndConditionType.
    /// </summary>
    public enum RewardType
    {
        Coins,
        Car,
        Level,
        Helmet,
        Keys,
        BossAchievement,
        UpgradePoints,
    }

    /// <summary>What an end condition counts. The first three only select conditions to update.</summary>
    public enum EndConditionType
    {
        AllWinConditions,
        AllLossConditions,
        AllConditions,
        WinRounds,
        LoseRounds,
        WinGames,
        LoseGames,
        CollectItems,
        KothScore,
        KillBoss,
        KillSpecificEnemy,
        SmashHelmets,
        HeadShots,
        WaterKills,
        SawbladeKills,
        FlawlessVictories,
        CompleteMissions,
        LoseItems,
        FootballGoals,
        FootballOpponentGoals,
        FootballWinMatches,
        FootballLostMatches,
        FootballFlawlessVictory,
        ProtectGoal,
        Survive,
    }

    /// <summary>
    /// XVsX is zero, so a MissionSetting made without arguments has this type and a null param.
    /// </summary>
    public enum MissionSettingType
    {
        XVsX,
        SuddenDeathImmediately,
        OneVsX,
        ScaleBalls,
        ScaleCars,
        SpecialBall,
        CertainCarForYou,
        CertainCarForEnemy,
        ScaleCarForYou,
        ScaleCarForEnemy,
        XVsY,
        Timed,
        Level,
        GoalsAreCollectItems,
        WinAfterTime,
        LoseAfterTime,
        LoseIfOpponentScores,
        Solo,
        FallingMeansLosing,
        Wrestling,
    }

    /// <summary>Something won by completing a mission.</summary>
    public sealed class Reward(RewardType type = default, int value = 0, int characterId = 0)
    {
        public RewardType type = type;

        /// <summary>An amount or an id, according to the type.</summary>
        public int value = value;
        public int characterId = characterId;
    }

    /// <summary>A count that wins or loses the mission when it reaches its target.</summary>
    public sealed class EndCondition(
        bool victoryCondition = true,
        EndConditionType type = default,
        int requiredAmount = 0
    )
    {
        public bool victoryCondition = victoryCondition;
        /// <summary>
        /// Not a constructor argument: a new condition starts at 0, and Mission moves the count on
        /// or resets it.
        /// </summary>
        public int amountComplete;
        public int amountRequired = requiredAmount;
        public EndConditionType type = type;

        /// <summary>
        /// Going past the target counts too, so 5 of 3 is reached. With a target of 0 the condition
        /// is reached from the start.
        /// </summary>
        public bool IsReached => amountComplete >= amountRequired;

        /// <summary>
        /// A winning WinRounds condition answers to WinRounds, AllConditions and AllWinConditions,
        /// but not to AllLossConditions.
        /// </summary>
        public bool Matches(EndConditionType selector) =>
            selector == type
            || selector == EndConditionType.AllConditions
            || selector == (victoryCondition ? EndConditionType.AllWinConditions : EndConditionType.AllLossConditions);
    }

    /// <summary>One change to the rules of a challenge's match.</summary>
    public sealed class MissionSetting(MissionSettingType type = default, string? param = null)
    {
        public string? param = param;
        public MissionSettingType type = type;
    }
}

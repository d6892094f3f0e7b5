/*
 * Holds the enums that callers pass to the hub's log methods to say what happened. Depending on
 * the method, a member's name becomes a parameter's value, a parameter's key or the event's name,
 * or is only compared and not sent.
 */
namespace Axleball.Game;

// The kinds of event. Member names are sent as they stand, so they must not be renamed.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// LogEventCustom maps these to a name and value of its own; only FirstMission, FirstTimeFlow,
    /// Test and Test2 go out under their member names.
    /// </summary>
    public enum SportsCustomEventType
    {
        StartMission,
        StartNormalMatchAI,
        StartNormalMatch2P,
        MissionModeRewardUpgraded,
        MissionModeNormalReward,
        MatchModeRewardUpgraded,
        MatchModeNormalReward,
        TwoVsTwoClicked,
        TwoVsTwoDismissed,
        IAPClicked,
        MissionSkipped,
        MissionResult,
        FirstMission,
        StartKoth,
        FirstTimeFlow,
        GameResult,
        KothResult,
        FirstTimeInStore,
        StartPowerSoccer1P,
        StartPowerSoccer2P,
        StartPowerSoccerTournament1P,
        Test,
        Test2,
    }

    /// <summary>
    /// LogEventFacebook compares these with Login and Logout to set flags in the save, and ignores
    /// the others.
    /// </summary>
    public enum SportsFacebookEvents
    {
        Login,
        Logout,
        RewardsGained,
        TicketsGained,
    }

    public enum MissionEvent
    {
        Started,
        Won,
        Lost,
        Restarted,
        Quit,
    }

    public enum ProductStateEnum
    {
        PurchaseStarted,
        PurchaseSuccess,
        PurchaseCanceled,
        PurchaseFail,
        PurchaseOpened,
    }

    public enum SkinAnalytics
    {
        OnClickUnlockSkinIAP,
        OnClickUnlockSkinPrizeMachine,
        OnClickUnlockSkinUpgrade,
    }

    public enum PrizeMachineAnalytics
    {
        OnClickPrizeMachine,
        OnPrizeWon,
    }

    public enum AdAnalytics
    {
        AdStarted,
        AdWatched,
        AdSkipped,
        AdUnavailable,
        AdOffered,
        AdDismissed,
    }

    /// <summary>
    /// Used as a parameter's key, with the round number added for all but TournamentWon.
    /// </summary>
    public enum TournamentAnalytics
    {
        WinRound,
        LostRound,
        StartedRound,
        TournamentWon,
    }

    public enum TournamentPrizeAnalytics
    {
        PrizeClaimed,
    }
}

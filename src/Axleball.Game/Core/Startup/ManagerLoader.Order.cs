/*
 * Holds the two sequences that ManagerLoader's start-up runs: the managers first, then the menus
 * of each loaded scene. RunStartSequence waits for StartManagers to end, and only then subscribes
 * InitializeMenus to scene loads, so menu set-up can count on the managers having had their turn.
 * Every Step runs one start-up as a routine of its own, waits for it and records its time under
 * the given label.
 */
namespace Axleball.Game;

// What starts, in which order. Each may rely on all that come before it.
public sealed partial class ManagerLoader
{
    /// <summary>
    /// Each Instance is looked up when its line is reached, outside the routine that Step starts. A
    /// manager missing from the stage therefore throws here and ends the sequence, while an error
    /// inside a running start-up stops only that manager.
    /// </summary>
    private IEnumerator<Wait> StartManagers()
    {
        yield return Step("TimeManager", TimeManager.Instance.Init());
        yield return Step("SportsEventManger", SportsEventManager.Instance.Init());
        yield return Step("HVDatabase", HVDatabase.Instance.Init());
        yield return Step("DialogManager", DialogManager.Instance.Init());
        yield return Step("GameManager", GameManager.Instance.Init());
        yield return Step("SkinManager", SkinManager.Instance.Init());
        yield return Step("LocalizationManager", LocalizationManager.Instance.Init());
        yield return Step("AnalyticsManager", AnalyticsManager.Instance.Init());

        yield return Step("NewBobbleheadManager", NewBobbleheadManager.Instance.Init());

        yield return Step("AudioManager", AudioManager.Instance.Init());

        yield return Step("ContentObserver", ContentObserver.Instance.Init());
        yield return Step("NewIAPSetup", IAPManager.Instance.Init());
        // Holds the sequence until the store reports success or failure, but for about two seconds
        // at most. Later steps can thus run with the store still undecided.
        yield return Step("IAPManager.Init", WaitForStore());
        yield return Step("SpecialOfferManager", SpecialOfferManager.Instance.Init());
        yield return Step("ContentProvider", ContentProvider.Instance.Init());

        // Without a leaderboard manager among the children, Step receives null, starts nothing and
        // still records a time.
        yield return Step("SportsLeaderboardManager", Node.FindInChildren<SportsLeaderboardManager>()?.Init());
        yield return Step("AdsHelper", AdsHelper.Instance.Initialize());

        yield return Step("MessageManager", MessageManager.Instance.Init());

        yield return Step("TournamentPrizeManager", TournamentPrizeManager.Instance.Init());
        yield return Step("TournamentRankManager", TournamentRankManager.Instance.Init());

        yield return Step("ResourceManager", ResourceManager.Instance.Init());

        yield return Step("RecordingManager", RecordingManager.Instance.Init());

        yield return Step("StatisticsManager", StatisticsManager.Instance.Init());

        yield return Step("InputManager", InputManager.Instance.Init());

        yield return Step("TutorialManager", TutorialManager.Instance.Init());

        yield return Step("HalvionRemoteSettingsManager", HalvionRemoteSettingsManager.Instance.Init());

        yield return Step("TournamentSeasonManager", TournamentSeasonManager.Instance.Init());

        yield return Step("AnalyticsManagerV2", AnalyticsManagerV2.Instance.Init());
        yield return Step("ThemeManager", ThemeManager.Instance.Init());
        yield return Step("BoosterManager", BoosterManager.Instance.Init());
        yield return Step("SceneController", SceneController.Instance.Init());
        yield return Step("OfferManager", OfferManager.Instance.Init());

        // A plain call, not a Step: it is neither timed nor shielded, and it completes before the
        // adverts start.
        ABTestManager.Instance.SetABTest();
        yield return Step("AdsManager", AdsManager.Instance.Init());
    }

    /// <summary>Runs after every scene load, additive ones too, so each of these must bear running twice.</summary>
    private IEnumerator<Wait> InitializeMenus()
    {
        if (Stage.Find<MenuHandler>() is { } handler)
            yield return StartRoutine(handler.Init());
        if (Stage.Find<NavigationBarScript>() is { } bar)
            yield return StartRoutine(bar.Init());

        // Inactive counters are included so that those on hidden panels are set up before they are
        // shown.
        foreach (var counter in Stage.FindAll<CountUpdater>(includeInactive: true))
            yield return StartRoutine(counter.Init());

        if (Stage.Find<NewBobbleheadUIScript>() is { } bubble)
            yield return StartRoutine(bubble.Init());
    }
}

namespace Axleball.Game;

/// <summary>
/// Puts a new player into a group of the onboarding experiment, for good. The two earlier experiments are kept, to be
/// run in its place.
/// </summary>
public sealed class ABTestManager : SingletonBase<ABTestManager>
{
    private const string GroupKey = "ABTestGroup";
    private const string NoGroup = "unknown";
    private const string PowerSoccerGroup = "a";
    private const string SecondGroup = "b";
    private const string Control = "control";
    private const string NewOnboarding = "show_new_ftue";
    private const string InterstitialsAfterOnboarding = "interstitials_after_FTUE";

    public void SetABTest() => FTUEExperiment201906();

    /// <summary>Group "a" starts in power soccer and plays nothing else.</summary>
    public static void FTUEExperiment201906()
    {
        var game = GameManager.Instance;
        if (game.FirstRun)
        {
            var group = RemoteGroup();
            var startsInPowerSoccer = group == PowerSoccerGroup;
            game.SetFlag(NewOnboarding, startsInPowerSoccer);
            game.SetFlag(InterstitialsAfterOnboarding, true);
            if (startsInPowerSoccer)
                StartInPowerSoccer(game, only: true);
            Assign(game, "201906_Onboarding", startsInPowerSoccer ? PowerSoccerGroup : Control, group);
        }
        game.TestGroup = game.GetFlag(DatabaseVariables.VariableFlag.PowerSoccerOnly) ? TestGroup.A : TestGroup.C;
    }

    /// <summary>Group "a" starts in power soccer only; both "a" and "b" see interstitials after the onboarding.</summary>
    public static void FTUEExperiment201903()
    {
        var game = GameManager.Instance;
        if (!game.FirstRun)
            return;
        var group = RemoteGroup();
        var variant = group is PowerSoccerGroup or SecondGroup ? group : Control;
        if (variant == PowerSoccerGroup)
        {
            game.SetFlag(NewOnboarding, true);
            StartInPowerSoccer(game, only: true);
        }
        else
        {
            game.SetFlag(NewOnboarding, false);
        }
        if (variant != Control)
            game.SetFlag(InterstitialsAfterOnboarding, true);
        Assign(game, "201903_InterstitalAfterFTUE", variant, group);
        game.TestGroup =
            game.GetFlag(NewOnboarding) ? TestGroup.A
            : game.GetFlag(InterstitialsAfterOnboarding) ? TestGroup.B
            : TestGroup.C;
    }

    /// <summary>Group "a" starts in power soccer, with the other sports still open; "b" is the control.</summary>
    public static void FTUEExperiment201902()
    {
        var game = GameManager.Instance;
        if (!game.FirstRun)
            return;
        var group = RemoteGroup();
        var startsInPowerSoccer = group == PowerSoccerGroup;
        game.SetFlag(NewOnboarding, startsInPowerSoccer);
        if (startsInPowerSoccer)
            StartInPowerSoccer(game, only: false);
        Assign(game, "201902_FTUE", startsInPowerSoccer ? PowerSoccerGroup : Control, group);
        game.TestGroup = game.GetFlag(NewOnboarding) ? TestGroup.A : TestGroup.B;
    }

    private static string RemoteGroup() => HalvionRemoteSettingsManager.Instance.GetString(GroupKey, NoGroup);

    private static void StartInPowerSoccer(GameManager game, bool only)
    {
        game.SkipOldOnboarding();
        if (only)
            game.SetFlag(DatabaseVariables.VariableFlag.PowerSoccerOnly, true);
        ManagerLoader.Instance.SetInitialMenu("PracticeMenuBase");
        game.PlayerData.tickets = game.PlayerData.MaxTickets;
    }

    /// <summary>Keeps the group, and reports it: a remote group that was read counts as online, control or not.</summary>
    private static void Assign(GameManager game, string experiment, string variant, string group)
    {
        game.SetString(GroupKey, variant);
        AnalyticsManagerV2.Instance.SetABTestGroup(experiment, variant, wasOnline: group != NoGroup);
    }
}

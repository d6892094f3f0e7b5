namespace Axleball.Game;

/// <summary>Puts a new player into a group of the onboarding experiment, for good.</summary>
public sealed class ABTestManager : SingletonBase<ABTestManager>
{
    private const string GroupKey = "ABTestGroup";
    private const string NoGroup = "unknown";
    private const string PowerSoccerGroup = "a";

    public void SetABTest() => FTUEExperiment201906();

    private static void FTUEExperiment201906()
    {
        var game = GameManager.Instance;
        if (game.FirstRun)
            AssignGroup(game, HalvionRemoteSettingsManager.Instance.GetString(GroupKey, NoGroup));
        game.TestGroup = game.GetFlag(DatabaseVariables.VariableFlag.PowerSoccerOnly) ? TestGroup.A : TestGroup.C;
    }

    private static void AssignGroup(GameManager game, string group)
    {
        var startsInPowerSoccer = group == PowerSoccerGroup;
        game.SetFlag("show_new_ftue", startsInPowerSoccer);
        game.SetFlag("interstitials_after_FTUE", true);
        if (startsInPowerSoccer)
        {
            game.SkipOldOnboarding();
            game.SetFlag(DatabaseVariables.VariableFlag.PowerSoccerOnly, true);
            ManagerLoader.Instance.SetInitialMenu("PracticeMenuBase");
            game.PlayerData.tickets = game.PlayerData.MaxTickets;
        }

        var variant = startsInPowerSoccer ? PowerSoccerGroup : "control";
        game.SetString(GroupKey, variant);
        AnalyticsManagerV2.Instance.SetABTestGroup("201906_Onboarding", variant, wasOnline: group != NoGroup);
    }
}

/*
 * Changes progress, coins, upgrades, AI level and match length for testing, or switches the
 * testing menu. The public commands hand their work to Dev, which passes it through
 * DevelopmentGate.Guard and runs the result at once. The work is a SaveJumps method, a few lines
 * on the game's state, or both. Some commands call SaveGame or reload the menu scene and others do
 * neither here, so look at the command before counting on its change being kept or shown.
 */
namespace Axleball.Game;

// The older testing commands, for buttons that a development build may put on this screen. Each runs only in a
// development build. They share the jumps of the testing menu, with the differences that this screen always had.
public sealed partial class MainMenu
{
    /// <summary>
    /// SaveAfter builds one action out of jump and save, so the gate covers both.
    /// </summary>
    public void OpenAllCarsLevelsHelmets() => Dev(SaveAfter(SaveJumps.OpenAllCarsAndArenas));

    public void OpenBasicCarsLevelsHelmets() =>
        Dev(() =>
        {
            SaveJumps.OpenBasicCarsAndArenas();
            Game.SaveGame();
            SceneController.Instance.LoadScene(SceneNames.Menu);
        });

    public void ReloadScene() =>
        Dev(() =>
        {
            SceneController.Instance.LoadScene(SceneNames.Menu);
            SaveJumps.LogPhase();
        });

    public void AddCoins() =>
        Dev(() =>
        {
            SaveJumps.AddCoins();
            Game.AddCoins(SaveJumps.AddedCoins);
        });

    /// <summary>The guided run's first step starts over the menus; its start time stays.</summary>
    public void IncreaseOnBoarding() =>
        Dev(() =>
        {
            // From phase 0 this gives 1 and reloads the menu; from 1 it gives 2 and only logs and
            // saves.
            Game.PlayerData.gamePhase++;
            SaveJumps.LogPhase();
            if (Game.PlayerData.gamePhase == 1)
                SceneController.Instance.LoadScene(SceneNames.Menu);
            Game.SaveGame();
        });

    public void ResetOnBoarding() =>
        Dev(() =>
        {
            Game.PlayerData.gamePhase = 0;
            SaveJumps.LogPhase();
            // This must be cleared with the phase: WillEnterMenu moves phase 1 straight on to 2
            // while the flag is set, which would skip a step of the new run.
            Game.PlayerData.LadderOnboardingShown = false;
            Game.PlayerData.CompletedTutorials = [];
            Game.SaveGame();
        });

    public void HideDebugMenu() => Dev(() => Handler.TestingMenu?.Active = false);

    /// <summary>
    /// Flips the container inside the testing menu, not the menu's own node, which HideDebugMenu
    /// turns off. Without a testing menu both do nothing.
    /// </summary>
    public void ToggleDebugMenu() =>
        Dev(() =>
        {
            if (Handler.TestingMenu?.Find<TestingMenuButtons>() is { } buttons)
                buttons.AllContainer.Active = !buttons.AllContainer.Active;
        });

    /// <summary>
    /// Adds one per click with no upper limit and no save here.
    /// </summary>
    public void IncreaseAI() => Dev(() => Game.PlayerData.AIDifficulty++);

    public void ResetAI() => Dev(() => Game.PlayerData.AIDifficulty = 0);

    /// <summary>The daily challenges, not the trees' missions, start over.</summary>
    public void ResetMissions() =>
        Dev(() =>
        {
            // The count and both records of earlier challenges are cleared together, so that they
            // keep agreeing.
            Game.PlayerData.statistics.dailySportsChallengesCompleted = 0;
            Game.PlayerData.previousDailyChallenges.Clear();
            Game.PlayerData.previousDailyChallengesWithId.Clear();
        });

    public void AddMaxUpgradePoints() => Dev(SaveJumps.AddUpgradePoints);

    public void RemoveAllNonUsedUpgradePoints() => Dev(SaveJumps.RemoveUpgradePoints);

    public void DecreaseCoins() => Dev(SaveJumps.DecreaseCoins);

    public void ChangeLanguage() =>
        Dev(() =>
        {
            // The language is loaded before the menu scene, so the reloaded screens find the new
            // texts.
            Texts.LoadLanguage($"{Texts.GetNextLanguage()}");
            SceneController.Instance.LoadScene(SceneNames.Menu);
        });

    public void IncreaseOverride() => Dev(() => Game.overrideMatchLength++);

    public void ResetOverride() => Dev(() => Game.overrideMatchLength = 0);

    public void GetNextMission(string challengeId) => Dev(() => SaveJumps.GetNextMission(challengeId));

    /// <summary>
    /// Goes through the overload, and so through the gate, with "-1" in place of a challenge's id.
    /// </summary>
    public void GetNextMission() => GetNextMission("-1");

    public void ResetAdSkip() => Dev(SaveJumps.ResetAdSkip);

    public void UpgradeAllCharactersToMax() => Dev(SaveJumps.MaxUpgradeToAllCharacters);

    public void AddTenUpgradePointsToAll() => Dev(() => SaveJumps.ChangeAllLevels(SaveJumps.LevelStep));

    /// <summary>
    /// Uses the same step as the command above with its sign turned, so one click of each asks for
    /// opposite changes.
    /// </summary>
    public void DecreaseTenUpgradePointsToAll() => Dev(() => SaveJumps.ChangeAllLevels(-SaveJumps.LevelStep));

    public void ResetAllCharactersToMin() => Dev(SaveJumps.ResetAllUpgradesToMin);

    /// <summary>
    /// Guard returns an action, and the last pair of brackets calls it; without them the command
    /// would not run.
    /// </summary>
    private static void Dev(Action command) => DevelopmentGate.Guard(command)();

    /// <summary>
    /// Nothing runs until the returned action is called. The save comes last to include what the
    /// jump changed, and is not reached if the jump throws.
    /// </summary>
    private static Action SaveAfter(Action jump) =>
        () =>
        {
            jump();
            GameManager.Instance.SaveGame();
        };
}

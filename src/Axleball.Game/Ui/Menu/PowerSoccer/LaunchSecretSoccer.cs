namespace Axleball.Game;

/// <summary>Makes the button beside it start a match of power soccer, for a player who can pay.</summary>
public sealed class LaunchSecretSoccer : ButtonAction
{
    public const int LongestStreak = 10;

    private const int OnePlayerDifficulty = 2000;
    private const int TwoPlayerDifficulty = 800;
    private const int AnyOwnedSoccerArena = -2;

    public enum SecretSoccerMode
    {
        OnePlayer,
        TwoPlayer,
    }

    public SecretSoccerMode Mode { get; init; }

    /// <summary>The entry price in coins. A match that is left early does not give it back.</summary>
    public int cost { get; init; }

    private static GameManager Game => GameManager.Instance;

    /// <summary>Sets the next match up. The options that it switches stay so for other modes too.</summary>
    public static void SetUpMatch(SecretSoccerMode mode)
    {
        var match = Game.matchSettings;
        var isAlone = mode == SecretSoccerMode.OnePlayer;
        Game.selectedGameMode = match.gameMode = GameMode.SecretSoccer;
        Game.activeScene = Scenes.Main;
        match.p1Car = match.p2Car = (int)CarID.formula;
        match.ballScale = 1;
        (match.p1AIOn, match.p2AIOn) = (false, isAlone);
        match.level = isAlone ? (int)LevelID.soccerfield : AnyOwnedSoccerArena;
        Game.PlayerData.AIDifficultyTournament = isAlone ? OnePlayerDifficulty : TwoPlayerDifficulty;

        Switch(SettingKeys.RandomObjectsEnabled, SettingKeys.Off);
        Switch(SettingKeys.ContinousMatchesEnabled, SettingKeys.On);
        Switch(SettingKeys.SpecialBallsEnabled, SettingKeys.Off);
    }

    public void OnSecretSoccerButtonOnClick()
    {
        var player = Game.PlayerData;
        if (player.coins < cost)
            return;
        player.coins -= cost;
        SetUpMatch(Mode);
        CountMatchPlayed(player);
        Game.SaveGame();
        AnalyticsManager.Instance.LogEventCustom(
            Game.matchSettings.p2AIOn
                ? AnalyticsManager.SportsCustomEventType.StartPowerSoccer1P
                : AnalyticsManager.SportsCustomEventType.StartPowerSoccer2P,
            new() { ["level"] = "Random" }
        );
        SceneController.Instance.LoadScene(SceneNames.Game);
    }

    protected override void OnButtonOnClick() => OnSecretSoccerButtonOnClick();

    /// <summary>Lights one more of the power soccer screen's "Played" slots, up to the last.</summary>
    internal static void CountMatchPlayed(PlayerDataObject player) =>
        player.powerSoccerStreak = Math.Clamp(player.powerSoccerStreak + 1, 0, LongestStreak);

    /// <summary>An option that was never set stays unset.</summary>
    internal static void Switch(string option, int state)
    {
        if (Math.Sign(Prefs.GetInt(option)) == -state)
            Prefs.SetInt(option, state);
    }
}

namespace Axleball.Game;

/// <summary>
/// Starts a free tournament match on a random power-soccer arena, against no particular opponent. Its result still
/// counts in the bracket on the next visit.
/// </summary>
public sealed class LaunchTournamentMatchButton : ButtonAction
{
    private static readonly LevelID[] Arenas =
    [
        LevelID.soccerfield,
        LevelID.gap,
        LevelID.playfield,
        LevelID.pinball,
        LevelID.bumperfields,
        LevelID.goggles,
        LevelID.tunnel,
        LevelID.infinity,
        LevelID.platform,
    ];

    public required TournamentController TournamentController { get; init; }

    protected override void OnButtonOnClick()
    {
        var game = GameManager.Instance;
        var match = game.matchSettings;
        game.selectedGameMode = match.gameMode = GameMode.Tournament;
        match.p1Car = match.p2Car = (int)CarID.formula;
        match.ballScale = 1;
        (match.p1AIOn, match.p2AIOn) = (false, true);
        match.level = (int)Rng.Pick(Arenas);
        // Its result is the player's match of the bracket, so it is against that match's opponent.
        match.bracketOpponentName = TournamentController.CurrentOpponent()?.PlayerName ?? "";
        LaunchSecretSoccer.Switch(SettingKeys.RandomObjectsEnabled, SettingKeys.Off);
        LaunchSecretSoccer.Switch(SettingKeys.ContinousMatchesEnabled, SettingKeys.On);
        LaunchSecretSoccer.Switch(SettingKeys.SpecialBallsEnabled, SettingKeys.Off);
        var player = game.PlayerData;
        LaunchSecretSoccer.CountMatchPlayed(player);
        game.SaveGame();
        AnalyticsManager.Instance.LogEventCustom(
            match.p2AIOn
                ? AnalyticsManager.SportsCustomEventType.StartPowerSoccer1P
                : AnalyticsManager.SportsCustomEventType.StartPowerSoccer2P,
            new() { ["level"] = "Random" }
        );
        TournamentController.SaveTournament();
        SceneController.Instance.LoadScene(SceneNames.Game);
    }
}

namespace Axleball.Lab;

/// <summary>What the menus would set for a match. The default is the player against the computer on the plain pitch.</summary>
public sealed record MatchSetup
{
    public int Arena { get; init; } = (int)LevelID.soccerfield;

    public (int Blue, int Red) Cars { get; init; } = ((int)CarID.formula, (int)CarID.formula);

    public (DriverKind Blue, DriverKind Red) Drivers { get; init; } = (DriverKind.Idle, DriverKind.Ai);

    public GameMode Mode { get; init; } = GameMode.Football;

    public string Scene { get; init; } = SceneNames.Game;

    /// <summary>At 15 the computer's car equals the player's.</summary>
    public int Difficulty { get; init; } = 15;

    /// <summary>Runs last before the scene is loaded: the place to load a mission or to change a setting.</summary>
    public Action<GameManager>? Prepare { get; init; }

    internal void Apply(GameManager game)
    {
        var match = game.matchSettings;
        if (Mode == GameMode.SecretSoccer)
            LaunchSecretSoccer.SetUpMatch(LaunchSecretSoccer.SecretSoccerMode.OnePlayer);
        game.selectedGameMode = match.gameMode = Mode;
        game.activeScene = Scenes.Main;
        game.PlayerData.AIDifficulty = Difficulty;
        match.level = Arena;
        (match.p1Car, match.p2Car) = Cars;
        (match.p1AIOn, match.p2AIOn) = (Drivers.Blue == DriverKind.Ai, Drivers.Red == DriverKind.Ai);
        match.ballScale = match.p1Scale = match.p2Scale = 1;
        match.timer = 0;
        Prepare?.Invoke(game);
    }
}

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

    /// <summary>The id of the daily challenge, which is made today's. See <see cref="ForChallenge"/>.</summary>
    public int? Challenge { get; private init; }

    /// <summary>Runs last before the scene is loaded: the place to load a mission or to change a setting.</summary>
    public Action<GameManager>? Prepare { get; init; }

    /// <summary>A match on the arena whose cars both stand where they start, for a test or a survey that moves them itself.</summary>
    public static MatchSetup Idle(LevelID arena = LevelID.soccerfield) =>
        new() { Arena = (int)arena, Drivers = (DriverKind.Idle, DriverKind.Idle) };

    public static IReadOnlyList<DailyKothChallenge> Challenges()
    {
        var manager = new KothChallengeManager();
        manager.CreateKothChallenges();
        return manager.kothChallenges;
    }

    /// <summary>A daily challenge on its usual arena. Any opponent's car is drawn by chance.</summary>
    public static MatchSetup ForChallenge(int id) =>
        new()
        {
            Challenge = id,
            Mode = GameMode.FootballKoth,
            Arena = Challenges()[id].level[0],
            Cars = ((int)CarID.formula, 0),
        };

    /// <summary>What is played on that arena: the challenge that it was made for, or else a plain match.</summary>
    public static MatchSetup ForArena(LevelID arena)
    {
        var owner = Challenges().FirstOrDefault(it => it.level[0] == (int)arena || it.HalloweenArena == arena);
        var setup = owner is null || arena < LevelID.collect_challenge ? new MatchSetup() : ForChallenge(owner.id);
        return setup with { Arena = (int)arena };
    }

    internal void Apply(GameManager game)
    {
        var match = game.matchSettings;
        if (Mode == GameMode.SecretSoccer)
            LaunchSecretSoccer.SetUpMatch(LaunchSecretSoccer.SecretSoccerMode.OnePlayer);
        if (Challenge is { } challenge)
            MakeToday(challenge, game);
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

    private static void MakeToday(int challenge, GameManager game)
    {
        // The manager reads the calendar when it is first asked for, which must not undo this.
        var manager = game.kothChallengeManager;
        game.PlayerData.currentKoth = challenge;
        manager.SetupKothParameters();
    }
}

using static Axleball.Game.SportsTournamentEvents;

namespace Axleball.Game;

/// <summary>
/// The bracket tournament of the bracket screen: the player and 31 computer drivers over five knock-out rounds. It keeps
/// the bracket in the save, starts the player's next match, and on the screen's next visit reads the result that the
/// match left, pays its points and moves the bracket on. A lost match and a won final both start a new bracket.
/// </summary>
public sealed class TournamentController : Component
{
    public const string HumanName = "Player";
    public const string FallbackSkin = "Red";
    private const int HumanIcon = 0;
    private const int HumanColors = 0;
    private const int CpuColors = 1;
    private const int FirstRatingRound = 4;

    private static readonly string[] CpuNames =
    [
        "Dusty Bot",
        "Sprocket Bot",
        "Mabel Bot",
        "Turbo Bot",
        "Pip Bot",
        "Gus Bot",
        "Nova Bot",
        "Rusty Bot",
        "Ziggy Bot",
        "Olive Bot",
        "Bruno Bot",
        "Kit Bot",
        "Hattie Bot",
        "Blip Bot",
        "Moss Bot",
        "Wren Bot",
    ];

    /// <summary>The computer drivers' portraits, and the skin set that a driver with each wears in its match.</summary>
    public required IReadOnlyList<PlayerIconEntry> PlayerIconEntries { get; init; }

    /// <summary>The first is the player's portrait.</summary>
    public IReadOnlyList<Sprite> PlayerIcons { get; init; } = [];

    public Sprite? BackgroundIcon { get; init; }

    public Sprite? Border { get; init; }

    /// <summary>Set 0 is the player's lines, set 1 the computer drivers'.</summary>
    public IReadOnlyList<TournamentPlayerColors> TournamentPlayerColorsSets { get; init; } = [];

    /// <summary>The lines' material before they are coloured.</summary>
    public Material BracketMaterial { get; init; } = Material.Default;

    /// <summary>The marker of a match still to be played.</summary>
    public Sprite? ActiveMatchIcon { get; init; }

    /// <summary>The marker of a match decided, or still waiting for a participant.</summary>
    public Sprite? InactiveMatchIcon { get; init; }

    public Sprite? TrophyGraphic { get; init; }

    /// <summary>The camera that films the board. Without one the bracket is kept but not drawn.</summary>
    public Camera? BracketCamera { get; init; }

    public TournamentCamera? TournamentCamera { get; init; }

    /// <summary>
    /// The board's own little world, which holds the bracket camera. Authored under this controller, it moves to the
    /// top of the scene when the controller first wakes, apart from the screens, so that only that camera films it;
    /// it sleeps and goes with the controller.
    /// </summary>
    public Node? World { get; init; }

    /// <summary>What glows under the player's portrait, and what sparkles there.</summary>
    public Template? IconParticleGlowTemplate { get; init; }

    public Template? IconParticleEffectTemplate { get; init; }

    /// <summary>After the board is built, the instance of the glow; the menu sizes it to the screen.</summary>
    public Node? IconParticleEffect { get; private set; }

    /// <summary>After the board is built, the instance of the sparkles.</summary>
    public Node? IconParticleGlow { get; private set; }

    private TournamentBracket? _bracket;

    private readonly List<TournamentMatch> _matches = [];
    private readonly Dictionary<int, TournamentMatch> _matchesDict = [];
    private readonly Dictionary<int, TournamentPlayer> _playersDict = [];
    private int _humanPlayers = 1;
    private int _currentRound = 1;
    private bool _isInitialized;

    public int RoundNumber => _currentRound;

    public IReadOnlyList<TournamentMatch> Matches => _matches;

    /// <summary>The booster's multiplier while the points booster runs, else 1.</summary>
    public static float PointBoosterBonusMultiplier =>
        BoosterManager.Instance.IsBoosterActive(Boosters.Points)
            ? HVDatabase.Instance.AdData.PointBoosterMultiplier
            : 1;

    private static GameManager Game => GameManager.Instance;

    private static PlayerDataObject Save => Game.PlayerData;

    public TournamentPlayer? GetTournamentPlayer(int id) => _playersDict.GetValueOrDefault(id);

    public TournamentMatch? GetMatch(int id) => _matchesDict.GetValueOrDefault(id);

    public List<TournamentMatch> GetMatchesForTheRound(int round) => [.. _matches.Where(match => match.Round == round)];

    /// <summary>Settles the saved state once per visit of the screen, then sets the next opponent's difficulty.</summary>
    public void ShowTournament()
    {
        SportsEventManager.AddSportsEvent(SportsEvents.HoldCounters);
        if (_isInitialized)
            SportsEventManager.AddSportsEvent(SportsEvents.ResumeCounters);
        else
        {
            Settle();
            Game.SaveGame();
            _isInitialized = true;
        }
        TournamentCamera?.AnimateTournamentCameraIN();
        Save.AIDifficultyTournament = TournamentPoints.Difficulty(
            _currentRound,
            TournamentRankManager.Instance.GetSeasonTrophies()
        );
        if (_currentRound >= FirstRatingRound && Game.GetInt(DatabaseVariables.VariableInt.RatingPrompted) == 0)
        {
            Game.SetInt(DatabaseVariables.VariableInt.RatingPrompted, 1);
            DialogManager.Instance.GetDialog<RatingDialog>()?.Show();
        }
    }

    /// <summary>Widens the board's lens as the screen leaves.</summary>
    public void HideTournament() => TournamentCamera?.AnimateTournamentCameraOUT();

    /// <summary>Sets up and loads the player's next match. The caller has taken the entry energy.</summary>
    public void StartRound()
    {
        var match = Game.matchSettings;
        Game.selectedGameMode = match.gameMode = GameMode.Tournament;
        match.p1Car = match.p2Car = (int)CarID.formula;
        match.ballScale = 1;
        (match.p1AIOn, match.p2AIOn) = (false, true);
        match.aiSkinBody = match.aiSkinHelmet = match.aiSkinTyre = $"{GetAISkin()}{CarID.formula}Skin";
        // The match names the driver whom the board shows, not the streak's opponent.
        match.bracketOpponentName = CurrentOpponent()?.PlayerName ?? "";
        match.level = (int)ArenaOf(_currentRound);
        LaunchSecretSoccer.Switch(SettingKeys.RandomObjectsEnabled, SettingKeys.Off);
        LaunchSecretSoccer.Switch(SettingKeys.ContinousMatchesEnabled, SettingKeys.On);
        LaunchSecretSoccer.Switch(SettingKeys.SpecialBallsEnabled, SettingKeys.Off);
        AnalyticsManager.Instance.LogEventCustom(
            AnalyticsManager.SportsCustomEventType.StartPowerSoccerTournament1P,
            new() { ["level"] = "Random" }
        );
        // A match left before its end counts as lost.
        Save.pendingTournamentMatchResult = (int)TournamentMatchResult.P2Won;
        // A bracket match is a match of power soccer too, and power soccer's screen counts those played.
        LaunchSecretSoccer.CountMatchPlayed(Save);
        SaveTournament();
        SceneController.Instance.LoadScene(SceneNames.Game);
    }

    public void SaveTournament()
    {
        Save.tournamentRound = _currentRound;
        Save.tournamentMatchData = GetTournamentMatchData();
        Save.tournamentPlayerData = GetTournamentPlayerData();
        Game.SaveGame();
    }

    public TournamentMatchData[] GetTournamentMatchData() => [.. _matches.Select(match => match.ToData())];

    public TournamentPlayerData[] GetTournamentPlayerData() =>
        [.. _playersDict.Values.Select(player => player.ToData())];

    public Sprite? GetBorder() => Border;

    public Sprite? GetBackgroundIcon() => BackgroundIcon;

    /// <summary>The player's portrait, or a computer driver's by its id; none for an id out of the list.</summary>
    public Sprite? GetPlayerIcon(TournamentPlayerType type, int iconId) =>
        type == TournamentPlayerType.Human ? PlayerIcons.ElementAtOrDefault(0)
        : iconId >= 0 && iconId < PlayerIconEntries.Count ? PlayerIconEntries[iconId].PlayerIcon
        : null;

    public TournamentPlayerColors GetTournamentPlayerColorSet(int colorSetId) =>
        colorSetId >= 0 && colorSetId < TournamentPlayerColorsSets.Count
            ? TournamentPlayerColorsSets[colorSetId]
            : new(BracketMaterial, BracketMaterial);

    /// <summary>Builds the board of the bracket, once for each visit of the screen.</summary>
    public void CreateTournamentBrackets()
    {
        if (_bracket is not null || World is null || BracketCamera is null)
            return;
        if (ActiveMatchIcon is null || InactiveMatchIcon is null)
            return;
        _bracket = World
            .AddChild(new Node("bracket").OnLayer(Layers.Tournament))
            .Add(new TournamentBracket { Controller = this });
        _bracket.SetPlayerEffects(IconParticleGlowTemplate, IconParticleEffectTemplate);
        _bracket.InitBracket(
            GetMatchesForTheRound(1),
            BracketMaterial,
            ActiveMatchIcon,
            InactiveMatchIcon,
            BracketCamera,
            TrophyGraphic
        );
        // The menu sizes the glow by this name, as it always has.
        (IconParticleEffect, IconParticleGlow) = (_bracket.particleEffect1, _bracket.particleEffect2);
    }

    /// <summary>Every line redraws itself in its participants' colours.</summary>
    public void UpdateVisuals()
    {
        foreach (var path in Paths())
            path.UpdateVisuals();
    }

    /// <summary>Dims the portraits and lines of everyone who has lost a match.</summary>
    public void DimLosingPlayers()
    {
        if (_bracket is null)
            return;
        HashSet<int> eliminated = [];
        foreach (var match in _matches)
            if (match.GetLoser() >= 0)
                eliminated.Add(match.GetLoser());
        foreach (var icon in _bracket.Node.FindAllInChildren<TournamentPlayerIcon>(includeInactive: true))
            if (eliminated.Contains(icon.TournamentPlayerID))
                icon.DimIcon();
        foreach (var path in Paths())
            path.DimPath(eliminated);
    }

    public void PrintMatchesToConsole()
    {
        foreach (var match in _matches)
            Debug.Log(match.ToString(), this);
    }

    public void PrintMatchesToConsole(int round)
    {
        foreach (var match in GetMatchesForTheRound(round))
            Debug.Log(match.ToString(), this);
        Debug.Log("");
    }

    protected override void OnEnable()
    {
        if (World is null)
            return;
        if (World.Parent is not null)
        {
            // Asleep while it moves, so that it wakes whole at the top, whatever this wake-up has still to reach.
            World.Active = false;
            World.SetParent(null, keepWorldPose: false);
        }
        World.Active = true;
    }

    protected override void OnDisable()
    {
        if (World.Exists())
            World.Active = false;
    }

    protected override void OnDestroy() => World?.Destroy();

    private List<BracketPath> Paths() => _bracket?.Node.FindAllInChildren<BracketPath>(includeInactive: true) ?? [];

    /// <summary>The skin of the portrait of the player's current opponent.</summary>
    public string GetAISkin() =>
        CurrentOpponent() is { PlayerIconID: >= 0 } opponent && opponent.PlayerIconID < PlayerIconEntries.Count
            ? PlayerIconEntries[opponent.PlayerIconID].SkinID
            : FallbackSkin;

    /// <summary>The other participant of the player's match still to be played, if any.</summary>
    public TournamentPlayer? CurrentOpponent()
    {
        if (
            _playersDict.Values.FirstOrDefault(player => player.PlayerType == TournamentPlayerType.Human)
            is not { } human
        )
            return null;
        var id = human.TournamentPlayerID;
        // Later rounds have lower ids, so the first open match is the current one.
        var match = _matches.FirstOrDefault(match =>
            (match.HomePlayer == id || match.AwayPlayer == id) && match.Winner == TournamentMatch.None
        );
        if (match is null)
            return null;
        var home = GetTournamentPlayer(match.HomePlayer);
        return home is { PlayerType: not TournamentPlayerType.Human } ? home : GetTournamentPlayer(match.AwayPlayer);
    }

    public static LevelID ArenaOf(int round) =>
        round switch
        {
            2 => LevelID.gap,
            3 => LevelID.playfield,
            4 => LevelID.bumperfields,
            5 => LevelID.tournamentfinal,
            _ => LevelID.soccerfield,
        };

    private void Settle()
    {
        _currentRound = Save.tournamentRound;
        if (Save.tournamentRound < 1 || Save.tournamentMatchData.Length < 2 || Save.tournamentPlayerData.Length < 2)
        {
            CreateNewTournament();
            UpdateVisuals();
            SportsEventManager.AddSportsEvent(SportsEvents.ResumeCounters);
            return;
        }
        LoadTournamentData(Save.tournamentRound, Save.tournamentMatchData, Save.tournamentPlayerData);
        var result = (TournamentMatchResult)Save.pendingTournamentMatchResult;
        if (!Enum.IsDefined(result))
        {
            // Nothing writes such a value; rather than leave the bracket undrawn, it counts as no result.
            Save.pendingTournamentMatchResult = (int)TournamentMatchResult.None;
            result = TournamentMatchResult.None;
        }
        switch (result)
        {
            case TournamentMatchResult.P2Won:
                Lose();
                break;
            case TournamentMatchResult.P1Won:
                Win();
                break;
            default:
                CreateTournamentBrackets();
                SportsEventManager.AddSportsEvent(SportsEvents.ResumeCounters);
                break;
        }
        UpdateVisuals();
        DimLosingPlayers();
    }

    private void Lose()
    {
        var round = _currentRound;
        SportsEventManager.AddSportsEvent(RoundLost, round);
        Pay(won: false, round);
        CreateNewTournament();
    }

    private void Win()
    {
        var round = _currentRound;
        TournamentRankManager.Instance.UpdateWins(1);
        SportsEventManager.AddSportsEvent(RoundWon, round);
        if (round < TournamentPoints.Rounds)
        {
            ResolveWinnersForRound(round);
            Pay(won: true, round);
            // Counted as the round just won, as the saved statistics have always had it.
            SportsEventManager.AddSportsEvent(RoundStarted, round);
            _currentRound = round + 1;
            Save.pendingTournamentMatchResult = (int)TournamentMatchResult.None;
            SaveTournament();
            CreateTournamentBrackets();
            return;
        }
        TournamentRankManager.Instance.UpdateTrophies(1);
        var texts = LocalizationManager.Instance;
        DialogManager
            .Instance.GetDialog<TournamentWonDialog>()
            ?.Show(texts.GetString("tournament_won_1"), texts.GetString("tournament_won_2"));
        Pay(won: true, round);
        SportsEventManager.AddSportsEvent(TournamentWon, TournamentRankManager.Instance.GetLifetimeTrophies());
        Save.pendingTournamentMatchResult = (int)TournamentMatchResult.None;
        CreateNewTournament();
    }

    private static void Pay(bool won, int round) =>
        SeasonPointsPayout.Pay(
            TournamentPoints.Rank(won, round),
            TournamentPoints.Prize(won, round, PointBoosterBonusMultiplier),
            TournamentPoints.Rows(won, round, PointBoosterBonusMultiplier)
        );

    private void CreateNewTournament()
    {
        Save.pendingTournamentMatchResult = (int)TournamentMatchResult.None;
        _matches.Clear();
        _matchesDict.Clear();
        _playersDict.Clear();
        _currentRound = 1;
        Save.LastChanceUsed = 0;
        BoosterManager.Instance.showBoosterPopup = false;
        CreateMatches();
        CreateTournamentPlayers();
        CreateTournamentBrackets();
        SaveTournament();
        SportsEventManager.AddSportsEvent(RoundStarted, 1);
    }

    private void CreateMatches()
    {
        var final = new TournamentMatch(0, TournamentPoints.Rounds, -1, -1, -1, -1, -1, -1, this);
        _matches.Add(final);
        List<TournamentMatch> parents = [final];
        var nextId = 1;
        for (var round = TournamentPoints.Rounds - 1; round >= 1; round--)
        {
            List<TournamentMatch> thisRound = [];
            foreach (var parent in parents)
            {
                var left = CreateMatch(nextId, round, parent.MatchID);
                var right = CreateMatch(nextId + 1, round, parent.MatchID);
                (parent.LeftQualifyingMatch, parent.RightQualifyingMatch) = (left.MatchID, right.MatchID);
                thisRound.AddRange([left, right]);
                _matches.AddRange([left, right]);
                nextId += 2;
            }
            parents = thisRound;
        }
        foreach (var match in _matches)
            _matchesDict[match.MatchID] = match;
    }

    private TournamentMatch CreateMatch(int id, int round, int next) => new(id, round, next, -1, -1, -1, -1, -1, this);

    private void CreateTournamentPlayers()
    {
        var firstRound = GetMatchesForTheRound(1);
        var rivals = DealRivals(firstRound);
        for (var k = 0; k < firstRound.Count; k++)
        {
            var match = firstRound[k];
            match.HomePlayer = AddPlayer(2 * k, rivals).TournamentPlayerID;
            match.AwayPlayer = AddPlayer(2 * k + 1, rivals).TournamentPlayerID;
        }
    }

    /// <summary>The computer's drivers by seat, dealt round by round of the path of the player, who has the first seat.</summary>
    private Dictionary<int, (int PlayerIconID, string Name)> DealRivals(List<TournamentMatch> firstRound)
    {
        var deck = new RivalDeck(CpuNames, PlayerIconEntries.Count, Rng);
        Dictionary<int, (int, string)> rivals = [];
        var seats = Enumerable.Range(_humanPlayers, 2 * firstRound.Count - _humanPlayers);
        foreach (var round in seats.GroupBy(seat => MeetingRound(firstRound, seat)).OrderBy(round => round.Key))
        foreach (var (seat, rival) in round.Zip(deck.DealRound(round.Count())))
            rivals[seat] = rival;
        return rivals;
    }

    /// <summary>The round in which the first seat and that seat would meet if both won until then.</summary>
    private int MeetingRound(List<TournamentMatch> firstRound, int seat)
    {
        var (first, other) = (firstRound[0], firstRound[seat / 2]);
        while (first != other && GetMatch(first.NextMatch) is { } next && GetMatch(other.NextMatch) is { } theirs)
            (first, other) = (next, theirs);
        return first.Round;
    }

    private TournamentPlayer AddPlayer(int id, Dictionary<int, (int PlayerIconID, string Name)> rivals)
    {
        TournamentPlayer player;
        if (_humanPlayers > 0)
        {
            _humanPlayers--;
            player = new(id, HumanName, TournamentPlayerType.Human, HumanIcon, HumanColors);
        }
        else
        {
            var (icon, name) = rivals[id];
            player = new(id, name, TournamentPlayerType.CPU, icon, CpuColors);
        }
        Dress(player);
        _playersDict[id] = player;
        return player;
    }

    private void LoadTournamentData(int round, TournamentMatchData[] matches, TournamentPlayerData[] players)
    {
        _currentRound = round;
        foreach (var match in matches.Select(data => TournamentMatch.FromData(data, this)))
        {
            _matches.Add(match);
            _matchesDict[match.MatchID] = match;
        }
        foreach (var player in players.Select(TournamentPlayer.FromData))
        {
            Dress(player);
            _playersDict[player.TournamentPlayerID] = player;
        }
    }

    /// <summary>Gives a participant the pictures and colours that the save does not keep.</summary>
    private void Dress(TournamentPlayer player)
    {
        player.PlayerIcon = GetPlayerIcon(player.PlayerType, player.PlayerIconID);
        player.PlayerColors = GetTournamentPlayerColorSet(player.PlayerColorSetID);
        (player.BackgroundIcon, player.Border) = (BackgroundIcon, Border);
    }

    /// <summary>Settles the computer's matches of a round that the player has just won.</summary>
    private void ResolveWinnersForRound(int round)
    {
        foreach (var match in GetMatchesForTheRound(round))
        {
            var (home, away) = (GetTournamentPlayer(match.HomePlayer), GetTournamentPlayer(match.AwayPlayer));
            if (home is not null && away is not null)
                match.Winner =
                    home.PlayerType == TournamentPlayerType.Human ? home.TournamentPlayerID
                    : away.PlayerType == TournamentPlayerType.Human ? away.TournamentPlayerID
                    : Rng.Value < 0.5f ? home.TournamentPlayerID
                    : away.TournamentPlayerID;
            GetMatch(match.NextMatch)?.UpdateMatchPlayers();
        }
    }

    public override void Check(Findings findings) =>
        findings.Require(PlayerIconEntries.Count > 0, "the bracket has no opponents' portraits");
}

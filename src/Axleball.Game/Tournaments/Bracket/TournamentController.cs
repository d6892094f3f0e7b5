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

    /// <summary>The skin set that the opponent of each portrait wears in its match, by portrait id.</summary>
    public required IReadOnlyList<string> OpponentSkins { get; init; }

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
        // TODO: the bracket view's camera in animation, PlayCameraIn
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

    /// <summary>Sets up and loads the player's next match. The caller has taken the entry energy.</summary>
    public void StartRound()
    {
        var match = Game.matchSettings;
        Game.selectedGameMode = match.gameMode = GameMode.Tournament;
        match.p1Car = match.p2Car = (int)CarID.formula;
        match.ballScale = 1;
        (match.p1AIOn, match.p2AIOn) = (false, true);
        match.aiSkinBody = match.aiSkinHelmet = match.aiSkinTyre = $"{GetAISkin()}{CarID.formula}Skin";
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
        SaveTournament();
        SceneController.Instance.LoadScene(SceneNames.Game);
    }

    public void SaveTournament()
    {
        Save.tournamentRound = _currentRound;
        Save.tournamentMatchData = [.. _matches.Select(match => match.ToData())];
        Save.tournamentPlayerData = [.. _playersDict.Values.Select(player => player.ToData())];
        Game.SaveGame();
    }

    /// <summary>The skin of the portrait of the player's current opponent.</summary>
    public string GetAISkin()
    {
        if (
            _playersDict.Values.FirstOrDefault(player => player.PlayerType == TournamentPlayerType.Human)
            is not { } human
        )
            return FallbackSkin;
        var id = human.TournamentPlayerID;
        var match = _matches.FirstOrDefault(match =>
            (match.HomePlayer == id || match.AwayPlayer == id) && match.Winner == TournamentMatch.None
        );
        if (match is null)
            return FallbackSkin;
        var home = GetTournamentPlayer(match.HomePlayer);
        var opponent = home is { PlayerType: not TournamentPlayerType.Human }
            ? home
            : GetTournamentPlayer(match.AwayPlayer);
        return opponent is not null && opponent.PlayerIconID >= 0 && opponent.PlayerIconID < OpponentSkins.Count
            ? OpponentSkins[opponent.PlayerIconID]
            : FallbackSkin;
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
            // TODO: the bracket view's UpdateVisuals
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
                // TODO: the bracket view's CreateTournamentBrackets
                SportsEventManager.AddSportsEvent(SportsEvents.ResumeCounters);
                break;
        }
        // TODO: the bracket view's UpdateVisuals and DimLosingPlayers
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
            // TODO: the bracket view's CreateTournamentBrackets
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

    private static void Pay(bool won, int round)
    {
        var rank = TournamentPoints.Rank(won, round);
        TournamentRankManager.Instance.UpdateRankPoints(rank);
        TournamentPrizeManager.Instance.UpdatePoints(TournamentPoints.Prize(won, round, PointBoosterBonusMultiplier));
        var texts = LocalizationManager.Instance;
        DialogManager
            .Instance.GetDialog<TournamentPointsGainedDialog>()
            ?.Show(
                texts.GetString("star_points_gained"),
                TournamentPoints
                    .Rows(won, round, PointBoosterBonusMultiplier)
                    .Select(row => KeyValuePair.Create(texts.GetString(row.Key), row.Points)),
                rank
            );
    }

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
        // TODO: the bracket view's CreateTournamentBrackets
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
        for (var k = 0; k < firstRound.Count; k++)
        {
            var match = firstRound[k];
            match.HomePlayer = AddPlayer(2 * k).TournamentPlayerID;
            match.AwayPlayer = AddPlayer(2 * k + 1).TournamentPlayerID;
        }
    }

    private TournamentPlayer AddPlayer(int id)
    {
        TournamentPlayer player;
        if (_humanPlayers > 0)
        {
            _humanPlayers--;
            player = new(id, HumanName, TournamentPlayerType.Human, HumanIcon, HumanColors);
        }
        else
            player = new(
                id,
                Rng.Pick(CpuNames),
                TournamentPlayerType.CPU,
                Rng.Range(0, OpponentSkins.Count),
                CpuColors
            );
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
            _playersDict[player.TournamentPlayerID] = player;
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
        findings.Require(OpponentSkins.Count > 0, "the bracket has no opponents' skins");
}

using static Axleball.Game.SportsTournamentEvents;

namespace Axleball.Game;

/// <summary>
/// The rules of the streak tournament: the formula car against one named computer opponent at a time, each win one
/// round further, a loss the end of the streak, and the last round the tournament. It picks the opponent, starts a
/// round, and when the menu opens after a match turns the result that the match left into points, progress and the
/// points dialog.
/// </summary>
public sealed class LeagueManager : Component, IHVEventObserver
{
    public const string EnergyLocation = "Tournament Menu";

    /// <summary>Where the two previews' render slots stand, far from everything else.</summary>
    private const int PlayerPreviewX = -200000;
    private const int OpponentPreviewX = -100000;

    private static readonly Enum[] Heard = [PointPopupClosed, TryToStartRound, SkinCustomizationClosed];

    private static readonly GameLocal<bool> PlaysOnArrival = new(static () => false);

    /// <summary>The menu, once it has settled the last round, asks to play the next at once.</summary>
    public static bool PlayOnArrival
    {
        get => PlaysOnArrival.Value;
        set => PlaysOnArrival.Value = value;
    }

    public required WinStreakUIManager streakUiManager { get; init; }

    public SkinPreview? p1PreviewWindow { get; init; }

    public SkinPreview? p2PreviewWindow { get; init; }

    /// <summary>A play request counts only while this holds.</summary>
    public bool listenToPlayButton { get; private set; }

    private static GameManager Game => GameManager.Instance;

    private static PlayerDataObject Save => Game.PlayerData;

    private static int MaxRounds => HVDatabase.Instance.TournamentData.MaxRounds;

    public string ObserverId() => "LeagueManager";

    /// <summary>
    /// The result that a match left, as this tournament reads it: anything but a win or a loss, which nothing writes,
    /// is put back to none rather than left for ever unsettled.
    /// </summary>
    public static TournamentMatchResult PendingResult()
    {
        var result = (TournamentMatchResult)Save.pendingTournamentMatchResult;
        if (Enum.IsDefined(result))
            return result;
        Save.pendingTournamentMatchResult = (int)TournamentMatchResult.None;
        Game.SaveGame();
        return TournamentMatchResult.None;
    }

    /// <summary>Makes sure there is an opponent, and draws the streak and both cars.</summary>
    public void Initialize()
    {
        if (string.IsNullOrEmpty(Game.GetString(DatabaseVariables.VariableString.OpponentName)))
        {
            NewOpponent();
            SportsEventManager.AddGenericEvent(BusEvents.OpponentNameChanged);
        }
        streakUiManager.Initialize(Save.tournamentRound, MaxRounds);
        DrawPlayer();
        DrawOpponent();
    }

    public void InitializeUI(int currentMatch, int maxMatches) => streakUiManager.Initialize(currentMatch, maxMatches);

    /// <summary>Pays the round's energy and starts it; with too little, offers energy and keeps the request open.</summary>
    public void OnClickPlay()
    {
        if (!listenToPlayButton)
            return;
        if (!ResourceManager.Instance.TryToUseTournamentEnergy())
        {
            DialogManager.Instance.GetDialog<EnergyIAPDialog>()?.Show(EnergyLocation);
            return;
        }
        listenToPlayButton = false;
        StartRound();
    }

    /// <summary>A round's match on its ground: the player's sports car against the computer's, in their plain looks.</summary>
    public static MatchSettingsObject RoundMatch(LevelData level) =>
        new()
        {
            Car1Id = (int)CarID.formula,
            Car2Id = (int)CarID.formula,
            Car1Player = 1,
            Car2Player = 2,
            Car1AIOn = false,
            Car2AIOn = true,
            LevelData = level,
        };

    /// <summary>Sets the round's match up, counts it as lost until it ends, and moves to the match-up screen.</summary>
    public void StartRound()
    {
        var round = Save.tournamentRound;
        var skins = SkinManager.Instance;
        var opponentSkin = Game.GetString(DatabaseVariables.VariableString.OpponentSkin) ?? "";
        var level = MatchSettingsManager.Instance.GetTournamentLevel(round + 1);
        var match = RoundMatch(level);
        match.P1Outfit = skins.GetCustomOufit(CarID.formula, true);
        match.P2Outfit = skins.GetCustomOufit(CarID.formula, opponentSkin, opponentSkin, opponentSkin);
        MatchSettingsManager.Instance.MatchSettingsObject = match;
        Game.matchSettings.gameMode = GameMode.Tournament;
        LaunchSecretSoccer.Switch(SettingKeys.RandomObjectsEnabled, SettingKeys.Off);
        LaunchSecretSoccer.Switch(SettingKeys.ContinousMatchesEnabled, SettingKeys.On);
        LaunchSecretSoccer.Switch(SettingKeys.SpecialBallsEnabled, SettingKeys.Off);
        AnalyticsManager.Instance.LogEventCustom(
            AnalyticsManager.SportsCustomEventType.StartPowerSoccerTournament1P,
            new() { ["level"] = level.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) }
        );
        // A match left before its end counts as lost, also when the game is closed during it.
        Save.pendingTournamentMatchResult = (int)TournamentMatchResult.P2Won;
        Game.SaveGame();
        SportsEventManager.AddGenericEvent(BusEvents.MenuTransition, SceneNames.MatchUp);
    }

    /// <summary>
    /// Settles the result that the last match left: its points, the streak's progress, the dialogs and a new opponent.
    /// Says whether there was a result to settle.
    /// </summary>
    public bool HandleLastMatchResult()
    {
        var round = Save.tournamentRound;
        Game.SetInt("oldPrizeAmount", TournamentPrizeManager.Instance.GetPrizePoints());
        Game.SetInt("oldTournamentRound", round);
        SportsEventManager.AddSportsEvent(SportsEvents.HoldCounters);
        switch (PendingResult())
        {
            case TournamentMatchResult.P2Won:
                SportsEventManager.AddSportsEvent(RoundLost, round);
                Pay(won: false, last: false, round);
                ResetStreak();
                break;
            case TournamentMatchResult.P1Won when round < MaxRounds - 1:
                TournamentRankManager.Instance.UpdateWins(1);
                SportsEventManager.AddSportsEvent(RoundWon, round);
                Pay(won: true, last: false, round);
                SportsEventManager.AddSportsEvent(RoundStarted, round);
                Save.pendingTournamentMatchResult = (int)TournamentMatchResult.None;
                Save.tournamentRound = round + 1;
                break;
            case TournamentMatchResult.P1Won:
                TournamentRankManager.Instance.UpdateWins(1);
                SportsEventManager.AddSportsEvent(RoundWon, round);
                TournamentRankManager.Instance.UpdateTrophies(1);
                var texts = LocalizationManager.Instance;
                DialogManager
                    .Instance.GetDialog<TournamentWonDialog>()
                    ?.Show(texts.GetString("tournament_won_1"), texts.GetString("tournament_won_2"));
                Pay(won: true, last: true, round);
                SportsEventManager.AddSportsEvent(TournamentWon, TournamentRankManager.Instance.GetLifetimeTrophies());
                Save.pendingTournamentMatchResult = (int)TournamentMatchResult.None;
                ResetStreak();
                break;
            default:
                SportsEventManager.AddSportsEvent(SportsEvents.ResumeCounters);
                return false;
        }
        NewOpponent();
        Game.SaveGame();
        return true;
    }

    /// <summary>Ends the streak. The caller saves, and chooses the next opponent.</summary>
    public void ResetStreak()
    {
        Save.pendingTournamentMatchResult = (int)TournamentMatchResult.None;
        Save.tournamentRound = 0;
        Save.LastChanceUsed = 0;
    }

    public void EventHappened(HVEvent e)
    {
        if (e.Is(PointPopupClosed))
        {
            SportsEventManager.AddSportsEvent(SportsEvents.ResumeCounters);
            SportsEventManager.AddSportsEvent(HVLeaderboardEvents.LeaderboardUpdated);
            SportsEventManager.AddGenericEvent(BusEvents.OpponentNameChanged);
            DrawOpponent();
        }
        else if (e.Is(TryToStartRound))
            OnClickPlay();
        else if (e.Is(SkinCustomizationClosed))
            DrawPlayer();
    }

    protected override void OnEnable()
    {
        foreach (var name in Heard)
            SportsEventManager.AddObserver(this, name);
        listenToPlayButton = true;
    }

    protected override void OnDisable()
    {
        foreach (var name in Heard)
            SportsEventManager.RemoveObserver(this, name);
        listenToPlayButton = false;
    }

    private static void Pay(bool won, bool last, int round) =>
        SeasonPointsPayout.Pay(
            StreakPoints.Rank(won, last, round),
            StreakPoints.Prize(won, last, round),
            StreakPoints.Rows(won, last, round)
        );

    private static void NewOpponent()
    {
        Game.SetString(
            DatabaseVariables.VariableString.OpponentName,
            HVDatabase.Instance.AILeaderboardData.GetRandomAIOpponentName()
        );
        Game.SetString(
            DatabaseVariables.VariableString.OpponentSkin,
            SkinManager.Instance.GetRandomSkin(CarID.formula)
        );
    }

    private void DrawPlayer()
    {
        if (p1PreviewWindow is null)
            return;
        var outfit = SkinManager.Instance.GetCustomOufit(CarID.formula, true).SkinsetGroupToSkinsetID;
        p1PreviewWindow.CreateIcon(
            CarID.formula,
            true,
            outfit.GetValueOrDefault(SkinGroups.Helmet, ""),
            outfit.GetValueOrDefault(SkinGroups.Car, ""),
            outfit.GetValueOrDefault(SkinGroups.Effects, ""),
            PlayerPreviewX
        );
    }

    private void DrawOpponent()
    {
        if (p2PreviewWindow is null)
            return;
        var skin = Game.GetString(DatabaseVariables.VariableString.OpponentSkin) ?? "";
        p2PreviewWindow.CreateIcon(CarID.formula, false, skin, skin, skin, OpponentPreviewX);
    }
}

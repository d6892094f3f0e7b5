using static Axleball.Game.DatabaseVariables;

namespace Axleball.Game;

/// <summary>Settles the season's name at start-up. The remote settings decide, and a new name is a new season.</summary>
public sealed class TournamentSeasonManager : SingletonBase<TournamentSeasonManager>
{
    /// <summary>The season while the remote settings name none.</summary>
    public const string DefaultSeason = "preseason9";

    /// <summary>The name until the season is settled at start-up.</summary>
    public const string UnsettledSeason = "preseason1";

    private const int FirstRound = 1;

    private static readonly GameLocal<string> Name = new(static () => UnsettledSeason);

    /// <summary>The key of every per-season record. It holds only from <see cref="SportsTournamentEvents.SeasonUpdated"/> on.</summary>
    public static string CurrentSeasonName
    {
        get => Name.Value;
        set => Name.Value = value;
    }

    private static SportsStatistics Record => GameManager.Instance.PlayerData.SportsStatistics;

    public static bool IsNewPlayer() =>
        !Record.CurrentTournamentRoundsStarted.TryGetValue(FirstRound, out var current)
        || !Record.TotalTournamentRoundsStarted.TryGetValue(FirstRound, out var total)
        || current == total;

    public bool HasPlayedSeason() => Record.CurrentTournamentRoundsStarted.GetValueOrDefault(FirstRound) > 0;

    public IEnumerator<Wait> Init()
    {
        var game = GameManager.Instance;
        var saved = game.GetString(VariableString.SeasonName);
        CurrentSeasonName = HalvionRemoteSettingsManager.Instance.GetString(
            nameof(VariableString.SeasonName),
            DefaultSeason
        );
        if (CurrentSeasonName != (saved == "" ? DefaultSeason : saved))
        {
            if (!game.FirstRun)
                game.PlayerData.pendingNotices.Add("new_season_started");
            game.SetString(VariableString.SeasonName, CurrentSeasonName);
        }
        SportsEventManager.AddSportsEvent(SportsTournamentEvents.SeasonUpdated);
        yield return Wait.Frame;
    }
}

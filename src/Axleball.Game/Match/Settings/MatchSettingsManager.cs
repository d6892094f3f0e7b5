namespace Axleball.Game;

/// <summary>Keeps what matches share: the balls, the next tournament match's line-up and this run's results.</summary>
public sealed class MatchSettingsManager : SingletonBase<MatchSettingsManager>
{
    /// <summary>The kinds that have a Halloween twin, in the order of <see cref="Specials"/>.</summary>
    private static readonly Football.BallType[] Twinned =
    [
        Football.BallType.Classic,
        Football.BallType.SuddenDeath,
        Football.BallType.Basketball,
        Football.BallType.BasketballSuddenDeath,
    ];

    public MatchSettingsObject? MatchSettingsObject;

    private readonly List<MatchRecord> _matchRecords = [];

    /// <summary>One level for each round of a tournament, in order.</summary>
    public required IReadOnlyList<LevelData> TournamentLevels { get; init; }

    /// <summary>One for each kind of ball.</summary>
    public required IReadOnlyList<Template> Balls { get; init; }

    /// <summary>The Halloween twins of the soccer ball and the basketball, each followed by its sudden-death ball's.</summary>
    public required IReadOnlyList<Template> Specials { get; init; }

    /// <summary>A copy of the results, oldest first.</summary>
    public MatchRecord[] MatchRecords => [.. _matchRecords];

    /// <summary>The level of a round counted from 1; any round out of range plays on the first.</summary>
    public LevelData GetTournamentLevel(int round) =>
        round >= 1 && round <= TournamentLevels.Count ? TournamentLevels[round - 1] : TournamentLevels[0];

    public Template? GetBallTemplateWithType(Football.BallType type) =>
        EventDates.IsHalloween() && Array.IndexOf(Twinned, type) is >= 0 and var twin
            ? Specials[twin]
            : Balls.FirstOrDefault(ball => ball.Prototype.Get<Football>().Kind == type);

    public override void Check(Findings findings)
    {
        findings.Require(Specials.Count >= Twinned.Length, $"it needs {Twinned.Length} Halloween balls");
        findings.Require(TournamentLevels.Count > 0, "it needs a level for the tournament's rounds");
    }

    protected override void OnEnable() => MatchScene.OnMatchStateChange.Set(OnMatchStateChange, true);

    protected override void OnDisable() => MatchScene.OnMatchStateChange.Set(OnMatchStateChange, false);

    /// <summary>Keeps the record of every match that is set to its end.</summary>
    private void OnMatchStateChange(MatchScene match)
    {
        if (match.CurrentMatchState == MatchScene.MatchState.End)
            _matchRecords.Add(match.MatchRecord);
    }
}

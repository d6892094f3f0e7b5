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

    // TODO: TournamentLevels and GetTournamentLevel(round), which need LevelData

    // TODO: while enabled, add match.MatchRecord whenever MatchScene.OnMatchStateChange reports End
    private readonly List<MatchRecord> _matchRecords = [];

    /// <summary>One for each kind of ball.</summary>
    public required IReadOnlyList<Template> Balls { get; init; }

    /// <summary>The Halloween twins of the soccer ball and the basketball, each followed by its sudden-death ball's.</summary>
    public required IReadOnlyList<Template> Specials { get; init; }

    /// <summary>A copy of the results, oldest first.</summary>
    public MatchRecord[] MatchRecords => [.. _matchRecords];

    public Template? GetBallTemplateWithType(Football.BallType type) =>
        EventDates.IsHalloween() && Array.IndexOf(Twinned, type) is >= 0 and var twin
            ? Specials[twin]
            : Balls.FirstOrDefault(ball => ball.Prototype.Get<Football>().Kind == type);

    public override void Check(Findings findings) =>
        findings.Require(Specials.Count >= Twinned.Length, $"it needs {Twinned.Length} Halloween balls");
}

using System.Text.Json;

namespace Axleball.Lab;

/// <summary>
/// A daily challenge played again and again in one game, as a player retries it from the end panel, until a run
/// earns a star.
/// </summary>
/// <param name="Runs">The runs it took, or null when none of the tries earned a star.</param>
public sealed record ChallengeRuns(
    MatchSetup Setup,
    int Seed,
    int? Runs,
    ChallengeOutcome Best,
    IReadOnlyList<string> Errors
)
{
    /// <summary>Longer than any challenge lasts while its player still plays for it.</summary>
    public const float LongestRun = 125;

    public static ChallengeRuns Play(MatchSetup setup, SessionOptions options, int tries)
    {
        using var session = new GameSession(options with { DataDirectory = null });
        try
        {
            var match = LiveMatch.Open(session, setup);
            // With the day's rewards given, no popup stands before the panel's buttons.
            var save = GameManager.Instance.PlayerData;
            save.kothCoins = save.kothTickets = save.kothUpgradePoints = true;
            var runs = match.PlayForAStar(tries, LongestRun);
            return new ChallengeRuns(setup, options.Seed, runs, ChallengeOutcome.Today(), session.TakeErrors());
        }
        catch (LabFailure failure)
        {
            string[] errors = session.Errors is [] ? [failure.Message] : session.TakeErrors();
            return new ChallengeRuns(setup, options.Seed, null, ChallengeOutcome.Today(), errors);
        }
    }

    public string ToJson() =>
        JsonSerializer.Serialize(
            new
            {
                challenge = Setup.Challenge,
                arena = Setup.Arena,
                seed = Seed,
                runs = Runs,
                best = Best.Result,
                stars = Best.Stars,
                errors = Errors.Count,
            }
        );
}

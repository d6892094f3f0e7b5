using System.Text.Json;
using System.Text.Json.Serialization;

namespace Axleball.Lab;

/// <summary>How one simulated match went.</summary>
/// <param name="Seconds">Game time from the kick-off.</param>
public sealed record MatchReport(
    MatchSetup Setup,
    int Seed,
    bool Finished,
    (int Blue, int Red) Score,
    float Seconds,
    IReadOnlyList<string> Errors
)
{
    /// <summary>A match that has not ended after this much game time never will.</summary>
    public const float LongestMatch = 600;

    private static readonly JsonSerializerOptions Json = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Goals that went in off the conceding side's own car: blue's, red's.</summary>
    public (int Blue, int Red) OwnGoals { get; init; }

    /// <summary>Only for a daily challenge.</summary>
    public ChallengeOutcome? Challenge { get; init; }

    /// <summary>Plays a whole match in a new game of its own, on this thread.</summary>
    public static MatchReport Play(MatchSetup setup, SessionOptions options, float gameSeconds = LongestMatch)
    {
        using var session = new GameSession(options with { DataDirectory = null });
        try
        {
            if (setup.Scene == EventScenes.SportsMatch)
                return PlaySports(session, setup, options, gameSeconds);
            var match = LiveMatch.Start(session, setup);
            var finished = match.PlayToEnd(gameSeconds);
            return new MatchReport(setup, options.Seed, finished, match.Score, match.Seconds, session.TakeErrors())
            {
                Challenge = setup.Challenge is null ? null : ChallengeOutcome.Today(),
                OwnGoals = match.OwnGoals,
            };
        }
        catch (LabFailure failure)
        {
            return new MatchReport(
                setup,
                options.Seed,
                false,
                default,
                0,
                session.Errors is [] ? [failure.Message] : session.TakeErrors()
            );
        }
    }

    /// <summary>A match of the sports cars, which has no arenas or cars to choose and keeps its own score.</summary>
    private static MatchReport PlaySports(GameSession session, MatchSetup setup, SessionOptions options, float seconds)
    {
        var match = LiveSportsMatch.Open(session, setup.Scene, setup.Drivers);
        var started = Time.Now;
        var finished = match.PlayToEnd(seconds);
        return new MatchReport(setup, options.Seed, finished, match.Score, Time.Now - started, session.TakeErrors());
    }

    public string ToJson() =>
        JsonSerializer.Serialize(
            new
            {
                arena = Setup.Arena,
                cars = new[] { Setup.Cars.Blue, Setup.Cars.Red },
                seed = Seed,
                finished = Finished,
                score = new[] { Score.Blue, Score.Red },
                ownGoals = new[] { OwnGoals.Blue, OwnGoals.Red },
                seconds = Math.Round(Seconds, 2),
                errors = Errors.Count,
                challenge = Challenge?.Id,
                result = Challenge?.Result,
                stars = Challenge?.Stars,
            },
            Json
        );
}

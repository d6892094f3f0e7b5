using System.Text.Json;

namespace Axleball.Lab;

/// <summary>How one simulated mission went: whether the player won it, as its tree would count it.</summary>
/// <param name="Seconds">Game time from the kick-off.</param>
public sealed record MissionReport(
    int Mission,
    int Seed,
    DriverKind Player,
    bool Won,
    bool Finished,
    (int Blue, int Red) Score,
    float Seconds,
    IReadOnlyList<string> Errors
)
{
    /// <summary>The car of a player who has bought nothing yet, where the mission does not choose one.</summary>
    public const CarID NewcomersCar = CarID.formula;

    /// <summary>The match that launching the mission from its tree would start, with the player's side driven so.</summary>
    public static MatchSetup SetupFor(SportsMissionTemplate mission, DriverKind player) =>
        new()
        {
            Mode = GameMode.FootballMission,
            Arena = (int)mission.Level,
            // The rival's car is drawn by chance unless the mission names one.
            Cars = ((int)NewcomersCar, 0),
            Drivers = (player, DriverKind.Ai),
            Prepare = _ => NewSportsMissionManager.Instance.LoadMission(mission.MissionID),
        };

    /// <summary>Plays the mission in a new game of its own, on this thread.</summary>
    public static MissionReport Play(SportsMissionTemplate mission, DriverKind player, SessionOptions options)
    {
        using var session = new GameSession(options with { DataDirectory = null });
        try
        {
            var match = LiveMatch.Start(session, SetupFor(mission, player));
            var finished = match.PlayToEnd(MatchReport.LongestMatch);
            var won =
                finished
                && match.Scene.player1Won
                && MissionProgress.GetMissionState(mission.MissionID) == MissionDataObject.MissionStateEnum.Played;
            return new(
                mission.MissionID,
                options.Seed,
                player,
                won,
                finished,
                match.Score,
                match.Seconds,
                session.TakeErrors()
            );
        }
        catch (LabFailure failure)
        {
            var errors = session.Errors is [] ? [failure.Message] : session.TakeErrors();
            return new(mission.MissionID, options.Seed, player, false, false, default, 0, errors);
        }
    }

    public string ToJson() =>
        JsonSerializer.Serialize(
            new
            {
                mission = Mission,
                seed = Seed,
                player = Player.ToString().ToLowerInvariant(),
                won = Won,
                finished = Finished,
                score = new[] { Score.Blue, Score.Red },
                seconds = Math.Round(Seconds, 2),
                errors = Errors.Count,
            }
        );
}

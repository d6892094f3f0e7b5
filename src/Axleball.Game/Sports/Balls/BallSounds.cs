namespace Axleball.Game;

/// <summary>What a ball sounds like. One name is drawn from each list.</summary>
/// <param name="HitBy">The tags of the car pieces whose hits are heard.</param>
/// <param name="Hit">A car hits it.</param>
/// <param name="Frame">It hits a goal's frame; null if that is silent.</param>
/// <param name="Bounce">It hits the ground.</param>
internal sealed record BallSounds(string[] HitBy, string[] Hit, string[]? Frame, string[] Bounce)
{
    public static readonly string[] NearMiss = ["Crowd_Miss_01", "Crowd_Miss_02"];

    private static readonly string[] SoftBounces = ["Soft Bounce", "Soft Bounce2", "Soft Bounce3"];
    private static readonly string[] GolfClicks = ["golf_ball_hit"];

    private static readonly BallSounds Leather = new(
        CarPieces.AllButTurret,
        Hit: ["Football_Kick1", "Football_Kick2"],
        Frame: ["Crossbar"],
        Bounce: ["Bigball2_1", "Bigball2_2"]
    );

    private static readonly BallSounds Heavy = Leather with
    {
        HitBy = CarPieces.Hull,
        Bounce = ["Football_Bounce1", "Football_Bounce2"],
        AlwaysLoud = true,
    };

    private static readonly BallSounds Puck = new(
        CarPieces.Hull,
        Hit: ["puckdrop", "puckdrop2", "puckdrop4", "puckdrop5"],
        Frame: ["Goal_metal_rattle", "Goal_metal_rattle2"],
        Bounce: ["puckdrop3", "puckdrop6"]
    );

    private static readonly BallSounds Volley = Leather with { HitBy = CarPieces.All };
    private static readonly BallSounds Rubber = new(CarPieces.Hull, SoftBounces, Frame: null, SoftBounces);
    private static readonly BallSounds Golf = new(CarPieces.Hull, GolfClicks, Frame: null, GolfClicks) { Pitch = 0.5f };

    public float Pitch { get; private init; } = 1;

    /// <summary>Plays at full volume, however gentle the contact.</summary>
    public bool AlwaysLoud { get; private init; }

    public static BallSounds Of(Football.BallType kind) =>
        kind switch
        {
            Football.BallType.Cow or Football.BallType.Energy => Heavy,
            Football.BallType.Puck or Football.BallType.PuckSuddenDeath => Puck,
            Football.BallType.GolfBall or Football.BallType.GolfBallSuddenDeath => Golf,
            >= Football.BallType.Basketball and <= Football.BallType.StreetBasketballSuddenDeath => Rubber,
            Football.BallType.Volleyball => Volley,
            _ => Leather,
        };
}

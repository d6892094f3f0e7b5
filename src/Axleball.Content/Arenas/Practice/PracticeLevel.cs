namespace Axleball.Content;

/// <summary>
/// The level of the sports car's practice and matches: a flat training pitch between two soccer goals, fenced at
/// both ends, with the ball dropped in over the centre spot.
/// </summary>
public static class PracticeLevel
{
    public static readonly LevelData Data = new(1, "ArenaBackgroundPractice");

    private const float Floor = -20;
    private const float GoalX = 330;
    private const float BackstopX = 393;
    private const float BackstopHeight = 125;
    private const float PitchEnd = 440;
    private const float GroundEnd = 600;
    private const float RollOff = 80;
    private const float SpawnX = 250;
    private const float BallDropHeight = 150;

    public static void Register(TemplateLibrary templates) => templates.Add(LevelLoader.TemplatePath(Data.Id), Build);

    private static Node Build()
    {
        var p1Goal = Goals.Soccer(GoalSide.Blue, new Vector2(-GoalX, Floor), new Goal { Player = PlayerType.Player1 });
        var p2Goal = Goals.Soccer(GoalSide.Red, new Vector2(GoalX, Floor), new Goal { Player = PlayerType.Player2 });
        var p1Spawn = new Node("P1Spawn").At(-SpawnX, 0);
        var p2Spawn = new Node("P2Spawn").At(SpawnX, 0);
        var ballSpawn = new Node("BallSpawn").At(0, BallDropHeight);
        return new Node($"Level{Data.Id}").With(
            new Level
            {
                LevelData = Data,
                P1Goal = p1Goal,
                P2Goal = p2Goal,
                P1SpawnLocation = p1Spawn,
                P2SpawnLocation = p2Spawn,
                BallSpawnLocation = ballSpawn,
            },
            // What flies over the fences rolls down and off the ends, out of the arena, and is brought back.
            new Landmass(
                [
                    new(-GroundEnd, Floor - RollOff),
                    new(-PitchEnd, Floor),
                    new(PitchEnd, Floor),
                    new(GroundEnd, Floor - RollOff),
                ],
                Surfaces.Turf,
                runsLeft: false,
                runsRight: false
            ).Build(),
            Backstop(),
            Mirrored(Backstop()),
            p1Goal,
            p2Goal,
            p1Spawn,
            p2Spawn,
            ballSpawn
        );
    }

    /// <summary>Player 2's end: a steel buttress as high as a goal, and a net above it.</summary>
    internal static Node Backstop() =>
        new Node("Backstop").With(
            new Fence(BackstopX, Floor + BackstopHeight - 2, top: 420).Build(),
            new Slab(
                Figure
                    .Polygon(new(0, -6), new(0, BackstopHeight), new(16, BackstopHeight), new(38, -6))
                    .Moved(BackstopX, Floor),
                Surfaces.Steel,
                motion: null
            ).Build()
        );

    private static Node Mirrored(Node node) => node.Scaled(-1, 1);
}

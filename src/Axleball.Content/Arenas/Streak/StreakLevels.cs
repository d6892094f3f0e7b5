namespace Axleball.Content;

/// <summary>
/// The five grounds of the streak tournament, one a round and each in a stadium of its own: the ground changes as the
/// streak goes on, from a bowl and two crests that reward quick, purposeful driving to a final whose goals stand taller.
/// Otherwise goals and fences stand as on the practice ground, so a match plays the same at the ends.
/// </summary>
public static class StreakLevels
{
    private const float Floor = -20;
    private const float GoalX = 330;
    private const float PitchEnd = 440;
    private const float GroundEnd = 600;
    private const float RollOff = 80;
    private const float SpawnX = 250;
    private const float BallDropHeight = 170;

    /// <summary>Where the ground may rise or dip: clear of the goal mouths.</summary>
    private const float ShapedHalfWidth = 200;

    // The early rounds are gentle: the computer drives slowly and seldom jumps, so bowls and crests hold it up. The
    // final's taller goals take the balls it shoves along the ground as well as the lobs.
    private static readonly Ground[] Grounds =
    [
        new(new LevelData(2, "ArenaBackgroundFootball"), Surfaces.Turf, Rise: -32),
        new(new LevelData(3, "ArenaBackgroundGolf"), Surfaces.Fairway, Rise: 40),
        new(new LevelData(4, "ArenaBackgroundIcehockey"), Surfaces.Ice, Rise: 0),
        new(new LevelData(5, "ArenaBackgroundBasketball"), Surfaces.Parquet, Rise: 40),
        new(new LevelData(6, "ArenaBackgroundAmericanFootball"), Surfaces.Gridiron, Rise: -16, GoalHeight: 40),
    ];

    /// <summary>The rounds' levels, the first round's first.</summary>
    public static IReadOnlyList<LevelData> Rounds { get; } = [.. Grounds.Select(ground => ground.Data)];

    public static void Register(TemplateLibrary templates)
    {
        foreach (var ground in Grounds)
            templates.Add(LevelLoader.TemplatePath(ground.Data.Id), () => Build(ground));
    }

    private static Node Build(Ground ground)
    {
        var id = ground.Data.Id;
        var p1Goal = Goals.Soccer(GoalSide.Blue, new Vector2(-GoalX, Floor), new Goal { Player = PlayerType.Player1 });
        var p2Goal = Goals.Soccer(GoalSide.Red, new Vector2(GoalX, Floor), new Goal { Player = PlayerType.Player2 });
        foreach (var goal in new[] { p1Goal, p2Goal })
            Raise(goal, ground.GoalHeight);
        var p1Spawn = new Node("P1Spawn").At(-SpawnX, 0);
        var p2Spawn = new Node("P2Spawn").At(SpawnX, 0);
        var ballSpawn = new Node("BallSpawn").At(0, BallDropHeight + Math.Max(ground.Rise, 0));
        return new Node($"Level{id}").With(
            new Level
            {
                LevelData = ground.Data,
                P1Goal = p1Goal,
                P2Goal = p2Goal,
                P1SpawnLocation = p1Spawn,
                P2SpawnLocation = p2Spawn,
                BallSpawnLocation = ballSpawn,
            },
            new Landmass(Line(ground.Rise), ground.Surface, runsLeft: false, runsRight: false).Build(),
            PracticeLevel.Backstop(),
            PracticeLevel.Backstop().Scaled(-1, 1),
            p1Goal,
            p2Goal,
            p1Spawn,
            p2Spawn,
            ballSpawn
        );
    }

    /// <summary>The ground's top from end to end: flat, or a smooth crest or dip of that height in the middle.</summary>
    private static Vector2[] Line(float rise)
    {
        List<Vector2> line = [new(-GroundEnd, Floor - RollOff), new(-PitchEnd, Floor)];
        if (rise != 0)
        {
            const int steps = 12;
            for (var i = 0; i <= steps; i++)
            {
                var x = -ShapedHalfWidth + 2 * ShapedHalfWidth * i / steps;
                var lift = rise * (1 + MathF.Cos(MathF.PI * x / ShapedHalfWidth)) / 2;
                line.Add(new Vector2(x, Floor + lift));
            }
        }
        line.AddRange([new(PitchEnd, Floor), new(GroundEnd, Floor - RollOff)]);
        return [.. line];
    }

    /// <summary>Lifts the goal's roof and widens its mouth by that much, at once rather than as a match goes on.</summary>
    private static void Raise(Node goal, float height)
    {
        if (height == 0)
            return;
        var resizer = goal.Get<GoalResizer>();
        resizer.CurrentSize = height;
        resizer.ResizeGoal(height);
    }

    private sealed record Ground(LevelData Data, Surface Surface, float Rise, float GoalHeight = 0);
}

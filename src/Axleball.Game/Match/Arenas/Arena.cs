namespace Axleball.Game;

// The arena of a running round.
public sealed partial class Arena
{
    private const string Clouds = "ForegroundClouds";
    private const float RaceCloudHeight = 100;

    public GroundType groundType;
    public LevelCameraPosition cameraPosition;

    /// <summary>The computer drives at least this well here.</summary>
    public int aiMinDifficulty = 1;

    private readonly List<Vector2> _spawnPositions = [];

    public Vector2 SpawnPositionP1 => Node.GetChild("Spawn1").Position;

    public Vector2 SpawnPositionP2 => Node.GetChild("Spawn2").Position;

    public LevelTheme GetLevelType() => theme;

    /// <summary>Call once, when all the arena's children are in place.</summary>
    public void Init()
    {
        _suddenDeaths = Node.FindAllInChildren<ISuddenDeath>();
        foreach (var child in Node.Children)
            if (child.Name.StartsWith("Spawn", StringComparison.Ordinal))
                _spawnPositions.Add(child.Position);
    }

    /// <summary>A new list of the spawn points that no hazard threatens.</summary>
    public List<Vector2> GetFreeSpawnPositions() =>
        _suddenDeaths.Aggregate(_spawnPositions.ToList(), (free, hazard) => hazard.GetFreeSpawnPositions(free));

    /// <summary>Drops the weather, for slow devices.</summary>
    public void LightWeight()
    {
        Node.GetChild(Clouds).Active = false;
        if (theme == LevelTheme.Icehockey)
            Node.GetChild("SnowFlake").Active = false;
    }

    public void HeightenMotorsportsClouds()
    {
        if (theme != LevelTheme.MotorSports)
            return;
        var cloud = Node.GetChild($"{Clouds}/PixelCloud");
        cloud.LocalScale = cloud.LocalScale.WithY(RaceCloudHeight);
    }

    public override void Check(Findings findings)
    {
        findings.RequireChildren("Spawn1", "Spawn2", $"{Clouds}/PixelCloud");
        if (theme == LevelTheme.Icehockey)
            findings.RequireChildren("SnowFlake");
        findings.Require(
            suddenDeathDelays.DistinctBy(entry => entry.suddenDeathType).Count() == suddenDeathDelays.Length,
            "a hazard has two delays"
        );
    }
}

namespace Axleball.Game;

/// <summary>The endless match of two computer drivers that plays behind the menu. Nothing in it counts.</summary>
public sealed class BackgroundScene : BaseScene
{
    private const float SecondsPerCar = 5;
    private const float LowestHeight = -150;

    /// <summary>The followed car keeps to the left, clear of the menu's buttons.</summary>
    private const float CameraLead = 150;
    private const float SpawnClearance = 50;

    public int bgLevelID = 1;
    public GameMode gameMode = GameMode.Koth;
    public Template? menuHelmetHitEffect;

    /// <summary>Seconds that the camera takes to catch up.</summary>
    public float dampTime = 0.5f;

    private readonly List<CarBehavior> spawnedCars = [];
    private float _cameraTimer = SecondsPerCar;
    private int _followed;

    /// <summary>The cars that the two sides are drawn from.</summary>
    public required CarID[] sceneCars { get; init; }

    /// <summary>The height at which the camera travels, if not that of a match's start.</summary>
    public float? CameraHeight { get; init; }

    public override void Retry() => RestartRound();

    public override void RestartRound()
    {
        base.RestartRound();
        if (CameraHeight is { } height)
            LevelCamera.JumpTo(new Vector2(0, height));
        spawnedCars.Clear();
        if (mapScript is not null)
            SpawnPair();
    }

    /// <summary>Adds a random car to a side, if a spawn point is clear.</summary>
    public void SpawnCar(int player)
    {
        var places = LiveArena.GetFreeSpawnPositions();
        places.RemoveAll(place => Physics.OverlapCircle(place, SpawnClearance, Layers.Mask(Layers.Cars)).Count > 0);
        if (places.Count > 0)
            LoadCar(RandomCar, DefaultHelmet, player, ai: true, Rng.Pick(places));
    }

    public override void Check(Findings findings) =>
        findings.Require(sceneCars.Length > 0, "it has no cars to draw from");

    protected override void OnStart()
    {
        Settings.level = bgLevelID;
        Settings.gameMode = gameMode;
        Settings.demoMode = true;
        Settings.ballScale = 1;
        Settings.timer = 0;
        helmetHitEffect = menuHelmetHitEffect;
        TakeCamera();
        RestartRound();
    }

    protected override void OnFrame()
    {
        HandleHits();
        ForgetHits();
        if (_cameraTimer <= 0)
        {
            _cameraTimer = SecondsPerCar;
            _followed = 1 - _followed;
        }
        _cameraTimer -= Time.Delta;

        if (!spawnedCars.Exists(static car => car.Node.IsDestroyed || car.Body.Position.Y < LowestHeight))
            return;
        foreach (var car in spawnedCars)
            if (cars.Contains(car))
                RemoveCar(car.Node);
        spawnedCars.Clear();
        SpawnPair();
    }

    protected override void OnPhysicsStep()
    {
        LevelCamera.BeginStep();
        if (spawnedCars.Count < 2)
            return;
        _bgScreenScript?.FollowTransform(spawnedCars[1 - _followed].Body.Node);
        LevelCamera.PanTowards(
            LevelCamera.Position.WithX(spawnedCars[_followed].Body.Position.X + CameraLead),
            dampTime
        );
    }

    protected override void HandleHits()
    {
        foreach (var helmet in _aiHelmetsHit)
            if (helmet.FindInParents<CarBehavior>() is { } car && cars.Contains(car))
                RemoveCar(car.Node);
    }

    /// <summary>The menu is already showing, and can do without the match.</summary>
    protected override void Abandon(string reason)
    {
        Debug.LogError(reason, this);
        Enabled = false;
    }

    private void SpawnPair()
    {
        var (blue, red) = (Rng.Pick(sceneCars), Rng.Pick(sceneCars));
        Spawn(blue, 1, LiveArena.SpawnPositionP1);
        Spawn(red, 2, LiveArena.SpawnPositionP2);
    }

    private void Spawn(CarID id, int player, Vector2 place)
    {
        if (LoadCar((int)id, DefaultHelmet, player, ai: true, place) is { } car)
            spawnedCars.Add(car);
    }
}

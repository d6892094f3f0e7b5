namespace Axleball.Game;

/// <summary>The endless match of two computer drivers that plays behind the menu. Nothing in it counts.</summary>
public sealed class BackgroundScene : BaseScene
{
    private const float SecondsPerCar = 5;
    private const float LowestHeight = -150;

    /// <summary>The followed car keeps to the left, clear of the menu's buttons.</summary>
    private const float CameraLead = 150;
    private const float SpawnClearance = 50;

    /// <summary>
    /// Beyond this lean a car lies on its side or its roof, where its driver tries to tip it back and may only rock it
    /// between the two. Both computer drivers chase the ball leftwards, so a pair piles up at one goal and the car
    /// underneath rolls over.
    /// </summary>
    private const float TippedOverAngle = 90;

    /// <summary>A car that lies tipped over this long stays there: the pair makes way for a new one, as after a fall.</summary>
    private const float SecondsTippedOver = 4;

    public int bgLevelID = 1;
    public GameMode gameMode = GameMode.Koth;
    public Template? menuHelmetHitEffect;

    /// <summary>Seconds that the camera takes to catch up.</summary>
    public float dampTime = 0.5f;

    private readonly List<CarBehavior> spawnedCars = [];
    private float _cameraTimer = SecondsPerCar;
    private float _tippedOverTime;

    /// <summary>The camera follows blue, and the big screen red; or else the other way round.</summary>
    private bool player1 = true;

    /// <summary>The cars that the two sides are drawn from.</summary>
    public required CarID[] sceneCars { get; init; }

    /// <summary>The height at which the camera travels, if not that of a match's start.</summary>
    public float? CameraHeight { get; init; }

    /// <summary>It never cuts to a replay, since nothing in it counts.</summary>
    protected override bool ShowsReplays => false;

    /// <summary>Its camera follows one car by a rule of its own, and the menu is built again for a new shape.</summary>
    protected override bool FramesPlay => false;

    public override void Retry() => RestartRound();

    public override void RestartRound()
    {
        if (TryBuildArena())
            SpawnPair();
    }

    /// <summary>Starts over in that mode, with two cars of one kind and a camera that stays where it is.</summary>
    public void PlayBGScene(GameMode mode)
    {
        EnterDemo(mode);
        if (TryBuildArena())
            LoadBGCars();
    }

    /// <summary>Adds two cars of one of the <see cref="sceneCars"/>. They are not followed, nor replaced.</summary>
    public void LoadBGCars() => LoadTwins((int)Rng.Pick(sceneCars));

    /// <summary>Adds a random car to each side. They are not followed, nor replaced.</summary>
    public void LoadRandomCars() => LoadTwins(RandomCar);

    /// <summary>Turns the camera to the other car now.</summary>
    public void MoveCamera() => _cameraTimer = 0;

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
        Settings.ballScale = 1;
        Settings.timer = 0;
        EnterDemo(gameMode);
        RestartRound();
    }

    protected override void OnFrame()
    {
        HandleHits();
        ForgetHits();
        if (_cameraTimer <= 0)
        {
            _cameraTimer = SecondsPerCar;
            player1 = !player1;
        }
        _cameraTimer -= Time.Delta;

        _tippedOverTime = spawnedCars.Exists(IsTippedOver) ? _tippedOverTime + Time.Delta : 0;
        if (
            _tippedOverTime < SecondsTippedOver
            && !spawnedCars.Exists(static car => car.Node.IsDestroyed || car.Body.Position.Y < LowestHeight)
        )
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
        var (followed, other) = player1 ? (spawnedCars[0], spawnedCars[1]) : (spawnedCars[1], spawnedCars[0]);
        _bgScreenScript?.FollowTransform(other.Body.Node);
        LevelCamera.PanTowards(LevelCamera.Position.WithX(followed.Body.Position.X + CameraLead), dampTime);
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

    private void EnterDemo(GameMode mode)
    {
        Settings.level = bgLevelID;
        Settings.gameMode = mode;
        Settings.demoMode = true;
        helmetHitEffect = menuHelmetHitEffect;
        TakeCamera();
    }

    /// <summary>Shows the menu's still picture again, which the arena's backdrop hid.</summary>
    protected override void OnDisable()
    {
        if (MenuBackgroundScript.Instance is { } still)
            still.IsCovered = false;
    }

    private bool TryBuildArena()
    {
        base.RestartRound();
        // The arena's backdrop hides the whole of the menu's still picture behind it.
        if (MenuBackgroundScript.Instance is { } still)
            still.IsCovered = mapScript is not null;
        if (CameraHeight is { } height)
            LevelCamera.JumpTo(new Vector2(0, height));
        spawnedCars.Clear();
        return mapScript is not null;
    }

    private void LoadTwins(int carId)
    {
        LoadCar(carId, DefaultHelmet, 1, ai: true, LiveArena.SpawnPositionP1);
        LoadCar(carId, DefaultHelmet, 2, ai: true, LiveArena.SpawnPositionP2);
    }

    private static bool IsTippedOver(CarBehavior car) =>
        !car.Node.IsDestroyed && MathF.Abs(Maths.SignedAngle(car.Body.Rotation)) > TippedOverAngle;

    private void SpawnPair()
    {
        _tippedOverTime = 0;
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

namespace Axleball.Game;

// Cars that leave the arena come back, and a side can have more than one.
public partial class FootballScene
{
    private const float RespawnRetrySeconds = 0.3f;
    private const int MostOpponentsOnSlowDevices = 10;

    private readonly List<Routine> _waitingRespawns = [];
    private Node? car1dup;
    private Node? car2dup;

    /// <summary>Otherwise every car of a side has that side's driver.</summary>
    protected virtual bool ComputerDrivesExtraCars => true;

    private LevelID ArenaId => (LevelID)LiveArena.id;

    /// <summary>The rules of play that the arena in play bends.</summary>
    private ArenaQuirks Quirks => Catalogues.Current.Arenas.Find(ArenaId)?.Quirks ?? ArenaQuirks.None;

    /// <summary>Replaces a car that has left the arena with a new one at its side's spawn point.</summary>
    public void CarOutOfBounds(Node car)
    {
        if (InPlay(car) is not { } lost)
            return;
        var player = lost.GetPlayer();
        if (Counter.fallMeansLosing && player == 1)
        {
            ForceGoal(2, MissionFailure.FellOut);
            spawnedEnemies = 0;
        }
        if (player == 2 && (Quirks & ArenaQuirks.RedFromBothSides) != 0)
            CarOutOfBoundsWithNewSpawnPoint(car, SpawnPointOf(Rng.Range(1, 3)), Vector2.Zero, moveCar: false);
        else
            Respawn(
                player,
                SpawnPointOf(player),
                place => LoadSideCar(player, place, forceAi: ComputerDrivesExtraCars && lost.AIControlled)
            );
        RemoveCar(car);
    }

    /// <summary>Brings a car back at or near a place, moving at a given velocity.</summary>
    /// <param name="moveCar">Keeps the same car, on the one arena that allows it.</param>
    public void CarOutOfBoundsWithNewSpawnPoint(Node car, Vector2 position, Vector2 forceOnStart, bool moveCar)
    {
        if (gameTime < 0 || InPlay(car) is not { } lost)
            return;
        var player = lost.GetPlayer();
        if (Settings.gameMode == GameMode.FootballMission && Counter.fallMeansLosing && player == 1)
            ForceGoal(2, MissionFailure.FellOut);
        var keepsCar = moveCar && ArenaId == LevelID.swarmers;
        if ((Quirks & ArenaQuirks.FallLosesTheRound) != 0)
        {
            ForceGoal(2, player == 1 ? MissionFailure.FellOut : MissionFailure.RivalScored);
            haltCamera = true;
        }
        else
        {
            Respawn(player, position, place => Launch(keepsCar ? lost : LoadSideCar(player, place), place));
        }
        if (!keepsCar)
            RemoveCar(car);

        void Launch(CarBehavior? returned, Vector2 place)
        {
            if (!returned.Exists())
                return;
            foreach (var piece in returned.Node.Children)
                piece.Find<RigidBody>()?.Velocity = forceOnStart;
            if (keepsCar)
                returned.MoveCarTo(place);
        }
    }

    /// <summary>Stops a car at once and fades it out.</summary>
    public override void RemoveCar(Node car)
    {
        if (InPlay(car) is not { } behavior)
            return;
        Unlist(behavior);
        behavior.Destroy();
        StartRoutine(DelayCarDestruction(car));
    }

    /// <summary>Gives a side one more car of its kind.</summary>
    public void DuplicateCar(bool p1)
    {
        var player = p1 ? 1 : 2;
        var copy = LoadSideCar(player, FreePlaceOrSpawn(player), forceAi: ComputerDrivesExtraCars)?.Node;
        (car1dup, car2dup) = p1 ? (copy, car2dup) : (car1dup, copy);
    }

    public void CreateCarDoubles() => XVsX(2);

    /// <summary>Fills the sides up from one car each to these numbers.</summary>
    public void XVsY(int x, int y)
    {
        for (var i = 1; i < x; i++)
            DuplicateCar(p1: true);
        for (var i = 1; i < y; i++)
            DuplicateCar(p1: false);
    }

    public void XVsX(int x)
    {
        for (var i = 1; i < x; i++)
            XVsY(2, 2);
    }

    public void OneVsX(int x) =>
        XVsY(1, QualitySettingsManager.Instance.GetQualityLevel() == 0 ? Math.Min(x, MostOpponentsOnSlowDevices) : x);

    /// <summary>Takes away the last extra car of each side.</summary>
    public void DestroyCarDoubles()
    {
        cars.RemoveAll(car => car.Node == car1dup || car.Node == car2dup);
        car1dup?.Destroy();
        car2dup?.Destroy();
    }

    private static IEnumerator<Wait> DelayCarDestruction(Node car)
    {
        var pictures = car.FindAllInChildren<SpriteRenderer>();
        for (var opacity = 1f; opacity > 0; opacity -= Time.Delta)
        {
            foreach (var picture in pictures)
                picture.Color = picture.Color.WithAlpha(MathF.Min(picture.Color.A, opacity));
            yield return Wait.Frame;
        }
        car.Destroy();
    }

    private static IEnumerator<Wait> TryToSpawn(int player, Vector2 near, Action<Vector2> spawn)
    {
        Vector2? place;
        while ((place = SpawnSearch.GetSpawnPointForCar(near, player)) is null)
            yield return Wait.RealSeconds(RespawnRetrySeconds);
        spawn(place.Value);
        if (player == 1)
            Game.Player1Jumped = false;
        else
            Game.Player2Jumped = false;
    }

    /// <summary>Null for a car that is already fading out, or that belongs to the round before.</summary>
    private CarBehavior? InPlay(Node car) =>
        car.Find<CarBehavior>() is { } found && cars.Contains(found) ? found : null;

    private void Respawn(int player, Vector2 near, Action<Vector2> spawn) =>
        _waitingRespawns.Add(StartRoutine(TryToSpawn(player, near, spawn)));

    private void DropWaitingRespawns()
    {
        foreach (var respawn in _waitingRespawns)
            respawn.Stop();
        _waitingRespawns.Clear();
    }

    private Vector2 SpawnPointOf(int player) => player == 1 ? LiveArena.SpawnPositionP1 : LiveArena.SpawnPositionP2;

    private Vector2 FreePlaceOrSpawn(int side) =>
        SpawnSearch.GetSpawnPointForCar(SpawnPointOf(side), side) ?? SpawnPointOf(side);

    private CarBehavior? LoadSideCar(int player, Vector2 place, bool forceAi = false) =>
        player == 1
            ? LoadCar(Settings.p1Car, DefaultHelmet, 1, forceAi || Settings.p1AIOn, place)
            : LoadCar(Settings.p2Car, DefaultHelmet, 2, forceAi || Settings.p2AIOn, place);

    /// <param name="cause">What a goal for the rival would have cost player 1, if it decides a mission.</param>
    private void ForceGoal(int player, MissionFailure cause = MissionFailure.RivalScored)
    {
        _forcedGoalCause = cause;
        Counter.ScoreForPlayer(player, forceGoal: true, other: null);
        _forcedGoalCause = MissionFailure.RivalScored;
    }
}

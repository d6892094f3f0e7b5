namespace Axleball.Game;

// Bringing cars into the match, and taking them out.
public abstract partial class BaseScene
{
    /// <summary>Asks for a car drawn by chance.</summary>
    protected const int RandomCar = 0;

    /// <summary>Asks for the helmet that comes with the car.</summary>
    protected const int DefaultHelmet = -1;

    private const int DemoDifficulty = 6;
    private const float FadeDelay = 0.4f;
    private const float FadeSeconds = 0.3f;

    private int _currentGameDifficulty;

    /// <summary>
    /// The car that chance gave each player's own random pick, by player. It is drawn once and kept for the whole
    /// match: every round is rebuilt, and the car that the intro showed must be the one that finishes.
    /// </summary>
    private readonly Dictionary<int, int> _ownCarsDrawn = [];

    private static bool UsesPowerCars =>
        Settings.gameMode is GameMode.SecretSoccer or GameMode.Tournament && Game.selectedGameMode == Settings.gameMode;

    /// <summary>A mission or daily challenge that fields no opponent.</summary>
    private protected static bool IsPlayedAlone =>
        Settings.gameMode switch
        {
            GameMode.FootballMission => Mission.Has(SportsMissionSettingType.NoEnemy),
            GameMode.FootballKoth => Game.kothChallengeManager.GetKothChallenge().id
                is 3
                    or 6
                    or 7
                    or 8
                    or 11
                    or 12
                    or 13,
            _ => false,
        };

    /// <summary>Adds a car to the match, unless it is an opponent in a mission or challenge that has none.</summary>
    public virtual CarBehavior? LoadCar(int carID, int helmetID, int player, bool ai, Vector2 spawnPosition)
    {
        if (player == 2 && IsPlayedAlone)
            return null;
        var id = carID == RandomCar ? DrawCar(player) : carID;
        var car = Assemble(id, spawnPosition);
        if (Settings.gameMode == GameMode.FootballMission && (Settings.p1Scale != 1 || Settings.p2Scale != 1))
            ResizeKeepingWeight(car.Node, player == 1 ? Settings.p1Scale : Settings.p2Scale);
        car.Init();
        var upgrades = car.InitCar(player, helmetID == DefaultHelmet ? car.defaultHelmet : helmetID, ai);

        cars.Add(car);
        CarAdded.Raise(car);
        if (player == 1)
            Game.SetActiveP1Car(id);
        else
            Game.SetActiveP2Car(id);
        Dress(car, id, player, ai, upgrades);
        return car;
    }

    /// <summary>Takes a car out of the match at once, and off the stage a moment later.</summary>
    public virtual void RemoveCar(Node car)
    {
        Unlist(car.Get<CarBehavior>());
        car.Destroy(FadeDelay + FadeSeconds);
    }

    protected void Unlist(CarBehavior car)
    {
        cars.Remove(car);
        CarRemoved.Raise(car);
    }

    private static CarBehavior Assemble(int id, Vector2 position)
    {
        var (family, name) = UsesPowerCars
            ? (ContentPaths.PowerCars, ContentPaths.PowerCar)
            : (ContentPaths.Cars, $"Car{id}");
        var pictures = Templates.Get(ContentPaths.PiecesOf(family, name)).Build();
        var root = Templates.Get(ContentPaths.Root(family, name)).Build();
        Adopt(pictures, root);

        var car = root.Get<CarBehavior>();
        var effects = pictures.Get<CarEffectObjects>();
        car.HeadLights = effects.HeadLights;
        car.starEffect = effects.starEffect;
        car.superStarEffect = effects.superStarEffect;
        car.starTrail = effects.starTrail;
        car.superStarTrail = effects.superStarTrail;
        car.tyreEffects = effects.tyreEffects;
        root.Add(new CarSkinAnchors { Anchors = pictures.Get<CarSkinAnchors>().Anchors });
        Stage.Add(root, position);
        return car;
    }

    private static void ResizeKeepingWeight(Node car, float scale)
    {
        foreach (var body in car.FindAllInChildren<RigidBody>())
        {
            // Once it is set, a mass no longer follows the area.
            var mass = body.Mass;
            body.Mass = mass;
        }
        car.LocalScale *= scale;
    }

    private static void Dress(CarBehavior car, int id, int player, bool ai, IReadOnlyList<string>? upgrades)
    {
        var skins = SkinManager.Instance;
        var anchors = car.Node.Get<CarSkinAnchors>();
        if (!ai)
        {
            skins.LoadCustomOutfit(anchors, (CarID)id, player == 1);
            return;
        }
        var outfit =
            Settings.gameMode == GameMode.Tournament
                ? skins.GetCustomOufit((CarID)id, Settings.aiSkinHelmet, Settings.aiSkinBody, Settings.aiSkinTyre)
            : upgrades is null ? null
            : UpgradedOutfit((CarID)id, player == 1, upgrades);
        if (outfit is null)
            return;
        skins.LoadOutfit(outfit, anchors);
        car.CurrentOutfit = outfit;
    }

    /// <summary>A computer's car shows which of its abilities are upgraded.</summary>
    private static SportsCustomOutfit UpgradedOutfit(CarID character, bool isBlue, IReadOnlyList<string> upgrades)
    {
        var outfit = SkinManager.Instance.GetDefaultOutfit(character, isBlue);
        ReadOnlySpan<(string Upgrade, SkinGroups Group)> shown =
        [
            (CarBehavior.SpeedUpgrade, SkinGroups.Helmet),
            (CarBehavior.MassUpgrade, SkinGroups.Car),
            (CarBehavior.HandlingUpgrade, SkinGroups.Effects),
        ];
        foreach (var (upgrade, group) in shown)
            if (upgrades.Contains(upgrade))
                outfit.SkinsetGroupToSkinsetID[group] = SkinIds.Upgraded(character, isBlue);
        return outfit;
    }

    private int DrawCar(int player) =>
        Settings.demoMode ? CarChoice.RandomCarIdByDifficulty(DemoDifficulty)
        : player == 2 && Settings.p2AIOn ? CarChoice.RandomCarIdByDifficulty(_currentGameDifficulty)
        : OwnCarDrawn(player);

    private int OwnCarDrawn(int player)
    {
        if (!_ownCarsDrawn.TryGetValue(player, out var id))
            _ownCarsDrawn[player] = id = CarChoice.GetRandomCarFromPool(Game.PlayerData.openCarIds);
        return id;
    }
}

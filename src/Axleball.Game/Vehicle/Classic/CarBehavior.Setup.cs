namespace Axleball.Game;

// Readying the car for one player and one match.
public partial class CarBehavior
{
    public const string MassUpgrade = "mass_";
    public const string SpeedUpgrade = "speed_";
    public const string HandlingUpgrade = "handling_";

    private const float HighestDifficulty = 30;
    private const float WeakestStrength = 0.5f;
    private const float WeakestVolleyballMissionStrength = 0.25f;
    private const int EvenlyMatchedArena = 1;

    private static GameMode Mode => GameManager.Instance.matchSettings.gameMode;

    private static int Difficulty =>
        Mode == GameMode.FootballMission
            ? GameManager.Instance.PlayerData.AIDifficultyChallenges
            : GameManager.Instance.PlayerData.AIDifficulty;

    /// <summary>Gives the car its side, its driver and its strength, and names the upgrades that should show.</summary>
    public virtual List<string> InitCar(int player, int helmetID, bool ai)
    {
        SetDriver(player, helmetID, ai, CreateAIDriver);

        // The computer's car takes the player's upgrades too, so that they never make a match a walkover.
        var levels = UpgradeLevels.Of(id);
        ApplyUpgrades(levels, ai ? AIStrength() : 1);
        return ai ? DrawAIUpgrades() : EarnedUpgrades(levels);
    }

    /// <summary>Puts the car on its side, with a human or with the computer driver that the function makes.</summary>
    protected void SetDriver(int player, int helmetID, bool ai, Func<ICarController?> createAIDriver)
    {
        SetPlayer(player, helmetID, player);
        AIControlled = ai;
        _controller = ai ? createAIDriver() : new HumanController(player);

        // The last round's car may have been taken away in mid-jump.
        if (!ai)
            SetPlayerJumped(false);
    }

    private ICarController? CreateAIDriver()
    {
        if (!BaseScene.IsBallMode(Mode) || _sceneScript is not { cars: var cars } || Arena is not { } arena)
            return null;
        return arena.theme switch
        {
            _ when arena.id is 311 or 320 => new AIFootballController(this, cars),
            LevelTheme.AmericanFootball => new AIAmericanFootballController(this, cars),
            LevelTheme.Golf => new AIGolfController(this, cars),
            LevelTheme.Basketball or LevelTheme.StreetBasketball => new AIBasketballController(this, cars),
            LevelTheme.MotorSports => new AIMotorSportsController(this, cars),
            LevelTheme.Volleyball => new AIVolleyballController(this, cars),
            _ => new AIFootballController(this, cars),
        };
    }

    /// <summary>The computer's car against the player's: 1 at the middle difficulty.</summary>
    private float AIStrength()
    {
        if (Mode == GameMode.FootballMission)
            return Difficulty / HighestDifficulty
                + (Arena?.theme == LevelTheme.Volleyball ? WeakestVolleyballMissionStrength : WeakestStrength);
        if (Arena is { } arena && Difficulty < arena.aiMinDifficulty)
            return arena.aiMinDifficulty / HighestDifficulty + WeakestStrength;
        return Arena?.id == EvenlyMatchedArena ? 1 : Difficulty / HighestDifficulty + WeakestStrength;
    }

    private void ApplyUpgrades(UpgradeLevels levels, float strength)
    {
        var density = strength * GetCurrentDensityValue(levels.Mass);
        var friction = strength * GetCurrentTyreFrictionValue(levels.Handling);
        foreach (var child in Node.Children)
        {
            var circle = child.Find<CircleCollider>();
            var shape = child.Find<PolygonCollider>() ?? child.Find<BoxCollider>() ?? (Collider?)circle;
            shape?.Density *= density;
            // Cars of one kind share the material, so the last one set up decides for all.
            circle?.Material?.Friction = friction;
        }

        tyreAngularVelocity = strength * GetCurrentVelocityValue(levels.Speed);
        rotationSpeed = strength * GetCurrentRotationSpeedValue(levels.Handling);
        bodyTorqueFactorAir = strength * GetCurrentAirTorqueValue(levels.Handling);
        bodyTorqueFactorGround *= strength;
        JumpForce = (1 + strength) / 2 * GetCurrentJumpForceValue(levels.Handling);
    }

    private static List<string> DrawAIUpgrades()
    {
        var count = Difficulty switch
        {
            <= 12 => 0,
            <= 18 => 1,
            <= 24 => 2,
            _ => 3,
        };
        List<string> pool = [MassUpgrade, SpeedUpgrade, HandlingUpgrade];
        List<string> drawn = [];
        while (drawn.Count < count)
        {
            drawn.Add(Rng.Pick(pool));
            pool.Remove(drawn[^1]);
        }
        return drawn;
    }

    /// <summary>An upgrade shows once it is half way.</summary>
    private List<string> EarnedUpgrades(UpgradeLevels levels)
    {
        List<string> earned = [];
        if (levels.Mass * 2 >= maxDensityLevel)
            earned.Add(MassUpgrade);
        if (levels.Speed * 2 >= maxVelocityLevel)
            earned.Add(SpeedUpgrade);
        if (levels.Handling * 2 >= maxHandlingLevel)
            earned.Add(HandlingUpgrade);
        return earned;
    }
}

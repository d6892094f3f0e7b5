/*
 * Runs a car's cannon as routines that start with the component: one fires, and a second, for
 * turrets that aim, tilts the gun towards the ball. Before the first shot it picks the bullets and
 * smoke of the player's colour, fills a pool with each, and works out bullet speed and firing
 * interval from the car's upgrade levels, overwriting what those two fields held. Both routines
 * wait out the initial delay and end once the car is no longer alive. Without a car and a body
 * among its parents the turret starts neither.
 */
namespace Axleball.Game;

/// <summary>A cannon on a car. It fires all match long, harder and faster as the car is upgraded.</summary>
public sealed class TurretBehaviour : Component
{
    public const string PartsFolder = "Car Template Parts/";

    private const float BulletVelocityGrowth = 0.02f;
    private const float ShotVolume = 0.7f;
    private const float AimInterval = 0.1f;
    private const int BluePoolSize = 10;
    private const int PoolSize = 5;

    /// <summary>Player 2 fires the twins of these from <see cref="PartsFolder"/>, with "Red" for "Blue".</summary>
    public required Template blueBulletTemplate;
    public required Template blueBulletImpactSmokeTemplate;
    public required string cannonSoundName;
    public ParticleEmitter? turretSmoke;

    public float initialDelay = 1;
    public float timeBetweenShots = 0.5f;
    public float timeBetweenShotsMax = 2;
    public float shootingSpeedGrowthFactor = 0.02f;
    public float bulletVelocity;
    public float bulletVelocityMin = 200;
    public float bulletVelocityMax = 400;
    public float recoilForce;

    /// <summary>Fires each shot from one of <see cref="randomFireDirections"/>.</summary>
    public bool randomizeFireDir;
    public Node[] randomFireDirections = [];

    /// <summary>Turns <see cref="gun"/> towards the ball.</summary>
    public bool autoAim;
    public RigidBody? gun;

    public delegate void DoOnTurretShoot();

    public event DoOnTurretShoot? OnTurretShoot;

    /// <summary>Where this turret's bullets take their smoke from when they hit.</summary>
    public DynamicObjectPool? BulletImpactSmokePool { get; private set; }

    public float GetCurrentBulletVelocityValue(int level) =>
        UpgradeCurve.At(level, bulletVelocityMin, bulletVelocityMax, BulletVelocityGrowth);

    /// <summary>
    /// The result is a wait in seconds, not a rate, so a smaller value means faster fire.
    /// </summary>
    public float GetCurrentShootFrequencyValue(int level) =>
        UpgradeCurve.At(level, timeBetweenShotsMax, 0, shootingSpeedGrowthFactor);

    public override void Check(Findings findings)
    {
        findings.Require(!autoAim || gun is not null, "it aims, but has no gun");
        findings.Require(!randomizeFireDir || randomFireDirections.Length > 0, "it has no muzzles to choose from");
        // Only the blue templates are linked. The red ones are looked up by name when player 2's
        // turret starts, so a missing twin has to be caught here.
        foreach (var blue in (Template[])[blueBulletTemplate, blueBulletImpactSmokeTemplate])
            findings.Require(Templates.Find(RedTwin(blue)) is not null, $"there is no \"{RedTwin(blue)}\"");
    }

    protected override void OnStart()
    {
        if (Node.FindInParents<CarBehavior>() is not { } car || Node.FindInParents<RigidBody>() is not { } mount)
            return;

        var isBlue = car.GetPlayer() == 1;
        Template OwnColor(Template blue) => isBlue ? blue : Templates.Get(RedTwin(blue));
        var bullets = new DynamicObjectPool(OwnColor(blueBulletTemplate), isBlue ? BluePoolSize : PoolSize, 1, Node);
        BulletImpactSmokePool = new DynamicObjectPool(OwnColor(blueBulletImpactSmokeTemplate), PoolSize, 1, car.Node);

        var levels = UpgradeLevels.Of(car.id);
        bulletVelocity = GetCurrentBulletVelocityValue(levels.Mass);
        timeBetweenShots = GetCurrentShootFrequencyValue(levels.Speed);

        StartRoutine(FireBullet(car, mount, bullets));
        // Aiming goes by the way the turret faces, whereas the colour above goes by the player's
        // number.
        if (autoAim && gun is not null)
            StartRoutine(AutoAim(car, gun, isBlue: Node.LocalScale.X > 0));
    }

    /// <summary>
    /// Keeps what follows the last slash, so "Any/BlueShell" becomes "Car Template Parts/RedShell".
    /// A path without a slash gives -1 + 1 = 0 and is kept whole. "Blue" must match in case.
    /// </summary>
    private static string RedTwin(Template blue) =>
        PartsFolder + blue.Path[(blue.Path.LastIndexOf('/') + 1)..].Replace("Blue", "Red", StringComparison.Ordinal);

    /// <summary>
    /// The scale is not reduced to its sign: -1 turns the direction round, and 2 would double both
    /// recoil and bullet speed.
    /// </summary>
    private static Vector2 Facing(Node muzzle) => muzzle.LocalScale.X * muzzle.Right;

    private IEnumerator<Wait> FireBullet(CarBehavior car, RigidBody mount, DynamicObjectPool bullets)
    {
        // The random extra keeps turrets with the same delay from firing in step.
        yield return Wait.Seconds(initialDelay + Rng.Value);
        while (car.alive)
        {
            // Recoil follows the turret's own node, even when the shot leaves from a randomly
            // picked muzzle.
            mount.AddImpulse(-Facing(Node) * recoilForce);
            turretSmoke?.Play();

            var muzzle = randomizeFireDir ? Rng.Pick(randomFireDirections) : Node;
            // Bullets come from a pool, so owner, position, rotation and velocity are set anew for
            // each shot.
            var bullet = bullets.AcquireObject().Get<BulletBehaviour>();
            bullet.owner = car;
            bullet.Node.Position = bullet.originalPosition = muzzle.Position;
            bullet.originalRotation = muzzle.Rotation;
            bullet.originalVelocity = Facing(muzzle) * bulletVelocity + (randomizeFireDir ? mount.Velocity : default);
            bullet.SetBulletVelocity(bullet.originalVelocity);

            if (!GameManager.Instance.matchSettings.demoMode)
                AudioManager.Instance.FXPlayOneShot(cannonSoundName, ShotVolume, pitch: 1, pan: 0, playInMenu: false);
            OnTurretShoot?.Invoke();
            // The car is checked again only after this wait, so one that dies meanwhile fires no
            // further shot.
            yield return Wait.Seconds(timeBetweenShots);
        }
    }

    private IEnumerator<Wait> AutoAim(CarBehavior car, RigidBody barrel, bool isBlue)
    {
        yield return Wait.Seconds(initialDelay);
        while (car.alive)
        {
            if (ScoreCounter.currentBall.OrNull() is { Position: var ball })
            {
                var aimHeight = barrel.Position.Y + ball.X * MathF.Tan(barrel.Rotation * Maths.DegreesToRadians);
                // Turns in coarse steps when far off and fine ones when near: a miss of 20 turns
                // the barrel by 16 degrees, one of exactly 16 by 8, and one of 4 or less by 1.
                // There is no zero step, so the barrel keeps moving even on target.
                var step = MathF.Abs(ball.Y - aimHeight) switch
                {
                    > 32 => 32,
                    > 16 => 16,
                    > 8 => 8,
                    > 4 => 4,
                    _ => 1,
                };
                // The height comparison is made before the ==. With the ball at 50 and the aim at
                // 30, an unmirrored turret turns by +16 and a mirrored one by -16, since its
                // barrel rises the other way.
                barrel.Rotation += ball.Y > aimHeight == isBlue ? step : -step;
            }
            yield return Wait.Seconds(AimInterval);
        }
    }
}

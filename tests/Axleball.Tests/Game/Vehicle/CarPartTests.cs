/*
 * Builds a three-wheeled car around one configurable part and tests that part as a gun mount, a
 * sagging hinge, a breakable joint and a thruster. The design is read through lambdas, so a test
 * first sets `_fit` or `_swing` and only then adds the car. Results are multiplied by the car's
 * facing or taken as absolute values, so that one expectation serves both sides.
 */
namespace Axleball.Tests;

/// <summary>Turrets and loose parts, on a three-wheeled car from the real builder, facing either way.</summary>
public sealed class CarPartTests : IDisposable
{
    private const CarID Rig = (CarID)99;
    private const float GunElevation = 20;

    private static readonly Template BlueBullet = GameContent.Templates.Get(TurretBehaviour.PartsFolder + "BlueLaser");
    private static readonly Template BlueSmoke = GameContent.Templates.Get(
        TurretBehaviour.PartsFolder + "BlueLaserSmoke"
    );

    private readonly TestTrack _track;
    /// <summary>
    /// Must be set before the car is added, because it only enters designs that are read
    /// afterwards.
    /// </summary>
    private Action<Node>? _fit;
    private (float, float)? _swing = (0, 0);

    public CarPartTests()
    {
        // A separate library takes a copy of the shared templates, so the rig's own two never
        // enter `GameContent.Templates`.
        var templates = new TemplateLibrary();
        foreach (var template in GameContent.Templates.All)
            templates.Add(template);
        templates.Add(ContentPaths.CarRoot((int)Rig), () => CarBuilder.Root(Design));
        templates.Add(ContentPaths.CarPieces((int)Rig), () => CarBuilder.Pieces(Design));
        _track = new TestTrack(templates);
    }

    /// <summary>
    /// A property rather than a stored value: each read picks up the current `_fit` and `_swing`.
    /// </summary>
    private CarDesign Design =>
        Formula.Design with
        {
            Id = Rig,
            Tyres = [new(-17, -5, 8), new(0, -5, 8), new(17, -5, 8)],
            Parts =
            [
                new(
                    "Ram",
                    At: new(26, 3),
                    Formula.Design.Body,
                    Outline: [new(0, -3), new(14, -3), new(14, 3), new(0, 3)]
                )
                {
                    Fit = _fit,
                    Swing = _swing,
                },
            ],
        };

    public void Dispose() => _track.Dispose();

    [Theory]
    [InlineData(1, "BlueLaser")]
    [InlineData(2, "RedLaser")]
    public void A_turret_fires_its_sides_bullets_the_way_it_points_until_the_match_ends(int player, string bullet)
    {
        _fit = gun =>
            gun.Mount(
                new Node("Muzzle")
                    .At(22, 0)
                    .Turned(GunElevation)
                    .With(
                        new TurretBehaviour
                        {
                            blueBulletTemplate = BlueBullet,
                            blueBulletImpactSmokeTemplate = BlueSmoke,
                            cannonSoundName = "Rocket_Jump",
                            initialDelay = 3,
                        }
                    )
            );
        var car = _track.Add(Rig, player);
        var (turret, shots) = (car.Node.GetInChildren<TurretBehaviour>(), 0);
        turret.OnTurretShoot += () => shots++;
        TestTrack.Steer(car, -1);

        _track.TimeUntil(() => shots == 1);
        var (shot, muzzle) = (turret.Node.GetInChildren<BulletBehaviour>().Node, turret.Node.Position);
        _track.Game.Seconds(0.25f);

        // Mirrors only the X part, so a shot to the left at 160° also reads as 20°.
        var flown = (shot.Position - muzzle) * new Vector2(TestTrack.Facing(car), 1);
        Assert.StartsWith(bullet, shot.Name, StringComparison.Ordinal);
        Assert.Equal(GunElevation, flown.Angle(), 7f);
        Assert.Equal(200 * 0.25f, flown.Length(), 8f);
        // The quarter second already flown counts too, so the shots are 2 seconds apart.
        Assert.Equal(1.75f, _track.TimeUntil(() => shots == 2), 0.05f);

        // Three seconds are longer than the gap between two shots, so a turret that went on firing
        // would raise the count.
        car.alive = false;
        _track.Game.Seconds(3);
        Assert.Equal(2, shots);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_hinged_part_sags_to_the_same_limit_on_either_side(int player)
    {
        _swing = (-5, 15);

        var car = _track.Add(Rig, player);

        // The part sags to the 15 end of the range, not the 5 end. Facing left its angle is +15,
        // which the facing of -1 turns into -15.
        Assert.Equal(-15, Maths.SignedAngle(car.Node.GetChild("Ram").Rotation) * TestTrack.Facing(car), 3f);
    }

    /// <summary>
    /// The same two-second crash into a car 200 away is run for both strengths, so only the
    /// breaking force decides whether the hinge stays enabled.
    /// </summary>
    [Theory]
    [InlineData(2000, false)]
    [InlineData(200_000, true)]
    public void A_part_breaks_off_when_a_crash_is_more_than_it_bears(float strength, bool holds)
    {
        _fit = ram => ram.With(new BreakableJoint { breakingForce = strength });
        var car = _track.Add(Rig);
        _track.Add(player: 2, x: 200);

        TestTrack.Steer(car, 1);
        _track.Game.Seconds(2);

        Assert.Equal(holds, car.Node.GetChild("Ram").Get<HingeJoint>().Enabled);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_thruster_helps_only_towards_the_opponents_goal(int player)
    {
        _fit = rocket => rocket.With(new PropulsionForceBehaviour { propulsionForce = 150_000 });
        var car = _track.Add(Rig, player);
        float TopSpeed(float ahead)
        {
            TestTrack.Steer(car, ahead);
            _track.Game.Seconds(3);
            return MathF.Abs(car.Body.Velocity.X);
        }

        // Operands are evaluated from left to right, so the car drives forwards first and then has
        // three seconds to turn that speed round.
        Assert.InRange(TopSpeed(1) - TopSpeed(-1), 10, 100);
    }
}

/*
 * Builds the mine, the bomb and their shared fireball, the two devices that release them, and the
 * turrets' shots. Minefield hands the Mine template to its script, while BombChute instantiates
 * Bomb from an animation callback. Both explosives carry a BallForceExplosion of radius 70 and
 * lead to Blast, which plays a one-second animation and then notifies its own script. The builders
 * mostly wire components together: an object that a script must control is created or captured
 * first, then passed to that script and also attached to the node.
 */
namespace Axleball.Content;

/// <summary>Mines, bombs and bullets.</summary>
public static partial class Hazards
{
    /// <summary>The fireball of a mine or a bomb. It removes itself.</summary>
    public static Template Blast { get; } = new("Effects/Blast", BuildBlast);

    /// <summary>Rests with its middle 5 above the floor.</summary>
    public static Template Mine { get; } = new(ItemSpawner.Mine, BuildMine);

    /// <summary>Goes off on a car, or five seconds after it is made.</summary>
    public static Template Bomb { get; } = new("Level Items/Bomb", BuildBomb);

    /// <summary>A siren on a post. A car that passes under it brings down half a minute of mines on the leader.</summary>
    public static Node Minefield(float width = 60, float height = 400)
    {
        // Starts disabled, so the post shows SirenDark until something enables the animation. The
        // one instance goes both to the Minefield script and onto the Siren node; two separate
        // ones would leave the script controlling an animation that is not shown.
        var siren = new SimpleFrameAnimation
        {
            animationFrames = [SpriteOf("SirenLeft"), SpriteOf("SirenRight")],
            timeBetweenFrames = 0.15f,
            Enabled = false,
        };
        // The sensor's middle is at half its height, so it reaches from the floor up to the full
        // height. The siren's base is 4 below its origin, so at 64 it sits exactly on the 60-high
        // pole.
        return new Node("Minefield").With(
            Sensor(width, height, height / 2),
            new Minefield { Mine = Mine, SirenAnimation = siren },
            new Node("Post").With(Look("SirenPost", -OverGround - 2)),
            new Node("Siren").At(0, 64).With(Look("SirenDark"), siren)
        );
    }

    /// <summary>A hatch under a balloon that lets a bomb fall every so often, while it is in view.</summary>
    public static Node BombChute(float seconds = 6)
    {
        // Made before the animation because the callback needs its position and uses it as the
        // bombs' parent. Only the hatch is turned, so bombs under the chute do not swing with it.
        var chute = new Node("BombChute");
        var hatch = new Node("Hatch").With(Look("Chute", 5));
        // Curve times are shares of the state's length. With 6 seconds the hatch hangs still until
        // 5.04, rocks by 2 degrees either way as a warning, and is level again at 6, when the
        // callback runs.
        var drop = new AnimatedState("Drop", seconds)
            .Looping()
            .Turn(hatch, Curve.Eased((0, 0), (0.84f, 0), (0.88f, 2), (0.92f, -2), (0.96f, 2), (1, 0)))
            .CallAtEnd(() =>
            {
                // The view's own middle height is combined with the chute's x, so only the
                // horizontal position counts: a chute above the top of the screen still drops its
                // bomb. Without a main camera, or out of view, that round's bomb is skipped and
                // the loop goes on.
                if (Camera.Main?.View is { } view && view.Contains(view.Center.WithX(chute.Position.X)))
                    Bomb.Instantiate(chute.Position, parent: chute);
            });
        return chute.With(hatch, new Animator { States = [drop] });
    }

    /// <summary>A turret's shot, "BlueLaser" or "RedLaser".</summary>
    /// <param name="impactForce">Half the impulse that it gives a ball, and each piece of a car.</param>
    public static Node Bullet(bool red, float impactForce = 4000) =>
        new Node(red ? "RedLaser" : "BlueLaser")
            .Tagged(Tags.Bullet)
            .With(
                new RigidBody
                {
                    Mass = 2,
                    GravityScale = 0,
                    Continuous = true,
                },
                new CircleCollider { Radius = 2.5f },
                new SpriteRenderer
                {
                    Sprite = SpriteOf(red ? "Laser_red" : "Laser_blue"),
                    SortingLayer = SortingLayers.ArenaObjects,
                },
                new BulletBehaviour { impactForce = impactForce },
                new Node("Glitter").With(Emitters.Twinkles((red ? Palette.Red : Palette.Blue).Light, 2, 2, rate: 30))
            );

    /// <summary>The puff where a turret's shot lands, "BlueLaserSmoke" or "RedLaserSmoke".</summary>
    public static Node BulletSmoke(bool red) =>
        new Node(red ? "RedLaserSmoke" : "BlueLaserSmoke").With(
            Emitters.Sparks((red ? Palette.Red : Palette.Blue).Light, 8).OnDemand(),
            new ImpactSmokeBehaviour()
        );

    private static Node BuildBlast()
    {
        var fire = new SpriteRenderer
        {
            Sprite = SpriteOf("Fireball"),
            SortingLayer = SortingLayers.ArenaObjects,
            SortingOrder = 55,
        };
        // Starts at 0.2, the first value of the scale curve, so the fireball does not appear at
        // full size before the animation takes hold.
        var ball = new Node("Fireball").Scaled(0.2f).With(fire);
        var explosion = new MineExplosion();
        // The fire swells to 1.05 and has faded out by 0.3 seconds. The rest of the second gives
        // the smoke time before the explosion script is told that the animation is over. The smoke
        // is beside the ball, not under it, so it is neither scaled nor faded.
        var burn = new AnimatedState("Burn", 1)
            .Scale(ball, Curve.Eased((0, 0.2f), (0.1f, 0.9f), (0.3f, 1.05f)))
            .Fade(fire, Curve.Lines((0, 1), (0.14f, 1), (0.3f, 0)))
            .CallAtEnd(explosion.OnExplosionAnimationFinished);
        return new Node("Blast").With(
            ball,
            Emitters.Explosion("Smoke", Palette.Gold.Dark).Scaled(1.4f),
            explosion,
            new Animator { States = [burn] }
        );
    }

    /// <summary>
    /// The collider repeats the painted shell's corners. The blinker sits at 6, on the button, and
    /// is captured by As before the Mine script that needs it; arguments run from left to right, so
    /// this order must stay.
    /// </summary>
    private static Node BuildMine() =>
        new Node("Mine").With(
            new RigidBody
            {
                Mass = 40,
                AngularDrag = 1,
                Continuous = true,
            },
            new PolygonCollider
            {
                Points =
                [
                    new(-9, -2),
                    new(-6, -4.5f),
                    new(6, -4.5f),
                    new(9, -2),
                    new(9, 2),
                    new(6, 4.5f),
                    new(-6, 4.5f),
                    new(-9, 2),
                ],
                Material = new SurfaceMaterial { Friction = 1 },
            },
            Look("Mine", 3),
            new Node("Blinker").At(0, 6).With(Look("Lamp", 4)).As(out var blinker),
            new BallForceExplosion { explosionTemplate = Blast, explosionRadius = 70 },
            new Mine { blinkerObj = blinker }
        );

    /// <summary>
    /// The collider matches the painted ball, not the fuse, so the bomb rolls as a circle. The
    /// sparks are on a child node and turn with it. Here BombLogic holds the Blast template,
    /// whereas a mine gives it to BallForceExplosion.
    /// </summary>
    private static Node BuildBomb() =>
        new Node("Bomb").With(
            new RigidBody { Mass = 40, AngularDrag = 0.6f },
            new CircleCollider
            {
                Radius = 9,
                Material = new SurfaceMaterial { Friction = 0.6f, Bounce = 0.45f },
            },
            Look("Bomb", 3),
            new Node("Fuse")
                .At(6, 14)
                .With(
                    Emitters.Stream("Fx/Twinkle", Palette.Gold.Light, 40, speed: (10, 45), size: (4, 8), life: 0.25f)
                ),
            new BallForceExplosion { explosionRadius = 70 },
            new BombLogic { HalloweenBomb = SpriteOf("PumpkinBomb"), Explosion = Blast }
        );
}

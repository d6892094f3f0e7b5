/*
 * Supplies the cannon that a car can mount: templates for shots and smoke in both colours, the
 * frames of the muzzle flash, and the node that fires. Muzzle hands the blue templates to its
 * TurretBehaviour and looks the flash up by the names that sprite registration paints. The flash
 * frames shrink to nothing, and the last of them doubles as the muzzle's look at rest.
 */
namespace Axleball.Content;

/// <summary>A car's cannon: its muzzle, its shots and their smoke.</summary>
internal static class Cannonry
{
    private const float ShotImpact = 3500;
    /// <summary>
    /// Must be at least 2, because the frame's size is divided by one less than this.
    /// </summary>
    private const int FlashFrames = 4;

    /// <summary>
    /// Kept in a field so that the library and each muzzle refer to the same template. The red ones
    /// are reached here only through the library.
    /// </summary>
    private static readonly Template BlueShot = Shot("BlueLaser", red: false);
    private static readonly Template BlueSmoke = Smoke("BlueLaserSmoke", red: false);

    public static void Register(TemplateLibrary templates)
    {
        templates.Add(BlueShot);
        templates.Add(BlueSmoke);
        templates.Add(Shot("RedLaser", red: true));
        templates.Add(Smoke("RedLaserSmoke", red: true));
    }

    public static void Register(SpriteLibrary sprites)
    {
        for (var frame = 0; frame < FlashFrames; frame++)
        {
            // Falls evenly from full size to none: 1, 0.67, 0.33 and 0 for the four frames.
            var size = 1 - frame / (FlashFrames - 1f);
            sprites.PaintTwins(FlashName(frame), new Rect(-12, -12, 24, 24), (p, team) => PaintFlash(p, team, size));
        }
    }

    /// <summary>It must stand clear of the car's own shapes, or its shots burst on them.</summary>
    public static Node Muzzle()
    {
        // In the order of painting, from the full burst to the bare glow, as the animation plays
        // them.
        Sprite[] flash =
        [
            .. Enumerable.Range(0, FlashFrames).Select(i => ArtCatalogue.Sprites.Get($"{FlashName(i)}_blue")),
        ];
        var smoke = Emitters.Puffs(Color.White, 5).Tuned(it => (it.StartSize, it.StartSpeed) = ((5, 9), (15, 45)));
        // The renderer starts on the last frame, so an idle cannon shows only the glow at its
        // mouth. The one smoke emitter is both mounted here and given to the turret.
        return new Node("Muzzle").With(
            smoke.OnDemand(),
            CarEffects.Picture(flash[^1].Name, order: 7).As(out var picture),
            new TurretBehaviour
            {
                blueBulletTemplate = BlueShot,
                blueBulletImpactSmokeTemplate = BlueSmoke,
                cannonSoundName = "turret_cannon",
                turretSmoke = smoke,
                timeBetweenShotsMax = 2.6f,
                bulletVelocityMin = 260,
                recoilForce = 16_000,
            },
            new EventFrameAnimation
            {
                animationFrames = flash,
                timeBetweenFrames = 0.04f,
                SpriteRenderer = picture,
                animationEvent = EventFrameAnimation.AnimationEventType.TurretShoot,
            }
        );
    }

    private static string FlashName(int frame) => $"Cars/MuzzleFlash{frame}";

    private static void PaintFlash(Painter painter, Shade team, float size)
    {
        // The mouth of the barrel still glows once the flash is gone.
        painter.Glow(Figure.Ellipse(-4.5f, 0, 1, 2), team.Light, 0.6f);
        // The last frame has size 0 and skips the stars, leaving just the glow.
        if (size > 0)
            painter
                .Fill(Figure.Star(0, 0, 11 * size, 5.5f * size, 8), team.Light)
                .Fill(Figure.Star(0, 0, 7 * size, 4 * size, 8), Color.White);
    }

    private static Template Shot(string name, bool red) =>
        new(TurretBehaviour.PartsFolder + name, () => Hazards.Bullet(red, ShotImpact));

    private static Template Smoke(string name, bool red) =>
        new(TurretBehaviour.PartsFolder + name, () => Hazards.BulletSmoke(red));
}

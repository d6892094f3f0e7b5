/*
 * Draws the live particles that the emission code keeps, changing none of them. Draw first lays
 * down the optional streaks in a pass of their own, then one sprite per particle. Both passes take
 * width and colour from SizeOf and ColorOf, so the life curves shape streak and sprite alike.
 */
namespace Axleball.Host;

public sealed partial class ParticleEmitter
{
    /// <summary>A streak shows so many seconds of a particle's travel.</summary>
    private const float StreakSeconds = 0.12f;
    private const float StreakWidthShare = 0.4f;

    /// <summary>Edge on, a tumbling particle keeps this share of its width.</summary>
    private const float ThinnestTumble = 0.15f;

    /// <summary>The particles' picture; the material's when null.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>When set, each particle draws a streak of this material behind it.</summary>
    public Material? TrailMaterial { get; set; }

    /// <summary>
    /// One particle is enough to claim everywhere, as none of their positions are measured.
    /// </summary>
    public override Rect Bounds => _count > 0 ? DrawList.Everywhere : default;

    public override void Draw(DrawList list)
    {
        // World-space particles had the node's transform applied when they spawned; applying it
        // here again would move them twice.
        var space = WorldSpace ? Matrix3x2.Identity : Node.LocalToWorld;
        if (TrailMaterial is not null)
        {
            (list.Transform, list.Material) = (space, TrailMaterial);
            foreach (ref readonly var particle in Particles)
                if (particle.RemainingLifetime > 0)
                    DrawStreak(list, particle);
            // Without this the sprites would be drawn with the trail's material.
            list.Material = Material;
        }

        var sprite = Sprite ?? Material.Sprite ?? Sprite.Solid;
        foreach (ref readonly var particle in Particles)
        {
            // Also keeps a particle of zero lifetime from dividing 0 by 0 in Progress.
            if (particle.RemainingLifetime <= 0)
                continue;
            list.Transform = PoseOf(particle, sprite) * space;
            list.Sprite(sprite, sprite.Bounds, ColorOf(particle));
        }
    }

    private void DrawStreak(DrawList list, in Particle particle)
    {
        var color = ColorOf(particle);
        var width = SizeOf(particle) * StreakWidthShare;
        // Capped by age, so at 0.05 seconds old the tail covers 0.05 seconds, not 0.12.
        var seconds = MathF.Min(StreakSeconds, particle.Lifetime - particle.RemainingLifetime);
        Ribbon.Draw(
            list,
            [
                new RibbonPoint(particle.Position, width, color, 0),
                new RibbonPoint(particle.Position - particle.Velocity * seconds, 0, color.WithAlpha(0), 1),
            ]
        );
    }

    private Matrix3x2 PoseOf(in Particle particle, Sprite sprite)
    {
        var scale = new Vector2(SizeOf(particle) / sprite.Size.X);
        var rotation = particle.Rotation;
        if (Stretch > 0)
        {
            // With size 8, speed 100 and Stretch 0.02, the drawn length is 8 + 2 = 10.
            scale.X += particle.Velocity.Length() * Stretch / sprite.Size.X;
            rotation = particle.Velocity.Angle();
        }
        // Doubled, the angle is edge on at a rotation of 45 degrees, where the floor of 0.15
        // applies.
        if (Tumbles)
            scale.X *= MathF.Max(ThinnestTumble, MathF.Abs(Maths.Direction(2 * particle.Rotation).X));
        return Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(rotation * Maths.DegreesToRadians)
            * Matrix3x2.CreateTranslation(particle.Position);
    }

    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    private Color ColorOf(in Particle particle)
    {
        var color = particle.Color * Color.Lerp(Color.White, EndTint, particle.Progress);
        return color.WithAlpha(color.A * (AlphaOverLife?.Evaluate(particle.Progress) ?? 1));
    }
}

/*
 * Lets a base routine choose the moments and lengths of each glint, and turns the height it passes
 * to Swell into an opacity. OnFrame writes that stored opacity to the image, so the image holds
 * its last value through a rest and is transparent until the first swell.
 */
namespace Axleball.Game;

/// <summary>Lets an image glint now and then.</summary>
public sealed class RandomGlow : RandomSwell
{
    private float _glow;

    public float minTimeToNextGlow { get; init; } = 0.1f;

    public float maxTimeToNextGlow { get; init; } = 1;

    public float minGlowTime { get; init; } = 0.3f;

    public float maxGlowTime { get; init; } = 0.7f;

    public float glowMaxTarget { get; init; } = 1;

    public float glowMinTarget { get; init; }

    private Image Picture => field ??= Node.Get<Image>();

    protected override Between RestSeconds => (minTimeToNextGlow, maxTimeToNextGlow);

    protected override Between SwellSeconds => (minGlowTime, maxGlowTime);

    public override void Check(Findings findings) => findings.RequireSibling<Image>();

    protected override void Swell(float height, bool isRising)
    {
        var glow = float.Lerp(glowMinTarget, glowMaxTarget, height);
        // A swell can overshoot by part of a frame: a height of 1.02 between 0 and 1 gives 1.02,
        // held to 1.
        _glow = isRising ? MathF.Min(glow, 1) : MathF.Max(glow, glowMinTarget);
    }

    protected override void OnFrame() => Picture.Color = Color.White.WithAlpha(_glow);
}

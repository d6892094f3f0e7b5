/*
 * Runs two effects that a ball entering the zone switches on and the frame loop then plays out.
 * The flash swings the alpha of a sprite up and down until its count runs out. The glow widens a
 * beam, holds it and narrows it again, with its x scale as the record of how far it has come.
 */
namespace Axleball.Game;

// The flash of a goal, and the glow of a golf hole. Both move by the frame.
public sealed partial class FootballGoal
{
    private const int Flashes = 5;
    private const float GlowStep = 0.05f;
    private const float NarrowestGlow = 0.1f;
    private const float FullGlowSeconds = 1;

    private static readonly Color BlueGlow = Color.Hex(0x33ffff, 163 / 255f);
    private static readonly Color RedGlow = Color.Hex(0xff6d63, 163 / 255f);

    private bool flashGoalEffect;
    private int flashTimes = Flashes;
    private float addition = -0.08f;
    private bool scaleGlowEffect;
    private float glowTimer;

    /// <summary>Flashes five times after a goal.</summary>
    public SpriteRenderer? goalEffect { get; init; }

    public GolfFlag? golfPole { get; init; }

    /// <summary>A beam over the hole, with a frame animation on or below it. It is hidden by an x scale of 0.</summary>
    public SpriteRenderer? golfHoleGlow { get; init; }

    protected override void OnFrame()
    {
        if (flashGoalEffect && goalEffect is not null)
            Flash(goalEffect);
        if (golfHoleGlow is not null)
            Glow(golfHoleGlow.Node);
    }

    private void CelebratePutt()
    {
        golfPole?.PlayPoleAnimation();
        // The flag is tested too because the width is still 0 until the next frame has run.
        if (golfHoleGlow is null || scaleGlowEffect || golfHoleGlow.Node.LocalScale.X > 0)
            return;
        SportSounds.Play("clapping", CelebrationVolume);
        scaleGlowEffect = true;
        golfHoleGlow.Color = scoringPlayer == 1 ? BlueGlow : RedGlow;
    }

    private void Flash(SpriteRenderer effect)
    {
        var alpha = effect.Color.A + addition;
        effect.Color = Color.White.WithAlpha(alpha);
        if (alpha is <= 0 or >= 1)
            addition = -addition;
        // Only the dips to 0 are counted. After the last one the step is already positive, so the
        // next goal starts by fading in.
        if (alpha <= 0 && --flashTimes < 1)
            (flashTimes, flashGoalEffect) = (Flashes, false);
        effect.Node.Active = flashGoalEffect;
    }

    private void Glow(Node glow)
    {
        var width = glow.LocalScale.X;
        if (scaleGlowEffect)
        {
            width = Math.Min(width + GlowStep, 1);
            scaleGlowEffect = width < 1;
            if (!scaleGlowEffect)
                glow.FindInChildren<SimpleFrameAnimation>()?.PlayOnce();
        }
        // The timer stops once the beam narrows but keeps its value, so the shrinking goes on each
        // frame until the width drops below 0.1 and both return to 0.
        if (width >= 1)
            glowTimer += Time.Delta;
        if (glowTimer > FullGlowSeconds)
        {
            width -= GlowStep;
            if (width < NarrowestGlow)
                width = glowTimer = 0;
        }
        glow.LocalScale = new Vector2(width, 1);
    }
}

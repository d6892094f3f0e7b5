/*
 * Builds the EventDriven template: EventBall lays a trail, a scorch, a picture, a shine and flames
 * on a body made to BallBuild.Soccer, then gives all of them but the shine to the Ball script.
 */
using static Axleball.Content.SportParts;

namespace Axleball.Content;

// The ball of the sports car's matches, which a power shot sets on fire.
public static partial class BallTemplates
{
    private const float ExplosionSeconds = 2.5f;

    public static Template EventDriven { get; } = new("Balls/EventDriven", EventBall);

    private static Node EventBall()
    {
        var build = BallBuild.Soccer;
        // The scorch starts clear, so it is unseen at first, and it alone gets a NoRotation.
        return BallBody(build)
            .With(
                Streak(build, Palette.Gold.Light.WithAlpha(0.85f), out var trail, 0.35f),
                Layer("Scorch", "Disc", build, out var scorch, Color.Clear).With(new NoRotation()),
                Layer("Picture", "Power", build, out var picture),
                Shine(build, out _),
                BallFlames(out var flames),
                new Ball
                {
                    BallExplosion = flames,
                    Shadow = scorch,
                    MinTimeBetweenExplosions = ExplosionSeconds,
                    Sprite = picture.Node,
                    Trail = trail,
                    UseStretching = true,
                }
            );
    }
}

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
        return BallBody(build)
            .With(
                Streak(build, Palette.Gold.Light.WithAlpha(0.85f), out var trail, 0.35f),
                Layer("Scorch", "Disc", build, out var scorch, Color.Clear).With(new NoRotation()),
                Layer("Picture", "Power", build, out var picture),
                Shine(build, out _),
                new Node("Flames")
                    .Inactive()
                    .With(
                        new NoRotation(),
                        Emitters
                            .Flame(direction: 90)
                            .Tuned(it => (it.Area, it.StartSpeed, it.StartSize) = (new(16), (30, 70), (12, 20)))
                            .Tuned(it => it.SortingOrder = Order - 1)
                    )
                    .As(out var flames),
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

/*
 * Checks that TemplateCheck reports effect components placed where they cannot work, and stays
 * silent about well-placed ones. Faulty supplies one small template per problem, and its keys
 * drive the theory, so a new entry there becomes a new case.
 */
namespace Axleball.Tests;

public sealed class EffectCheckTests
{
    /// <summary>
    /// Each key is both the case's name and the text that the report must contain, so it has to
    /// match the checker's wording. The values are factories, so no node is built until a test has
    /// its host.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> Faulty = new()
    {
        ["swells its parent"] = () => new Node("Root").With(new PulseWhite { flash = new Image() }),
        ["needs a SpriteRenderer on the node"] = () =>
            new Node("Root").With(
                new AnimatedElement
                {
                    InAnimation = new SpriteAlphaFadeAnimationScriptable
                    {
                        AnimationLength = 1,
                        FadeEasing = Curve.Linear(),
                    },
                }
            ),
        ["needs a AnimatedElement"] = () => new Node("Root").With(new InOutEventElement { InEvent = "GoalP1" }),
        ["needs a Animator"] = () => new Node("Root").With(new AnimatedBehaviour { redController = [] }),
        ["needs a SpriteRenderer beside it"] = () =>
            new Node("Root").With(new CurveFrameAnimation { frameCurve = Curve.Linear(), Frames = [] }),
    };

    public static TheoryData<string> Problems => [.. Faulty.Keys];

    [Theory]
    [MemberData(nameof(Problems))]
    public void A_misplaced_effect_is_reported(string problem)
    {
        using var host = new TestHost();
        // A substring match is enough, and other problems may be reported alongside the expected
        // one.
        Assert.Contains(
            TemplateCheck.Problems(new Template("Faulty", Faulty[problem])),
            line => line.Contains(problem)
        );
    }

    /// <summary>
    /// Pulse sits below the root and so has a parent to swell, and Fade has the SpriteRenderer its
    /// animation needs: two of the conditions that the faulty templates break.
    /// </summary>
    [Fact]
    public void A_well_placed_effect_is_not_reported()
    {
        using var host = new TestHost();
        var fade = new SpriteAlphaFadeAnimationScriptable { AnimationLength = 1, FadeEasing = Curve.Linear() };

        var problems = TemplateCheck.Problems(
            new Template(
                "Sound",
                () =>
                    new Node("Root").With(
                        new Node("Pulse").With(new Image().As(out var flash), new PulseWhite { flash = flash }),
                        new Node("Fade").With(new SpriteRenderer(), new AnimatedElement { InAnimation = fade })
                    )
            )
        );

        Assert.Empty(problems);
    }
}

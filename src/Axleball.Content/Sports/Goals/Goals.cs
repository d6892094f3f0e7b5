using static Axleball.Content.SportParts;

namespace Axleball.Content;

/// <summary>
/// Each sport's goal, named and wired as a score counter expects of its children. Goals are built for the blue side
/// and mirrored for the red.
/// </summary>
public static partial class Goals
{
    private const string Idle = nameof(Idle);

    private static readonly Curve Shudder = Curve.Eased(
        (0, 1),
        (0.08f, 1.14f),
        (0.2f, 0.94f),
        (0.34f, 1.05f),
        (0.5f, 1)
    );
    private static readonly Curve Strobe = Curve.Eased([.. Enumerable.Range(0, 11).Select(i => (i / 10f, i % 2f))]);

    /// <summary>A goal that nothing can see or enter: for race tracks, and for a course with one hole.</summary>
    public static Node Hidden(GoalSide side, Vector2 place) =>
        Root(side, place)
            .With(
                new Node("Parts").With(ScoringZone(side).With(Zone(1, 1).Disabled(), new FootballGoal())),
                new Animator { States = [new(Idle), new AnimatedState("Goal").On("Goal").Then(Idle)] }
            );

    private static Node Root(GoalSide side, Vector2 place) =>
        new Node($"NewGoal{side}")
            .At(place)
            .Scaled(Facing(side), 1)
            .With(new GoalPlacement { IsRedGoal = side == GoalSide.Red });

    private static Node ScoringZone(GoalSide side) => new(FootballGoal.NameFor(side == GoalSide.Red ? 1 : 2));

    /// <summary>The sign of the way from the goal to the pitch.</summary>
    private static int Facing(GoalSide side) => side == GoalSide.Blue ? 1 : -1;

    private static string Twin(string picture, GoalSide side) =>
        $"Goals/{picture}_{(side == GoalSide.Blue ? "blue" : "red")}";

    /// <summary>Adds what every goal does: arrows point it out at first, and a score sets off its lamp and fireworks.</summary>
    /// <param name="goal">Its root.</param>
    /// <param name="side">Whose it is.</param>
    /// <param name="top">Where the lamp shines and the arrows point.</param>
    /// <param name="net">What shudders when a ball goes in.</param>
    private static Node Celebrating(this Node goal, GoalSide side, Vector2 top, Node? net = null)
    {
        var fireworks = new NewGoalEffect();
        var lamp = Glare(Palette.Gold.Light.WithAlpha(0), 70, BeforePlay + 2);
        var scored = new AnimatedState("Goal", 1.6f).On("Goal").Fade(lamp, Strobe).Call(0, fireworks.ShowFireworks);
        if (net is not null)
            scored.Scale(net, Shudder, Curve.Constant(1));
        return goal.With(
            new Node("Lights").At(top).With(lamp),
            Arrow(14).As(out var lower),
            Arrow(24).As(out var upper),
            Fireworks(side),
            fireworks,
            new GoalEffects
            {
                Effect1 = lower,
                Effect2 = upper,
                Speed = 0.4f,
            },
            new Animator { States = [new AnimatedState(Idle).When("State", 0), scored.Then(Idle)] }
        );

        Node Arrow(float lift) =>
            new Node("Arrow").At(top.X, top.Y + lift).Inactive().With(Drawn(Twin("Arrow", side), BeforePlay));
    }

    /// <summary>In the attacker's colour: a mirrored emitter takes the red twin of its material.</summary>
    private static Node Fireworks(GoalSide side) =>
        new Node("GoalExplosion")
            .Inactive()
            .With(
                Emitters.Confetti(70),
                new Node("Stars")
                    .Scaled(-Facing(side), 1)
                    .With(Emitters.Stars(Color.White, 16).MadeOf("StarBlue"), new ChangeParticleEffect()),
                new Node("Sparks")
                    .Scaled(-Facing(side), 1)
                    .With(
                        Emitters.Sparks(Color.White, 24).MadeOf("SparkBlue"),
                        new ChangeRendererMaterial { sortingOrder = BeforePlay }
                    )
            );
}

/*
 * Builds small node trees, each with a fault, and checks that TemplateCheck names it. The keys of
 * Faulty are both the test cases and the text looked for in the lines. Pointer adds a component
 * with a node reference and a rule of its own about children.
 */
namespace Axleball.Tests;

public sealed class TemplateCheckTests
{
    /// <summary>
    /// The "Tip" case points at its own root, so the reference is set and lies in the tree, and the
    /// missing child is what remains to be found.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> Faulty = new()
    {
        ["Target is not set"] = () => new Node("Root").With(new Pointer { Target = null! }),
        ["not in the tree"] = () => new Node("Root").With(new Pointer { Target = new Node("Stray") }),
        ["\"Tip\" is missing"] = () => new Node("Root").As(out var root).With(new Pointer { Target = root }),
        ["no sprite \"Nonesuch\""] = () =>
            new Node("Root").With(new SpriteRenderer { Sprite = Sprites.Get("Nonesuch") }),
        ["Button on Root"] = () => new Node("Root").With(new Image(), new Button()),
    };

    public static TheoryData<string> Problems => [.. Faulty.Keys];

    [Theory]
    [MemberData(nameof(Problems))]
    public void A_faulty_template_is_reported(string problem)
    {
        using var host = new TestHost();
        // One matching line is enough. The trees with a null or stray target lack the child "Tip"
        // as well, so they may give further lines.
        Assert.Contains(
            TemplateCheck.Problems(new Template("Faulty", Faulty[problem])),
            line => line.Contains(problem)
        );
    }

    private sealed class Pointer : Component
    {
        /// <summary>
        /// Being required, it must be set in each case; null! gets past the compiler so that the
        /// check can meet a null at run time.
        /// </summary>
        public required Node Target { get; init; }

        public override void Check(Findings findings) => findings.RequireChildren("Tip");
    }
}

/*
 * Tests that TemplateCheck reports core components placed without the neighbour or setting that
 * they need, and stays silent about well-placed ones. Faulty pairs a piece of each expected
 * message with a factory for a node that has the problem, and Problems feeds those keys to the
 * theory.
 */
namespace Axleball.Tests;

public sealed class CoreCheckTests
{
    /// <summary>
    /// Factories rather than nodes, so that each node is built inside its test, once a host exists.
    /// The key has to match the reported wording, as it is both the name of the case and the text
    /// searched for.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> Faulty = new()
    {
        ["needs a Image beside it"] = () =>
            new Node("Root").With(new ThemedSpriteChanger { SpriteType = ThemeDataAsset.ThemedSprites.SeasonHeader }),
        ["no frame event listener beside it"] = () =>
            new Node("Root").With(new UpdateManagerEventsListener { ListenOnUpdateEvent = true }),
        ["listens for no event"] = () =>
            new Node("Root").With(new HVEventListener { EventName = "", OnEventHappened = () => { } }),
        ["needs a Renderer beside it"] = () => new Node("Root").With(new SortingLayerSetter()),
        ["needs a Canvas beside it"] = () => new Node("Root").With(new SetCanvasSorting()),
    };

    public static TheoryData<string> Problems => [.. Faulty.Keys];

    [Theory]
    [MemberData(nameof(Problems))]
    public void A_misplaced_core_component_is_reported(string problem)
    {
        using var host = new TestHost();
        Assert.Contains(
            TemplateCheck.Problems(new Template("Faulty", Faulty[problem])),
            line => line.Contains(problem)
        );
    }

    [Fact]
    public void A_well_placed_core_component_is_not_reported()
    {
        using var host = new TestHost();

        // Each child puts right one of the faults above: a listener beside the event source, an
        // Image beside the theme changer, and a SpriteRenderer to serve as the Renderer.
        var problems = TemplateCheck.Problems(
            new Template(
                "Sound",
                () =>
                    new Node("Root").With(
                        new Node("Frames").With(new Forwarded(), new UpdateManagerEventsListener()),
                        new Node("Picture").With(
                            new Image(),
                            new ThemedSpriteChanger { SpriteType = ThemeDataAsset.ThemedSprites.SeasonHeader }
                        ),
                        new Node("Sorted").With(new SpriteRenderer(), new SortingLayerSetter())
                    )
            )
        );

        Assert.Empty(problems);
    }

    /// <summary>
    /// The methods are empty because being present as an IUpdateEventsListener is all that the
    /// check asks of it.
    /// </summary>
    private sealed class Forwarded : Component, IUpdateEventsListener
    {
        public void OnUpdate() { }

        public void OnLateUpdate() { }

        public void OnUpdateDeltaTime(float deltaTime) { }

        public void OnLateUpdateDeltaTime(float deltaTime) { }
    }
}

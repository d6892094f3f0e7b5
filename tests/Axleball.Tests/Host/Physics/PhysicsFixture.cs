/*
 * Gives a physics test class a fresh host and the builders for its common props. xUnit makes a new
 * instance for each test case and disposes it afterwards, so bodies and settings of one case are
 * not meant to reach the next. The host is made in a property initialiser, so it exists before a
 * test body calls the static Stage.
 */
namespace Axleball.Tests;

/// <summary>An empty stage, and the few props that the physics tests are built from.</summary>
public abstract class PhysicsFixture : IDisposable
{
    /// <summary>
    /// Layers 1 and 2 do not touch. The layer cases rely on this when they move a node from 1 to 2.
    /// </summary>
    protected TestHost Host { get; } =
        new(options => options with { Services = new ServiceSet().Set(new LayerMatrix().Separate(1, 2)) });

    public void Dispose() => Host.Dispose();

    /// <summary>Level ground at y = 0, made of many short edges.</summary>
    protected static Node Ground() =>
        Stage.Add(new Node("Ground").With(new EdgeCollider { Points = Row(-1500, 1500, 0) }));

    /// <summary>
    /// Points lie 25 apart, so -1500 to 1500 gives 121 of them. The integer division drops a
    /// remainder: 0 to 60 would end at 50.
    /// </summary>
    protected static Vector2[] Row(int from, int to, float y) =>
        [.. Enumerable.Range(0, (to - from) / 25 + 1).Select(i => new Vector2(from + i * 25, y))];

    protected static RigidBody Ball(float x, float y, params StageObject[] parts) =>
        Stage
            .Add(
                new Node("Ball")
                    .At(x, y)
                    .With(new RigidBody { Mass = 50 }, new CircleCollider { Radius = 10 })
                    .With(parts)
            )
            .Get<RigidBody>();

    /// <summary>
    /// It has no body and so stands as fixed scenery until the caller adds a RigidBody.
    /// </summary>
    protected static Node Block(string name, float x, float y, float width, float height, bool sensor = false) =>
        Stage.Add(new Node(name).At(x, y).With(new BoxCollider { Size = new(width, height), IsSensor = sensor }));

    /// <summary>Writes down the touches it is told of.</summary>
    protected sealed class Listener
        : Component,
            IContactBegin,
            IContactStay,
            IContactEnd,
            ISensorBegin,
            ISensorStay,
            ISensorEnd
    {
        public List<string> Heard { get; } = [];

        public Contact Hit { get; private set; }

        /// <summary>
        /// Contact and sensor stays share this count, so a listener with one of each gains two a
        /// step.
        /// </summary>
        public int Stays { get; private set; }

        public void OnContactBegin(Contact contact)
        {
            Hit = contact;
            Heard.Add($"hit {contact.Other.Node.Name}");
        }

        public void OnContactStay(Contact contact) => Stays++;

        public void OnContactEnd(Contact contact) => Heard.Add($"left {contact.Other.Node.Name}");

        public void OnSensorBegin(Collider other) => Heard.Add($"entered {other.Node.Name}");

        public void OnSensorStay(Collider other) => Stays++;

        public void OnSensorEnd(Collider other) => Heard.Add($"exited {other.Node.Name}");
    }
}

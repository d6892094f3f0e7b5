using System.Collections.Concurrent;

namespace Axleball.Content;

/// <summary>
/// The lie of the land in one piece of track, and what stands on it. It runs from x = 0 to its width, and meets its
/// neighbours at y = 0.
/// </summary>
/// <param name="Banks">The top edges of its ground as path data, left to right. Between two banks lies a chasm.</param>
public sealed record Stretch(string Name, float Width, params string[] Banks)
{
    /// <summary>How far the ground reaches down: past the bottom of the widest view.</summary>
    public const float Depth = 330;

    /// <summary>Cars come back this far beyond the chasm that they fell into: a clumsy landing must not put them back in.</summary>
    private const float ReturnMargin = 85;

    /// <summary>How far below the lower of its edges a chasm's fill lies.</summary>
    private const float FillBelowEdge = 30;

    private static readonly ConcurrentDictionary<(Stretch, TrackSurface), StretchGround> Grounds = [];

    /// <summary>Makes what stands on it.</summary>
    public Func<TrackSurface, IEnumerable<Node>> Props { get; init; } = _ => [];

    /// <summary>The top edges of its raised roads, as path data.</summary>
    public string[] Decks { get; init; } = [];

    /// <summary>What lies deep in its chasms.</summary>
    public Liquid? ChasmFill { get; init; }

    /// <summary>The track builder's rules find it by its bare name, so only one arena can list it as a flat.</summary>
    public bool IsAskedForByName { get; init; }

    /// <summary>
    /// How far below its ends a car runs in it at the lowest, as a negative height, or zero: where its ground dips
    /// deepest, unless water covers that.
    /// </summary>
    public float Lowest { get; init; } =
        Banks.Length == 0 ? 0 : MathF.Min(0, Banks.SelectMany(Trace).Min(point => point.Y));

    public Node Build(TrackSurface surface)
    {
        var banks = Array.ConvertAll(Banks, Trace);
        var decks = Array.ConvertAll(Decks, Trace);
        var ground = Grounds.GetOrAdd((this, surface), _ => TrackPainter.Ground(this, [.. banks], decks, surface));
        return new Node(Name)
            .With(ground.Build())
            .With(banks.Select(top => surface.Ground.Body("Bank", TrackPainter.Bank(top))))
            .With(decks.Select(top => surface.Ground.Body("Deck", TrackPainter.Deck(top))))
            .With(banks.Zip(banks.Skip(1), Chasm))
            .With(Props(surface));
    }

    private static Vector2[] Trace(string path) => ((Figure)path).Points();

    private Node Chasm(Vector2[] before, Vector2[] after)
    {
        var (left, right) = (before[^1], after[0]);
        var (width, top) = (right.X - left.X, MathF.Min(left.Y, right.Y) - FillBelowEdge);
        var landing = right + new Vector2(ReturnMargin, 32);
        var middle = new Vector2(left.X + width / 2, top);
        // The zone reaches up to the lower edge: a light car can cling to a wall with its tyres, head down in the gap.
        var height = Depth + FillBelowEdge;
        return new Node("Chasm")
            .At(middle)
            .With(
                new BoxCollider
                {
                    Size = new(width, height),
                    Offset = new(0, FillBelowEdge - height / 2),
                    IsSensor = true,
                },
                new Node("Return").At(landing - middle).As(out var place),
                new MotorSportsRespawner { SpawnLocation = place }
            )
            .With(ChasmFill is { } liquid ? [Hazards.Pool(liquid, width, Depth + top, lift: 0).At(0, -8)] : []);
    }
}

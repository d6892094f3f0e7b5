namespace Axleball.Content;

/// <summary>What terrain is made of: a cap on the edges that face up, a body below it, and how it grips and bounces.</summary>
public sealed record Surface(Shade Cap, Shade Soil)
{
    /// <summary>Balls judge how loud a bounce is by the masses that meet.</summary>
    private const float Mass = 30_000;

    public float CapDepth { get; init; } = 11;

    /// <summary>The colour that land fades into, far down.</summary>
    public Color Depths { get; init; } = Color.Hex(0x1c1630);

    /// <summary>Cars are tuned to the default.</summary>
    public float Friction { get; init; } = 0.6f;

    public float Bounce { get; init; }

    public GroundType Dust { get; init; }

    /// <summary>Painted over the cap, and cut to it.</summary>
    public Pattern? OnCap { get; init; }

    /// <summary>Painted over the soil, and cut to the outline.</summary>
    public Pattern? InSoil { get; init; }

    /// <summary>Painted behind the terrain, to stand up from it by a few units.</summary>
    public Pattern? Fringe { get; init; }

    /// <summary>A fixed body of this stuff, without a picture.</summary>
    public Node Body(string name, IReadOnlyList<Vector2> outline) =>
        Body(name, [new PolygonCollider { Points = outline }]);

    /// <inheritdoc cref="Body(string, IReadOnlyList{Vector2})"/>
    public Node Body(string name, IReadOnlyList<Collider> shapes)
    {
        var material = new SurfaceMaterial { Friction = Friction, Bounce = Bounce };
        foreach (var shape in shapes)
            shape.Material = material;
        return new Node(name)
            .Tagged(Tags.Ground)
            .OnLayer(Layers.Level)
            .With(new RigidBody { Kind = BodyKind.Static, Mass = Mass })
            .With(shapes);
    }
}

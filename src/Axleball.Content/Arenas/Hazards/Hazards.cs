namespace Axleball.Content;

/// <summary>
/// Builders for what makes an arena lively. Each gives a node to place with <c>At</c>: things that lie on the floor
/// have their origin at the middle of their top edge or foot, so the floor's height is their y; the rest are centred.
/// </summary>
public static partial class Hazards
{
    /// <summary>Over the ground, but behind cars and balls.</summary>
    private const int OverGround = 20;

    public static void Register(TemplateLibrary templates)
    {
        templates.Add(Blast).Add(Mine).Add(Bomb);
        templates.Add(BigTyre).Add(SmallTyre).Add(Ramp).Add(Penguin);
    }

    /// <summary>Puts a car that falls into the zone back at <paramref name="spawn"/>, measured from the zone's middle.</summary>
    public static Node CarReturn(float width, float height, Vector2 spawn) =>
        new Node("CarReturn").With(
            Sensor(width, height),
            new Node("Spawn").At(spawn).As(out var place),
            new CarOBSpawner { SpawnLocation = place }
        );

    private static SpriteRenderer Look(string name, int order = 0) =>
        new()
        {
            Sprite = SpriteOf(name),
            SortingLayer = SortingLayers.Arena,
            SortingOrder = OverGround + order,
        };

    private static SpriteRenderer Look(string name, float width, float height, Color tint, int order = 0)
    {
        var look = Look(name, order);
        (look.Size, look.Color) = (new Vector2(width, height), tint);
        return look;
    }

    private static SpriteRenderer Slab(string name, float width, float height)
    {
        var look = Look(name, width, height, Color.White);
        look.Fit = SpriteFit.Sliced;
        return look;
    }

    private static Sprite SpriteOf(string name) => ArtCatalogue.Sprites.Get($"Hazards/{name}");

    private static BoxCollider Sensor(float width, float height, float raisedBy = 0) =>
        new()
        {
            Size = new Vector2(width, height),
            Offset = new Vector2(0, raisedBy),
            IsSensor = true,
        };

    /// <summary>The middles of as many cells of about that size as fill a width.</summary>
    private static IEnumerable<float> Across(float width, float cell)
    {
        var count = Math.Max(1, (int)(width / cell));
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * width / count - width / 2);
    }
}

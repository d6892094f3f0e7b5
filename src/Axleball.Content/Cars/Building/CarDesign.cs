namespace Axleball.Content;

/// <summary>All that makes one car, facing right, with the middle of its hull at the origin.</summary>
public sealed record CarDesign(CarID Id, LevelTheme Theme, UnlockedBy UnlockedBy, int Size) : ICarDesign
{
    public string NameKey => $"car_{Id}";

    /// <summary>In coins. Every car has one, also those that are won or sold for money.</summary>
    public int? Price { get; init; }

    public SKUEnum? Product { get; init; }

    /// <summary>Above 1 for a car that is slow on a track, below for one that is quick.</summary>
    public float RaceSpeed { get; init; } = 1;

    public DriverQuirks Quirks { get; init; }

    /// <summary>
    /// The body's outline for the physics. A nose well below the ball's middle lifts the ball. Upside down, the hull
    /// and the head must keep the tyres clear of the ground, or the car lacks the torque to right itself. The tail
    /// must come to a low point behind the tyre: a computer driver never gets off a flat one that it stands on.
    /// </summary>
    public required Vector2[] Hull { get; init; }

    public float HullMass { get; init; } = 720;

    public required CarPicture Body { get; init; }

    public required DriverDesign Driver { get; init; }

    /// <summary>From back to front; at least two.</summary>
    public required TyreDesign[] Tyres { get; init; }

    public PartDesign[] Parts { get; init; } = [];

    public required Vector2 Exhaust { get; init; }

    public required Vector2 HeadLights { get; init; }

    /// <summary>Where the jump's flame comes out.</summary>
    public Vector2 Nozzle { get; init; } = new(0, -7);

    public Handling Handling { get; init; } = new();

    /// <summary>The name of the engine's loop.</summary>
    public string EngineSound { get; init; } = "engine2";

    /// <summary>Its pieces collide with each other unless they are joined, so that one that breaks off bounces away.</summary>
    public bool PiecesCollide { get; init; }

    /// <summary>Adds what else sits on the body, such as a turret: see <see cref="CarBuilder.Mount"/>.</summary>
    public Action<Node>? Fit { get; init; }

    /// <summary>Looks beyond the four that every car has.</summary>
    public Livery[] ExtraLiveries { get; init; } = PrizeLiveries.For(Id);

    public IEnumerable<Livery> Liveries => [.. Livery.Standard, .. ExtraLiveries];

    /// <summary>What the tyres of all cars of this design are made of. Setting a car up changes its friction.</summary>
    internal GameLocal<SurfaceMaterial> Rubber { get; } = new(static () => new SurfaceMaterial());

    /// <summary>Every picture of the car, from back to front.</summary>
    internal IEnumerable<CarSlot> Slots =>
        (
            (CarSlot[])[TorsoSlot, HeadSlot, BodySlot, .. Parts.Select(SlotOf), .. Tyres.Select((_, i) => TyreSlot(i))]
        ).OrderBy(slot => slot.Order);

    /// <summary>A slot's picture as a look paints it, with whatever the look adds to the head or the body.</summary>
    internal CarPicture PictureOf(CarSlot slot, Livery livery) =>
        slot.Anchor switch
        {
            CarSkinAnchors.Helmet when livery.Crest is { } crest => crest.On(
                slot.Picture,
                Rect.Around(Vector2.Zero, new Vector2(2 * Driver.Radius))
            ),
            CarSkinAnchors.CarBody when livery.Kit is { } kit => kit.On(slot.Picture, HullArea),
            _ => slot.Picture,
        };

    private Rect HullArea =>
        new(
            new Vector2(Hull.Min(corner => corner.X), Hull.Min(corner => corner.Y)),
            new Vector2(Hull.Max(corner => corner.X), Hull.Max(corner => corner.Y))
        );

    internal CarSlot TorsoSlot => new(CarSkinAnchors.DriverTorso, SkinGroups.Helmet, Driver.Neck, 2, Driver.Torso);

    internal CarSlot HeadSlot => new(CarSkinAnchors.Helmet, SkinGroups.Helmet, Driver.At, 4, Driver.Head);

    internal CarSlot BodySlot => new(CarSkinAnchors.CarBody, SkinGroups.Car, Vector2.Zero, 3, Body);

    internal static CarSlot SlotOf(PartDesign part) =>
        new(part.Name, SkinGroups.Car, part.At, part.InFront ? 6 : 1, part.Picture);

    internal CarSlot TyreSlot(int index)
    {
        var name =
            index == 0 ? CarSkinAnchors.TyreBack
            : index == Tyres.Length - 1 ? CarSkinAnchors.TyreFront
            : $"TyreMiddle{index}";
        return new(name, SkinGroups.Effects, Tyres[index].At, 5, Tyres[index].Picture);
    }
}

namespace Axleball.Host;

// Mass is worked out from the tree, so that it can be read at any time; the solver is told before it next runs.
public sealed partial class RigidBody
{
    private const float MassWithoutColliders = 1;

    private float? _fixedMass;
    private bool _massChanged;

    /// <summary>Area times density, summed over the solid colliders, until a mass is set.</summary>
    public float Mass
    {
        get => _fixedMass ?? (MassOfColliders(Node) is var mass and > 0 ? mass : MassWithoutColliders);
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value, nameof(Mass));
            _fixedMass = value;
            NoteMassChanged();
        }
    }

    internal void NoteMassChanged() => _massChanged = true;

    /// <summary>Spreads the mass over the shapes in proportion to their densities.</summary>
    internal void UpdateMass()
    {
        if (!_massChanged || !IsFree)
            return;
        _massChanged = false;
        var (solver, mass, weighed) = (_solver!, Mass, 0f);
        foreach (var fixture in solver.FixtureList)
        {
            fixture.Shape.Density = Collider.Of(fixture).SolidDensity;
            weighed += fixture.Shape.MassData.Mass;
        }
        if (weighed > 0)
            foreach (var fixture in solver.FixtureList)
                fixture.Shape.Density *= mass / weighed;
        solver.FixedRotation = FixedRotation;
        solver.ResetMassData();
        // A heavier end may tip what it rests on.
        solver.Awake = true;
        if (weighed > 0)
            return;
        // With no shape to go by, the mass is taken to lie one solver length from the centre.
        solver.Mass = mass;
        solver.Inertia = mass;
    }

    private static float MassOfColliders(Node node)
    {
        var mass = 0f;
        foreach (var component in node.Components)
            if (component is Collider { Enabled: true } collider)
                mass += collider.SolidDensity * collider.Area(node.WorldScale);
        foreach (var child in node.Children)
            if (child.Active && child.Find<RigidBody>() is not { Enabled: true })
                mass += MassOfColliders(child);
        return mass;
    }
}

namespace Axleball.Game;

/// <summary>A pickup that speeds up the car that takes it, and comes back shortly after.</summary>
public sealed class EnergyBoost : Component, ISensorBegin
{
    private const float Kick = 100;
    private const float SecondsAway = 2;

    private bool _triggered;

    /// <summary>Whether it is there only in some rounds.</summary>
    public bool RandomSpawnChance { get; init; }

    public int ChanceOutOfAHundred { get; init; }

    public void OnSensorBegin(Collider other)
    {
        if (_triggered || !other.Node.IsCarPiece())
            return;
        _triggered = true;
        Node.Active = false;
        // A car that is fading away still has its pieces, but no driver to boost.
        other.Node.FindInParents<CarBehavior>()?.Boost();
        other.Node.ForWholeCar(static piece => piece.Velocity += piece.Velocity.Normalized() * Kick);
        CallAfter(SecondsAway, Show);
    }

    public void Show()
    {
        Node.Active = true;
        _triggered = false;
    }

    protected override void OnStart()
    {
        if (RandomSpawnChance)
            Node.Active = ChanceOutOfAHundred >= Rng.Range(1, 101);
    }
}

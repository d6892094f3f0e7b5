namespace Axleball.Game;

/// <summary>Sorts a trail among the arena's objects.</summary>
public sealed class ParticleSetup : Beside<Trail>
{
    protected override void OnStart() => (Sibling.SortingLayer, Sibling.SortingOrder) = (SortingLayers.ArenaObjects, 0);
}

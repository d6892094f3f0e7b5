namespace Axleball.Game;

/// <summary>Lifts all of a car's sprites in front of a sprite that this part of it touches.</summary>
public sealed class DynamicZIndex : Beside<SpriteRenderer>, ISensorBegin
{
    /// <summary>A car that is beamed up must stay behind the front of the beam.</summary>
    private const string AlwaysInFront = "ufobeam_front";

    public void OnSensorBegin(Collider other)
    {
        if (other.Node.Name == AlwaysInFront || other.Node.Find<SpriteRenderer>() is not { SortingOrder: var order })
            return;
        if (Sibling.SortingOrder >= order || Node.FindInParents<CarBehavior>() is not { } car)
            return;
        foreach (var sprite in car.Node.FindAllInChildren<SpriteRenderer>())
            sprite.SortingOrder += order;
    }
}

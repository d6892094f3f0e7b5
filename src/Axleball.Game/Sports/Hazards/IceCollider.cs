/*
 * Swaps the surface material of tyres and balls for as long as they touch the zone. Stay calls put
 * the ice material on by tag, and the end call goes through the same Coat method to put on what
 * the collider leaves with: the material its TyreBehaviour holds for a tyre, snowPuck for a ball.
 */
namespace Axleball.Game;

/// <summary>A zone in which tyres and balls slide.</summary>
public sealed class IceCollider : Component, ISensorStay, ISensorEnd
{
    public required SurfaceMaterial iceRubber { get; init; }

    public required SurfaceMaterial icePuck { get; init; }

    /// <summary>What a ball is left with, whatever it had before the ice.</summary>
    public required SurfaceMaterial snowPuck { get; init; }

    /// <summary>Blackens whatever is on the ice.</summary>
    public bool debugColorsEnabled { get; init; }

    public void OnSensorStay(Collider other) => ColliderIsOnIce(other);

    public void ColliderIsOnIce(Collider collider)
    {
        if (collider.Node.Tag == Tags.Tyre)
            Coat(collider, iceRubber, Color.Black);
        else if (collider.Node.Tag == Tags.Football)
            Coat(collider, icePuck, Color.Black);
    }

    public void OnSensorEnd(Collider other)
    {
        // A collider can be destroyed while still inside, so this comes before its node is read.
        if (!other.Exists())
            return;
        if (other.Node.Tag == Tags.Tyre && other.Node.Find<TyreBehaviour>() is { originalTyreMaterial: { } rubber })
            Coat(other, rubber, Color.White);
        else if (other.Node.Tag == Tags.Football)
            Coat(other, snowPuck, Color.White);
    }

    private void Coat(Collider collider, SurfaceMaterial? material, Color debugTint)
    {
        // Stay calls repeat for the same collider, so the material is assigned only when it
        // differs.
        if (collider.Material != material)
            collider.Material = material;
        if (debugColorsEnabled)
            collider.Node.Find<SpriteRenderer>()?.Color = debugTint;
    }
}

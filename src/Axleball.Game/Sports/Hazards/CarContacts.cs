namespace Axleball.Game;

/// <summary>What hazards and pickups need to know about the car that a touching piece belongs to.</summary>
internal static class CarContacts
{
    /// <summary>Whether this is one of the pieces of a car that can be seen and hit.</summary>
    public static bool IsCarPiece(this Node node) => CarPieces.VisibleAndParts.Contains(node.Tag);

    /// <summary>Acts on the bodies of the piece and its siblings, so that a car moves as one.</summary>
    public static void ForWholeCar(this Node piece, Action<RigidBody> act)
    {
        foreach (var sibling in (piece.Parent ?? piece).Children)
            if (sibling.Find<RigidBody>() is { } body)
                act(body);
    }
}

namespace Axleball.Game;

/// <summary>Turns a car that was built facing right to face left.</summary>
public static class CarMirror
{
    /// <summary>
    /// Flips each piece and then every node below it once more. So a piece's children end up unflipped and its
    /// grandchildren flipped: that is where a car's pictures and anchors belong.
    /// </summary>
    public static void FlipPieces(Node car)
    {
        foreach (var piece in car.Children)
        {
            if (piece.Tag == Tags.DontFlip)
                continue;
            Flip(piece, shape: piece.Tag != Tags.Prop, place: true);
            foreach (var child in piece.Children)
                FlipTree(child);
        }
    }

    public static void FlipJoints(Node car)
    {
        foreach (var axle in car.FindAllInChildren<WheelJoint>())
            axle.SuspensionAngle = MathF.Abs(180 - axle.SuspensionAngle);

        foreach (var hinge in car.FindAllInChildren<HingeJoint>())
        {
            if (!hinge.Enabled || !hinge.UseLimits)
                continue;
            var axis = hinge.ReferenceAngle == 0 ? 0 : hinge.ReferenceAngle + 180;
            hinge.LowerLimit = axis - hinge.LowerLimit;
            hinge.UpperLimit = axis - hinge.UpperLimit;
        }
    }

    /// <summary>Nodes that are switched off flip too, or an effect would face backwards when it comes on.</summary>
    private static void FlipTree(Node top)
    {
        foreach (var node in top.SelfAndDescendants())
            Flip(node, shape: true, place: node.Tag != Tags.Turret);
    }

    private static void Flip(Node node, bool shape, bool place)
    {
        if (shape)
        {
            node.LocalScale = node.LocalScale.WithX(-node.LocalScale.X);
            node.LocalRotation = -node.LocalRotation;
        }
        if (place)
            node.LocalPosition = node.LocalPosition.WithX(-node.LocalPosition.X);
    }
}

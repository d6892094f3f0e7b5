namespace Axleball.Host;

// The solver holds the true pose. During physics steps the node shows it; for the rest of a frame the node shows a
// blend of the last two, so that motion looks smooth. A node that is not where it was left has been teleported.
public sealed partial class RigidBody
{
    /// <summary>A smaller move or turn of the node is rounding, as from a change of parent.</summary>
    private const float PoseTolerance = 1e-3f;

    private (Vector2 Position, float Rotation) _previous;
    private (Vector2 Position, float Rotation) _shown;
    private int _shownVersion;
    private bool _showsBlend;

    /// <summary>The true position, which the node lags by up to a step. Setting it teleports and keeps the velocity.</summary>
    public Vector2 Position
    {
        get => _solver is null ? Node.Position : CurrentPose().Position;
        set
        {
            var rotation = Rotation;
            Teleport(value, rotation);
            WriteNode(value, rotation);
        }
    }

    /// <summary>The true rotation in degrees. It is not wrapped: two turns to the left read 720.</summary>
    public float Rotation
    {
        get => _solver is null ? Maths.SignedAngle(Node.Rotation) : CurrentPose().Rotation;
        set
        {
            var position = Position;
            if (MathF.Abs(value - Rotation) > 180)
                Rewindings++;
            Teleport(position, value);
            WriteNode(position, value);
        }
    }

    /// <summary>Counts the times that whole turns were added or dropped, which a hinge must not try to undo.</summary>
    internal int Rewindings { get; private set; }

    private (Vector2 Position, float Rotation) TruePose =>
        (_solver!.Position.ToGame(), _solver.Rotation * Maths.RadiansToDegrees);

    /// <summary>Follows the node, if anything but the physics has moved or turned it.</summary>
    internal void ReadNode()
    {
        if (Node.PoseVersion == _shownVersion)
            return;
        var moved = Vector2.Distance(Node.Position, _shown.Position) > PoseTolerance;
        var turned = MathF.Abs(Maths.SignedAngle(Node.Rotation - _shown.Rotation)) > PoseTolerance;
        _shownVersion = Node.PoseVersion;
        if (!moved && !turned)
            return;
        var (position, rotation) = TruePose;
        Teleport(
            moved ? Node.Position : position,
            turned ? rotation + Maths.SignedAngle(Node.Rotation - rotation) : rotation,
            blendPosition: !moved && _showsBlend
        );
        RememberNode();
    }

    /// <summary>Puts the node between the last two poses: 1 is the true one.</summary>
    internal void Show(float progress)
    {
        var pose = TruePose;
        var moving = pose != _previous;
        // A body that the physics is not moving rides along with its parent; a still one on an untouched node is shown.
        if (!moving && !_showsBlend && (!IsFree || Node.PoseVersion == _shownVersion))
            return;
        _showsBlend = moving && progress < 1;
        WriteNode(
            Vector2.Lerp(_previous.Position, pose.Position, progress),
            float.Lerp(_previous.Rotation, pose.Rotation, progress)
        );
    }

    private (Vector2 Position, float Rotation) CurrentPose()
    {
        ReadNode();
        return TruePose;
    }

    private void Teleport(Vector2 position, float rotation, bool blendPosition = false)
    {
        if (_solver is null)
            return;
        var from = _previous.Position;
        Physics.Place(_solver, position.ToSolver(), rotation * Maths.DegreesToRadians);
        RememberPose();
        if (blendPosition)
            _previous.Position = from;
        else
            _showsBlend = false;
    }

    private void WriteNode(Vector2 position, float rotation)
    {
        Node.Position = position;
        Node.Rotation = rotation;
        RememberNode();
    }

    private void RememberPose() => _previous = TruePose;

    private void RememberNode() => (_shown, _shownVersion) = ((Node.Position, Node.Rotation), Node.PoseVersion);
}

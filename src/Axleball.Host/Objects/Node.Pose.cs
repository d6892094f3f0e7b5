namespace Axleball.Host;

// Where a node is. Lengths are arena pixels with y up; angles are degrees, counter-clockwise.
public sealed partial class Node
{
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;
    private Matrix3x2 _localToWorld;
    private float _worldRotation;
    private Vector2 _worldScale;
    private bool _poseIsCurrent;
    private int _poseVersion;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition)
                return;
            _localPosition = value;
            InvalidatePose();
        }
    }

    /// <summary>Reads 0 to 360.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            value = Maths.Repeat(value, 360);
            if (value == _localRotation)
                return;
            _localRotation = value;
            InvalidatePose();
        }
    }

    /// <summary>A negative value mirrors the node and its children.</summary>
    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale)
                return;
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Reads 0 to 360.</summary>
    public float Rotation
    {
        get => Posed()._worldRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 WorldScale => Posed()._worldScale;

    public Matrix3x2 LocalToWorld => Posed()._localToWorld;

    /// <summary>Changes whenever the world pose does, so that followers can skip a node that stood still.</summary>
    public int PoseVersion => Posed()._poseVersion;

    /// <summary>The node's x axis in the world, ignoring its scale.</summary>
    public Vector2 Right => Maths.Direction(Rotation);

    /// <summary>The node's y axis in the world, ignoring its scale.</summary>
    public Vector2 Up => Maths.Direction(Rotation + 90);

    /// <summary>Turns under a mirrored node run the other way round.</summary>
    private float Handedness => WorldScale.X < 0 != WorldScale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>The world point in this node's space; its origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void SetWorldPose(Vector2 position, float rotation, Vector2 scale)
    {
        var inherited = Parent?.WorldScale ?? Vector2.One;
        InvalidatePose();
        Position = position;
        Rotation = rotation;
        if (inherited.X != 0 && inherited.Y != 0)
            LocalScale = scale / inherited;
    }

    private Node Posed()
    {
        if (_poseIsCurrent)
            return this;
        var (sin, cos) = MathF.SinCos(_localRotation * Maths.DegreesToRadians);
        var (x, y) = (_localScale.X, _localScale.Y);
        _localToWorld = new Matrix3x2(cos * x, sin * x, -sin * y, cos * y, _localPosition.X, _localPosition.Y);
        _worldRotation = _localRotation;
        _worldScale = _localScale;
        if (Parent is not null)
        {
            _localToWorld *= Parent.LocalToWorld;
            _worldRotation = Maths.Repeat(Parent.Rotation + _localRotation * Parent.Handedness, 360);
            _worldScale *= Parent.WorldScale;
        }
        _poseVersion++;
        _poseIsCurrent = true;
        return this;
    }

    private void InvalidatePose()
    {
        // A stale node has only stale descendants, since none is posed without posing its ancestors.
        if (!_poseIsCurrent)
            return;
        _poseIsCurrent = false;
        foreach (var child in _children)
            child.InvalidatePose();
    }
}

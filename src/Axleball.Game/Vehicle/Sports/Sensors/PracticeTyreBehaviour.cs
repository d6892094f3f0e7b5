namespace Axleball.Game;

/// <summary>A sports car's tyre: it knows whether it touches the ground, and spins when it is driven.</summary>
public sealed class PracticeTyreBehaviour : Component, ISensorBegin, ISensorEnd
{
    private readonly List<Collider> _triggerColliders = [];

    public required RigidBody Tyre { get; init; }

    /// <summary>The tyre's solid shape, which the rocket jump switches off for a step.</summary>
    public required Collider Collider { get; init; }

    public bool OnGround
    {
        get
        {
            for (var i = _triggerColliders.Count - 1; i >= 0; i--)
                if (!_triggerColliders[i].Exists())
                    _triggerColliders.RemoveAt(i);
            foreach (var shape in _triggerColliders)
                if (GroundHelper.IsGround(shape))
                    return true;
            return false;
        }
    }

    /// <summary>Sets the spin in degrees a second, counter-clockwise; 0 leaves the tyre rolling as it was.</summary>
    public void Rotate(float angularVelocity)
    {
        if (angularVelocity != 0)
            Tyre.AngularVelocity = angularVelocity;
    }

    public void SetColliderOnOff(bool onOff) => Collider.Enabled = onOff;

    public void OnSensorBegin(Collider other)
    {
        if (!_triggerColliders.Contains(other))
            _triggerColliders.Add(other);
    }

    public void OnSensorEnd(Collider other) => _triggerColliders.Remove(other);
}

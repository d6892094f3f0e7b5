namespace Axleball.Game;

/// <summary>A sensor round a sports car's chassis, which tells whether the chassis itself lies on the ground.</summary>
public sealed class GroundHelper : Component, ISensorBegin, ISensorEnd
{
    private readonly List<Collider> _triggerColliders = [];

    public bool OnGround
    {
        get
        {
            foreach (var shape in _triggerColliders)
                if (shape.Exists() && IsGround(shape))
                    return true;
            return false;
        }
    }

    /// <summary>The ground, and the goals' frames, carry a car.</summary>
    internal static bool IsGround(Collider shape) => shape.Node.Tag is Tags.Ground or Tags.FootballGoal;

    public void OnSensorBegin(Collider other)
    {
        if (!_triggerColliders.Contains(other))
            _triggerColliders.Add(other);
    }

    public void OnSensorEnd(Collider other) => _triggerColliders.Remove(other);
}

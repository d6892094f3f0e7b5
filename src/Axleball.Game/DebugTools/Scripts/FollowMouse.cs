namespace Axleball.Game;

/// <summary>Carries a body through the air towards the pointer, as if gravity were switched off for it.</summary>
public sealed class FollowMouse : Component
{
    private const float Speed = 200;

    public required RigidBody body { get; init; }

    /// <summary>The pointer's place in screen pixels, which the body chases as though they were arena units.</summary>
    public Vector2 target { get; private set; }

    protected override void OnFrame() => target = Controls.Pointer.Position;

    protected override void OnPhysicsStep()
    {
        body.AddForce(new Vector2(0, body.Mass * MathF.Abs(Physics.Gravity.Y)));
        var toward = target - body.Position;
        var step = Speed * Time.Delta;
        body.Position = toward.Length() <= step ? target : body.Position + Vector2.Normalize(toward) * step;
    }
}

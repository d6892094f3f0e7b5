namespace Axleball.Game;

/// <summary>Tumbles the puck's picture while it flies fast.</summary>
public sealed class PuckAnimation : Beside<RigidBody>
{
    private const float TumblingSpeed = 350;

    public required SimpleFrameAnimation anim { get; init; }

    /// <summary>Above 0 while the puck leans on another.</summary>
    public int pucksTouching { get; set; }

    protected override void OnCreate() => anim.Pause();

    protected override void OnPhysicsStep() => anim.paused = Sibling.Velocity.Length() <= TumblingSpeed;
}

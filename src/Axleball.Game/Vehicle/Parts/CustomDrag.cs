namespace Axleball.Game;

/// <summary>Gives a body its own drag as it starts.</summary>
public sealed class CustomDrag : Component
{
    public float drag;

    public override void Check(Findings findings) => findings.RequireSibling<RigidBody>();

    protected override void OnStart() => Node.Get<RigidBody>().Drag = drag;
}

namespace Axleball.Game;

/// <summary>Gives a mirrored node, which stands on the red side, the red variants of its animator's states. A match decoration that faces each player would carry it.</summary>
public sealed class AnimatedBehaviour : Component
{
    public required AnimatedState[] redController { get; init; }

    public override void Check(Findings findings) => findings.RequireSibling<Animator>();

    protected override void OnStart()
    {
        if (Node.IsOnRedSide())
            Node.Get<Animator>().Replace(redController);
    }
}

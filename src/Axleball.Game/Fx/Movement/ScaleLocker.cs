namespace Axleball.Game;

/// <summary>Keeps a node at another's local scale.</summary>
public sealed class ScaleLocker : Component
{
    public Node? targetScaleToLockOnActivation { get; set; }

    protected override void OnFrame()
    {
        if (targetScaleToLockOnActivation.Exists())
            Node.LocalScale = targetScaleToLockOnActivation.LocalScale;
    }
}

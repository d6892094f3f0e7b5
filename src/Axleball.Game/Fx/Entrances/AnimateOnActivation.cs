namespace Axleball.Game;

/// <summary>Scales a node along a curve whenever it is enabled.</summary>
public sealed class AnimateOnActivation : Component
{
    private const float Seconds = 0.5f;

    public required Curve Scaling { get; init; }

    protected override void OnEnable() => HVBasicAnimations.SimpleTransformScaling(Node, Seconds, Scaling, null);
}

namespace Axleball.Game;

// The onboarding's gift stands out of the dark layer until it is taken.
public sealed partial class SportsBobbleHeadManager
{
    private readonly List<Node> _lifted = [];

    /// <summary>The gift's button, his picture and the bubble rise above the guide's dark layer.</summary>
    private void LiftTheGift(Button? button)
    {
        if (OnboardingBlackLayerV2.InstanceOrNull is not { } layer)
            return;
        foreach (var part in (Node?[])[button?.Node, Node.FindChild("Graphics"), Bubble.Node])
        {
            if (part is null)
                continue;
            layer.AddToHighlight(part);
            _lifted.Add(part);
        }
    }

    // Were he to leave the screen with his gift untaken, the dark layer would stay over every menu.
    protected override void OnDisable()
    {
        if (_lifted.Count > 0)
            OnboardingBlackLayerV2.InstanceOrNull?.HardReset();
        _lifted.Clear();
    }
}

namespace Axleball.Lab;

/// <summary>What the guided first run asks the player to press just now, if anything: the bubble's button or an arrow's target.</summary>
public static class GuideTarget
{
    /// <summary>The guide's button, once its bubble has come to rest; else the target of the first arrow in plain view.</summary>
    public static Node? Find()
    {
        if (GuideButton() is { } button)
            return button;
        if (FirstTimeFlowHighlighter.InstanceOrNull is not { } arrows)
            return null;
        foreach (var arrow in arrows.Highlights)
            if (arrow.Exists() && arrow.Find<ArrowHighlight>()?.Target is { } target && target.IsActiveOnStage)
                return target;
        return null;
    }

    /// <summary>The button of a guide message, while its bubble is at rest and waits for it.</summary>
    public static Node? GuideButton()
    {
        if (
            Stage.Find<MenuHandler>()?.BobbleheadUI
            is not {
                isFTFMessage: true,
                animationFinished: true,
                showing: false,
                hiding: false,
                currentMessageUI.MessageObject: { IsActiveOnStage: true } bubble,
            }
        )
            return null;
        return bubble.FindChild("Buttons") is { IsActiveOnStage: true, Children: [var first, ..] } ? first : null;
    }
}

namespace Axleball.Game;

/// <summary>A scroll pane that passes a click, but not a drag, on to the button that is its second child.</summary>
public sealed class ScrollArea : ScrollPane, IPressTarget
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsDragging && Node.Children.Count > 1)
            Node.Children[1].Find<Button>()?.Click();
    }
}

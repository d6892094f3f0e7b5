namespace Axleball.Game;

/// <summary>
/// Clicks the button beside it whenever a press on it ends, also away from it, as a button in a scrolling list needs.
/// </summary>
public sealed class OnClickUp : Component, IPressTarget
{
    public void OnPointerUp(PointerEvent pointer) => Node.Find<Button>()?.Click();
}

namespace Axleball.Game;

/// <summary>Clicks the button beside it whenever a press on it ends, also away from it.</summary>
public sealed class OnClickUp : Component, IPressTarget
{
    public void OnPointerUp(PointerEvent pointer) => Node.Find<Button>()?.Click();
}

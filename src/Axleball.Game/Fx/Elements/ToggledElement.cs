namespace Axleball.Game;

/// <summary>Marks a part that a shop slot shows only while it is open.</summary>
public sealed class ToggledElement : Component
{
    public void ToggleElement(bool isActive) => Node.Active = isActive;
}

namespace Axleball.Game;

/// <summary>One page of the testing menu, shown while its tab is chosen.</summary>
public sealed class TestingTab : Component
{
    public required string TabName { get; init; }

    public void SetTabActive(bool active) => Node.Active = active;
}

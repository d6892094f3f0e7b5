namespace Axleball.Game;

/// <summary>Hides something, such as a play button, while player 1 has chosen a locked car.</summary>
public sealed class CanSelectCharacter : Component
{
    public required Node objectToHide { get; init; }

    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        var car = game.matchSettings.p1Car;
        objectToHide.Active = car == PickList.RandomId || game.PlayerData.openCarIds.Contains(car);
    }
}

namespace Axleball.Game;

/// <summary>Shows one player's on-screen controls only while a player, not the computer, drives that side's car.</summary>
public sealed class HumanControls : Component
{
    public required PlayerType Player { get; init; }

    /// <summary>The controls, which lie under this component's node.</summary>
    public required Node Buttons { get; init; }

    protected override void OnLateFrame()
    {
        var shown = false;
        foreach (var car in BasicScene.loadedCars)
            shown |= car.Exists() && car.Player == Player && car.IsHumanPlayer;
        if (Buttons.Active != shown)
            Buttons.Active = shown;
    }
}

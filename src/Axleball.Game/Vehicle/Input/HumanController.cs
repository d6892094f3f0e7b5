/*
 * Turns one player's input into drive and jump values, read afresh at each call. A held shoulder
 * button gives full drive and overrides the axis, and the left one wins if both are held.
 */
namespace Axleball.Game;

/// <summary>A player, who drives through the HUD's axes or a pad's shoulder buttons.</summary>
public sealed class HumanController(int player) : ICarController
{
    public const string P1LeftShoulder = "L1L2P1";
    public const string P1RightShoulder = "R1R2P1";
    public const string P2LeftShoulder = "L1L2P2";
    public const string P2RightShoulder = "R1R2P2";

    public float GetControl() =>
        player switch
        {
            1 => Read(P1LeftShoulder, P1RightShoulder, GameUI.P1HorizontalVirtualAxisName),
            2 => Read(P2LeftShoulder, P2RightShoulder, GameUI.P2HorizontalVirtualAxisName),
            _ => Drive.None,
        };

    /// <summary>
    /// Unlike GetControl, which gives no drive for other numbers, this treats each player but 1 as
    /// the second.
    /// </summary>
    public float GetJump(GameUI? ui) =>
        Controls.Axis(player == 1 ? GameUI.P1VerticalVirtualAxisName : GameUI.P2VerticalVirtualAxisName).Smoothed;

    private static float Read(string left, string right, string axis) =>
        Controls.Button(left).IsHeld ? Drive.Left
        : Controls.Button(right).IsHeld ? Drive.Right
        : -Controls.Axis(axis).Smoothed;
}

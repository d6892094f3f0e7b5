/*
 * Draws a steering button from the player's axis value, so keys and touch show alike. With the
 * threshold at 0.1, a value of 0.05 leaves both directions released, while -0.5 presses only the
 * left.
 */
namespace Axleball.Game;

/// <summary>The picture of a left or right button, pressed while its player's axis points its way.</summary>
public sealed class ControlButtonImage : ButtonPicture
{
    private const float Threshold = 0.1f;

    public enum ControlDirection
    {
        Left = 0,
        Right = 1,
    }

    public required ControlDirection Direction { get; init; }

    public required PlayerType Player { get; init; }

    public void OnHorizontal(float h) => Show(Direction == ControlDirection.Right ? h > Threshold : h < -Threshold);

    protected override void Subscribe(bool subscribe)
    {
        // An undefined direction would otherwise be drawn as left by the test in OnHorizontal.
        if (!Enum.IsDefined(Direction))
            return;
        var axis = Player switch
        {
            PlayerType.Player1 => SportsInputManager.OnP1Horizontal,
            PlayerType.Player2 => SportsInputManager.OnP2Horizontal,
            _ => null,
        };
        axis?.Set(OnHorizontal, subscribe);
    }
}

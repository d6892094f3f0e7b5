/*
 * Swaps the jump picture on its player's button events, which the base class has it join on enable
 * and leave on disable.
 */
namespace Axleball.Game;

/// <summary>The picture of a player's jump button.</summary>
public sealed class JumpButtonImage : ButtonPicture
{
    public required PlayerType Player { get; init; }

    public void OnButtonDown() => Show(down: true);

    public void OnButtonUp() => Show(down: false);

    protected override void Subscribe(bool subscribe)
    {
        var (down, up) = Player switch
        {
            PlayerType.Player1 => (SportsInputManager.OnP1JumpButtonDown, SportsInputManager.OnP1JumpButtonUp),
            PlayerType.Player2 => (SportsInputManager.OnP2JumpButtonDown, SportsInputManager.OnP2JumpButtonUp),
            _ => (null, null),
        };
        // A player that is neither of the two yields no events, so the picture stays as it is.
        down?.Set(OnButtonDown, subscribe);
        up?.Set(OnButtonUp, subscribe);
    }
}

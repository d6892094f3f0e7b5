namespace Axleball.Game;

/// <summary>
/// A button whose state also sets the sprites of further images and the places of further nodes, as the online button's
/// badge and caption press in with it.
/// </summary>
public class MultiImageButton : SoundButton
{
    public SwappableImage[] otherImagesToSwap { get; init; } = [];

    public OffsettableObject[] objectsToOffset { get; init; } = [];

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        if (state is SelectionState.Normal or SelectionState.Highlighted or SelectionState.Pressed)
        {
            foreach (var entry in otherImagesToSwap)
                Swap(entry, state);
            foreach (var entry in objectsToOffset)
                entry
                    .obj.OrNull()
                    ?.Rect.AnchoredPosition = state switch
                    {
                        SelectionState.Pressed => entry.pressedPos,
                        SelectionState.Highlighted => entry.highlightedPos,
                        _ => entry.normalPos,
                    };
        }
        base.DoStateTransition(state, instant);
    }

    /// <summary>Called for every image that was given a sprite, with the state whose sprite it got.</summary>
    protected virtual void SpriteSwapped(SelectionState state) { }

    private void Swap(SwappableImage entry, SelectionState state)
    {
        var (sprite, used) = state switch
        {
            SelectionState.Pressed => (entry.pressedSprite, state),
            SelectionState.Highlighted when entry.highlightedSprite is not null => (entry.highlightedSprite, state),
            _ => (entry.normalSprite, SelectionState.Normal),
        };
        if (sprite is null || !entry.image.Exists())
            return;
        entry.image.Sprite = sprite;
        SpriteSwapped(used);
    }

    /// <summary>An image and its sprite for each state.</summary>
    public readonly record struct SwappableImage(
        Image image,
        Sprite? normalSprite,
        Sprite? highlightedSprite,
        Sprite? pressedSprite
    );

    /// <summary>A node and its anchored position for each state.</summary>
    public readonly record struct OffsettableObject(
        Node obj,
        Vector2 normalPos,
        Vector2 highlightedPos,
        Vector2 pressedPos
    );
}

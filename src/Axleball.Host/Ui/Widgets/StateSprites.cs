namespace Axleball.Host;

/// <summary>The sprites that stand in for a control's own in each state; with none, its own shows.</summary>
public readonly record struct StateSprites(
    Sprite? Highlighted = null,
    Sprite? Pressed = null,
    Sprite? Selected = null,
    Sprite? Disabled = null
)
{
    public Sprite? For(SelectionState state) =>
        state switch
        {
            SelectionState.Highlighted => Highlighted,
            SelectionState.Pressed => Pressed,
            SelectionState.Selected => Selected,
            SelectionState.Disabled => Disabled,
            _ => null,
        };
}

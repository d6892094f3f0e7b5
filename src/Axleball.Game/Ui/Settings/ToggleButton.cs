/*
 * Holds the on/off state behind a button: InitToggle sets it at start, and a click inverts it,
 * tells the subclass, then redraws the sprite.
 */
namespace Axleball.Game;

/// <summary>Makes the button beside it flip between two pictures.</summary>
public abstract class ToggleButton : ButtonAction
{
    public required Sprite ToggledSprite { get; init; }

    public required Sprite UntoggledSprite { get; init; }

    protected bool IsToggled { get; set; } = true;

    public void OnToggleOnClick()
    {
        IsToggled = !IsToggled;
        OnToggleValueChange();
        UpdateToggleGraphics();
    }

    protected virtual void UpdateToggleGraphics() =>
        Node.Get<Button>().TargetGraphic?.Sprite = IsToggled ? ToggledSprite : UntoggledSprite;

    /// <summary>
    /// Nothing redraws after this at start, so an implementation has to call UpdateToggleGraphics
    /// itself.
    /// </summary>
    protected abstract void InitToggle();

    protected abstract void OnToggleValueChange();

    protected override void OnStart() => InitToggle();

    protected sealed override void OnButtonOnClick() => OnToggleOnClick();
}

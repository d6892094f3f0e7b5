namespace Axleball.Game;

/// <summary>
/// A button whose mask's top edge follows its sprites: the online mode's button, once a screen offers online play.
/// </summary>
public sealed class OnlineButton : MultiImageButton
{
    private float _defaultOffsetY;

    public required UiRect mask { get; init; }

    /// <summary>The mask's top offset while the button is highlighted or pressed.</summary>
    public float highlightOffsetY { get; init; }

    protected override void OnCreate() => _defaultOffsetY = mask.OffsetMax.Y;

    protected override void SpriteSwapped(SelectionState state) =>
        mask.OffsetMax = mask.OffsetMax.WithY(state == SelectionState.Normal ? _defaultOffsetY : highlightOffsetY);
}

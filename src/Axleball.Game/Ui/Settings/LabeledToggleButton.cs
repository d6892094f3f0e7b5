/*
 * Tints the label found among the node's children after the base class has set the sprite, so both
 * follow IsToggled on every redraw.
 */
namespace Axleball.Game;

/// <summary>A toggle whose label changes colour with it.</summary>
public abstract class LabeledToggleButton : ToggleButton
{
    public Color ToggledLabelColor { get; init; } = Color.White;

    public Color UntoggledLabelColor { get; init; } = Color.White;

    protected override void UpdateToggleGraphics()
    {
        base.UpdateToggleGraphics();
        Node.GetInChildren<Label>().Color = IsToggled ? ToggledLabelColor : UntoggledLabelColor;
    }
}

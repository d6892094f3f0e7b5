namespace Axleball.Game;

/// <summary>The colours of the testing menu's tabs: the chosen one stands out, the others sit back.</summary>
public sealed class TestingMenuColors
{
    public required Color ActiveButtonColor { get; init; }
    public required Color InactiveButtonColor { get; init; }
    public required Color ActiveLabelColor { get; init; }
    public required Color InactiveLabelColor { get; init; }
}

namespace Axleball.Game;

/// <summary>The big offer of coins for the day's first win against the computer.</summary>
public sealed class MegaMatchEndDialog : OfferDialog<MegaMatchEndDialog>
{
    protected override bool CountsRealTime => false;
}

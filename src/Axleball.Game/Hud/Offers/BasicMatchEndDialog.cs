namespace Axleball.Game;

/// <summary>The offer of more coins after a match.</summary>
public sealed class BasicMatchEndDialog : OfferDialog<BasicMatchEndDialog>
{
    public BasicMatchEndDialog() => timeinseconds = 10;

    protected override bool CountsRealTime => false;
}

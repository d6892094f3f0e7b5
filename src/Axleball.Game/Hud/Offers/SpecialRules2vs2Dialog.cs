namespace Axleball.Game;

/// <summary>The offer of a match with two cars a side.</summary>
public sealed class SpecialRules2vs2Dialog : OfferDialog<SpecialRules2vs2Dialog>
{
    protected override bool CountsRealTime => true;
}

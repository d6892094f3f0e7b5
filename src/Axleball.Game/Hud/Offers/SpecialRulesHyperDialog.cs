namespace Axleball.Game;

/// <summary>The offer of a power-soccer match with boosted jumps and shots.</summary>
public sealed class SpecialRulesHyperDialog : OfferDialog<SpecialRulesHyperDialog>
{
    protected override bool CountsRealTime => true;
}

namespace Axleball.Game;

/// <summary>The offer of a match with cars of odd sizes and numbers.</summary>
public sealed class SpecialRulesCrazyDialog : OfferDialog<SpecialRulesCrazyDialog>
{
    protected override bool CountsRealTime => true;
}

namespace Axleball.Game;

/// <summary>Asks whether adverts may be targeted.</summary>
public sealed class AdsAgreementDialog : YesNoDialog<AdsAgreementDialog>
{
    public void Show(Action? onYes, Action? onNo) => Ask(onYes, onNo);

    public override void TestDialog() => Show(null, null);
}

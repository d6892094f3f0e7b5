namespace Axleball.Tests;

/// <summary>
/// Offers that cost an advert or coins come in by themselves, often just as a key is pressed to go on: the keys' first
/// pick on each is the one that costs nothing.
/// </summary>
public sealed class OfferKeysTests
{
    [Theory]
    [InlineData(nameof(LastChanceDialog), "Yes")]
    [InlineData(nameof(BoosterPointsDialog), "Yes")]
    [InlineData(nameof(BoosterEnergyDialog), "Yes")]
    [InlineData(nameof(BasicMatchEndDialog), "Yes")]
    [InlineData(nameof(MegaMatchEndDialog), "Yes")]
    [InlineData(nameof(SpecialRules2vs2Dialog), "Yes")]
    [InlineData(nameof(SpecialRulesHyperDialog), "Yes")]
    [InlineData(nameof(SpecialRulesCrazyDialog), "Yes")]
    [InlineData(nameof(PickCardRewardDialog), "TakeBoth")]
    [InlineData(nameof(SpinnerRewardDialog), "Watch")]
    [InlineData(nameof(SpecialOfferDialog), "Yes")]
    [InlineData(nameof(StarterPackSpecialOfferDialog), "Buy")]
    public void The_keys_come_first_to_what_costs_nothing(string dialogName, string paying)
    {
        using var game = new TestGame();
        game.HushMascot();
        var dialogs = DialogManager.Instance;
        var design = Catalogues.Current.Dialogs.All.Single(each => each.Id == dialogName);
        var dialog = dialogs.CreateDialog(design.Template)!;
        DialogPreview.Show(dialog);
        game.RunUntil(() => dialogs.ActiveDialog == dialog);
        // The payer is there to be chosen, so that the keys pass it by rather than find nothing else.
        game.RunUntil(() =>
            dialog.Node.FindAllInChildren<Selectable>().Exists(each => each.Node.Name == paying && each.IsReachable)
        );
        game.Seconds(0.5f);

        game.Press(Key.Down);

        var focused = UiSystem.Current.Focus.Focused;
        Assert.NotNull(focused);
        Assert.True(focused.Node.IsWithin(dialog.Node), focused.Node.Path);
        Assert.NotEqual(paying, focused.Node.Name);
    }
}

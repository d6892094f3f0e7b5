namespace Axleball.Game;

/// <summary>
/// The customisation screen in a dialog, for one car and side. Closed, it writes the save at once if the saved outfit
/// changed, and says so to whoever shows an outfit.
/// </summary>
public sealed class CustomizeSkinDialog : CloseLastDialog<CustomizeSkinDialog>
{
    public required CustomSkinMenuController Screen { get; init; }

    private Action? _onCloseCallback;
    private SportsCustomOutfit? _openingOutfit;

    public void Show(CarID character, bool isPlayer1, Action? onCloseCallback = null)
    {
        _openingOutfit = SkinManager.Instance.GetCustomOufit(character, isPlayer1);
        _onCloseCallback = onCloseCallback;
        Screen.Initialize(character, isPlayer1);
        DialogManager.Instance.QueueDialog(this);
    }

    /// <summary>The cards wait hidden until every element has come in, and then come in together.</summary>
    protected override IEnumerator<Wait> ShowRoutine()
    {
        Screen.HideSkinPartToggles();
        yield return Wait.For(base.ShowRoutine());
        while (ElementsComing > 0)
            yield return Wait.Frame;
        Screen.ShowSkinPartToggles(animate: true, spacing: 0);
    }

    public override void TestDialog() => Show(CarID.formula, isPlayer1: true, DialogManager.Instance.CloseDialog);

    public override void DestroyDialog()
    {
        Screen.Release();
        _onCloseCallback?.Invoke();
        var skins = SkinManager.Instance;
        if (
            _openingOutfit is { } opening
            && !skins.OutfitIsSame(opening, skins.GetCustomOufit(Screen._character, Screen._isPlayer1))
        )
            GameManager.Instance.SaveGameNow();
        SportsEventManager.AddSportsEvent(SportsTournamentEvents.SkinCustomizationClosed);
        base.DestroyDialog();
    }
}

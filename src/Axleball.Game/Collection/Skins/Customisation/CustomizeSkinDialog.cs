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

    public override void TestDialog() => Show(CarID.formula, isPlayer1: true, DialogManager.Instance.CloseDialog);

    public override void DestroyDialog()
    {
        Screen.Release();
        _onCloseCallback?.Invoke();
        var skins = SkinManager.Instance;
        if (
            _openingOutfit is { } opening
            && !skins.OutfitIsSame(opening, skins.GetCustomOufit(Screen.Character, Screen.IsPlayer1))
        )
            GameManager.Instance.SaveGameNow();
        SportsEventManager.AddSportsEvent(SportsTournamentEvents.SkinCustomizationClosed);
        base.DestroyDialog();
    }
}

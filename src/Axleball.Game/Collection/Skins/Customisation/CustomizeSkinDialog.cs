namespace Axleball.Game;

/// <summary>
/// The customisation screen in a dialog, for one car and side. Closed, it writes the save at once if the saved outfit
/// changed, and says so to whoever shows an outfit.
/// </summary>
public sealed class CustomizeSkinDialog : Dialog<CustomizeSkinDialog>
{
    private const float Stagger = 0.05f;

    public required Button _closeButton { get; init; }

    public required CustomSkinMenuController Screen { get; init; }

    private Action? _onCloseCallback;
    private SportsCustomOutfit? _openingOutfit;

    /// <summary>The elements still coming in; the close button waits for all of them.</summary>
    public int ElementsComing { get; private set; }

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

    /// <summary>The close button comes once every element is in; with none to wait for, at once.</summary>
    protected override IEnumerator<Wait> ShowRoutine()
    {
        Node.Active = true;
        _closeButton.Node.Active = false;
        _closeButton.Interactable = false;
        var elements = Node.FindAllInChildren<AnimatedElement>(includeInactive: true);
        foreach (var element in elements)
            element.Node.Active = false;
        ElementsComing = elements.Count;
        if (elements.Count == 0)
            OpenCloseButton();
        yield return Wait.For(base.ShowRoutine());
        foreach (var (index, element) in elements.Index())
            element.PlayInAnimation(Stagger * index, onAnimationComplete: InAnimationDone);
    }

    private void InAnimationDone()
    {
        if (--ElementsComing == 0)
            OpenCloseButton();
    }

    private void OpenCloseButton()
    {
        _closeButton.Node.Active = true;
        _closeButton.Interactable = true;
    }
}

namespace Axleball.Game;

/// <summary>
/// Opens the customisation dialog for player one's car, on the side that the button is for. It can be pressed only
/// while player one has chosen a car that is owned.
/// </summary>
public sealed class ChangeSkinCharacterSelectionButton : Component, IButtonBinding
{
    public required bool _isPlayer1 { get; init; }

    private Button? _button;
    private GameManager? _gman;

    protected override void OnEnable()
    {
        _button = Node.Get<Button>();
        _button.Clicked += OnTap;
        _gman = GameManager.Instance;
    }

    protected override void OnDisable() => Node.Find<Button>()?.Clicked -= OnTap;

    protected override void OnFrame()
    {
        if (_button is not { } button || _gman is not { } game)
            return;
        var car = game.matchSettings.p1Car;
        var interactable = car != (int)CarID.none && game.PlayerData.openCarIds.Contains(car);
        if (button.Interactable != interactable)
            button.Interactable = interactable;
    }

    private void OnTap() =>
        DialogManager
            .Instance.GetDialog<CustomizeSkinDialog>()
            ?.Show((CarID)GameManager.Instance.matchSettings.p1Car, _isPlayer1);

    public override void Check(Findings findings) => findings.RequireSibling<Button>();
}

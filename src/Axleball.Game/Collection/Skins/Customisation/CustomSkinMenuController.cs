namespace Axleball.Game;

/// <summary>
/// Dresses one car for one side: a group's parts in a grid, owned ones first, the whole outfit large beside them, and
/// under it how a locked part is had. Picking a part puts it on the preview at once, and in the saved outfit if owned.
/// </summary>
public sealed class CustomSkinMenuController : Component
{
    public required Label _playerLabel { get; init; }

    public required Image _potrait { get; init; }

    public required CustomSkinPreviewWindow _preview { get; init; }

    public required CustomizationMenuActionButtonsController _actionButtonController { get; init; }

    /// <summary>The grid's content, which grows with the number of parts.</summary>
    public required Node _content { get; init; }

    public required Template _buttonTemplate { get; init; }

    /// <summary>How large a car is drawn in the grid.</summary>
    public required float ThumbnailScale { get; init; }

    public CarID Character { get; private set; }

    public bool IsPlayer1 { get; private set; }

    public int ActiveSkinPartToggleButton { get; private set; } = -1;

    public IReadOnlyList<SkinPartToggleButton> Toggles => _toggles;

    private readonly List<SkinPartToggleButton> _toggles = [];
    private SkinGroups _currentSkinGroup;

    public SkinGroups SkinGroup
    {
        get => _currentSkinGroup;
        set
        {
            _currentSkinGroup = value;
            RefreshScrollView(value);
        }
    }

    public void Initialize(CarID character, bool isPlayer1)
    {
        (Character, IsPlayer1) = (character, isPlayer1);
        _playerLabel.Text = LocalizationManager.Instance.GetString(isPlayer1 ? "P1" : "P2");
        _potrait.Sprite = CarList.PortraitOf((int)character, isPlayer1);
        _preview.Initialise(character, isPlayer1);
        _actionButtonController.Initialise();
        SkinGroup = SkinGroups.Helmet;
    }

    /// <summary>Fills the grid with the group's parts, owned first and then by id, and presses the one worn.</summary>
    public void RefreshScrollView(SkinGroups group)
    {
        ClearToggles();
        foreach (var button in Node.FindAllInChildren<SkinGroupButton>(includeInactive: true))
            button.SetSkinGroupToggleState(button._skinGroupType == group);
        var skins = SkinManager.Instance;
        var parts = skins
            .GetThumbnails(Character, group, player1: true)
            .OrderBy(part => skins.HasSkinPart(part.Id, group) ? 0 : 1)
            .ThenBy(part => part.Id, StringComparer.InvariantCulture)
            .ToList();
        ActiveSkinPartToggleButton = -1;
        foreach (var (index, part) in parts.Index())
        {
            var toggle = _buttonTemplate.Instantiate(_content).Get<SkinPartToggleButton>();
            toggle.InitialiseSkinPartToggleButton(index, part, this, skins.HasSkinPart(part.Id, part.skinGroup));
            _toggles.Add(toggle);
        }
        var worn = _preview.OutFit.SkinsetGroupToSkinsetID.GetValueOrDefault(group);
        if (_toggles.Find(toggle => toggle.Thumbnail?.Id == worn) is { } wearing)
            wearing.SetToggleActive();
        else
            ShowPressed();
    }

    public void SetSkinPartToggleActive(int id, SkinGroups group, string skinId, SkinUnlockType unlockType)
    {
        ActiveSkinPartToggleButton = id;
        ShowPressed();
        _preview.UpdatePreviewObject(group, skinId);
        if (SkinManager.Instance.HasSkinPart(skinId, group))
            _actionButtonController.HideActionButtons();
        else
            _actionButtonController.ShowButton(unlockType, group, skinId, Character);
    }

    public bool IsToggleActive(int id) => id == ActiveSkinPartToggleButton;

    public void Release()
    {
        ClearToggles();
        _preview.Release();
    }

    private void ShowPressed()
    {
        foreach (var toggle in _toggles)
            toggle.SetToggleButtonState(IsToggleActive(toggle.Id));
    }

    private void ClearToggles()
    {
        foreach (var toggle in _toggles)
            toggle.Node.Destroy();
        _toggles.Clear();
    }
}

namespace Axleball.Game;

/// <summary>
/// Dresses one car for one side: a group's parts in a grid, owned ones first, the whole outfit large beside them, and
/// under it how a locked part is had. Picking a part puts it on the preview at once, and in the saved outfit if owned.
/// Each card and the preview draw their car in a render slot of their own.
/// </summary>
public sealed class CustomSkinMenuController : Component
{
    /// <summary>Room under the last row of the grid.</summary>
    private const float ContentFooter = 20;

    /// <summary>The pause between the old group's cards leaving and the new group's coming.</summary>
    private const float GroupChangePause = 0.1f;

    /// <summary>A share of a row within which the grid already counts as on a row's edge.</summary>
    private const float RowTolerance = 0.02f;

    public delegate void DoOnSkinScrollViewButtonOnClick(int id);

    public bool _isPlayer1 { get; private set; }

    public required Template _buttonTemplate { get; init; }

    public required ScrollPane _scrollRect { get; init; }

    public required Node _scrollViewBackground { get; init; }

    /// <summary>The grid's content, which grows with the number of parts.</summary>
    public required Node _content { get; init; }

    public required CustomSkinPreviewWindow _preview { get; init; }

    public required CharacterPotrait _potrait { get; init; }

    public required CustomizationMenuActionButtonsController _actionButtonController { get; init; }

    public required Label _playerLabel { get; init; }

    public required Template _skinPartSlotCameraTemplate { get; init; }

    /// <summary>Brings a card in; it must show the card, which starts hidden.</summary>
    public required AnimationScriptable _buttonInAnimation { get; init; }

    public required AnimationScriptable _buttonOutAnimation { get; init; }

    private readonly List<SkinPartToggleButton> _toggles = [];
    private readonly List<Node> _renderedSlots = [];
    private SkinGroups _currentSkinGroup;
    private int _activeSkinGroupToggle;
    private int _activeSkinPartToggleButton = -1;

    public event DoOnSkinScrollViewButtonOnClick OnSkinGroupToggleOnClick = delegate { };

    public event DoOnSkinScrollViewButtonOnClick OnSkinPartToggleButtonOnClick = delegate { };

    public CarID _character { get; private set; }

    /// <summary>False while a group change runs: the group buttons wait for it.</summary>
    public bool CanChangeGroup { get; private set; } = true;

    public IReadOnlyList<SkinPartToggleButton> Toggles => _toggles;

    /// <summary>The grid's render slots, one for each card.</summary>
    public IReadOnlyList<Node> RenderedSlots => _renderedSlots;

    /// <summary>Setting it changes the grid over to that group.</summary>
    public SkinGroups SkinGroup
    {
        get => _currentSkinGroup;
        set
        {
            _currentSkinGroup = value;
            StartRoutine(ChangeGroup());
        }
    }

    public int ActiveSkinGroupToggle
    {
        get => _activeSkinGroupToggle;
        set
        {
            _activeSkinGroupToggle = value;
            NotifySkinGroupToggleOnClick();
        }
    }

    public int ActiveSkinPartToggleButton
    {
        get => _activeSkinPartToggleButton;
        set
        {
            _activeSkinPartToggleButton = value;
            NotifySkinPartToggleButtonOnClick();
        }
    }

    public void NotifySkinGroupToggleOnClick() => OnSkinGroupToggleOnClick(_activeSkinGroupToggle);

    public void NotifySkinPartToggleButtonOnClick() => OnSkinPartToggleButtonOnClick(_activeSkinPartToggleButton);

    public void Initialize(CarID character, bool isPlayer1)
    {
        (_character, _isPlayer1) = (character, isPlayer1);
        _playerLabel.Text = LocalizationManager.Instance.GetString(isPlayer1 ? "P1" : "P2");
        SetupSkinGroupToggles();
        _preview.Initialise(character, isPlayer1);
        _potrait.Initialise(character, isPlayer1);
        _actionButtonController.Initialise();
        _currentSkinGroup = SkinGroups.Helmet;
        RefreshScrollView(SkinGroups.Helmet);
    }

    /// <summary>Numbers the group buttons in their order on the screen and presses the active one.</summary>
    public void SetupSkinGroupToggles()
    {
        foreach (var (id, button) in Node.FindAllInChildren<SkinGroupButton>().Index())
            button.InitialiseSkinGroupToggleButton(id);
        NotifySkinGroupToggleOnClick();
    }

    /// <summary>
    /// Fills the grid with the group's parts, owned first and then by id, each on player one's default look, and presses
    /// the one that the outfit wears.
    /// </summary>
    public void RefreshScrollView(SkinGroups group)
    {
        ClearGrid();
        var skins = SkinManager.Instance;
        var parts = skins
            .GetThumbnails(_character, group, player1: true)
            .OrderBy(part => skins.HasSkinPart(part.Id, group) ? 0 : 1)
            .ThenBy(part => part.Id, StringComparer.InvariantCulture)
            .ToList();
        LayOut(parts.Count);
        _activeSkinPartToggleButton = -1;
        var worn = _preview.OutFit.SkinsetGroupToSkinsetID.GetValueOrDefault(group);
        foreach (var (index, part) in parts.Index())
        {
            var x = (index + 1) * RenderSlot.GridSpacing;
            var camera = RenderSlot.Create("Rendered Slot", x, _skinPartSlotCameraTemplate, out var slot);
            RenderSlot.Place(slot, part.ThumbObjectInstance);
            _renderedSlots.Add(slot);
            var toggle = _buttonTemplate.Instantiate(_content).Get<SkinPartToggleButton>();
            toggle.InitialiseSkinPartToggleButton(
                index,
                part,
                this,
                camera.RenderTexture!,
                skins.HasSkinPart(part.Id, part.skinGroup)
            );
            _toggles.Add(toggle);
            if (part.Id == worn)
            {
                toggle.SetToggleButtonState(true);
                _activeSkinPartToggleButton = index;
                toggle.SetToggleActive();
            }
        }
        NotifySkinPartToggleButtonOnClick();
    }

    public void SetSkinPartToggleActive(int id, SkinGroups group, string skinId, SkinUnlockType unlockType)
    {
        ActiveSkinPartToggleButton = id;
        _preview.UpdatePreviewObject(group, skinId);
        if (SkinManager.Instance.HasSkinPart(skinId, group))
            _actionButtonController.HideActionButtons();
        else
            _actionButtonController.ShowButton(unlockType, group, skinId, _character);
        if (_toggles.Find(toggle => toggle.Id == id) is { } pressed)
            StartRoutine(Reveal(pressed));
    }

    public bool IsToggleActive(int id) => id == _activeSkinPartToggleButton;

    /// <summary>Hides every card at once, or plays each one out.</summary>
    public void HideSkinPartToggles(bool animate = false)
    {
        foreach (var toggle in _toggles)
            if (animate && toggle.Node.IsActiveOnStage)
                toggle.StartRoutine(_buttonOutAnimation.AnimationRoutine(toggle.Node, 0, null, null, Hide(toggle)));
            else
                toggle.Node.Active = false;

        static Action Hide(SkinPartToggleButton toggle) => () => toggle.Node.Active = false;
    }

    /// <summary>Brings every card in, hidden ones too, the i-th after i times <paramref name="spacing"/> seconds.</summary>
    public void ShowSkinPartToggles(bool animate = true, float spacing = 0)
    {
        foreach (var (index, toggle) in _toggles.Index())
        {
            toggle.Node.Active = true;
            var pressed = IsToggleActive(toggle.Id);
            if (!animate)
            {
                if (pressed)
                    StartRoutine(Reveal(toggle));
                continue;
            }
            _buttonInAnimation.SetAnimationState(toggle.Node, 0);
            var landed = pressed ? () => StartRoutine(Reveal(toggle)) : (Action?)null;
            toggle.StartRoutine(_buttonInAnimation.AnimationRoutine(toggle.Node, index * spacing, null, null, landed));
        }
    }

    public void Release()
    {
        ClearGrid();
        _preview.Release();
    }

    /// <summary>The old group's cards play out, the grid fills with the new group's, and those play in.</summary>
    private IEnumerator<Wait> ChangeGroup()
    {
        CanChangeGroup = false;
        var leaving = new List<Routine>();
        foreach (var toggle in _toggles)
            if (toggle.Node.IsActiveOnStage)
                leaving.Add(
                    toggle.StartRoutine(_buttonOutAnimation.AnimationRoutine(toggle.Node, 0, null, null, null))
                );
        // A card that is taken away ends its tween with it, so this wait ends even then, and at once with no cards.
        foreach (var routine in leaving)
            if (routine.IsRunning)
                yield return routine;
        RefreshScrollView(_currentSkinGroup);
        HideSkinPartToggles();
        yield return Wait.Seconds(GroupChangePause);
        ShowSkinPartToggles();
        CanChangeGroup = true;
    }

    /// <summary>Sizes the content for two columns of so many cards, and the well behind them to match.</summary>
    private void LayOut(int count)
    {
        var cells = _content.Get<CellLayout>();
        var rows = (int)MathF.Ceiling(count * 0.5f);
        var width = _content.Parent?.Rect.Width ?? _content.Rect.Width;
        _content.Rect.Size = new Vector2(width, rows * cells.Spacing.Y + rows * cells.CellSize.Y + ContentFooter);
        _scrollViewBackground.Rect.Width = cells.CellSize.X * 2 + cells.Spacing.X + cells.Spacing.X * 2;
    }

    /// <summary>
    /// Scrolls the grid to the card once it has its place, which a new card gets by the next frame. A hidden card has
    /// none: the grid scrolls to it as it comes in.
    /// </summary>
    private IEnumerator<Wait> Reveal(SkinPartToggleButton toggle)
    {
        yield return Wait.Frame;
        if (toggle.Node is not { IsActiveOnStage: true } card)
            yield break;
        var before = _scrollRect.NormalizedPosition.Y;
        _scrollRect.Reveal(card.Rect);
        var after = _scrollRect.NormalizedPosition.Y;
        if (after != before)
            SnapToRow(down: after < before);
    }

    /// <summary>
    /// Carries on to the nearest whole row the way the grid moved, so that the window's top edge shows a row as the grid
    /// at rest does, never a strip of the one above it. Less than a row more keeps the card that was brought in shown.
    /// </summary>
    private void SnapToRow(bool down)
    {
        var cells = _content.Get<CellLayout>();
        var pitch = cells.CellSize.Y + cells.Spacing.Y;
        var range = _content.Rect.Height - _scrollRect.Node.Rect.Height;
        if (pitch <= 0 || range <= 0)
            return;
        var fromTop = (1 - _scrollRect.NormalizedPosition.Y) * range;
        var rows = fromTop / pitch;
        var snapped = MathF.Min(
            range,
            (down ? MathF.Ceiling(rows - RowTolerance) : MathF.Floor(rows + RowTolerance)) * pitch
        );
        _scrollRect.NormalizedPosition = _scrollRect.NormalizedPosition with { Y = 1 - snapped / range };
    }

    private void ClearGrid()
    {
        foreach (var toggle in Node.FindAllInChildren<SkinPartToggleButton>(includeInactive: true))
            toggle.Node.Destroy();
        _toggles.Clear();
        foreach (var slot in _renderedSlots)
            slot.Destroy();
        _renderedSlots.Clear();
    }
}

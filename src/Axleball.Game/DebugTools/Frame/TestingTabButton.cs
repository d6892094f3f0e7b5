namespace Axleball.Game;

/// <summary>A tab of the testing menu: it opens its page, and wears the chosen or the plain colours.</summary>
public sealed class TestingTabButton : Component
{
    private bool _isActive;

    public required TestingMenuColors MenuColors { get; init; }

    public required string TabName { get; init; }

    /// <summary>The picture that takes the button colour.</summary>
    public required Image Face { get; init; }

    public bool IsTabButtonActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            UpdateVisuals();
        }
    }

    public void UpdateVisuals()
    {
        Face.Color = _isActive ? MenuColors.ActiveButtonColor : MenuColors.InactiveButtonColor;
        if (Node.FindInChildren<Label>(includeInactive: true) is { } label)
            label.Color = _isActive ? MenuColors.ActiveLabelColor : MenuColors.InactiveLabelColor;
    }

    protected override void OnStart() => Node.Get<Button>().Clicked += OnClick;

    private void OnClick() => Node.FindInParents<TestingTabController>()?.OnTabButtonOnClick(TabName);
}

namespace Axleball.Game;

/// <summary>Opens the customisation dialog for the car that one side has chosen on the set-up screen.</summary>
public sealed class ChangeSkinButton : Component, IButtonBinding
{
    public enum Player
    {
        Blue = 0,
        Red = 1,
    }

    public required Player _player { get; init; }

    /// <summary>Only a car that is owned, not the random slot, can be dressed.</summary>
    public void SetInteractable(bool interactable) => Node.Get<Button>().Interactable = interactable;

    private void OnTap() => Node.FindInParents<CarSelectionMenu>()?.ShowCustomSkinPopup((int)_player);

    protected override void OnEnable() => Node.Get<Button>().Clicked += OnTap;

    protected override void OnDisable() => Node.Find<Button>()?.Clicked -= OnTap;

    public override void Check(Findings findings) => findings.RequireSibling<Button>();
}

namespace Axleball.Game;

/// <summary>Shows the customisation grid of one group of parts: helmets, bodies or wheels and flames.</summary>
public sealed class SkinGroupButton : Component, IButtonBinding
{
    public required SkinGroups _skinGroupType { get; init; }

    public required Image Face { get; init; }

    public required Sprite _toggleUP { get; init; }

    public required Sprite _toggleDown { get; init; }

    public required CustomSkinMenuController _customSkinScrollView { get; init; }

    public void SetSkinGroupToggleState(bool on) => Face.Sprite = on ? _toggleDown : _toggleUP;

    private void OnTap() => _customSkinScrollView.SkinGroup = _skinGroupType;

    protected override void OnEnable() => Node.Get<Button>().Clicked += OnTap;

    protected override void OnDisable() => Node.Find<Button>()?.Clicked -= OnTap;

    public override void Check(Findings findings) => findings.RequireSibling<Button>();
}

/*
 * Passes its group and its number to the customisation screen when tapped, and shows by its face
 * whether its number is the active one. The number comes from InitialiseSkinGroupToggleButton, and
 * the active one arrives through the screen's OnSkinGroupToggleOnClick event, which is listened to
 * only between enabling and disabling or after initialising.
 */
namespace Axleball.Game;

/// <summary>Shows the customisation grid of one group of parts: helmets, bodies or wheels and flames.</summary>
public sealed class SkinGroupButton : Component, IButtonBinding
{
    public required SkinGroups _skinGroupType { get; init; }

    public required Image Face { get; init; }

    public required Sprite _toggleUP { get; init; }

    public required Sprite _toggleDown { get; init; }

    public required CustomSkinMenuController _customSkinScrollView { get; init; }

    public AnimationScriptable? _buttonPressAnimation { get; init; }

    private IEnumerator<Wait>? _animationRoutine;

    public int ToggeID { get; private set; }

    public void InitialiseSkinGroupToggleButton(int toggleId)
    {
        ToggeID = toggleId;
        Subscribe();
    }

    /// <summary>
    /// With a ToggeID of 1, an active id of 1 gives the down sprite and 2 gives the up sprite.
    /// </summary>
    public void SkinGroupToggleListener(int activeId) => SetSkinGroupToggleState(activeId == ToggeID);

    public void SetSkinGroupToggleState(bool on) => Face.Sprite = on ? _toggleDown : _toggleUP;

    public void PlayButtonAnimation()
    {
        // A press still running is stopped first, so that two routines do not animate the same
        // node at once.
        if (_animationRoutine is not null)
            StopRoutine(_animationRoutine);
        _animationRoutine = null;
        if (_buttonPressAnimation is { } press)
            StartRoutine(_animationRoutine = press.AnimationRoutine(Node, 0, null, null, null));
    }

    /// <summary>A group change under way lets it finish first.</summary>
    private void OnTap()
    {
        var screen = _customSkinScrollView;
        if (!screen.CanChangeGroup)
            return;
        screen.SkinGroup = _skinGroupType;
        screen.ActiveSkinGroupToggle = ToggeID;
        PlayButtonAnimation();
    }

    /// <summary>Listens once, however often it is told to.</summary>
    private void Subscribe()
    {
        // Removing a listener that is not there does nothing, so removing before adding leaves
        // exactly one, though both initialising and enabling come through here.
        _customSkinScrollView.OnSkinGroupToggleOnClick -= SkinGroupToggleListener;
        _customSkinScrollView.OnSkinGroupToggleOnClick += SkinGroupToggleListener;
    }

    protected override void OnEnable()
    {
        Node.Get<Button>().Clicked += OnTap;
        Subscribe();
    }

    protected override void OnDisable()
    {
        Node.Find<Button>()?.Clicked -= OnTap;
        _customSkinScrollView.OnSkinGroupToggleOnClick -= SkinGroupToggleListener;
    }

    public override void Check(Findings findings) => findings.RequireSibling<Button>();
}

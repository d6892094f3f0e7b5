/*
 * Stands for one set's part in the grid and hands it to the customisation screen when tapped.
 * InitialiseSkinPartToggleButton gives the card its number, part, picture and lock state and ties
 * it to a controller. That controller's event then brings the active number, from which the card
 * picks its face. The controller is remembered while the card is disabled, so that enabling it can
 * subscribe again.
 */
namespace Axleball.Game;

/// <summary>One set's part in the customisation grid: the car wearing it, a padlock while it is not owned.</summary>
public sealed class SkinPartToggleButton : Component, IButtonBinding
{
    public required Image Face { get; init; }

    /// <summary>Shows the picture of the card's render slot.</summary>
    public required Image Picture { get; init; }

    public required Sprite _toggleUpSprite { get; init; }

    public required Sprite _toggleDownSprite { get; init; }

    public required Sprite _toggleLockedSpriteUp { get; init; }

    public required Sprite _toggleLockedSpriteDown { get; init; }

    public required Node Lock { get; init; }

    public AnimationScriptable? _buttonPressAimation { get; init; }

    private IEnumerator<Wait>? _animationRoutine;
    private CustomSkinMenuController? _customSkinMenuController;

    public int Id { get; private set; }

    public bool locked { get; private set; }

    public SkinManager.SkinThumbnail? _skinThumbNail { get; private set; }

    public void InitialiseSkinPartToggleButton(
        int id,
        SkinManager.SkinThumbnail thumbnail,
        CustomSkinMenuController controller,
        RenderTexture texture,
        bool isUnlocked
    )
    {
        (Id, _skinThumbNail, locked) = (id, thumbnail, !isUnlocked);
        // The number and the lock state are set before this, as the listener reads both to choose
        // a face.
        Subscribe(controller);
        Picture.Sprite = texture.Sprite;
        Lock.Active = locked;
        SetToggleButtonState(false);
    }

    public void SkinToggleEventListener(int activeId) => SetToggleButtonState(activeId == Id);

    /// <summary>
    /// The lock and the selection are independent: a locked card that is selected gets
    /// _toggleLockedSpriteDown, not the plain down sprite.
    /// </summary>
    public void SetToggleButtonState(bool on) =>
        Face.Sprite = (locked, on) switch
        {
            (false, false) => _toggleUpSprite,
            (false, true) => _toggleDownSprite,
            (true, false) => _toggleLockedSpriteUp,
            (true, true) => _toggleLockedSpriteDown,
        };

    /// <summary>Puts the part on, as a tap does, without the press.</summary>
    public void SetToggleActive()
    {
        // Does nothing until the card has both a controller and a part. A locked part is passed on
        // too, with its unlock type.
        if (_customSkinMenuController is { } controller && _skinThumbNail is { } part)
            controller.SetSkinPartToggleActive(Id, part.skinGroup, part.Id, part.skinUnlockType);
    }

    public void PlayButtonAnimation()
    {
        if (_animationRoutine is not null)
            StopRoutine(_animationRoutine);
        _animationRoutine = null;
        if (_buttonPressAimation is { } press)
            StartRoutine(_animationRoutine = press.AnimationRoutine(Node, 0, null, null, null));
    }

    /// <summary>The card is filled when the grid makes it.</summary>
    public void PopulateCustomSkinScrollViewButton() { }

    private void OnTap()
    {
        SetToggleActive();
        // Tested after the part is put on, so a card that is not active on stage by then starts no
        // animation.
        if (Node.IsActiveOnStage)
            PlayButtonAnimation();
    }

    private void Subscribe(CustomSkinMenuController controller)
    {
        // Leaves the old controller, which may be the same one, before joining the new, so a
        // repeated call never doubles the listener.
        _customSkinMenuController?.OnSkinPartToggleButtonOnClick -= SkinToggleEventListener;
        _customSkinMenuController = controller;
        controller.OnSkinPartToggleButtonOnClick += SkinToggleEventListener;
    }

    protected override void OnEnable()
    {
        // A card enabled before it is initialised looks for a controller among its parents;
        // finding none, it listens to its button only.
        if ((_customSkinMenuController ?? Node.FindInParents<CustomSkinMenuController>()) is { } controller)
            Subscribe(controller);
        Node.Get<Button>().Clicked += OnTap;
    }

    protected override void OnDisable()
    {
        _customSkinMenuController?.OnSkinPartToggleButtonOnClick -= SkinToggleEventListener;
        Node.Find<Button>()?.Clicked -= OnTap;
    }

    public override void Check(Findings findings) => findings.RequireSibling<Button>();
}

namespace Axleball.Game;

/// <summary>One set's part in the customisation grid: the car wearing it, a padlock while it is not owned.</summary>
public sealed class SkinPartToggleButton : Component, IButtonBinding
{
    public required Image Face { get; init; }

    public required Sprite _toggleUpSprite { get; init; }

    public required Sprite _toggleDownSprite { get; init; }

    public required Sprite _toggleLockedSpriteUp { get; init; }

    public required Sprite _toggleLockedSpriteDown { get; init; }

    public required Node Lock { get; init; }

    /// <summary>Where the car stands, and the size it is fitted to.</summary>
    public required Node Stand { get; init; }

    public int Id { get; private set; }

    public bool locked { get; private set; }

    public SkinManager.SkinThumbnail? Thumbnail { get; private set; }

    private CustomSkinMenuController? _controller;

    public void InitialiseSkinPartToggleButton(
        int id,
        SkinManager.SkinThumbnail thumbnail,
        CustomSkinMenuController controller,
        bool isUnlocked
    )
    {
        (Id, Thumbnail, _controller, locked) = (id, thumbnail, controller, !isUnlocked);
        Lock.Active = locked;
        var car = thumbnail.ThumbObjectInstance;
        Stand.AddChild(car).At(Vector2.Zero).Scaled(controller.ThumbnailScale);
        var order = Node.FindInParents<Canvas>()?.SortingOrder ?? 0;
        foreach (var picture in car.FindAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            picture.SortingOrder += order;
            picture.OnlyInsideMask = true;
        }
        Lock.Find<SpriteRenderer>()?.SortingOrder = order + 50;
        SetToggleButtonState(false);
    }

    public void SetToggleButtonState(bool on) =>
        Face.Sprite = (locked, on) switch
        {
            (false, false) => _toggleUpSprite,
            (false, true) => _toggleDownSprite,
            (true, false) => _toggleLockedSpriteUp,
            (true, true) => _toggleLockedSpriteDown,
        };

    public void SetToggleActive()
    {
        if (_controller is { } controller && Thumbnail is { } part)
            controller.SetSkinPartToggleActive(Id, part.skinGroup, part.Id, part.skinUnlockType);
    }

    protected override void OnEnable() => Node.Get<Button>().Clicked += SetToggleActive;

    protected override void OnDisable() => Node.Find<Button>()?.Clicked -= SetToggleActive;

    public override void Check(Findings findings) => findings.RequireSibling<Button>();
}

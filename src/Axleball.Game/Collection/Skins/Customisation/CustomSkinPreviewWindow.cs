namespace Axleball.Game;

/// <summary>
/// The large car in the outfit being put together, drawn in a slot of its own. It tries on anything; only owned parts
/// are kept.
/// </summary>
public sealed class CustomSkinPreviewWindow : Component
{
    private const int PreviewSortingOrder = 101;

    public required Template _skinPartSlotCameraTemplate { get; init; }

    /// <summary>Shows the slot camera's picture.</summary>
    public required Image _previewImage { get; init; }

    private CarID _character;
    private bool _isPlayer1;
    private Vector2 _previewGOPosition;

    public Node? _previewGO { get; private set; }

    public Node? _skinGO { get; private set; }

    /// <summary>The outfit as it is tried on, a copy of the saved one.</summary>
    public SportsCustomOutfit OutFit { get; private set; } = new();

    public void Initialise(CarID character, bool isPlayer1)
    {
        Release();
        (_character, _isPlayer1) = (character, isPlayer1);
        OutFit = SkinManager.Instance.GetCustomOufit(character, isPlayer1);
        _previewGOPosition = new Vector2(RenderSlot.PreviewX, 0);
        var camera = RenderSlot.Create("Preview Slot", _previewGOPosition.X, _skinPartSlotCameraTemplate, out var slot);
        _previewGO = slot;
        _skinGO = RenderSlot.Place(slot, GetPreviewObject());
        _previewImage.Sprite = camera.RenderTexture!.Sprite;
    }

    public void UpdatePreviewObject(SkinGroups group, string skinId)
    {
        SkinManager.Instance.UpdateOutfit(OutFit, group, skinId, _isPlayer1);
        if (_previewGO is not { } slot)
            return;
        _skinGO?.Destroy();
        _skinGO = RenderSlot.Place(slot, GetPreviewObject());
    }

    /// <summary>A new car in the outfit. The blue car serves both sides, as in the grid.</summary>
    public Node GetPreviewObject() =>
        GameManager.Instance.GetThumbnail(
            (int)_character,
            blue: true,
            outfit: OutFit,
            sortingOrder: PreviewSortingOrder
        );

    public void Release()
    {
        _previewGO?.Destroy();
        (_previewGO, _skinGO) = (null, null);
    }
}

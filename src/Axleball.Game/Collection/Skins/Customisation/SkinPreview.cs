namespace Axleball.Game;

/// <summary>
/// An outfit drawn in a render slot at a place its caller chooses, from three set ids, short or full. The tournament's
/// screens use it to show both sides dressed for their match.
/// </summary>
public sealed class SkinPreview : Component
{
    private const int CarSortingOrder = 101;

    public required Template _skinPartSlotCameraTemplate { get; init; }

    /// <summary>Shows the slot camera's picture.</summary>
    public required Image _previewImage { get; init; }

    private Vector2 _previewGOPosition;

    public string _outfitIdHelmet { get; private set; } = "";

    public string _outfitIdBody { get; private set; } = "";

    public string _outfitIdTyres { get; private set; } = "";

    public bool _isPlayer1 { get; private set; }

    public CarID _character { get; private set; }

    public SportsCustomOutfit? _loadedOutfit { get; private set; }

    public Node? _previewGO { get; private set; }

    public Node? _skinGO { get; private set; }

    /// <summary>Replaces the slot shown so far with one at <paramref name="xPosition"/>, holding the car in the outfit.</summary>
    public void CreateIcon(
        CarID character,
        bool isPlayer1,
        string helmetId,
        string bodyId,
        string tyresId,
        int xPosition
    )
    {
        Release();
        (_outfitIdHelmet, _outfitIdBody, _outfitIdTyres) = (helmetId, bodyId, tyresId);
        (_character, _isPlayer1) = (character, isPlayer1);
        _loadedOutfit = SkinManager.Instance.GetCustomOufit(character, helmetId, bodyId, tyresId);
        _previewGOPosition = new Vector2(xPosition, 0);
        var camera = RenderSlot.Create("Preview Slot", xPosition, _skinPartSlotCameraTemplate, out var slot);
        _previewGO = slot;
        _skinGO = RenderSlot.Place(slot, GetPreviewObject());
        _previewImage.Sprite = camera.RenderTexture!.Sprite;
    }

    /// <summary>A new car in the loaded outfit, on its side's colours.</summary>
    public Node GetPreviewObject() =>
        GameManager.Instance.GetThumbnail(
            (int)_character,
            blue: _isPlayer1,
            outfit: _loadedOutfit,
            sortingOrder: CarSortingOrder
        );

    protected override void OnDestroy() => Release();

    private void Release()
    {
        _previewGO?.Destroy();
        (_previewGO, _skinGO) = (null, null);
    }
}

namespace Axleball.Game;

/// <summary>The large car in the outfit being put together. It tries on anything; only owned parts are kept.</summary>
public sealed class CustomSkinPreviewWindow : Component
{
    public required Node Stand { get; init; }

    public required float Scale { get; init; }

    private CarID _character;
    private bool _isPlayer1;
    private Node? _skinGO;

    /// <summary>The outfit as it is tried on, a copy of the saved one.</summary>
    public SportsCustomOutfit OutFit { get; private set; } = new();

    public void Initialise(CarID character, bool isPlayer1)
    {
        (_character, _isPlayer1) = (character, isPlayer1);
        OutFit = SkinManager.Instance.GetCustomOufit(character, isPlayer1);
        Rebuild();
    }

    public void UpdatePreviewObject(SkinGroups group, string skinId)
    {
        SkinManager.Instance.UpdateOutfit(OutFit, group, skinId, _isPlayer1);
        Rebuild();
    }

    public Node? GetPreviewObject() => _skinGO;

    public void Release()
    {
        _skinGO?.Destroy();
        _skinGO = null;
    }

    private void Rebuild()
    {
        Release();
        var order = Node.FindInParents<Canvas>()?.SortingOrder ?? 0;
        _skinGO = GameManager.Instance.GetThumbnail((int)_character, blue: true, outfit: OutFit, sortingOrder: order);
        Stand.AddChild(_skinGO).At(Vector2.Zero).Scaled(Scale);
    }
}

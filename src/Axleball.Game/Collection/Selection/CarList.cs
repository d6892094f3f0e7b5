namespace Axleball.Game;

/// <summary>A pick list of the cars: the owned ones first, and each group by sport.</summary>
public abstract class CarList : PickList
{
    /// <summary>How far above a thumbnail's base order its padlock sorts, past every piece of the car.</summary>
    private const int PadlockLift = 45;

    /// <summary>1 for the blue side; any other is red.</summary>
    public int playerIndex { get; init; } = 1;

    /// <summary>Where the cars' pictures sort, counted from the list's canvas.</summary>
    public int sortOrderAddition { get; init; } = 5;

    protected bool IsBlue => playerIndex == 1;

    protected override IReadOnlyDictionary<int, int> Prices => ZorbexStoreAssets.CHARACTERPRIZES;

    protected override string BoughtKey => "new_character";

    protected IEnumerable<int> SortedCarIds =>
        StaticDataObjects
            .Cars.Where(car => car.unlockedBy != UnlockedBy.None)
            .OrderBy(car => (!Owns(car.id), car.theme, car.id))
            .Select(car => car.id);

    public static Sprite PortraitOf(int carId, bool blue) =>
        AssetManager.Instance.GetSprite($"Character Portraits/character_portrait_{carId}_{SideName(blue)}");

    protected override IEnumerable<int> ListIds() => [RandomId, .. SortedCarIds];

    protected override bool Owns(int id) => Game.PlayerData.openCarIds.Contains(id);

    protected override bool Buy(int id) => Game.BuyCharacter(id);

    protected override void SetUp(CarSelectionScrollViewItem item, int id, bool locked)
    {
        if (id == RandomId)
        {
            item.CreateScrollViewItem(
                Texts.GetString("random"),
                [.. OwnedIds.Order().Select(PictureOf)],
                hasButton: false,
                locked
            );
            return;
        }
        var car = Game.GetCar(id);
        var isPrize = locked && car.unlockedBy == UnlockedBy.Achievement;
        item.CreateScrollViewItem(Texts.GetString(car.localizationKey), [PictureOf(id)], isPrize, locked);

        // The dressed car stands in for the flat picture, which the buy popup still shows.
        var order = sortOrderAddition + (Node.FindInParents<Canvas>()?.SortingOrder ?? 0);
        var thumbnail = Game.GetThumbnail(id, IsBlue, darken: locked, visibleInsideMask: true, sortingOrder: order);
        item.Node.AddChild(thumbnail).At(item.imageObj.LocalPosition).Scaled(item.ScaleToFit(item.imageObj.Rect.Size));
        item.imageObj.Active = false;
        // Over the car on whatever canvas the list lies, a set-up screen's or a popup's.
        item.Padlock?.Find<SpriteRenderer>()?.SortingOrder = order + PadlockLift;
    }

    protected void ShowPortrait(Image portrait, CarSelectionScrollViewItem item)
    {
        portrait.Sprite = PortraitOf(item.objectId, IsBlue);
        portrait.Color = item.isLocked ? Color.Black : Color.White;
    }

    private static string SideName(bool blue) => blue ? "blue" : "red";

    /// <summary>The red side's picture already faces left.</summary>
    private Sprite PictureOf(int id) =>
        AssetManager.Instance.GetSprite($"{Game.GetCar(id).nameKey}_{SideName(IsBlue)}_built");
}

namespace Axleball.Game;

/// <summary>The arenas on the set-up screen. It writes the arena, or the sport to draw one from, into the match settings.</summary>
public sealed class ArenaScrollView : PickList, IForeseesSprites
{
    /// <summary>The sports that a random choice can be narrowed to. The match knows them as level −2, −3 and so on.</summary>
    private static readonly LevelTheme[] Filters =
    [
        LevelTheme.Football,
        LevelTheme.Icehockey,
        LevelTheme.AmericanFootball,
        LevelTheme.Golf,
        LevelTheme.Basketball,
        LevelTheme.MotorSports,
    ];

    private const int FirstFilterLevel = -2;
    private const int NoFilter = -1;
    private const int SlotsForeseen = 5;

    private int _filter = NoFilter;

    public required SportThemeIconScript themeIconScript { get; init; }

    /// <summary>The sport filter's button, which only narrows the random slot: with an arena chosen it shows as off.</summary>
    public Button? ThemeButton { get; init; }

    /// <summary>The hint that invites a click on the filter, shown only while a click would do something.</summary>
    public Node? ThemeHint { get; init; }

    /// <summary>Whether the filter does something: the random slot, or a sport drawn from it, is chosen.</summary>
    public static bool FilterApplies => Game.matchSettings.level <= RandomId;

    protected override IReadOnlyDictionary<int, int> Prices => ZorbexStoreAssets.LEVELPRICES;

    protected override string BoughtKey => "new_arena";

    /// <summary>Narrows the random choice to the next sport. With an arena chosen it does nothing.</summary>
    public void OnClickTheme()
    {
        if (Game.matchSettings.level > RandomId)
            return;
        NarrowTo(_filter + 1 < Filters.Length ? _filter + 1 : NoFilter);
    }

    /// <summary>Also takes back a sport that the random choice had been narrowed to.</summary>
    public override void ChooseAgain(int id)
    {
        base.ChooseAgain(id);
        if (id <= FirstFilterLevel && FirstFilterLevel - id < Filters.Length && CurrentSlot().objectId == RandomId)
            NarrowTo(FirstFilterLevel - id);
    }

    public void Foresee(List<Sprite> sprites)
    {
        foreach (var id in IdsAround(SlotsForeseen))
            sprites.AddRange(id == RandomId ? RandomIds().Select(PictureOf) : [PictureOf(id)]);
    }

    protected override IEnumerable<int> ListIds() =>
        StaticDataObjects
            .Levels.Where(arena => arena.unlockedBy != UnlockedBy.None)
            .OrderBy(arena => (!Owns(arena.id), -(int)arena.theme, arena.id))
            .Select(arena => arena.id)
            .Prepend(RandomId);

    protected override bool Owns(int id) => Game.PlayerData.openLevelIds.Contains(id);

    protected override bool Buy(int id) => Game.BuyLevel(id);

    protected override void SetUp(CarSelectionScrollViewItem item, int id, bool locked)
    {
        if (id == RandomId)
        {
            SetUpRandom(item, locked);
            return;
        }
        var arena = Game.GetLevel(id);
        var isPrize = locked && arena.unlockedBy == UnlockedBy.Achievement;
        item.CreateScrollViewItem(Texts.GetString(arena.nameKey), [PictureOf(id)], isPrize, locked);
    }

    protected override void Choose(CarSelectionScrollViewItem item)
    {
        (Game.matchSettings.level, _filter) = (item.objectId, NoFilter);
        ThemeButton?.Interactable = FilterApplies;
        ThemeHint?.Active = FilterApplies && Game.PlayerData.showThemeTutorial;
        if (item.objectId == RandomId)
        {
            themeIconScript.ChangeImage(LevelTheme.Random);
            SetUpRandom(item, item.isLocked);
        }
        else if (Game.GetLevel(item.objectId).theme is var sport && item.isLocked)
            themeIconScript.ChangeImage(LevelTheme.Locked, sport);
        else
            themeIconScript.ChangeImage(sport);
    }

    private void NarrowTo(int filter)
    {
        _filter = filter;
        Game.matchSettings.level = _filter == NoFilter ? RandomId : FirstFilterLevel - _filter;
        themeIconScript.ChangeImage(_filter == NoFilter ? LevelTheme.Random : Filters[_filter]);
        if (CurrentSlot() is { objectId: RandomId } random)
            SetUpRandom(random, random.isLocked);
    }

    private void SetUpRandom(CarSelectionScrollViewItem item, bool locked) =>
        item.CreateScrollViewItem(
            Texts.GetString("random"),
            [.. RandomIds().Select(PictureOf)],
            hasButton: false,
            locked
        );

    /// <summary>
    /// The owned arenas that the random slot may lead to. A sport is drawn first, basketball's either kind, and where
    /// the player owns no arena of the sport drawn, the match takes any of them.
    /// </summary>
    private IEnumerable<int> RandomIds()
    {
        if (_filter == NoFilter)
            return OwnedIds;
        var sport = Filters[_filter];
        LevelTheme[] drawn = sport == LevelTheme.Basketball ? [sport, LevelTheme.StreetBasketball] : [sport];
        var owned = OwnedIds.ToList();
        var ofEach = drawn.Select(theme => owned.Where(id => Game.GetLevel(id).theme == theme).ToList()).ToList();
        return ofEach.Any(ids => ids.Count == 0) ? owned : owned.Where(id => ofEach.Any(ids => ids.Contains(id)));
    }

    private static Sprite PictureOf(int id) => AssetManager.Instance.GetSprite($"level{id}");
}

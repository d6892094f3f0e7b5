/*
 * Init applies the remotely named theme and then subscribes, so a later settings update runs the
 * same load again. Archives that were read stay cached by name for the manager's lifetime. The
 * getters work before Init too, because LoadedTheme falls back to the default theme.
 */
namespace Axleball.Game;

/// <summary>Wears the theme that the remote settings name, and fills its gaps from the default theme.</summary>
public sealed class ThemeManager : SingletonBase<ThemeManager>, IHVEventObserver
{
    public const string DefaultId = "default";

    private readonly Dictionary<string, ThemeDataAsset> _loadedBundles = [];
    private ThemeDataAsset? loadedTheme;

    public required ThemeDataAsset DefaultThemeData { get; init; }

    public ThemeDataAsset LoadedTheme => loadedTheme ?? DefaultThemeData;

    public IEnumerator<Wait> Init()
    {
        LoadRemoteTheme();
        SportsEventManager.AddObserver(this, HVPlatformEvents.RemoteSettingsUpdated);
        yield break;
    }

    /// <summary>Wears the theme of that name, or the default one if there is none.</summary>
    public void LoadTheme(string id)
    {
        // A failed load is not cached, so the next call with that name tries the archive again.
        if (id != DefaultThemeData.Id && !_loadedBundles.ContainsKey(id) && ThemeArchive.Load(id) is { } theme)
            _loadedBundles[id] = theme;
        // The default id and a failed load both miss the cache, which leaves null here and so
        // drops any theme worn before.
        loadedTheme = _loadedBundles.GetValueOrDefault(id);
    }

    public SpecialEventType GetThemeEventType() => LoadedTheme.ThemeEventType;

    public Sprite? GetSprite(ThemeDataAsset.ThemedSprites slot) => Find(static theme => theme.AllThemedSprites, slot);

    public Sprite? GetLevelGraphic(ThemeDataAsset.ThemedLevelGraphics slot) =>
        Find(static theme => theme.AllLevelGraphics, slot);

    public Template? GetThemedObject(ThemeDataAsset.ThemedObjects slot) =>
        Find(static theme => theme.AllThemedObjects, slot);

    public void EventHappened(HVEvent e) => LoadRemoteTheme();

    private void LoadRemoteTheme() =>
        LoadTheme(HalvionRemoteSettingsManager.Instance.GetString("ThemeName", DefaultId));

    /// <summary>
    /// The test is for the key, not the value: falling back on null would put the default's picture
    /// into a slot that the theme blanks.
    /// </summary>
    private TValue? Find<TSlot, TValue>(Func<ThemeDataAsset, IReadOnlyDictionary<TSlot, TValue?>> slots, TSlot slot)
        where TValue : class =>
        slots(LoadedTheme).TryGetValue(slot, out var value) ? value : slots(DefaultThemeData).GetValueOrDefault(slot);
}

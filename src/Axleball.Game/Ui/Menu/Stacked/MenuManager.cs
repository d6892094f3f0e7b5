namespace Axleball.Game;

/// <summary>
/// Shows stacked menus one at a time, closing the one on screen before the next comes in. No screen of the game uses
/// it: a front end that stacks its menus (the shop's <see cref="IapShopMenu"/>, the <see cref="PrizeMachineMenu"/>)
/// would put one in its scene.
/// </summary>
public sealed class MenuManager : SingletonBase<MenuManager>
{
    private readonly Dictionary<Type, Menu> _cachedMenus = [];
    private readonly Stack<Menu> _menuHistory = new();
    private Menu? _activeMenu;

    /// <summary>The menus' templates, each with a <see cref="Menu"/> at its root.</summary>
    public IReadOnlyList<Template> _menus { get; init; } = [];

    public Menu? ActiveMenu => _activeMenu.OrNull();

    /// <summary>How many menus <see cref="Back"/> can go back through.</summary>
    public int HistoryCount => _menuHistory.Count;

    public IEnumerator<Wait> Init()
    {
        _cachedMenus.Clear();
        yield return Wait.Frame;
    }

    /// <summary>
    /// The kept menu of that class, or a new, hidden one from its template; null if there is neither. A menu that is only put
    /// away when it closes is kept for next time.
    /// </summary>
    public T? GetMenu<T>()
        where T : Menu
    {
        if (_cachedMenus.TryGetValue(typeof(T), out var cached) && cached.Exists())
            return cached as T;
        if (_menus.FirstOrDefault(template => template.Prototype.Find<Menu>()?.GetType() == typeof(T)) is not { } made)
            return null;
        var menu = made.Instantiate(Vector2.Zero).Get<T>();
        // It comes in when it is shown, perhaps only after another has gone.
        menu.Node.Active = false;
        if (!menu.DestroyOnClose)
            _cachedMenus[typeof(T)] = menu;
        return menu;
    }

    /// <summary>Closes the menu on screen, if any, and then shows this one. A kept menu can be gone back to.</summary>
    public void ShowMenu(Menu menu) => Switch(menu, remember: true);

    /// <summary>Shows the menu that was on screen before, if one was kept.</summary>
    public void Back()
    {
        while (_menuHistory.TryPop(out var previous))
        {
            if (!previous.Exists())
                continue;
            Switch(previous, remember: false);
            return;
        }
    }

    private void Switch(Menu menu, bool remember)
    {
        if (ActiveMenu is not { } active)
        {
            Show(menu);
            return;
        }
        if (remember && !active.DestroyOnClose && active != menu)
            _menuHistory.Push(active);
        active.CloseMenu(() => Show(menu));
    }

    private void Show(Menu menu)
    {
        _activeMenu = menu;
        menu.ShowMenu();
    }
}

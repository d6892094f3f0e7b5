namespace Axleball.Game;

/// <summary>
/// The menu of a scene whose screens are scenes of their own: it loads them and the lasting parts beside them, keeps
/// the screens that announce themselves, and switches from one to another by closing the shown screen and then
/// opening the next, each time waiting until every animated piece has finished. A switch asked for during another
/// follows it, so that only one screen is ever open.
/// </summary>
public sealed class MenuController : Component, IHVEventObserver
{
    private readonly Queue<MenuScreen> _waitingScreens = [];
    private readonly List<string> _requestedBeforeLoading = [];
    private Dictionary<string, MenuScreen>? _availableMenuScreens;
    private List<MenuComponent>? _availableMenuComponents;
    private bool _isSwitching;

    /// <summary>The scenes of the screens, in the order they load.</summary>
    public required IReadOnlyList<string> _menuScreens { get; init; }

    /// <summary>The screen shown first.</summary>
    public required string _defaultMenu { get; init; }

    /// <summary>The scenes of the lasting parts, such as the top bar.</summary>
    public IReadOnlyList<string> _menuComponents { get; init; } = [];

    public MenuScreen? CurrentMenuScreen { get; private set; }

    /// <summary>A switch is running, or waiting for the one that runs.</summary>
    public bool IsSwitching => _isSwitching;

    public IReadOnlyCollection<MenuScreen> AvailableMenuScreens =>
        _availableMenuScreens is { } screens ? screens.Values : [];

    public IReadOnlyList<MenuComponent> AvailableMenuComponents => _availableMenuComponents ?? [];

    public string ObserverId() => "MenuController";

    /// <summary>Switches to the registered screen of that id, after any switch that is running.</summary>
    public void ShowMenuScreen(string menuScreenID)
    {
        if (_availableMenuScreens?.GetValueOrDefault(menuScreenID) is not { } screen)
        {
            // The screens load as scenes of their own and announce themselves a frame later; a key pressed meanwhile
            // waits for its screen.
            if (_menuScreens.Contains(menuScreenID))
            {
                _requestedBeforeLoading.Add(menuScreenID);
                return;
            }
            Debug.LogError("couldn't load menu screen with id " + menuScreenID, this);
            return;
        }
        _waitingScreens.Enqueue(screen);
        if (!_isSwitching)
            StartRoutine(SwitchRoutine());
    }

    /// <summary>Closes the shown screen, whichever id is given, and leaves none shown.</summary>
    public void HideMenuScreen(string menuScreenID)
    {
        if (CurrentMenuScreen is not { } current)
            return;
        CurrentMenuScreen = null;
        current.CloseMenuScreen();
    }

    public void ShowMenuScreenWithoutAnimating(string menuScreenID) =>
        _availableMenuScreens?.GetValueOrDefault(menuScreenID)?.ShowMenuScreen();

    public void HideMenuScreenWithoutAnimating(string menuScreenID) =>
        _availableMenuScreens?.GetValueOrDefault(menuScreenID)?.HideMenuScreen();

    public void ShowMenuComponents()
    {
        foreach (var component in AvailableMenuComponents)
            component.ShowMenuComponent();
    }

    public void HideMenuComponents()
    {
        foreach (var component in AvailableMenuComponents)
            component.HideMenuComponent();
    }

    public void EventHappened(HVEvent e)
    {
        if (e.EventName == BusEvents.MenuTransition && e.EventObject is string screen)
            ShowMenuScreen(screen);
    }

    protected override void OnEnable()
    {
        _availableMenuScreens ??= new(_menuScreens.Count);
        MenuScreen.OnMenuScreenAvailable.Set(OnMenuScreenAvailable, true);
        MenuComponent.OnMenuComponentAvailable.Set(OnMenuComponentAvailable, true);
        SportsEventManager.AddObserver(this, BusEvents.MenuTransition);
        InputManager.KeyDown.Set(OnKeyDown, true);
    }

    protected override void OnDisable()
    {
        _availableMenuScreens?.Clear();
        _waitingScreens.Clear();
        _requestedBeforeLoading.Clear();
        MenuScreen.OnMenuScreenAvailable.Set(OnMenuScreenAvailable, false);
        MenuComponent.OnMenuComponentAvailable.Set(OnMenuComponentAvailable, false);
        SportsEventManager.RemoveObserver(this, BusEvents.MenuTransition);
        InputManager.KeyDown.Set(OnKeyDown, false);
    }

    protected override void OnStart()
    {
        foreach (var screen in _menuScreens)
            Stage.LoadScene(screen, LoadMode.Additive);
        foreach (var component in _menuComponents)
            Stage.LoadScene(component, LoadMode.Additive);
    }

    protected override void OnFrame()
    {
        // Shortcuts for trying the screens, which a player's build does not have.
        if (Debug.isDebugBuild)
            HandleDevelopmentKeys();
        MessageManager.InstanceOrNull?.CheckNotices();
    }

    /// <summary>The back key answers the dialog that is showing, or else presses the shown screen's back button.</summary>
    private void OnKeyDown(InputManager.Keys key)
    {
        if (key != InputManager.Keys.AndroidBackButton || DialogManager.Instance.CloseDialogWithBackButton())
            return;
        if (_isSwitching || CurrentMenuScreen is not { } screen)
            return;
        foreach (var button in screen.Node.FindAllInChildren<MenuTransitionButton>())
            if (button.IsBackButton)
            {
                button.Transition();
                return;
            }
        foreach (var button in screen.Node.FindAllInChildren<TransitionMenuButton>())
            if (button.IsBackButton)
            {
                button.Transition();
                return;
            }
    }

    private void HandleDevelopmentKeys()
    {
        if (Controls[Key.Digit1].WasPressed)
            ShowMenuScreen(SceneNames.TournamentMenu);
        if (Controls[Key.Digit2].WasPressed)
            ShowMenuScreen(SceneNames.MainMenu);
        if (Controls[Key.Digit3].WasPressed)
            ShowMenuScreen(SceneNames.MatchUp);
        if (Controls[Key.Digit8].WasPressed)
            ShowMenuComponents();
        if (Controls[Key.Digit9].WasPressed)
            HideMenuComponents();
    }

    private void OnMenuScreenAvailable(MenuScreen screen)
    {
        var registry = _availableMenuScreens ??= [];
        if (!registry.TryAdd(screen.MenuScreenID, screen))
        {
            Debug.LogError("available menus already contains a key for " + screen.MenuScreenID, this);
            return;
        }
        var requested = _requestedBeforeLoading.Remove(screen.MenuScreenID);
        if (requested || screen.MenuScreenID == _defaultMenu && _requestedBeforeLoading.Count == 0)
            ShowMenuScreen(screen.MenuScreenID);
        else
            screen.HideMenuScreen();
    }

    private void OnMenuComponentAvailable(MenuComponent component)
    {
        (_availableMenuComponents ??= []).Add(component);
        component.ShowMenuComponent();
    }

    private IEnumerator<Wait> SwitchRoutine()
    {
        _isSwitching = true;
        while (_waitingScreens.TryDequeue(out var next))
        {
            if (!next.Exists())
                continue;
            var left = CurrentMenuScreen.OrNull();
            if (left is not null)
                yield return Wait.For(left.GetCloseMenuScreenRoutine());
            CurrentMenuScreen = next;
            if (left is not null)
                SelectWayTo(left, on: next);
            yield return Wait.For(next.GetOpenMenuScreenRoutine());
        }
        _isSwitching = false;
    }

    /// <summary>
    /// Gives the keys' highlight to the button by which the screen leads on to the one that was just left, as a
    /// player who stepped back expects: the hub comes back with the win streak's card highlighted, though the scene
    /// may have opened on the streak's screen itself. A back button, which leads the other way, is never the one.
    /// </summary>
    private static void SelectWayTo(MenuScreen left, MenuScreen on)
    {
        foreach (var button in on.Node.FindAllInChildren<MenuTransitionButton>(includeInactive: true))
            if (!button.IsBackButton && button._menuScreenName == left.MenuScreenID)
            {
                UiSystem.Current.Focus.Select(button.Node.Get<Button>());
                return;
            }
    }
}

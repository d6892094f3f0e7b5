namespace Axleball.Game;

/// <summary>
/// Decides which screen of the menu scene is on show, keeps the way back, and answers the back key. It builds each
/// screen from its design the first time it shows it.
/// </summary>
public sealed partial class MenuHandler : Component
{
    private readonly Stack<Menus> _menuStack = new();
    private readonly Dictionary<Menus, Node> _built = [];
    private Menus _currentMenu;
    private Menus _transitioningTo;
    private Menus _transitioningFrom;
    private bool animationFinished = true;

    /// <summary>The screens that it can show; by default the registry's.</summary>
    public Catalogue<Menus, IScreenDesign>? Screens { get; init; }

    /// <summary>Where the screens go when they are built, under whatever else it holds, such as the tab bar.</summary>
    public required Node ScreenLayer { get; init; }

    /// <summary>Hides the demo match's coming and going behind the root screen.</summary>
    public Animator? DemoVeil { get; init; }

    public required NavigationBarScript NavigationBar { get; init; }

    public SidebarScript? Sidebar { get; init; }

    /// <summary>The mascot's bubble, which lies over every screen; the back key closes it first.</summary>
    public NewBobbleheadUIScript? BobbleheadUI { get; init; }

    /// <summary>Plays the count-ups that the game asks for. Counters that follow the balance unaided need none.</summary>
    public Node? coinMeter { get; init; }

    /// <summary>The testing menu, which only a development build builds, over the root screen.</summary>
    public Template? testingMenu { get; init; }

    /// <summary>The testing menu that a development build built from <see cref="testingMenu"/>; null in a release build.</summary>
    public Node? TestingMenu { get; private set; }

    /// <summary>The screen on show. During a move it is the leaving one, until the other has come in.</summary>
    public Menus CurrentMenu => _currentMenu;

    /// <summary>The screens that have been shown so far. All but the one on show, or two during a move, are inactive.</summary>
    public IReadOnlyDictionary<Menus, Node> BuiltScreens => _built;

    private Catalogue<Menus, IScreenDesign> Designs => Screens ?? Catalogues.Current.Screens;

    private bool IsIdle => _transitioningTo == Menus.Null && _transitioningFrom == Menus.Null;

    /// <summary>Opens the first screen. Later calls, which follow additive scene loads, do nothing.</summary>
    public IEnumerator<Wait> Init()
    {
        if (_currentMenu != Menus.Null)
            yield break;
        var game = GameManager.Instance;
        GameManager.SetCorrectCanvasSize(Node.Get<ReferenceScaler>());
        game.ForceZorbexCampaign();
        TicketManager.Instance.StartUp();
        InitMenuStack();
        RecallWayOnToLeft();
        FitTabBarTo(_currentMenu);
        var screen = ScreenOf(_currentMenu);
        screen.Show();
        screen.WillEnterMenu();
        if (Debug.isDebugBuild && testingMenu is not null)
            TestingMenu = testingMenu.Instantiate(Node);
        ShowTestingMenuOver(_currentMenu);
        _transitioningTo = _currentMenu;
        game.activeCoinMeter = coinMeter;
        InputManager.KeyDown.Add(OnKeyDown);
        yield return Wait.Frame;
    }

    /// <summary>The screen's node, built now if it has not been shown before.</summary>
    public Node GetMenu(Menus menu)
    {
        menu = menu is Menus.Null || !Enum.IsDefined(menu) ? Menus.Main : menu;
        if (_built.TryGetValue(menu, out var screen))
            return screen;
        var design =
            Designs.Find(menu) ?? throw new MissingContentException($"{this} has no screen {menu} in its catalogue.");
        screen = design.Template.Instantiate(ScreenLayer);
        // Built screens keep the catalogue's order among themselves, in front of nothing else on the layer.
        screen.SiblingIndex = Designs.All.TakeWhile(each => each.Id != menu).Count(each => _built.ContainsKey(each.Id));
        _built[menu] = screen;
        RecallWayOut(menu, screen);
        // The start-up set going the counters that the scene held; this screen's come later.
        foreach (var counter in screen.FindAllInChildren<CountUpdater>(includeInactive: true))
            StartRoutine(counter.Init());
        return screen;
    }

    public Node GetCurrentMenu() => GetMenu(_currentMenu);

    public bool IsAnimationFinished() => animationFinished;

    /// <summary>Also false for a screen that the scene does not hold, such as one that a stored notice names.</summary>
    public bool canTransitionToNextScreen(Menus target) =>
        IsIdle && target != Menus.Null && target != _currentMenu && Designs.Contains(target);

    /// <summary>Moves forward to a screen, unless a move is under way or that screen is on show.</summary>
    public bool TransitionToNextScreen(Menus target)
    {
        if (!canTransitionToNextScreen(target))
            return false;
        var (leaving, entering) = (ScreenOf(_currentMenu), ScreenOf(target));
        animationFinished = false;
        (_transitioningFrom, _transitioningTo) = (_currentMenu, target);
        _menuStack.Push(_currentMenu);
        NoteWayOn(_currentMenu);

        entering.Show();
        leaving.WillExitMenu();
        leaving.Hide();
        entering.WillEnterMenu();

        ShowTestingMenuOver(target);
        LogMove(AnalyticsNameOf(_currentMenu), AnalyticsNameOf(target));
        if (!Designs.Get(target).ShowsTabBar)
            leaving.ExitDir = entering.EnterDir = MenuScreenBase.Sideways;
        FitTabBarTo(target);
        return true;
    }

    public void TransitionToPreviousScreen()
    {
        if (!IsIdle)
            return;
        if (!_menuStack.TryPop(out var target))
        {
            Debug.Log("Trying to POP from an empty MenuStack!");
            return;
        }
        var (leaving, entering) = (ScreenOf(_currentMenu), ScreenOf(target));
        leaving.WillExitMenu();
        leaving.Hide();
        (_transitioningFrom, _transitioningTo) = (_currentMenu, target);
        entering.Show();
        entering.WillEnterMenu();
        ShowTestingMenuOver(target);
        FitTabBarTo(target);
    }

    public void ToTransitionFinished()
    {
        (_currentMenu, _transitioningTo) = (_transitioningTo, Menus.Null);
        animationFinished |= IsIdle;
    }

    public void FromTransitionFinished()
    {
        _transitioningFrom = Menus.Null;
        animationFinished |= IsIdle;
    }

    public void OnKeyDown(InputManager.Keys key)
    {
        if (key == InputManager.Keys.AndroidBackButton)
            OnAndroidBackButtonClick();
    }

    public void OnAndroidBackButtonClick()
    {
        Debug.Log("ANDROID BACK BUTTON");
        // The popups lie over the dialogs: a dialog that comes while a popup is open, such as a prize that lands under
        // the exit prompt, waits unseen beneath it, and the key must not answer it for the player.
        if (_shownPopups is [.., var over] && PopupLiesOverDialogs(over))
        {
            over.Hide();
            return;
        }
        if (DialogManager.Instance.CloseDialogWithBackButton() || _transitioningTo != Menus.Null)
            return;
        // Behind the closing curtain, another screen would overwrite the settings of the match that is loading.
        if (SceneController.Instance.IsTransitioning || Stage.IsLoading)
            return;
        if (_shownPopups is [.., var topMost])
        {
            topMost.Hide();
            return;
        }
        // The open testing menu lies over the screen and the mascot's bubble, under the popups and dialogs.
        if (TestingMenu?.Find<TestingMenuButtons>()?.FoldWithBackKey() == true)
            return;
        if (_currentMenu == Menus.IAPShop && Stage.Find<NewIAPShop>()?.CloseActiveSlot() == true)
            return;
        if (BobbleheadUI?.OnAndroidClose() == true)
            return;
        if (ScreenOf(_currentMenu).CloseOpenPage())
            return;
        if (Designs.Get(_currentMenu).BackKey == BackKey.StepsBack)
            ScreenOf(_currentMenu).TransitionToPreviousScreen();
        else
            ShowExitPrompt();
    }

    /// <summary>Tells the analytics of a move between two screens or scenes.</summary>
    public static void LogMove(string from, string to)
    {
        AnalyticsManager.Instance.LogEventMenuExited($"{from}:{to}");
        AnalyticsManager.Instance.LogEventMenuEntered($"{to}:{from}");
    }

    protected override void OnDisable()
    {
        InputManager.KeyDown.Remove(OnKeyDown);
        // The scene is going, for a match or to be built again for a new shape.
        NoteWaysOut();
        KeepOnlyForNewBuild();
    }

    /// <summary>The screens on top of the root at which a step of the guided first run resumes.</summary>
    private IEnumerable<Menus> ResumeAt(int gamePhase) =>
        Designs.All.Where(screen => screen.ResumesAtPhases.Contains(gamePhase)).Select(screen => screen.Id);

    private static bool PopupLiesOverDialogs(PopupBase popup) =>
        DialogManager.Instance.ActiveDialog is not null && popup.SortingOrder > DialogManager.DialogSortingOrder;

    private static string AnalyticsNameOf(Menus menu)
    {
        var game = GameManager.Instance;
        return menu != Menus.NewProgressionMenu ? menu.ToString()
            : game.lastActiveEvent != SpecialEventType.None ? $"{game.lastActiveEvent}Menu"
            : $"{game.lastActiveSports}Menu";
    }

    private MenuScreenBase ScreenOf(Menus menu) => GetMenu(menu).Get<MenuScreenBase>();

    private void InitMenuStack()
    {
        var game = GameManager.Instance;
        var order = game.initialMenuOrder;
        if (order.Count == 0)
            order.AddRange([Menus.GameModesMenu, .. ResumeAt(game.PlayerData.gamePhase)]);
        foreach (var menu in order.Where(Designs.Contains))
            _menuStack.Push(menu);
        _currentMenu = _menuStack.TryPop(out var last) ? last : Menus.GameModesMenu;
        order.Clear();
        order.Add(Menus.GameModesMenu);
    }

    /// <summary>The testing menu lies over the root screen only, so that it covers no other screen's buttons.</summary>
    private void ShowTestingMenuOver(Menus menu) => TestingMenu?.Active = menu == Menus.GameModesMenu;

    private void FitTabBarTo(Menus menu)
    {
        if (!Designs.Get(menu).ShowsTabBar)
        {
            NavigationBarScript.Hide();
            return;
        }
        NavigationBarScript.Show();
        NavigationBar.OnClick(menu, tab: null, doTransition: false);
    }
}

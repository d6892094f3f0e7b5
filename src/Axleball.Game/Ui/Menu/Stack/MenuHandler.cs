namespace Axleball.Game;

/// <summary>Decides which screen of the menu scene is on show, keeps the way back, and answers the back key.</summary>
public sealed partial class MenuHandler : Component
{
    private readonly Stack<Menus> _menuStack = new();
    private Menus _currentMenu;
    private Menus _transitioningTo;
    private Menus _transitioningFrom;
    private bool animationFinished = true;

    /// <summary>The node of every screen that the scene holds. All start inactive.</summary>
    public required IReadOnlyDictionary<Menus, Node> Screens { get; init; }

    public required NavigationBarScript NavigationBar { get; init; }

    public SidebarScript? Sidebar { get; init; }

    /// <summary>Plays the count-ups that the game asks for. Counters that follow the balance unaided need none.</summary>
    public Node? coinMeter { get; init; }

    /// <summary>The screen on show. During a move it is the leaving one, until the other has come in.</summary>
    public Menus CurrentMenu => _currentMenu;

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
        FitTabBarTo(_currentMenu);
        var screen = ScreenOf(_currentMenu);
        screen.Show();
        screen.WillEnterMenu();
        // TODO: in development builds, instantiate testingMenu under this node, and activate it on each move to the root
        _transitioningTo = _currentMenu;
        game.activeCoinMeter = coinMeter;
        InputManager.KeyDown.Add(OnKeyDown);
        yield return Wait.Frame;
    }

    public Node GetMenu(Menus menu) =>
        Screens.GetValueOrDefault(menu is Menus.Null || !Enum.IsDefined(menu) ? Menus.Main : menu)
        ?? throw new MissingContentException($"{this} has no screen {menu}.");

    public Node GetCurrentMenu() => GetMenu(_currentMenu);

    public bool IsAnimationFinished() => animationFinished;

    /// <summary>Also false for a screen that the scene does not hold, such as one that a stored notice names.</summary>
    public bool canTransitionToNextScreen(Menus target) =>
        IsIdle && target != Menus.Null && target != _currentMenu && Screens.ContainsKey(target);

    /// <summary>Moves forward to a screen, unless a move is under way or that screen is on show.</summary>
    public bool TransitionToNextScreen(Menus target)
    {
        if (!canTransitionToNextScreen(target))
            return false;
        var (leaving, entering) = (ScreenOf(_currentMenu), ScreenOf(target));
        animationFinished = false;
        (_transitioningFrom, _transitioningTo) = (_currentMenu, target);
        _menuStack.Push(_currentMenu);

        entering.Show();
        leaving.WillExitMenu();
        leaving.Hide();
        entering.WillEnterMenu();

        LogMove(AnalyticsNameOf(_currentMenu), AnalyticsNameOf(target));
        if (!HasTabBar(target))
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
        // TODO: return if the current menu is IAPShop and NewIAPShop.CloseActiveSlot()
        // TODO: return if Stage.Find<NewBobbleheadUIScript>()?.OnAndroidClose()
        if (BackKeyGoesBack(_currentMenu))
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

    protected override void OnDisable() => InputManager.KeyDown.Remove(OnKeyDown);

    private static bool BackKeyGoesBack(Menus menu) =>
        menu
            is Menus.Main
                or Menus.CarSelection
                or Menus.NewProgressionMenu
                or Menus.PowerSoccerMenu
                or Menus.PowerSoccer1PTournament;

    private static bool HasTabBar(Menus menu) => !BackKeyGoesBack(menu) && menu != Menus.MissionSelection;

    /// <summary>The screens on top of the root at which a step of the guided first run resumes.</summary>
    private static Menus[] ResumeAt(int gamePhase) =>
        gamePhase switch
        {
            >= 1 and <= 6 => [Menus.Main, Menus.NewProgressionMenu],
            8 => [Menus.Main],
            10 => [Menus.Casino],
            14 => [Menus.CharacterUpgrade],
            19 => [Menus.CarSelection],
            _ => [],
        };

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
        foreach (var menu in order.Where(Screens.ContainsKey))
            _menuStack.Push(menu);
        _currentMenu = _menuStack.TryPop(out var last) ? last : Menus.GameModesMenu;
        order.Clear();
        order.Add(Menus.GameModesMenu);
    }

    private void FitTabBarTo(Menus menu)
    {
        if (!HasTabBar(menu))
        {
            NavigationBarScript.Hide();
            return;
        }
        NavigationBarScript.Show();
        NavigationBar.OnClick(menu, tab: null, doTransition: false);
    }
}

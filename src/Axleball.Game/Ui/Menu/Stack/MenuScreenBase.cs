namespace Axleball.Game;

/// <summary>
/// A screen of the menu scene. Its animator answers "Show" and "Hide", and must end them by calling
/// <see cref="InTransitionFinished"/> and <see cref="OutTransitionFinished"/>, or the stack waits for ever.
/// </summary>
public class MenuScreenBase : Component, IMenuScreen
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";
    public const int NoDirection = -1;
    public const int Sideways = 2;

    private bool _firstFrame;

    /// <summary>The control that has the keys' focus when the screen opens.</summary>
    public Selectable? firstSelectedButton { get; init; }

    public int ExitDir { get; set; } = NoDirection;

    public int EnterDir { get; set; } = NoDirection;

    public MenuHandler? MenuHandlerScript
    {
        get => field ??= Node.FindInParents<MenuHandler>();
        set;
    }

    protected static GameManager Game => GameManager.Instance;

    public virtual void Show()
    {
        Node.Active = true;
        Node.Get<Animator>().SetTrigger(ShowTrigger);
        Node.Get<UiGroup>().TakesPointer = true;
    }

    public virtual void Hide()
    {
        Node.Get<Animator>().SetTrigger(HideTrigger);
        // A screen on its way out must not start a match or a purchase.
        Node.Get<UiGroup>().TakesPointer = false;
    }

    public virtual void TransitionToNextScreen(Menus target) => MenuHandlerScript?.TransitionToNextScreen(target);

    public virtual void TransitionToPreviousScreen() => MenuHandlerScript?.TransitionToPreviousScreen();

    public virtual void InTransitionFinished()
    {
        MenuHandlerScript?.ToTransitionFinished();
        DidEnterMenu();
    }

    public virtual void OutTransitionFinished()
    {
        MenuHandlerScript?.FromTransitionFinished();
        DidExitMenu();
        Node.Active = false;
    }

    /// <summary>
    /// Closes a page that the screen has turned to over its own content, as that page's back button does, and says
    /// whether one was open. The back key asks for this before it leaves the screen or offers to quit.
    /// </summary>
    public virtual bool CloseOpenPage() => false;

    /// <summary>
    /// Keeps what the player has chosen on the screen, which the menus are about to be built anew for the window's new
    /// shape on, for the new build of the screen to show again.
    /// </summary>
    public virtual void KeepForNewBuild() { }

    public virtual void WillEnterMenu() { }

    public virtual void WillExitMenu() { }

    public virtual void DidEnterMenu() { }

    public virtual void DidExitMenu() { }

    public override void Check(Findings findings)
    {
        findings.RequireSibling<UiGroup>();
        findings.Require(
            Node.Find<Animator>() is { } animator && animator.Answers(ShowTrigger) && animator.Answers(HideTrigger),
            $"it needs an animator that answers \"{ShowTrigger}\" and \"{HideTrigger}\""
        );
    }

    protected override void OnCreate() => Game.matchSettings.demoMode = true;

    protected override void OnStart()
    {
        if (MenuHandlerScript is null)
            Debug.LogError("MenuHandler was not found. There has to be a MenuHandler component in the Canvas");
    }

    protected override void OnEnable() => _firstFrame = true;

    protected override void OnFrame()
    {
        if (!_firstFrame)
            return;
        _firstFrame = false;
        OnFirstFrame();
    }

    protected virtual void OnFirstFrame()
    {
        if (!SelectWhereLeft() && firstSelectedButton is not null)
            UiSystem.Current.Focus.Select(firstSelectedButton);
    }

    /// <summary>
    /// Gives the focus back to the control by which the player last left the screen, as the back key returns to it,
    /// and says whether there was one that still shows. A screen left by its back arrow and opened again starts where
    /// it would start anew: the arrow leads the other way, and a blind Enter would only take the player back.
    /// </summary>
    protected bool SelectWhereLeft()
    {
        var focus = UiSystem.Current.Focus;
        var wayOn = MenuHandlerScript?.TakeWayOnToLeft(this);
        var wentOn = MenuHandlerScript?.WentOnBy(this);
        var left =
            Reachable(wayOn) ? wayOn
            : Reachable(wentOn) ? wentOn
            : focus.LastChosenWithin(Node);
        if (!Reachable(left))
            return false;
        focus.Select(left!);
        return true;
    }

    private static bool Reachable(Selectable? control) =>
        control is { Node.IsActiveOnStage: true, Focusable: true } && !LeadsBack(control);

    private static bool LeadsBack(Selectable control) =>
        control.Node.Find<MenuBackButton>() is not null || control.Node.Find<MenuButton>() is { isBackButton: true };
}

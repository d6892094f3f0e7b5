namespace Axleball.Game;

/// <summary>The tab bar. Its first child is the visible bar, whose animator slides it in and out.</summary>
public sealed partial class NavigationBarScript : Component
{
    /// <summary>The animator's integer: 1 for shown, 0 for hidden.</summary>
    public const string StateParameter = "State";
    public const float LabelHeight = 28;

    private static readonly GameLocal<NavigationBarScript?> Current = new(static () => null);

    private MenuHandler? handler;

    /// <summary>The bar of the current scene, if it has one.</summary>
    public static NavigationBarScript? instance =>
        Current.Value = Current.Value.OrNull() ?? Stage.Find<NavigationBarScript>();

    public required IReadOnlyList<NavigationButton> menuButtons { get; init; }

    /// <summary>The shape of a label's opening and fading in. Closing plays it backwards.</summary>
    public required Curve BecomeBigCurve { get; init; }

    public float AnimationTime { get; init; } = 0.25f;

    /// <summary>The width of the selected tab's label.</summary>
    public float maxSize { get; init; } = 150;

    public Color UnselectedColor { get; init; } = Color.White;
    public Color SelectedColor { get; init; } = Color.White;
    public Color StoreUnselectedColor { get; init; } = Color.White;
    public Color StoreSelectedColor { get; init; } = Color.White;

    public NavigationButton? SelectedObject { get; private set; }

    private Node Bar => Node.Children[0];

    public static void Show()
    {
        if (instance?.Bar is not { } bar)
            return;
        bar.Active = true;
        bar.Get<Animator>().SetInteger(StateParameter, 1);
    }

    public static void Hide()
    {
        if (instance?.Bar is { Active: true } bar)
            bar.Get<Animator>().SetInteger(StateParameter, 0);
    }

    public static void GoToMenu(Menus menu) => instance?.OnClick(menu, tab: null, doTransition: true);

    /// <summary>Brings the tabs to life. Later calls, which follow additive scene loads, do nothing.</summary>
    public IEnumerator<Wait> Init()
    {
        if (handler is not null)
            yield break;
        handler = Stage.Get<MenuHandler>();
        foreach (var tab in menuButtons)
            tab.button.Clicked += () => OnClick(tab.menu, tab, doTransition: true);
        StartRoutine(FollowFirstTimeFlow());
        yield return Wait.Frame;
    }

    /// <summary>The button of a screen's tab, if it has one.</summary>
    public Node? GetMenu(Menus menu) => TabOf(menu)?.button.Node;

    /// <summary>Selects a screen's tab, and perhaps moves there.</summary>
    public void OnClick(Menus menu, NavigationButton? tab, bool doTransition)
    {
        var followsScreen = tab is null;
        tab ??= TabOf(menu);
        if (tab is null || tab == SelectedObject)
            return;
        if (doTransition && handler?.canTransitionToNextScreen(menu) == false)
            return;
        var left = SelectedObject;
        Select(tab);
        // A screen that came in by other means than its tab, as by the commentator's button, takes the keys'
        // highlight from the tab of the screen left, where it would stay over a screen that is gone. A screen that
        // puts the highlight on a control of its own does so after this, on its first frame.
        if (followsScreen && left is not null)
            UiSystem.Current.Focus.Select(tab.button);
        if (doTransition)
            handler?.TransitionToNextScreen(menu);
    }

    public override void Check(Findings findings) =>
        findings.Require(
            Node.Children.Count > 0 && Bar.Find<Animator>()?.Answers(StateParameter) == true,
            $"its first child needs an animator that answers \"{StateParameter}\""
        );

    private NavigationButton? TabOf(Menus menu) => menuButtons.FirstOrDefault(tab => tab.menu == menu);

    private void Select(NavigationButton tab)
    {
        var previous = SelectedObject;
        SelectedObject = tab;
        // The guided run locks every tab but the selected one; a screen entered behind its back, such as the root
        // after a match that resumed in the missions, finds its tab locked, and dimmed as if it were out of reach.
        if (!tab.button.Interactable)
            SetOpen(tab, true);
        foreach (var each in menuButtons)
            Colour(each);
        if (previous is null)
        {
            tab.Label.Enabled = true;
            Open(tab, 1);
            return;
        }
        StartRoutine(Widen(tab));
        StartRoutine(Narrow(previous));
    }

    private void Colour(NavigationButton tab) =>
        tab.button
            .TargetGraphic
            ?.Color = (IsStore(tab), tab == SelectedObject) switch
            {
                (true, true) => StoreSelectedColor,
                (true, false) => StoreUnselectedColor,
                (false, true) => SelectedColor,
                (false, false) => UnselectedColor,
            };

    private static bool IsStore(NavigationButton tab) => Catalogues.Current.Screens.Find(tab.menu)?.IsStore == true;

    private void Open(NavigationButton tab, float share) =>
        tab.rectMask.Size = new Vector2(maxSize * share, LabelHeight);

    private IEnumerator<Wait> Widen(NavigationButton tab)
    {
        (tab.Label.Enabled, tab.Label.Alpha) = (true, 0);
        yield return Wait.For(Run(AnimationTime, IsWanted, t => Open(tab, BecomeBigCurve.Evaluate(t))));
        yield return Wait.For(Run(AnimationTime / 2, IsWanted, t => tab.Label.Alpha = BecomeBigCurve.Evaluate(t)));

        bool IsWanted() => tab == SelectedObject;
    }

    private IEnumerator<Wait> Narrow(NavigationButton tab)
    {
        (tab.Label.Enabled, tab.Label.Alpha) = (false, 0);
        return Run(AnimationTime, () => tab != SelectedObject, t => Open(tab, BecomeBigCurve.Evaluate(1 - t)));
    }

    private static IEnumerator<Wait> Run(float seconds, Func<bool> isWanted, Action<float> apply)
    {
        for (var time = 0f; time < seconds && isWanted(); time += Time.Delta)
        {
            apply(time / seconds);
            yield return Wait.Frame;
        }
        if (isWanted())
            apply(1);
    }
}

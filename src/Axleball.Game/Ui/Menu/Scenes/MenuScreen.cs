namespace Axleball.Game;

/// <summary>
/// One screen of a scene-per-screen menu, the root of its own scene. It announces itself when it starts, and opens and
/// closes by animating its elements' pieces, waiting until every one has finished.
/// </summary>
public class MenuScreen : Component
{
    /// <summary>Raised by each screen as it starts, for the menu controller to register it.</summary>
    public static readonly GameEvent<MenuScreen> OnMenuScreenAvailable = new();

    public IReadOnlyList<MenuScreenElement> _menuScreenElements { get; init; } = [];

    /// <summary>The name of the scene that holds the screen, set when it starts.</summary>
    public string MenuScreenID { get; set; } = "";

    public void OpenMenuScreen() => StartRoutine(OpenMenuScreenRoutine());

    public void CloseMenuScreen() => StartRoutine(CloseMenuScreenRoutine());

    public void ShowMenuScreen()
    {
        foreach (var element in _menuScreenElements)
            element.ShowMenuScreenElementWithoutAnimating();
    }

    public void HideMenuScreen()
    {
        foreach (var element in _menuScreenElements)
            element.HideMenuScreenElementWithoutAnimating();
    }

    /// <summary>What the controller runs to open the screen.</summary>
    public virtual IEnumerator<Wait> GetOpenMenuScreenRoutine(Action? onStart = null, Action? onComplete = null) =>
        OpenMenuScreenRoutine();

    /// <summary>What the controller runs to close the screen.</summary>
    public virtual IEnumerator<Wait> GetCloseMenuScreenRoutine(Action? onStart = null, Action? onComplete = null) =>
        CloseMenuScreenRoutine();

    public IEnumerator<Wait> OpenMenuScreenRoutine()
    {
        List<AnimatedElement> pieces = [];
        List<IMenuScreenElementBehaviour> behaviours = [];
        foreach (var element in _menuScreenElements)
        {
            element.ShowMenuScreenElement();
            AddDistinct(pieces, element.GetAnimatedElementsIN());
            behaviours.AddRange(element.GetMenuScreenElementBehaviours());
        }
        yield return Wait.For(PlayAll(pieces, inward: true));
        foreach (var behaviour in behaviours)
            behaviour.OnShowMenuScreenElement();
    }

    public IEnumerator<Wait> CloseMenuScreenRoutine()
    {
        List<AnimatedElement> pieces = [];
        List<IMenuScreenElementBehaviour> behaviours = [];
        foreach (var element in _menuScreenElements)
        {
            element.ShowMenuScreenElement();
            AddDistinct(pieces, element.GetAnimatedElementsOUT());
            behaviours.AddRange(element.GetMenuScreenElementBehaviours());
        }
        foreach (var behaviour in behaviours)
            behaviour.OnCloseMenuScreenElement();
        yield return Wait.For(PlayAll(pieces, inward: false));
        foreach (var element in _menuScreenElements)
            element.HideMenuScreenElement();
    }

    /// <summary>Animates one element in, which the caller has activated, and then tells its behaviour.</summary>
    public IEnumerator<Wait> OpenMenuElement(MenuScreenElement element, IMenuScreenElementBehaviour? behaviour)
    {
        List<AnimatedElement> pieces = [];
        AddDistinct(pieces, element.GetAnimatedElementsIN());
        yield return Wait.For(PlayAll(pieces, inward: true));
        behaviour?.OnShowMenuScreenElement();
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> CloseMenuElement(MenuScreenElement element, IMenuScreenElementBehaviour? behaviour)
    {
        List<AnimatedElement> pieces = [];
        AddDistinct(pieces, element.GetAnimatedElementsOUT());
        yield return Wait.For(PlayAll(pieces, inward: false));
        behaviour?.OnCloseMenuScreenElement();
        yield return Wait.Frame;
    }

    /// <summary>Puts every element's in pieces at that point of their in animations, without running them.</summary>
    public void SetAnimationElementsInAnimationState(float progress)
    {
        foreach (var element in _menuScreenElements)
        foreach (var piece in element.GetAnimatedElementsIN())
            piece.SetInAnimationState(progress);
    }

    protected override void OnStart()
    {
        MenuScreenID = Node.SceneName ?? Node.Root.Name;
        OnMenuScreenAvailable.Raise(this);
    }

    /// <summary>
    /// Starts every piece together and waits, frame by frame, until each has reported its end. A piece that leaves the
    /// stage before then cuts its run short and is not waited for.
    /// </summary>
    private static IEnumerator<Wait> PlayAll(List<AnimatedElement> pieces, bool inward)
    {
        HashSet<AnimatedElement> completed = [];
        foreach (var piece in pieces)
        {
            if (inward)
                piece.PlayInAnimation(onAnimationComplete: () => completed.Add(piece));
            else
                piece.PlayOutAnimation(onAnimationComplete: () => completed.Add(piece));
        }
        while (pieces.Exists(piece => !completed.Contains(piece) && piece.Exists() && piece.Node.IsActiveOnStage))
            yield return Wait.Frame;
    }

    private static void AddDistinct(List<AnimatedElement> pieces, IReadOnlyList<AnimatedElement> more)
    {
        foreach (var piece in more)
            if (!pieces.Contains(piece))
                pieces.Add(piece);
    }
}

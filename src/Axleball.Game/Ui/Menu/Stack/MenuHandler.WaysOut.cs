namespace Axleball.Game;

// The control by which the player left each screen outlasts the scene: a match, or a window that takes a new shape,
// builds the menus anew, and each screen still gives the keys' highlight back to the button that the player went by.
public sealed partial class MenuHandler
{
    private Selectable? _wayOnToLeft;

    /// <summary>By screen, the control by which the player last went on from it, a tab among them.</summary>
    private readonly Dictionary<Menus, Selectable> _wentOnBy = [];

    /// <summary>Keeps, for every screen that was built, the way to the control that was last chosen on it.</summary>
    private void NoteWaysOut()
    {
        // The game may be closing, its managers gone before the scene.
        if (GameManager.InstanceOrNull is not { menuControlsLeftBy: var leftBy } game)
            return;
        // Only a menu built straight again leads on from the screen left; a match brings the player back its own way.
        game.menuLeftOn = SceneController.InstanceOrNull?.NextScene == SceneNames.Menu ? _currentMenu : Menus.Null;
        foreach (var (menu, screen) in _built)
            if (UiFocus.LastChosenUnder(screen) is { } control)
                leftBy[menu] = WayTo(screen, control.Node);
    }

    /// <summary>Has the screen, built anew, count the control by which the player last left it as chosen.</summary>
    private static void RecallWayOut(Menus menu, Node screen)
    {
        if (
            GameManager.Instance.menuControlsLeftBy.TryGetValue(menu, out var way)
            && Follow(screen, way)?.Find<Selectable>() is { } control
        )
            UiFocus.CountAsChosenEarlier(control);
    }

    /// <summary>
    /// Where the scene is built anew on another screen than the one it left, as a new language brings the player from
    /// the settings back to the root, the tab of the screen left is the way on to it, and takes the keys' highlight
    /// from the screen's own controls, by one of which the player went elsewhere.
    /// </summary>
    private void RecallWayOnToLeft()
    {
        var left = GameManager.Instance.menuLeftOn;
        GameManager.Instance.menuLeftOn = Menus.Null;
        _wayOnToLeft = left != _currentMenu ? NavigationBar.GetMenu(left)?.Find<Selectable>() : null;
        if (_wayOnToLeft is { } tab)
            UiSystem.Current.Focus.Select(tab);
    }

    /// <summary>The control that the screen opening the scene gives the highlight to, once; null for any other.</summary>
    public Selectable? TakeWayOnToLeft(MenuScreenBase screen)
    {
        if (_built.GetValueOrDefault(_currentMenu) != screen.Node)
            return null;
        var way = _wayOnToLeft;
        _wayOnToLeft = null;
        return way;
    }

    /// <summary>
    /// The control on the screen by which the player last went on from it to another. A tab that left it is not: the
    /// screen comes back by its own tab, which the player has just pressed, and a highlight that jumped from there to
    /// another tab would send a blind Enter off to that tab's screen.
    /// </summary>
    public Selectable? WentOnBy(MenuScreenBase screen) =>
        _built.FirstOrDefault(each => each.Value == screen.Node).Key is var menu
        && _wentOnBy.GetValueOrDefault(menu) is { } control
        && control.Exists()
        && control.Node.IsWithin(screen.Node)
            ? control
            : null;

    /// <summary>Notes the control just chosen, by which the player goes on from the screen on show.</summary>
    private void NoteWayOn(Menus leaving)
    {
        if (UiSystem.Current.Focus.LastChosenWithin(Node) is { } control)
            _wentOnBy[leaving] = control;
    }

    private static (string Name, int Twin)[] WayTo(Node screen, Node node)
    {
        List<(string, int)> steps = [];
        for (; node != screen && node.Parent is { } parent; node = parent)
            steps.Add(
                (node.Name, parent.Children.TakeWhile(child => child != node).Count(child => child.Name == node.Name))
            );
        steps.Reverse();
        return [.. steps];
    }

    private static Node? Follow(Node screen, (string Name, int Twin)[] way)
    {
        var node = screen;
        foreach (var (name, twin) in way)
        {
            var next = node.Children.Where(child => child.Name == name).ElementAtOrDefault(twin);
            if (next is null)
                return null;
            node = next;
        }
        return node;
    }
}

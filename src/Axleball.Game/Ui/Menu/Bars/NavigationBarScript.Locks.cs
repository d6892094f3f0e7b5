/*
 * Locks and opens the tabs as the guided first run moves on. FollowFirstTimeFlow, a routine that
 * Init starts, polls the player's phase each frame and sets the locks anew when it changes. All
 * locking goes through SetOpen, which Select also calls to open a locked tab that becomes the
 * selected one. From phase 30 the routine opens every tab and ends.
 */
namespace Axleball.Game;

// During the guided first run, only the selected tab and the one that the guide points at can be used.
public sealed partial class NavigationBarScript
{
    private const int UnlockedFromPhase = 30;
    private const int UntouchedPhase = 1;
    private const float TabArrowOffset = -20;

    /// <summary>
    /// Starts at -1 so that phase 0 counts as a change on the routine's first pass.
    /// </summary>
    private int myGamePhase = -1;

    // The colours of a locked tab's pictures.
    public Color InactiveBase { get; init; } = Color.White;
    public Color InactiveStore { get; init; } = Color.White;

    public void SetAllUninteractable()
    {
        foreach (var tab in menuButtons.Where(tab => tab != SelectedObject))
            SetOpen(tab, false);
    }

    public void SetAllInteractable()
    {
        foreach (var tab in menuButtons)
            SetOpen(tab, true);
    }

    public void SetAsInteractable(Menus menu)
    {
        foreach (var tab in menuButtons.Where(tab => tab.menu == menu))
            SetOpen(tab, true);
    }

    public void SetAsTheOnlyInteractable(Menus menu)
    {
        // Locking comes first, since the other order would shut the tab just opened.
        SetAllUninteractable();
        SetAsInteractable(menu);
    }

    /// <summary>
    /// Phase 27 gives the game modes tab, while phase 12 gives Menus.Null and so adds no tab to the
    /// selected one.
    /// </summary>
    private static Menus TabToLeaveOpen(int gamePhase) =>
        gamePhase switch
        {
            9 => Menus.Casino,
            11 => Menus.IAPShop,
            13 => Menus.CharacterUpgrade,
            15 or (>= 25 and <= 29) => Menus.GameModesMenu,
            _ => Menus.Null,
        };

    private void SetOpen(NavigationButton tab, bool open)
    {
        tab.button.Interactable = open;
        var locked = IsStore(tab) ? InactiveStore : InactiveBase;
        foreach (var image in tab.Images)
            image.Color = open ? Color.White : locked;
        Colour(tab);
    }

    private IEnumerator<Wait> FollowFirstTimeFlow()
    {
        while (GameManager.Instance.PlayerData.gamePhase is var phase and < UnlockedFromPhase)
        {
            if (phase != myGamePhase && phase != UntouchedPhase)
            {
                // Phases 25 to 29 open a tab too, but without an arrow.
                if (phase is 9 or 11 or 13 or 15 && FirstTimeFlowHighlighter.InstanceOrNull is { } arrows)
                {
                    arrows.ResetHighlight();
                    arrows.Highlight(GetMenu(TabToLeaveOpen(phase)), new Vector2(0, -1), TabArrowOffset);
                }
                SetAsTheOnlyInteractable(TabToLeaveOpen(phase));
            }
            // Stored in phase 1 as well, so that a return to the phase before it sets the locks
            // again.
            myGamePhase = phase;
            yield return Wait.Frame;
        }
        SetAllInteractable();
    }
}

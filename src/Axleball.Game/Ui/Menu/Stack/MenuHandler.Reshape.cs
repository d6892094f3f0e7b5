namespace Axleball.Game;

// A window that takes a new shape gets the menus laid out again for it, on the screen that was on show.
public sealed partial class MenuHandler
{
    private bool _reshaping;

    /// <summary>The screens from the root up to the one on show, as the menu scene takes them when it loads.</summary>
    public List<Menus> ScreenPath => [.. _menuStack.Reverse(), _currentMenu];

    protected override void OnFrame()
    {
        if (_reshaping || !App.IsReshaped || !IsAtRest())
            return;
        // Screens work out their layout when they are built, so the scene is built again, as it is after a match.
        _reshaping = true;
        GameManager.Instance.initialMenuOrder = ScreenPath;
        if (BobbleheadUI is { IsOnScreen: true, isFTFMessage: false, currentMsg: { } standing })
            NewBobbleheadManager.Instance.KeepStanding(standing);
        GameManager.Instance.boosterOfferOpened = BoosterPanel is { ShownPopup: true };
        ScreenOf(_currentMenu).KeepForNewBuild();
        TutorialManager.InstanceOrNull?.KeepPlaces();
        SceneController.Instance.LoadSceneWithoutTransition(SceneNames.Menu);
    }

    /// <summary>
    /// A scene that goes for anything but a new build for the window's shape, such as a match, after which the
    /// tournament's screen is a new visit, leaves no offer marked as opened, no lesson's place and no choice of the
    /// set-up screen kept: a lesson left unfinished starts over on the next visit.
    /// </summary>
    private void KeepOnlyForNewBuild()
    {
        if (_reshaping)
            return;
        GameManager.InstanceOrNull?.boosterOfferOpened = false;
        GameManager.InstanceOrNull?.setUpKeptForNewShape = null;
        TutorialManager.InstanceOrNull?.ForgetPlaces();
    }

    /// <summary>The tournament's booster panel, once its screen has been built.</summary>
    private BoosterUIManager? BoosterPanel =>
        _built
            .GetValueOrDefault(Menus.PowerSoccer1PTournament)
            ?.FindInChildren<BoosterUIManager>(includeInactive: true);

    /// <summary>
    /// Whether the player is in the middle of nothing that a new build of the scene would lose. The mascot's bubble may
    /// stand, once it has come to rest: the guided first run's step is in the save, and an ordinary message is kept
    /// for the new build to say again.
    /// </summary>
    private bool IsAtRest() =>
        _currentMenu != Menus.Null
        && IsIdle
        && Stage.ActiveScene == SceneNames.Menu
        && !Stage.IsLoading
        && !SceneController.Instance.IsTransitioning
        && _shownPopups.Count == 0
        && _popupQueue.Count == 0
        && DialogManager.Instance is { IsShowingDialog: false, ActiveDialog: null }
        && BobbleheadUI is not ({ showing: true } or { hiding: true })
        && Stage.Find<NewIAPShop>()?.ActiveSlot is null;
}

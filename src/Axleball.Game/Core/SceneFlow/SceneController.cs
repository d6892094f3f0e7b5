namespace Axleball.Game;

/// <summary>Switches scenes behind the curtain, pauses a match on arrival, and slips in the commercial break.</summary>
public sealed class SceneController : SingletonBase<SceneController>
{
    private bool _pauseGame = true;
    private bool _useTransitionScreen = true;

    /// <summary>The curtain. Without one, scenes switch in plain sight.</summary>
    public TransitionScreen? TransitionScreen { get; init; }

    /// <summary>The least game time between two commercial breaks, in seconds.</summary>
    public float VideoShowRate { get; init; } = 5;

    /// <summary>The game time at which the last advert ended.</summary>
    public float LastVideoTime { get; set; }

    public string LastScene { get; set; } = "";

    public string CurrentScene { get; set; } = "";

    public string NextScene { get; set; } = "";

    /// <summary>The curtain is closing or opening.</summary>
    public bool IsTransitioning { get; private set; }

    /// <summary>The menu is open, so news can be told without interrupting a match.</summary>
    public bool IsAtMenu => CurrentScene == SceneNames.Menu && !IsTransitioning;

    public IEnumerator<Wait> Init()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        CurrentScene = Stage.ActiveScene;
        TransitionScreen?.InitIsDone();
        TransitionScreen?.DoTransitionIn();
        yield return Wait.Frame;
    }

    public void LoadScene(string name) => StartRoutine(LoadSceneRoutine(OrCommercialBreak(name)));

    /// <param name="checkCommercialBreak">Matters only to an additive load: any other always checks.</param>
    public void LoadScene(string name, bool loadAdditive, bool checkCommercialBreak)
    {
        if (loadAdditive)
            Stage.LoadScene(checkCommercialBreak ? OrCommercialBreak(name) : name, LoadMode.Additive);
        else
            LoadScene(name);
    }

    /// <summary>Loads a scene with no curtain and no break, and leaves the scene names and the time scale alone.</summary>
    public void LoadSceneWithoutTransition(string name)
    {
        Stage.LoadScene(name);
        _useTransitionScreen = false;
    }

    public void ReloadScene() => LoadScene(CurrentScene);

    /// <summary>Stops game time: at once, or when the curtain has opened.</summary>
    public void Pause()
    {
        if (IsTransitioning)
            _pauseGame = true;
        else
            Time.Scale = 0;
    }

    public void UnPause()
    {
        _pauseGame = false;
        Time.Scale = 1;
    }

    public bool IsRequirementsForCommercialBreakMet()
    {
        var game = GameManager.Instance;
        if (game.FirstRun && !NewPlayerIsReadyForBreaks(game))
            return false;
        if (CurrentScene is SceneNames.Menu or SceneNames.CommercialBreak || !game.isOnline)
            return false;
        if (IAPManager.Instance.HasBoughtIAPThisSession() || !BoosterManager.Instance.IsBoosterActive(Boosters.None))
            return false;
        return Time.Now - LastVideoTime >= VideoShowRate;
    }

    private static bool NewPlayerIsReadyForBreaks(GameManager game)
    {
        if (!game.GetFlag("interstitials_after_FTUE"))
            return false;
        if (game.GetFlag("show_new_ftue"))
            return StatisticsManager.Instance.GetCurrentSeasonRoundsWon() > 0;
        return game.PlayerData.FirstTimeFlowDone;
    }

    private static bool IsMenu(string scene) => scene.Contains(SceneNames.Menu, StringComparison.Ordinal);

    private string OrCommercialBreak(string name)
    {
        if (!IsRequirementsForCommercialBreakMet())
            return name;
        Debug.Log("Requirements for commercial break met");
        return SceneNames.CommercialBreak;
    }

    private IEnumerator<Wait> LoadSceneRoutine(string name)
    {
        NextScene = name;
        if (TransitionScreen is not null && !(IsMenu(CurrentScene) && IsMenu(name)))
        {
            IsTransitioning = true;
            yield return Wait.For(TransitionScreen.GetTransitionOutRoutine());
            IsTransitioning = false;
        }
        Stage.LoadScene(name);
    }

    private void OnSceneLoaded(string name, LoadMode mode)
    {
        if (!_useTransitionScreen)
        {
            _useTransitionScreen = true;
            return;
        }
        if (
            mode == LoadMode.Additive
            || name is SceneNames.ReplaySceneSports or SceneNames.GameUI or SceneNames.Controls1P
        )
            return;

        (LastScene, CurrentScene) = (CurrentScene, name);
        _pauseGame = name == SceneNames.Game;
        if (name is SceneNames.MainMenu or SceneNames.TournamentMenu)
        {
            EndTransition();
            if (IsMenu(LastScene))
                return;
        }
        StartRoutine(StartSceneRoutine());
    }

    private IEnumerator<Wait> StartSceneRoutine()
    {
        if (TransitionScreen is not null)
        {
            IsTransitioning = true;
            yield return Wait.For(TransitionScreen.GetTransitionInRoutine());
            EndTransition();
        }
        if (_pauseGame)
            Pause();
        else
            UnPause();
    }

    private void EndTransition()
    {
        IsTransitioning = false;
        SportsEventManager.AddGenericEvent(HVMenuTransitionEvents.ScreenTransitionEnded);
    }
}

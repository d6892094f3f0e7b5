using static Axleball.Game.AnalyticsManager;

namespace Axleball.Game;

// Pausing, leaving and retrying.
public sealed partial class GameUI
{
    private const string PauseButton = "Pause";
    private const float PauseAttemptSeconds = 5;

    private bool _pauseMenuVisible;

    /// <summary>The time scale of a match that was running when the window was minimised.</summary>
    private float? _interruptedTimeScale;

    private bool IsWaitingToStart => tutorialSplash.IsActiveOnStage || specialOfferSplash.IsActiveOnStage;

    public void OnClickPause()
    {
        if (SceneScript.roundOver)
            return;
        ActiveControlPanel.Active = false;
        panelPauseMenu.Active = true;
        panelPauseMenu.Children[0].Active = IsPowerSoccer;
        retryButton.Active = pauseRestartButton.Active = Mode != GameMode.Tournament;
        _currentPanel = panelPauseMenu;
        SceneScript.Pause();
        _pauseMenuVisible = true;
        HudUiScript.ShowPauseText();
        ResetControls();
    }

    public void OnClickUnpause()
    {
        ClosePause();
        // A pause opened over the start splash goes back to it: the match is still waiting for its tap.
        if (!IsWaitingToStart)
            SceneScript.Unpause();
    }

    public void OnClickBack()
    {
        if (panelPauseMenu.IsActiveOnStage && Mode == GameMode.Tournament)
        {
            // The match's result is already saved as lost, so leaving is all that yes has to do.
            DialogManager.Instance.GetDialog<TournamentForfeitDialog>()?.Show(onYes: LeaveMatch, onNo: null);
            return;
        }
        LeaveMatch();
    }

    public void OnClickRetry()
    {
        blockBackButton = false;
        ClosePause();
        SceneScript.Retry();
        SendDronesAway();
        SceneScript.Pause();
        if (IsChallenge)
            ShowTutorialSplash();
        else if (IsOfferDue)
            ShowSpecialOfferSplash();
        else
            ShowCountedSplash();
    }

    /// <summary>Records that the player gave up on a running match. The restart itself is <see cref="OnClickRetry"/>.</summary>
    public void ClickRetryBeforeEnd()
    {
        var analytics = AnalyticsManager.Instance;
        switch (Mode)
        {
            case GameMode.FootballMission:
                analytics.LogMissionEvent(MissionEvent.Restarted, CurrentMission.MissionID);
                break;
            case GameMode.FootballKoth:
                analytics.LogEventCustom(
                    SportsCustomEventType.KothResult,
                    new() { ["KothRestart"] = TodaysChallenge.id.ToText() }
                );
                break;
            case GameMode.Football or GameMode.SecretSoccer:
                var entry = $"GameRestart{(IsPowerSoccer ? "PowerSoccer" : "")}{(IsAgainstAI ? "1P" : "2P")}";
                analytics.LogEventCustom(
                    SportsCustomEventType.GameResult,
                    new() { [entry] = Game.matchSettings.level.ToText() }
                );
                break;
        }
    }

    /// <summary>Gives the back key to the first thing that wants it. True if that paused or left the match.</summary>
    public bool OnAndroidBackButtonClick(bool appPause)
    {
        if (!appPause && DialogManager.Instance.CloseDialogWithBackButton())
            return false;
        if (!_isInitialised || IsWaitingToStart || blockBackButton || DialogManager.Instance.IsShowingDialog)
            return false;

        if (SceneScript.roundOver)
        {
            var leaves = panelGameOverMenu.IsActiveOnStage && !GameOverPanel.IsAwardWaiting;
            if (leaves)
                OnClickBack();
            return leaves;
        }
        TogglePause();
        return _pauseMenuVisible;
    }

    /// <summary>Pauses as soon as the match allows it.</summary>
    public void DelayedPause() => StartRoutine(TryToPause(PauseAttemptSeconds));

    protected override void OnAppPause(bool paused)
    {
        if (!_isInitialised)
            return;
        if (paused)
        {
            // A match that is waiting for the player stays as it is, going and coming back.
            if (_pauseMenuVisible || IsWaitingToStart)
                return;
            // A match in play puts its pause up at once, for a window that stays in sight while another has the keys.
            if (!SceneScript.roundOver && !blockBackButton && !DialogManager.Instance.IsShowingDialog)
            {
                OnClickPause();
                return;
            }
            _interruptedTimeScale ??= Time.Scale;
            SceneScript.Pause();
        }
        else if (_interruptedTimeScale is { } timeScale)
        {
            _interruptedTimeScale = null;
            if (OnAndroidBackButtonClick(appPause: true))
                return;
            // No panel offers to resume, so the goal overlay or the ending must go on by itself.
            SceneScript.Unpause();
            Time.Scale = timeScale;
        }
    }

    private IEnumerator<Wait> TryToPause(float maxTime)
    {
        for (var elapsed = 0f; elapsed < maxTime; elapsed += Time.Delta)
        {
            if (OnAndroidBackButtonClick(appPause: false))
                yield break;
            yield return Wait.Frame;
        }
    }

    private void OnKeyDown(InputManager.Keys key)
    {
        if (key == InputManager.Keys.AndroidBackButton)
            OnAndroidBackButtonClick(appPause: false);
    }

    private void ReadPauseButton()
    {
        if (!Controls.Button(PauseButton).WasPressed || panelGameOverMenu.IsActiveOnStage)
            return;
        if (!IsWaitingToStart && !blockBackButton && !DialogManager.Instance.IsShowingDialog)
            TogglePause();
    }

    private void TogglePause()
    {
        if (_pauseMenuVisible)
            OnClickUnpause();
        else
            OnClickPause();
    }

    private void ClosePause()
    {
        ShowControls();
        panelPauseMenu.Active = _pauseMenuVisible = false;
        HudUiScript.HidePauseText();
    }

    private void ShowControls() => (_currentPanel = ActiveControlPanel).Active = true;

    private void LeaveMatch()
    {
        if (Prefs.GetInt(SettingKeys.SoundFXEnabled) == SettingKeys.On)
            AudioManager.Instance.UnMuteFX();
        SceneScript.Back();
    }
}

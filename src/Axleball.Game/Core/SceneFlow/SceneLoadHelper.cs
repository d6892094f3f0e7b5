namespace Axleball.Game;

/// <summary>Lets a menu finish its out animations before the scene is switched.</summary>
public sealed class SceneLoadHelper : Component
{
    /// <summary>Announces a load. The menu's elements answer by starting their out animations.</summary>
    public static readonly GameEvent OnLoadingScene = new();

    private int _runningAnimations;
    private bool _isLoadingScene;

    /// <summary>The longest wait for the animations, in seconds.</summary>
    public float MaxWaitTime { get; init; } = 5;

    /// <summary>Counts one more animation to wait for.</summary>
    public void Wait() => _runningAnimations++;

    public void MarkReady() => _runningAnimations = Math.Max(_runningAnimations - 1, 0);

    public void OnTransitionMenuButtonOnClick(string sceneName)
    {
        if (!_isLoadingScene)
            StartRoutine(WaitForSceneLoad(sceneName));
    }

    protected override void OnEnable() => Subscribe(true);

    protected override void OnDisable() => Subscribe(false);

    private void Subscribe(bool subscribed)
    {
        AnimatedMenuElement.OnAnimatedMenuElementAnimatingStart.Set(OnElementStarted, subscribed);
        AnimatedMenuElement.OnAnimatedMenuElementAnimatingComplete.Set(OnElementCompleted, subscribed);
        TransitionMenuButton.OnTransitionMenuButtonOnClick.Set(OnTransitionMenuButtonOnClick, subscribed);
    }

    private void OnElementStarted(AnimatedMenuElement element) => Wait();

    private void OnElementCompleted(AnimatedMenuElement element) => MarkReady();

    private IEnumerator<Wait> WaitForSceneLoad(string sceneToLoad)
    {
        _isLoadingScene = true;
        OnLoadingScene.Raise();
        // Real time counts too, or a paused game would wait for ever on an animation that never ends.
        for (var waited = 0f; _runningAnimations > 0; )
        {
            waited += Math.Max(Time.Delta, Time.RealDelta);
            if (waited >= MaxWaitTime)
                break;
            yield return Host.Wait.Frame;
        }
        _isLoadingScene = false;
        SceneController.Instance.LoadScene(sceneToLoad);
    }
}

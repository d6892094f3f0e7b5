using System.Text;

namespace Axleball.Game;

/// <summary>Starts the managers one after another, loads the first menu, and then sets up the menus of every scene.</summary>
public sealed partial class ManagerLoader : SingletonBase<ManagerLoader>
{
    /// <summary>The scene to load once the managers have started; none when empty.</summary>
    public string initialMenu = SceneNames.Menu;

    private readonly List<(string Label, float Seconds)> managerLoadingTimes = [];

    /// <summary>Scenes that join the first menu, in order.</summary>
    public IReadOnlyList<string> AdditiveScenes { get; init; } = [];

    /// <summary>The curtain that hides the start-up.</summary>
    public required Node TransitionCanvas { get; init; }

    /// <summary>Every manager has started and the first menu has been asked for.</summary>
    public bool IsInit { get; private set; }

    public void SetInitialMenu(string name) => initialMenu = name;

    protected override void OnStart() => StartRoutine(RunStartSequence());

    private IEnumerator<Wait> RunStartSequence()
    {
        TransitionCanvas.Active = true;
        GameManager.Instance.loadingSocial = true;
        yield return Wait.For(StartManagers());

        Stage.SceneLoaded += (_, _) => StartRoutine(InitializeMenus());
        LoadInitialScene();
        IsInit = true;
        foreach (var scene in AdditiveScenes)
            Stage.LoadScene(scene, LoadMode.Additive);
        if (Debug.isDebugBuild)
            ReportStartUp();
    }

    /// <summary>Runs one manager's start-up to its end, and notes how long it took.</summary>
    private Wait Step(string label, IEnumerator<Wait>? startUp)
    {
        return Wait.For(Timed());

        IEnumerator<Wait> Timed()
        {
            var started = Time.Now;
            // As a routine of its own, a manager that throws is logged and does not keep the rest from starting.
            if (startUp is not null && StartRoutine(startUp) is { IsRunning: true } routine)
                yield return routine;
            managerLoadingTimes.Add((label, Time.Now - started));
        }
    }

    private static IEnumerator<Wait> WaitForStore()
    {
        const float patienceSeconds = 2;

        var started = Time.Now;
        while (IAPManager.Instance is { initilized: false, initFailed: false } && Time.Now - started < patienceSeconds)
            yield return Wait.Frame;
    }

    private void LoadInitialScene()
    {
        if (initialMenu == SceneNames.TournamentMenuBase)
            initialMenu = SceneNames.Menu;
        if (initialMenu != "")
            Stage.LoadScene(initialMenu);
    }

    private void ReportStartUp()
    {
        SportsEventManager.AddObserver(
            static () => "Test",
            static e =>
                Log.Info(
                    $"Event Fired! : {e.EventName}Data{HalvionRemoteSettingsManager.Instance.GetBool("AB_Skippable_Intersitital", true)}"
                ),
            HVPlatformEvents.RemoteSettingsUpdated
        );
        var report = new StringBuilder("Manager: LoadingTime\n");
        foreach (var (label, seconds) in managerLoadingTimes)
            report.Append($"{label}: {seconds}\n");
        Debug.Log(report.ToString());
    }
}

namespace Axleball.Game;

/// <summary>Measures the frame rate, so that arenas and matches can show less on a slow machine.</summary>
public sealed class QualitySettingsManager : SingletonBase<QualitySettingsManager>
{
    private const float DefaultMeasureInterval = 0.5f;
    private const int LowestGoodFrameRate = 30;

    /// <summary>The length of one sample, in real seconds.</summary>
    public float measureInterval = DefaultMeasureInterval;

    /// <summary>The length of a test, in game seconds.</summary>
    public float testTime = 5;

    /// <summary>The outcome of the last completed test.</summary>
    public bool isLowPowered;

    private bool _testIsRunning;

    /// <summary>0 on a slow machine, otherwise 1.</summary>
    public int GetQualityLevel() => isLowPowered ? 0 : 1;

    /// <summary>Starts a test unless one is running, and acts on the outcome of the previous one.</summary>
    public void DetermineDevicePower()
    {
        // Menus ask each time they are entered, which a player may well do twice within one test.
        if (!_testIsRunning)
            RunFrameRateTest();
        if (isLowPowered && GameManager.Instance.PlayerData.gamePhase <= 1)
            Prefs.SetInt(SettingKeys.EveryplayEnabled, 0);
    }

    public void RunFrameRateTest()
    {
        if (_testIsRunning)
            Debug.LogError("ERROR! Framerate test already running!");
        else
            StartRoutine(FrameRateTest());
    }

    protected override void OnAwake()
    {
        if (measureInterval <= 0)
            measureInterval = DefaultMeasureInterval;
    }

    private IEnumerator<Wait> FrameRateTest()
    {
        _testIsRunning = true;
        Log.Info("Testing Frames...");
        List<int> fpsRecords = [];
        // The game's own clock counts frames, so only the calendar can tell how long they really took.
        var sampleStart = App.Calendar.GetTimestamp();
        var frames = 0;
        for (var left = testTime; left > 0; left -= Time.Delta)
        {
            yield return Wait.Frame;
            frames++;
            var seconds = App.Calendar.GetElapsedTime(sampleStart).TotalSeconds;
            if (seconds < measureInterval)
                continue;
            fpsRecords.Add((int)(frames / seconds));
            (sampleStart, frames) = (App.Calendar.GetTimestamp(), 0);
        }
        _testIsRunning = false;
        isLowPowered = fpsRecords.Count > 0 && fpsRecords.Average() < LowestGoodFrameRate;
        Log.Info($"IsLowPowerDevice: {isLowPowered}");
    }
}

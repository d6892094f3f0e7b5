/*
 * Turns match and replay events into calls on a video recorder. Init has to run first: it picks
 * the recorder and subscribes to four bus events, which EventHappened then passes to the public
 * methods. Recording requests go through RecorderFor, which yields null and logs when there is no
 * recorder. The isRecording flag keeps starts and stops paired, so a repeated request only logs.
 */
namespace Axleball.Game;

/// <summary>Records matches and shows the replay. Where the screen cannot be recorded, every request is only logged.</summary>
public sealed class RecordingManager : SingletonBase<RecordingManager>, IHVEventObserver
{
    private const float SecondsRecordedAfterMatch = 1;

    public ReplayQuality Quality { get; init; } = ReplayQuality.Medium;

    public IVideoRecorder? ActiveVideoRecorder { get; set; }

    public bool isRecording { get; private set; }

    private static GameMode Mode => GameManager.Instance.matchSettings.gameMode;

    private static string Players => GameManager.Instance.matchSettings.p2AIOn ? "1P" : "2P";

    /// <summary>
    /// An iterator: nothing here happens until the caller steps it. The recorder is configured
    /// before the subscriptions, so no event can reach one that is not set up.
    /// </summary>
    public IEnumerator<Wait> Init()
    {
        var platform = Service<IScreenRecorder>();
        ActiveVideoRecorder = platform.IsSupported ? new VexloRecorder(platform) : null;
        ActiveVideoRecorder?.Initialize(RecorderConfigByReplayQuality.RecorderConfigs[Quality]);
        foreach (
            var name in (string[])
                [BusEvents.MatchStart, BusEvents.MatchEnd, BusEvents.ShowReplay, BusEvents.ReplayShared]
        )
            SportsEventManager.AddObserver(this, name);
        yield return Wait.Frame;
    }

    public bool IsSupported() => ActiveVideoRecorder?.IsSupported() ?? false;

    public void StartRecordingVideo()
    {
        if (isRecording)
        {
            Debug.Log("Already Recording");
        }
        else if (RecorderFor("Start") is { } recorder)
        {
            // The flag follows the call, so a start that throws leaves isRecording false.
            recorder.StartRecording();
            isRecording = true;
            Debug.Log("Start Recording");
        }
    }

    public void StopRecordingVideo()
    {
        if (!isRecording)
        {
            Debug.Log("Not recording, so can't stop");
        }
        else if (RecorderFor("Stop") is { } recorder)
        {
            recorder.StopRecording();
            isRecording = false;
            Debug.Log("Stop Recording");
        }
    }

    /// <summary>Stops after that many seconds of game time.</summary>
    public void LateStopRecording(float time) => CallAfter(time, StopRecordingVideo);

    public void ShowRecordedVideo()
    {
        if (RecorderFor("Show") is not { } recorder)
            return;
        // The pause is handed over as the callback for when encoding starts, not raised here.
        // Without a recorder the method has already returned, so no view is reported to the
        // analytics.
        recorder.PlayLastRecording(PauseGame);
        AnalyticsManagerV2.Instance.ReplayWatched(Mode, Players);
        Debug.Log("Showing recorded video");
    }

    public void PauseGame() => SportsEventManager.AddGenericEvent(HVGameEvents.PauseGame);

    public void ReplayWasShared() => AnalyticsManagerV2.Instance.ReplayShared(Mode, Players);

    public void EventHappened(HVEvent e)
    {
        switch (e.EventName)
        {
            case BusEvents.MatchStart:
                StartRecordingVideo();
                break;
            case BusEvents.MatchEnd:
                // Recording runs on for one second of game time, so the replay includes the moment
                // after the end.
                LateStopRecording(SecondsRecordedAfterMatch);
                break;
            case BusEvents.ShowReplay:
                ShowRecordedVideo();
                break;
            case BusEvents.ReplayShared:
                ReplayWasShared();
                break;
        }
    }

    private IVideoRecorder? RecorderFor(string request)
    {
        if (ActiveVideoRecorder is null)
            Debug.Log($"Recorder not found: {request}");
        return ActiveVideoRecorder;
    }
}

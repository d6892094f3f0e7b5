/*
 * Answers false to IsSupported and throws NotSupportedException from the other public members, so
 * a caller must check IsSupported before it does anything else with the recorder.
 */
namespace Axleball.Desktop;

/// <summary>The desktop has no screen recorder, which keeps replays switched off.</summary>
public sealed class UnavailableScreenRecorder : IScreenRecorder
{
    public bool IsSupported => false;

    public void Configure(ScreenRecorderOptions options) => throw Unavailable();

    public void AddVirtualScreen(Node camera, bool blitToScreen, bool blitToRecorder) => throw Unavailable();

    public void Start() => throw Unavailable();

    public void Stop() => throw Unavailable();

    public void Pause() => throw Unavailable();

    public void Resume() => throw Unavailable();

    public void Export(Action<string> exported, Action<string> failed) => throw Unavailable();

    public IVideoPlayer OpenVideo(string path) => throw Unavailable();

    public void Share(string path) => throw Unavailable();

    /// <summary>
    /// Builds the exception without throwing it, so each member is a throw expression and OpenVideo
    /// needs no made-up player to return.
    /// </summary>
    private static NotSupportedException Unavailable() => new("The screen cannot be recorded on this platform.");
}

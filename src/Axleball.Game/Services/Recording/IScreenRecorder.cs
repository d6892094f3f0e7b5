namespace Axleball.Game;

/// <summary>Records the screen to a video file. Call nothing else unless <see cref="IsSupported"/>.</summary>
public interface IScreenRecorder
{
    bool IsSupported { get; }

    void Configure(ScreenRecorderOptions options);

    /// <summary>Routes the picture of the camera on that node through the recorder.</summary>
    void AddVirtualScreen(Node camera, bool blitToScreen, bool blitToRecorder);

    void Start();

    void Stop();

    void Pause();

    void Resume();

    /// <summary>Writes the last recording to a file, and answers with its path or with an error.</summary>
    void Export(Action<string> exported, Action<string> failed);

    IVideoPlayer OpenVideo(string path);

    void Share(string path);
}

namespace Axleball.Game;

/// <summary>Records a match as a video that can be watched and shared.</summary>
public interface IVideoRecorder
{
    bool IsSupported();

    void Initialize(RecorderConfig config);

    void PlayLastRecording(Action videoEncodingStarted);

    void StartRecording();

    void StopRecording();

    void PauseRecording();

    void ResumeRecording();

    void Share();

    string GetVideoURL();
}

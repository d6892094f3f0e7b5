namespace Axleball.Game;

/// <summary>How the screen is to be recorded.</summary>
/// <param name="Bitrate">Bits a second for a width, a height and a frame rate.</param>
public sealed record ScreenRecorderOptions(
    int FrameRate,
    bool SkipFrames,
    float VideoScale,
    Func<int, int, int, int> Bitrate
);

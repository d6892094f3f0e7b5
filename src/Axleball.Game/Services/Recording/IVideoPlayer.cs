namespace Axleball.Game;

/// <summary>A video file that is open for playing. It starts paused.</summary>
public interface IVideoPlayer : IDisposable
{
    /// <summary>Always shows the current frame.</summary>
    Sprite Picture { get; }

    long Frame { get; set; }

    long FrameCount { get; }

    /// <summary>1 is the speed at which it was recorded.</summary>
    float Speed { get; set; }

    bool IsPlaying { get; set; }
}

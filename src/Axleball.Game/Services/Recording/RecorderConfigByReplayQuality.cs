/*
 * Maps four replay qualities to recorder settings, from which RecordingManager.Init picks one.
 */
namespace Axleball.Game;

/// <summary>The recorder's settings for each quality.</summary>
public static class RecorderConfigByReplayQuality
{
    /// <summary>
    /// Disabled and Custom have no entry, so indexing with them throws. Medium keeps
    /// RecorderConfig's defaults: motion 0.7, 30 frames, scale 1.
    /// </summary>
    public static IReadOnlyDictionary<ReplayQuality, RecorderConfig> RecorderConfigs { get; } =
        new Dictionary<ReplayQuality, RecorderConfig>
        {
            [ReplayQuality.Low] = new()
            {
                MotionFactor = 0.4f,
                TargetFrameRate = 20,
                VideoScale = 0.5f,
            },
            [ReplayQuality.Medium] = new(),
            [ReplayQuality.High] = new() { MotionFactor = 0.85f, TargetFrameRate = 60 },
            [ReplayQuality.Ultra] = new() { MotionFactor = 1, TargetFrameRate = 60 },
        };
}

namespace Axleball.Content;

/// <summary>
/// How loud each kind of sound is heard at the default settings, on its loudest 400 ms, in LUFS. The bed of engines,
/// music and murmur lies under the ball and the buttons, and the goals lead.
/// </summary>
public static class Mix
{
    public static float Loudness(SoundKind kind) =>
        kind switch
        {
            SoundKind.Ambience => -30,
            SoundKind.Engine => -28,
            // About −29 LUFS over a whole song, 6 to 8 under what it was, which leaves every ball contact and click well above it.
            SoundKind.Music => -25.5f,
            SoundKind.BallContact => -20,
            SoundKind.Click => -21,
            SoundKind.Reward => -19,
            SoundKind.Impact => -18,
            SoundKind.Alert => -19,
            SoundKind.Reaction => -20,
            SoundKind.Goal => -14,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "There is no such kind of sound."),
        };

    /// <summary>The mixer group that a kind of sound goes through, unless its hearing names another.</summary>
    public static string GroupOf(SoundKind kind) =>
        kind switch
        {
            SoundKind.Engine => AudioManager.CarEngineGroup,
            SoundKind.Music => AudioManager.MusicGroup,
            _ => AudioManager.EffectsGroup,
        };
}

namespace Axleball.Content;

/// <summary>
/// How the game plays a clip at the default settings: its kind, the volume of its loudest playing, and the mixer group
/// it goes through. A clip is made so loud that it is heard at its kind's loudness.
/// </summary>
public readonly record struct Hearing(SoundKind Kind, float Volume, string Group)
{
    public Hearing(SoundKind kind)
        : this(kind, 1, Mix.GroupOf(kind)) { }

    /// <summary>What the volume and the group's gain take off the clip as made, in decibels.</summary>
    public float Decibels => 20 * MathF.Log10(Maths.Clamp01(Volume)) + AudioManager.DefaultDecibels(Group);

    /// <summary>The loudness of the clip's loudest 400 ms as it is made.</summary>
    public float MadeAt => Mix.Loudness(Kind) - Decibels;

    /// <summary>A source clamps its volume to 1; a clip that is never heard cannot be levelled.</summary>
    public Hearing At(float volume) =>
        volume > 0
            ? this with
            {
                Volume = volume,
            }
            : throw new ArgumentOutOfRangeException(nameof(volume), volume, "A clip must be played above silence.");

    public Hearing Through(string group) => this with { Group = group };
}

namespace Axleball.Host;

/// <summary>What a loudness meter shows for a whole clip, in LUFS.</summary>
/// <param name="Integrated">The gated loudness of the whole, as a broadcast meter gives it.</param>
/// <param name="Loudest">The loudest 400 ms, where an effect is judged: a short one is mostly silence otherwise.</param>
public readonly record struct LoudnessReading(float Integrated, float Loudest);

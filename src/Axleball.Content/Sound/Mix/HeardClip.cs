namespace Axleball.Content;

/// <summary>A clip of the game's library with how it is heard.</summary>
public sealed record HeardClip(SoundClip Clip, Hearing Hearing, bool Loops);

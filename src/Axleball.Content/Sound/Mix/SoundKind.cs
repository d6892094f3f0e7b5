namespace Axleball.Content;

/// <summary>What a sound is to the player. Each kind is heard at one loudness, which <see cref="Mix"/> sets.</summary>
public enum SoundKind
{
    /// <summary>The crowd's murmur under a match.</summary>
    Ambience,
    Engine,
    Music,

    /// <summary>A ball or a puck that meets a car, the ground, a goal's frame, a rim or a net.</summary>
    BallContact,

    /// <summary>A button, a swap or a tick in the menus.</summary>
    Click,

    /// <summary>Coins, prizes and upgrades.</summary>
    Reward,

    /// <summary>Jumps, shots, crashes, blasts and the arenas' hazards.</summary>
    Impact,

    /// <summary>Countdowns, fuses and alarms.</summary>
    Alert,

    /// <summary>The crowd's groan at a near miss.</summary>
    Reaction,

    /// <summary>Goals, horns and cheers, which lead the mix.</summary>
    Goal,
}

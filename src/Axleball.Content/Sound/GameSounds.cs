namespace Axleball.Content;

/// <summary>Every sound in the game.</summary>
public static class GameSounds
{
    /// <summary>What the menu needs comes first, since the clips are made in this order while the game starts.</summary>
    public static IReadOnlyList<HeardClip> All { get; } =
    [
        MenuSong.Score.ToClip(),
        .. MenuSounds.All,
        .. CarSounds.All,
        .. BallSounds.All,
        .. StadiumSounds.All,
        .. HazardSounds.All,
        SoccerSong.Score.ToClip(),
        .. CrowdSounds.All,
        HockeySong.Score.ToClip(),
        AmericanFootballSong.Score.ToClip(),
        GolfSong.Score.ToClip(),
        BasketballSong.Score.ToClip(),
        MotorsportsSong.Score.ToClip(),
        HalloweenSong.Score.ToClip(),
    ];

    public static SoundLibrary Library { get; } = new(All.Select(heard => heard.Clip));
}

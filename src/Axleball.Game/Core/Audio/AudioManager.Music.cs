namespace Axleball.Game;

public sealed partial class AudioManager
{
    public const string MenuMusic = "music_menu";
    public const string SoccerMusic = "music_football";
    public const string IcehockeyMusic = "music_hockey";
    public const string AmericanFootballMusic = "music_american_football";
    public const string GolfMusic = "music_golf";
    public const string BasketballMusic = "music_basketball";
    public const string MotorsportsMusic = "music_motorsports";
    public const string HalloweenMusic = "music_halloween";

    private const float CrossFadeSeconds = 1;

    public string menuMusicFile = MenuMusic;

    /// <summary>For arenas whose sport has no track of its own.</summary>
    public string DefaultMusic = MotorsportsMusic;

    /// <summary>The source that is in use; while a cross-fade runs, the one that is fading out.</summary>
    private SoundSource? ambient;

    // The two music sources; a cross-fade goes from the one in use to the other.
    private SoundSource? ambient2;
    private SoundSource? ambient3;
    private string _currentMusicFile = "";
    private bool fading;
    private bool stopFading;

    /// <summary>Switches at once.</summary>
    public void ChangeMusic(string name)
    {
        if (name == _currentMusicFile || ambient is null || GetAudioClip(name) is not { } clip)
            return;
        ambient.Clip = clip;
        ambient.Volume = 1;
        ambient.Play();
        _currentMusicFile = name;
    }

    /// <summary>Switches over a second of game time, or at once if another cross-fade is under way.</summary>
    public void ChangeMusicCrossFade(string name)
    {
        if (name == _currentMusicFile || ambient is null)
            return;
        stopFading = fading;
        if (fading || !ambient.IsPlaying)
            ChangeMusic(name);
        else if (GetAudioClip(name) is { } clip)
            StartRoutine(CrossFade(ambient, ambient == ambient2 ? ambient3! : ambient2!, clip));
    }

    public void ChangeMusicTo(LevelTheme theme) =>
        ChangeMusicCrossFade(EventDates.IsHalloween() ? HalloweenMusic : MusicOf(theme));

    private string MusicOf(LevelTheme theme) =>
        theme switch
        {
            LevelTheme.Football => SoccerMusic,
            LevelTheme.Icehockey => IcehockeyMusic,
            LevelTheme.AmericanFootball => AmericanFootballMusic,
            LevelTheme.Golf => GolfMusic,
            LevelTheme.Basketball or LevelTheme.StreetBasketball => BasketballMusic,
            LevelTheme.MotorSports => MotorsportsMusic,
            _ => DefaultMusic,
        };

    private void StartMusic(SoundSource first, SoundSource second)
    {
        ambient = ambient2 = first;
        ambient3 = second;
        first.Loop = second.Loop = true;
        first.Group = second.Group = audioMixer.Group(MusicGroup);
        if (EventDates.IsHalloween())
            menuMusicFile = HalloweenMusic;
        ChangeMusic(menuMusicFile);
    }

    private IEnumerator<Wait> CrossFade(SoundSource outgoing, SoundSource incoming, SoundClip clip)
    {
        fading = true;
        _currentMusicFile = clip.Name;
        incoming.Clip = clip;
        incoming.Play();

        for (var remaining = CrossFadeSeconds; remaining > 0 && !stopFading; )
        {
            remaining -= Time.Delta;
            var share = remaining / CrossFadeSeconds;
            outgoing.Volume = MathF.Min(outgoing.Volume, share);
            incoming.Volume = 1 - share * share;
            yield return Wait.Frame;
        }

        // An interruption wins even in the last frame: it has put the newest music on the outgoing source.
        if (stopFading)
        {
            incoming.Volume = 0;
            incoming.Stop();
        }
        else
        {
            outgoing.Stop();
            ambient = incoming;
            // The source that faded out is the one the next cross-fade brings in, and a plain switch may land on it.
            outgoing.Volume = incoming.Volume = 1;
        }
        fading = stopFading = false;
    }
}

/*
 * Tests AudioManager's mixer levels, music cross-fades and pool of effect sources by advancing
 * game time. Every clip that the sound system plays is recorded by name in _played, in order,
 * while Music shows what is sounding at the moment and how loud. Expected durations are tested by
 * waiting slightly less or slightly more than them.
 */
namespace Axleball.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly AudioManager _audio = AudioManager.Instance;
    private readonly List<string> _played = [];

    public AudioManagerTests()
    {
        // A demo match silences effects, so it is switched off for every test but the one about
        // it.
        _game.State.matchSettings.demoMode = false;
        Engine.Current.System<SoundSystem>().Played += clip => _played.Add(clip.Name);
    }

    /// <summary>
    /// Keyed by clip name, so one clip playing on two sources at once would throw here.
    /// </summary>
    private static Dictionary<string, float> Music =>
        AudioManager
            .Instance.Node.FindAll<SoundSource>()
            .Where(source => source.IsPlaying)
            .ToDictionary(source => source.Clip!.Name, source => source.Volume);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_stored_switches_reach_the_mixer_and_muted_music_stays_muted()
    {
        Assert.Equal([0, 0, -2], Levels());

        Prefs.SetInt(SettingKeys.MusicEnabled, SettingKeys.Off);
        // The stored switch is set before the restart so that the new manager starts with it. The
        // manager has to be fetched again, as _audio was taken before the restart.
        _game.Restart();
        var audio = AudioManager.Instance;
        audio.SetEffectFloat("ambientVol", 0);
        // Music stays at -80 although its level was just set to 0.
        Assert.Equal([-80, 0, -2], Levels());

        audio.UnMuteMusic();
        audio.SetEffectFloat("ambientVol", -6);
        audio.MuteFX();
        audio.SetEffectFloat("fxVol", 0);
        // Once unmuted, music takes the -6. MuteFX lowers the car engine along with the effects,
        // and the later fxVol does not undo it.
        Assert.Equal([-6, -80, -80], Levels());

        static float[] Levels() =>
            [
                .. ((string[])[AudioManager.MusicGroup, AudioManager.EffectsGroup, AudioManager.CarEngineGroup]).Select(
                    group => AudioManager.Instance.audioMixer.Group(group).Decibels
                ),
            ];
    }

    [Fact]
    public void A_cross_fade_takes_a_second_and_leaves_only_the_new_music()
    {
        _audio.ChangeMusicTo(LevelTheme.Football);
        // About half of the one-second fade. The old music has fallen to a half while the new is
        // already at three quarters, so the two curves do not mirror each other.
        _game.Frames(29);
        Assert.Equal(0.5f, Music["music_menu"], 0.02f);
        Assert.Equal(0.75f, Music["music_football"], 0.02f);

        _game.Seconds(1);
        // Asking for the music that is already playing must not start it again: _played lists it
        // once.
        _audio.ChangeMusicTo(LevelTheme.Football);
        _audio.ChangeMusicTo(LevelTheme.Volleyball);
        _game.Seconds(1.1f);
        Assert.Equal(new("music_motorsports", 1), Assert.Single(Music));
        Assert.Equal(["music_football", "music_motorsports"], _played);
    }

    [Fact]
    public void A_finished_cross_fade_leaves_both_music_sources_at_full_volume()
    {
        // These two sit on the manager's own node, whereas the pooled effect sources are on child
        // nodes. They take turns, so one left quiet by the first fade would spoil the next.
        var sources = _audio.Node.Components.OfType<SoundSource>().ToList();

        _audio.ChangeMusicTo(LevelTheme.Golf);
        _game.Seconds(1.1f);
        Assert.All(sources, source => Assert.Equal(1, source.Volume));

        _audio.ChangeMusicTo(LevelTheme.Icehockey);
        _game.Seconds(1.1f);
        Assert.Equal(new("music_hockey", 1), Assert.Single(Music));
        Assert.All(sources, source => Assert.Equal(1, source.Volume));
    }

    [Fact]
    public void The_newest_music_wins_in_whichever_frame_it_interrupts_a_cross_fade()
    {
        // Covers an interruption before the first frame, at each frame of the fade and just after
        // its end.
        for (var frames = 0; frames < 65; frames++)
        {
            _audio.ChangeMusicTo(LevelTheme.Golf);
            _game.Frames(frames);
            _audio.ChangeMusicTo(LevelTheme.Icehockey);
            _game.Seconds(1.1f);
            Assert.Equal(new("music_hockey", 1), Assert.Single(Music));
        }
    }

    [Fact]
    public void Halloween_has_its_own_music_in_the_menu_and_in_every_arena()
    {
        // Restart is given the difference between now and 30 October of this year, which is
        // negative later in the year.
        _game.Restart(new DateTime(App.LocalNow.Year, 10, 30) - App.LocalNow);
        AudioManager.Instance.ChangeMusicTo(LevelTheme.Golf);
        _game.Seconds(2);
        Assert.Equal("music_halloween", Assert.Single(Music).Key);
    }

    [Fact]
    public void The_pool_grows_by_ten_and_takes_its_sources_back()
    {
        // Ten sources are pooled at first. The eleventh sound finds none free, so ten more are
        // added, making 20.
        for (var i = 0; i < 11; i++)
            _audio.FXPlayOneShot("beep3", 0.3f, 1, 0, playInMenu: false);
        Assert.Equal(20, _audio.Node.Children.Count);
        Assert.Equal(11, _audio.Node.Children.Count(child => child.Get<SoundSource>().IsPlaying));

        _game.Seconds(0.3f);
        Assert.DoesNotContain(_audio.Node.Children, child => child.Active);
    }

    [Fact]
    public void A_source_goes_back_to_the_pool_when_its_sound_has_ended_whatever_the_time_scale()
    {
        // With game time stopped, sources must still be released. Each sound ends before the next
        // starts, so eleven in a row never need more than the first ten sources.
        Time.Scale = 0;
        for (var i = 0; i < 11; i++)
        {
            _audio.FXPlayOneShot("beep3", 0.3f, 1, 0, playInMenu: false);
            _game.Seconds(0.3f);
        }
        Assert.Equal(10, _audio.Node.Children.Count);

        Time.Scale = 1;
        // Half the pitch doubles the playing time, so at one and a half clip lengths the source
        // must not have been taken back yet.
        _audio.FXPlayOneShot("beep3", 0.3f, pitch: 0.5f, 0, playInMenu: false);
        _game.Seconds(1.5f * Service<SoundLibrary>().Find("beep3")!.Length);
        Assert.Contains(_audio.Node.Children, child => child.Get<SoundSource>().IsPlaying);
    }

    [Fact]
    public void The_demo_match_is_silent_and_unknown_names_are_reported()
    {
        // In a demo only sounds marked for the menu play. The others are dropped before their name
        // is looked up, which is why "unheard" causes no error while "moo" does.
        _game.State.matchSettings.demoMode = true;
        _audio.FXPlayOneShot("Crossbar", playInMenu: false);
        _audio.FXPlayOneShot("unheard", playInMenu: false);
        _audio.FXPlayOneShot("ButtonUp", playInMenu: true);
        _audio.FXPlayOneShot("moo", playInMenu: true);
        _audio.ChangeMusicCrossFade("waltz");

        Assert.Equal(["ButtonUp"], _played);
        Assert.Collection(
            _game.TakeErrors(),
            error => Assert.Contains("moo", error),
            error => Assert.Contains("waltz", error)
        );
    }

    [Fact]
    public void An_audio_script_repeats_until_it_is_destroyed()
    {
        var script = new AudioScript
        {
            effectsToPlay = ["clapping"],
            UseRandomTiming = false,
            ExactTime = 1,
        };
        _game.Spawn(script);
        _game.Seconds(2.5f);
        // Three more seconds would be time for further claps if the script outlived its
        // destruction.
        script.Destroy();
        _game.Seconds(3);
        Assert.Equal(["clapping", "clapping"], _played);
    }
}

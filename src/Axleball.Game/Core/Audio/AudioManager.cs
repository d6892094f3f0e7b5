namespace Axleball.Game;

/// <summary>
/// Plays the game's music and effects by clip name, and carries the player's two sound switches to the mixer. Its node
/// holds three sources: music, effects, and music again for cross-fades.
/// </summary>
public sealed partial class AudioManager : SingletonBase<AudioManager>
{
    public const string MusicGroup = "Ambient";
    public const string EffectsGroup = "FX";
    public const string CarEngineGroup = "CarEngine";
    public const string MusicVolumeParameter = "ambientVol";
    public const string EffectsVolumeParameter = "fxVol";
    public const string CarEngineVolumeParameter = "carEngineVol";

    private const int OwnSources = 3;

    // The levels, in decibels, of what is not muted.
    private const float musicVolume = 0;
    private const float sfxVolume = 0;
    private const float carEngineVolume = -2;

    public readonly SoundMixer audioMixer = new(
        "AudioMixer1",
        new MixerGroup(MusicGroup, MusicVolumeParameter),
        new MixerGroup(EffectsGroup, EffectsVolumeParameter),
        new MixerGroup(CarEngineGroup, CarEngineVolumeParameter)
    );

    public bool musicMuted { get; private set; }

    public bool fxMuted { get; private set; }

    private static SoundLibrary audioEntries => Service<SoundLibrary>();

    public IEnumerator<Wait> Init()
    {
        var sources = Node.FindAll<SoundSource>();
        SetUpEffects(sources[1]);
        EnableMusic(Prefs.GetInt(SettingKeys.MusicEnabled) == SettingKeys.On);
        EnableSoundFX(Prefs.GetInt(SettingKeys.SoundFXEnabled) == SettingKeys.On);
        StartMusic(sources[0], sources[2]);
        yield return Wait.Frame;
    }

    /// <summary>The level, in decibels, of a mixer group that the player has not muted.</summary>
    public static float DefaultDecibels(string group) =>
        group switch
        {
            MusicGroup => musicVolume,
            EffectsGroup => sfxVolume,
            CarEngineGroup => carEngineVolume,
            _ => throw new ArgumentException($"There is no mixer group \"{group}\".", nameof(group)),
        };

    /// <summary>The clip of that name. When there is none, it logs an error.</summary>
    public SoundClip? GetAudioClip(string name)
    {
        var clip = audioEntries.Find(name);
        if (clip is null)
            Debug.LogError("ERROR!!! Requested audio clip doesn't exist in audio resources! " + name);
        return clip;
    }

    public void EnableSoundFX(bool enable)
    {
        fxMuted = !enable;
        audioMixer.SetFloat(EffectsVolumeParameter, enable ? sfxVolume : MixerGroup.SilentDecibels);
        audioMixer.SetFloat(CarEngineVolumeParameter, enable ? carEngineVolume : MixerGroup.SilentDecibels);
    }

    public void EnableMusic(bool enable)
    {
        musicMuted = !enable;
        audioMixer.SetFloat(MusicVolumeParameter, enable ? musicVolume : MixerGroup.SilentDecibels);
    }

    public void MuteFX() => EnableSoundFX(false);

    public void UnMuteFX() => EnableSoundFX(true);

    public void MuteMusic() => EnableMusic(false);

    public void UnMuteMusic() => EnableMusic(true);

    /// <summary>Sets a mixer parameter, unless that would bring back muted music or effects.</summary>
    public void SetEffectFloat(string parameter, float value)
    {
        if ((parameter == MusicVolumeParameter && musicMuted) || (parameter == EffectsVolumeParameter && fxMuted))
            return;
        audioMixer.SetFloat(parameter, value);
    }

    public override void Check(Findings findings)
    {
        findings.Require(Node.FindAll<SoundSource>().Count >= OwnSources, $"it needs {OwnSources} sound sources");
        findings.RequireSounds(menuMusicFile, DefaultMusic);
    }
}

/*
 * Starts one looping engine clip in Init and from then on only bends its pitch and volume.
 * OnUpdate passes in the analog drive each frame, and the value kept from the frame before shows a
 * change of direction.
 */
namespace Axleball.Game;

// The engine's note rises while the car is driven and drops back when it turns round.
public sealed partial class Car
{
    private const float CpuVolume = 0.15f;
    private const float HumanVolume = 0.25f;
    private const float Revving = 0.2f;
    private const float HighestPitch = 2;

    private float lastEngineSoundLevel;
    private SoundSource? _engineSound;

    public string engineSoundName { get; init; } = "engine2";

    public float pitchSpeed { get; init; } = 0.5f;

    private bool IsCpu => PlayerKind == TournamentPlayerType.CPU;

    private void InitAudioSource()
    {
        _engineSound = Node.Find<SoundSource>() ?? Node.Add(new SoundSource());
        _engineSound.Clip = AudioManager.Instance.GetAudioClip(engineSoundName);
        _engineSound.Loop = true;
        _engineSound.Group = AudioManager.Instance.audioMixer.Group(AudioManager.CarEngineGroup);
        _engineSound.Volume = IsCpu ? CpuVolume : HumanVolume;
        _engineSound.Play();
    }

    private void HandleEngineSound(float input)
    {
        if (!_engineSound.Exists())
            return;
        var step = pitchSpeed * Time.Delta;
        // A zero on either side is no turn, but an input that passes through idle resets the pitch
        // in the last branch anyway.
        if ((input > 0 && lastEngineSoundLevel < 0) || (input < 0 && lastEngineSoundLevel > 0))
            _engineSound.Pitch = 1;
        else if (input is > Revving or < -Revving)
        {
            // At the default pitchSpeed of 0.5, the climb from 1 to the highest pitch of 2 takes
            // two seconds.
            _engineSound.Pitch += step;
            _engineSound.Volume += _engineSound.Pitch - step;
        }
        else
            _engineSound.Pitch = step;

        var (quietest, loudest) = IsCpu ? (0.1f, 0.3f) : (0.2f, 0.4f);
        if (_engineSound.Volume < quietest)
            _engineSound.Volume = quietest + 0.05f;
        if (_engineSound.Volume > loudest)
            _engineSound.Volume = loudest + 0.05f;
        // The idle branch leaves a pitch of one small step, which this floor lifts to 1, so
        // letting go drops the note at once.
        _engineSound.Pitch = _engineSound.Pitch < 1 ? 1 : Math.Min(_engineSound.Pitch, HighestPitch);
        lastEngineSoundLevel = input;
    }
}

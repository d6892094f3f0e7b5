namespace Axleball.Game;

// What is seen and heard of driving: dust, lights, the tyres' glow, the jump flame and the engine.
public partial class CarBehavior
{
    public const string TyreDustTemplate = "Effects/TyreDust";

    private const float ReadyGlowSeconds = 1;
    private const float FirmThrottle = 0.2f;
    private const float HighestPitch = 2;

    // These come with the car's pictures: see CarEffectObjects.
    public Node? HeadLights;
    public Node? starEffect;
    public Node? superStarEffect;
    public Node? starTrail;
    public Node? superStarTrail;
    public Node[] tyreEffects = [];

    public string engineSoundName = "engine2";

    /// <summary>How much the engine's pitch rises in a second of driving.</summary>
    public float pitchSpeed = 0.5f;

    private JumpController? jumpController;
    private SoundSource? _engineSound;
    private float lastInput;
    private float fadeTyreEffects;

    /// <summary>The tyres glow because the jump is cooling down, rather than because it is ready again.</summary>
    public bool grayTyreEffectsOn { get; private set; }

    private (float Idle, float Driving) EngineVolume => AIControlled ? (0.15f, 0.35f) : (0.25f, 0.45f);

    public virtual void FlashTyreEffectsWhite()
    {
        ShowTyreEffects(true);
        grayTyreEffectsOn = false;
        fadeTyreEffects = ReadyGlowSeconds;
    }

    protected void FadeTyreEffects()
    {
        if (fadeTyreEffects <= 0)
            return;
        fadeTyreEffects -= Time.Delta;
        if (fadeTyreEffects <= 0)
            ShowTyreEffects(false);
    }

    private void StartEffects()
    {
        var dust = Templates.Get(TyreDustTemplate);
        var material = Materials.Get(
            Arena?.groundType switch
            {
                GroundType.Sand => "DustSand",
                GroundType.Snow => "DustSnow",
                _ => "DustStone",
            }
        );
        foreach (var tyre in _tyresBeh)
            tyre.InitTyreDust(dust, material);

        if (Arena?.theme != LevelTheme.Icehockey)
            HeadLights?.Active = false;
    }

    private void ShowJumpReadiness(bool coolingDown)
    {
        if (coolingDown == grayTyreEffectsOn)
            return;
        if (coolingDown)
        {
            ShowTyreEffects(true);
            grayTyreEffectsOn = true;
        }
        else
        {
            FlashTyreEffectsWhite();
            PlaySound("Rocket_Jump_Load", volume: 0.4f);
        }
    }

    private void ShowTyreEffects(bool shown)
    {
        foreach (var glow in tyreEffects)
            glow.Active = shown;
    }

    private void ShowJumpFlame()
    {
        // The flame is a skin part: it comes after the car's set-up, and a new outfit replaces it.
        if (!jumpController.Exists())
        {
            jumpController = Node.FindInChildren<JumpController>();
            jumpController?.SetRedStream(playerColor != 1);
        }
        if (jumpController is null)
            return;
        jumpController.ShowJumpAnimation();
        PlaySound("Rocket_Jump", volume: 0.6f);
    }

    private static void PlaySound(string name, float volume) =>
        AudioManager.Instance.FXPlayOneShot(name, volume, pitch: 1, pan: 0, playInMenu: false);

    private void StartEngineSound()
    {
        if (GameManager.Instance.activeScene == Scenes.Menu)
            return;
        _engineSound = Node.Find<SoundSource>() ?? Node.Add(new SoundSource());
        _engineSound.Clip = AudioManager.Instance.GetAudioClip(engineSoundName);
        _engineSound.Group = AudioManager.Instance.audioMixer.Group(AudioManager.CarEngineGroup);
        _engineSound.Loop = true;
        _engineSound.Volume = EngineVolume.Idle;
        _engineSound.Play();
    }

    /// <summary>The pitch climbs while the throttle is held one way. Once driven, the engine stays loud.</summary>
    private void UpdateEngineSound()
    {
        if (_engineSound is null || GameManager.Instance.activeScene == Scenes.Menu)
            return;
        if (Input * lastInput >= 0 && MathF.Abs(Input) > FirmThrottle)
        {
            _engineSound.Pitch = Math.Clamp(_engineSound.Pitch + pitchSpeed * Time.Delta, 1, HighestPitch);
            _engineSound.Volume = EngineVolume.Driving;
        }
        else
        {
            _engineSound.Pitch = 1;
        }
        lastInput = Input;
    }
}

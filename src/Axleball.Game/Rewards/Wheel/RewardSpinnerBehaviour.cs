namespace Axleball.Game;

/// <summary>
/// The bonus wheel after a streak match: six rewards of three rarities and a jackpot, locked until an advert has been
/// watched, then one roll that stops by weight and pays what it stops on.
/// </summary>
public sealed partial class RewardSpinnerBehaviour : Component
{
    public const string JumpState = "jump";
    public const string HideState = "hide";

    /// <summary>What the roll's note says while the wheel turns, and once it has stopped.</summary>
    public const string LuckKey = "good_luck";

    public const string WonKey = "you_won";

    /// <summary>The places of the six rewards and, last, the jackpot's.</summary>
    public const int Places = 7;

    private const float IdleDelay = 1;
    private const float HideSeconds = 1;

    private readonly List<RewardSpinnerItem> _currentRewards = [];
    private bool _isRolling;

    /// <summary>The chance in percent that a roll ends on the jackpot.</summary>
    public float _jackpotPercent { get; init; } = 2;

    public float _commonWeightAppear { get; init; } = 50;

    public float _rareWeightAppear { get; init; } = 30;

    public float _legendaryWeightAppear { get; init; } = 20;

    public float _commonWeightStop { get; init; } = 75;

    public float _rareWeightStop { get; init; } = 20;

    public float _legendaryWeightStop { get; init; } = 5;

    /// <summary>Places 0 to 5 show the rewards in the order of the common, rare and legendary lists; place 6 the jackpot.</summary>
    public required Node[] _rewardImagePositions { get; init; }

    /// <summary>The disc that turns, with the places on it.</summary>
    public required Node _wheelObject { get; init; }

    /// <summary>How far through its turn the wheel is, over the roll's time, both from 0 to 1.</summary>
    public required Curve _rollCurve { get; init; }

    /// <summary>Real seconds, so that a paused game still rolls.</summary>
    public float _rollTime { get; init; } = 3;

    /// <summary>The whole turns that every roll makes before it comes to its place.</summary>
    public float _spins { get; init; } = 750;

    public IReadOnlyList<RewardSpinnerItem> _CommonRewards { get; init; } = [];

    public IReadOnlyList<RewardSpinnerItem> _RareRewards { get; init; } = [];

    public IReadOnlyList<RewardSpinnerItem> _LegendaryRewards { get; init; } = [];

    public RewardSpinnerItem _jackpotReward { get; init; } = new();

    public required Node _watchAdButton { get; init; }

    public required Node _rollButton { get; init; }

    public required Node _noThanksButton { get; init; }

    /// <summary>Unlocks the wheel without an advert, in a development build only.</summary>
    public Node? _debugSkipButton { get; init; }

    /// <summary>Takes the roll button's place while the wheel turns and pays, so that the panel is not left bare.</summary>
    public LocalizedLabel? _rollNote { get; init; }

    /// <summary>Played while the wheel turns.</summary>
    public IReadOnlyList<ParticleEmitter> _spinParticles { get; init; } = [];

    public ParticleEmitter? _fireSplash { get; init; }

    /// <summary>Plays round the wheel while it waits.</summary>
    public ParticleEmitter? _burningEffect { get; init; }

    public ParticleEmitter? _winEffect { get; init; }

    /// <summary>Has the states "jump" and "hide".</summary>
    public required Animator _animator { get; init; }

    public Color _rareColor { get; init; }

    public Color _legendaryColor { get; init; }

    /// <summary>Behind each place, to show its reward's <see cref="RewardSpinnerItem.BgColor"/>.</summary>
    public IReadOnlyList<Image> _slotBackgrounds { get; init; } = [];

    /// <summary>The rewards of places 0 to 5, as they stand since the wheel came up.</summary>
    public IReadOnlyList<RewardSpinnerItem> CurrentRewards => _currentRewards;

    /// <summary>A roll, or the wheel's leaving, is under way.</summary>
    public bool IsRolling => _isRolling;

    /// <summary>The turn after which a place, or with <see cref="Places"/> − 1 the jackpot's, sits under the pointer.</summary>
    public static float StopAngle(int place) => place >= Places - 1 ? JackpotTurn : FirstTurn + (5 - place) * PlaceTurn;

    /// <summary>Hides the advert's and the refusal's buttons and shows the roll's.</summary>
    public void UnLockWheel()
    {
        _watchAdButton.Active = _noThanksButton.Active = false;
        _debugSkipButton?.Active = false;
        _rollButton.Active = true;
    }

    /// <summary>Unlocks the wheel without an advert, in a development build only.</summary>
    public void SkipAd()
    {
        if (Debug.isDebugBuild)
            UnLockWheel();
    }

    public void StartIdleMode()
    {
        SetSpinningParticles(false);
        _fireSplash?.Play();
        _burningEffect?.Play();
    }

    public void SetSpinningParticles(bool play)
    {
        foreach (var particles in _spinParticles)
        {
            if (play)
                particles.Play();
            else
                particles.Stop();
        }
    }

    /// <summary>Takes the wheel away, unless it is rolling.</summary>
    public void Hide()
    {
        if (_isRolling)
            return;
        _burningEffect?.Stop();
        _isRolling = true;
        _animator.Play(HideState);
        StartRoutine(HideRoutine());
    }

    public override void Check(Findings findings)
    {
        findings.Require(_rewardImagePositions.Length == Places, $"it has not {Places} places");
        findings.Require(
            _CommonRewards.Count + _RareRewards.Count + _LegendaryRewards.Count == Places - 1,
            $"it has not {Places - 1} rewards"
        );
        foreach (var state in (string[])[JumpState, HideState])
            findings.Require(_animator.States.Any(each => each.Name == state), $"its animator lacks \"{state}\"");
        foreach (var place in _rewardImagePositions)
            findings.Require(
                place.Find<Animator>()?.States.Any(each => each.Name == JumpState) == true,
                $"its place {place.Name} cannot \"{JumpState}\""
            );
    }

    protected override void OnEnable()
    {
        _debugSkipButton?.Active = Debug.isDebugBuild;
        _noThanksButton.Active = _watchAdButton.Active = true;
        _rollButton.Active = false;
        _rollNote?.Node.Active = false;
        _burningEffect?.Stop();
        _isRolling = false;
        _wheelObject.LocalRotation = 0;
        _currentRewards.Clear();
        _currentRewards.AddRange([.. _CommonRewards, .. _RareRewards, .. _LegendaryRewards]);
        SetSpinningParticles(true);
        WeighRewards();
        CancelCalls(StartIdleMode);
        CallAfter(IdleDelay, StartIdleMode);
    }

    private IEnumerator<Wait> HideRoutine()
    {
        yield return Wait.RealSeconds(HideSeconds);
        yield return Wait.Frame;
        _wheelObject.Active = false;
    }
}

namespace Axleball.Game;

// The odds, the roll and the payment.
public sealed partial class RewardSpinnerBehaviour
{
    public const string RewardSound = "slot_machine_victory";
    public const string Source = "spinner";

    private const float FirstTurn = 65;
    private const float PlaceTurn = 54;
    private const float JackpotTurn = 19;
    private const float LeastAppearance = 0.01f;
    private const float JumpSeconds = 1.2f;

    /// <summary>Drawn when a roll starts and paid once, when it ends or when it is cut short.</summary>
    private RewardSpinnerItem? _owed;

    /// <summary>The place that the running or last roll stops at, with <see cref="Places"/> − 1 for the jackpot.</summary>
    public int? StopPlace { get; private set; }

    public void RollWheel()
    {
        if (_isRolling)
            return;
        _rollButton.Active = false;
        _isRolling = true;
        if (_rollNote is { } note)
        {
            note.SetKey(LuckKey);
            note.Node.Active = true;
        }
        StartRoutine(RollRoutine());
    }

    /// <summary>A place of 0 to 5 by the stop weights, or 0 when the draw runs past them all.</summary>
    public int RandomlyChooseRewardIndex()
    {
        var left = Rng.Range(0f, _currentRewards.Sum(reward => reward.WeigthToStop));
        for (var i = 0; i < _currentRewards.Count; i++)
            if ((left -= _currentRewards[i].WeigthToStop) < 0)
                return i;
        return 0;
    }

    /// <summary>The place that a roll stops at: the jackpot's at its percentage, else one by weight.</summary>
    public int ChooseStopPlace() => Rng.Range(0f, 100f) < _jackpotPercent ? Places - 1 : RandomlyChooseRewardIndex();

    /// <summary>One list by the appearance weights of the three rarities.</summary>
    public IReadOnlyList<RewardSpinnerItem> GetRandomRarityList()
    {
        var roll = Rng.Range(0f, _commonWeightAppear + _rareWeightAppear + _legendaryWeightAppear);
        if (roll > _commonWeightAppear + _rareWeightAppear)
            return _LegendaryRewards;
        return roll > _commonWeightAppear ? _RareRewards : _CommonRewards;
    }

    /// <summary>The game manager may have written its last save already, so a roll cut short saves for itself.</summary>
    protected override void OnAppQuit()
    {
        if (_owed is null)
            return;
        PayOwed();
        GameManager.Instance.SaveGameNow();
        GameManager.Instance.FinishSaving();
    }

    /// <summary>A roll cut short by the dialog's going still pays what it was to stop at.</summary>
    protected override void OnDisable() => PayOwed();

    private void WeighRewards()
    {
        foreach (var reward in _CommonRewards)
            reward.WeigthToStop = StopWeight(_commonWeightStop, _commonWeightAppear);
        foreach (var reward in _RareRewards)
            (reward.WeigthToStop, reward.BgColor) = (StopWeight(_rareWeightStop, _rareWeightAppear), _rareColor);
        foreach (var reward in _LegendaryRewards)
            (reward.WeigthToStop, reward.BgColor) = (
                StopWeight(_legendaryWeightStop, _legendaryWeightAppear),
                _legendaryColor
            );
        for (var place = 0; place < _slotBackgrounds.Count; place++)
            _slotBackgrounds[place].Color = RewardAt(place).BgColor;
    }

    private static float StopWeight(float stop, float appearance) =>
        appearance < LeastAppearance ? 0 : stop / appearance;

    private RewardSpinnerItem RewardAt(int place) =>
        place < _currentRewards.Count ? _currentRewards[place] : _jackpotReward;

    private IEnumerator<Wait> RollRoutine()
    {
        var place = ChooseStopPlace();
        var rollAmount = _spins * 360 + StopAngle(place);
        (StopPlace, _owed) = (place, RewardAt(place));
        SetSpinningParticles(true);
        _burningEffect?.Stop();
        for (var t = 0f; t < 1; t += Time.RealDelta / _rollTime)
        {
            _wheelObject.LocalRotation = -(_rollCurve.Evaluate(t) * rollAmount);
            yield return Wait.Frame;
        }
        _wheelObject.LocalRotation = -(_rollCurve.Evaluate(1) * rollAmount);

        SetSpinningParticles(false);
        _rollNote?.SetKey(WonKey);
        _fireSplash?.Play();
        _winEffect?.Play();
        _animator.Play(JumpState);
        _rewardImagePositions[place].Find<Animator>()?.Play(JumpState);
        yield return Wait.RealSeconds(JumpSeconds);

        _isRolling = false;
        SportsEventManager.AddSportsEvent(SportsSpinnerEvents.Ignore);
        PayOwed();
    }

    private void PayOwed()
    {
        if (_owed is not { } reward)
            return;
        _owed = null;
        GiveReward(reward);
    }

    private static void GiveReward(RewardSpinnerItem reward)
    {
        switch (reward.Type)
        {
            case AnalyticsManagerV2.RewardType.Coins:
                ResourceManager.Instance.GiveCoins(reward.Value, Source);
                Debug.Log($"Gave coins: {reward.Value}");
                break;
            case AnalyticsManagerV2.RewardType.Energy:
                ResourceManager.Instance.GiveRawEnergy(reward.Value, Source);
                Debug.Log($"Gave Energy: {reward.Value}");
                break;
            case AnalyticsManagerV2.RewardType.Skin:
                var part = ContentProvider.Instance.GetRandomSkinPartPrize();
                ContentProvider.Instance.GivePrize(part);
                Debug.Log($"Gave Skin: {part.PrizeType}");
                break;
        }
        AudioManager.Instance.FXPlayOneShot(RewardSound, playInMenu: false);
        GameManager.Instance.SaveGame();
    }
}

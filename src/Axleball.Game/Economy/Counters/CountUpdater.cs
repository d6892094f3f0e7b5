namespace Axleball.Game;

/// <summary>
/// Shows a balance and follows it, whoever changes it. A gain may arrive as flying icons, which count it up as they
/// land.
/// </summary>
public abstract class CountUpdater : Component
{
    protected const float TextPulseSeconds = 0.5f;

    private const float IconPulseSeconds = 0.2f;

    /// <summary>An icon that has not landed by now never will.</summary>
    private const float LongestFlightSeconds = 3;

    private static readonly GameLocal<bool> Updating = new(static () => true);

    private int shownCount = -1;
    private bool started;
    private bool _initialized;
    private Routine? _following;

    /// <summary>The pulse of a gain.</summary>
    public required Curve CurveOnChangeMore { get; init; }

    /// <summary>The pulse of a loss.</summary>
    public required Curve CurveOnChangeLess { get; init; }

    /// <summary>Works only after the guided first run.</summary>
    public Button? button { get; init; }

    public ParticleAttractionGenerator? ParticleGenerator { get; init; }

    /// <summary>Where flying icons land.</summary>
    public required Image itemImage { get; init; }

    /// <summary>False while every counter is frozen.</summary>
    public static bool UpdateCount => Updating.Value;

    protected static PlayerDataObject Save => GameManager.Instance.PlayerData;

    /// <summary>Whether a click on a counter may bring up a shop dialog.</summary>
    protected static bool ShopIsOpen => Save.gamePhase >= GamePhases.ShopOpens && Stage.ActiveScene != SceneNames.Game;

    /// <summary>The balance as last read.</summary>
    protected int currentCount { get; private set; } = -1;

    /// <summary>The part of the balance that is still in the air.</summary>
    protected int itemBuffer { get; private set; }

    /// <summary>Freezes every counter, so that a prize does not show before its reveal.</summary>
    public static void Halt() => Updating.Value = false;

    public static void Continue() => Updating.Value = true;

    /// <summary>Sets the counter going. One that is hidden starts when it is shown.</summary>
    public IEnumerator<Wait> Init()
    {
        _initialized = true;
        Follow();
        yield return Wait.Frame;
    }

    protected abstract int GetCurrentCount();

    /// <summary>Shows the balance as it stands.</summary>
    protected abstract void StartUp();

    protected abstract void GainedItems(int diff);

    /// <param name="diff">Negative.</param>
    protected abstract void LostItems(int diff);

    protected virtual bool CanStartUp() => GameManager.InstanceOrNull is { HasPlayerData: true };

    protected virtual void CountChanged(int OldCount, int NewCount) { }

    protected virtual void OnUpdate() { }

    /// <summary>A flying icon of this value has landed.</summary>
    protected virtual void ItemAdded(int amount) => itemBuffer -= amount;

    protected virtual void ResetBuffer() => itemBuffer = 0;

    /// <summary>Sends icons of one value on their way. Without a generator they land at once.</summary>
    protected void Fly(ParticleAttractionGenerator? generator, Vector2 from, int count, int value)
    {
        if (count < 1)
            return;
        itemBuffer += count * value;
        generator?.CreateParticleAttraction(itemImage.Node, from, count, () => ItemAdded(value));
        CancelCalls(LandTheRest);
        CallAfter(generator is null ? 0 : LongestFlightSeconds, LandTheRest);
    }

    protected void PulseIcon() =>
        HVBasicAnimations.SimpleTransformScaling(itemImage.Node, IconPulseSeconds, CurveOnChangeMore);

    protected static void Pulse(Label text, Curve curve, float seconds = TextPulseSeconds) =>
        HVBasicAnimations.SimpleTransformScaling(text.Node, seconds, curve);

    protected override void OnEnable()
    {
        LocalizationManager.LanguageChanged.Add(Rewrite);
        Follow();
    }

    protected override void OnDisable()
    {
        LocalizationManager.LanguageChanged.Remove(Rewrite);
        _following?.Stop();
        if (itemBuffer < 1)
            return;
        ResetBuffer();
        ParticleGenerator?.Stop();
        started = false;
    }

    protected override void OnFrame()
    {
        if (!started || !UpdateCount)
            return;
        currentCount = GetCurrentCount();
        OnUpdate();
        if (itemBuffer < 1)
            ParticleGenerator?.Stop();
    }

    private void Follow()
    {
        if (_initialized && Node.IsActiveOnStage && _following is not { IsRunning: true })
            _following = StartRoutine(UpdateData());
    }

    private IEnumerator<Wait> UpdateData()
    {
        while (true)
        {
            if (!started)
                startUp();
            else if (currentCount != shownCount)
                ShowChange();
            if (started)
                button?.Interactable = Save.gamePhase > GamePhases.LastGuided;
            yield return Wait.Frame;
        }
    }

    private void startUp()
    {
        if (!CanStartUp())
            return;
        started = true;
        currentCount = shownCount = GetCurrentCount();
        StartUp();
    }

    private void ShowChange()
    {
        var old = shownCount;
        shownCount = currentCount;
        CountChanged(old, currentCount);
        if (currentCount > old)
        {
            GainedItems(currentCount - old);
            return;
        }
        LostItems(currentCount - old);
        ParticleGenerator?.Stop();
    }

    /// <summary>Writes the balance again in the way of a newly chosen language.</summary>
    private void Rewrite()
    {
        if (started)
            StartUp();
    }

    private void LandTheRest()
    {
        if (itemBuffer > 0)
            ItemAdded(itemBuffer);
    }
}

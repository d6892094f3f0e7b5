namespace Axleball.Game;

/// <summary>Shows the arena of the last chosen sport, or of the season, behind the menus, and fades between them.</summary>
public sealed class MenuBackgroundScript : Component, IHVEventObserver
{
    private const float FadeSeconds = 1;

    private static readonly GameLocal<MenuBackgroundScript?> Current = new(static () => null);

    private Routine? _fade;

    /// <summary>The background of the current scene, if it has one.</summary>
    public static MenuBackgroundScript? Instance => Current.Value.OrNull();

    public required IReadOnlyList<SportsBackground> Backgrounds { get; init; }

    /// <summary>The seasons' pictures.</summary>
    public required IReadOnlyList<SportsBackground> SpecialBackgrounds { get; init; }

    public required SportsBackgroundUI FrontUI { get; init; }

    /// <summary>Holds the old picture while the new one fades in over it.</summary>
    public required SportsBackgroundUI BackUI { get; init; }

    public string ObserverId => "BackgroundManager";

    /// <summary>Whether the demo match's own backdrop hides the picture, which then costs nothing to draw.</summary>
    public bool IsCovered
    {
        get => FrontUI.IsCovered;
        set => FrontUI.IsCovered = BackUI.IsCovered = value;
    }

    /// <summary>Shows the picture for the sport that the player chose last.</summary>
    public static void ShowLastActive() =>
        Instance?.SetBackground(GameManager.Instance.lastActiveSports, GameManager.Instance.lastActiveEvent);

    /// <param name="specialEvent">Has no say: the loaded theme decides the season.</param>
    public void SetBackground(SportsType sport, SpecialEventType specialEvent = SpecialEventType.None)
    {
        if (FindNewUI(sport, ThemeManager.Instance.GetThemeEventType()) is not { } picture || picture == FrontUI.SB)
            return;
        (BackUI.SB, FrontUI.SB) = (FrontUI.SB, picture);
        var isFirst = BackUI.SB is null;
        BackUI.onOff(!isFirst);
        BackUI.SetOpacity(1);
        FrontUI.Enable();
        FrontUI.SetOpacity(isFirst ? 1 : 0);
        _fade?.Stop();
        if (!isFirst)
            _fade = StartRoutine(Switch());
    }

    public SportsBackground? FindNewUI(SportsType sport, SpecialEventType specialEvent) =>
        SpecialBackgrounds.FirstOrDefault(each => specialEvent != SpecialEventType.None && each.eType == specialEvent)
        ?? Backgrounds.FirstOrDefault(each => each.sType == sport);

    public void EventHappened(HVEvent e)
    {
        if (ThemeManager.Instance.GetThemeEventType() != SpecialEventType.None)
            SetBackground(SportsType.Football);
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnEnable() => SportsEventManager.AddObserver(this, HVUIEvents.ThemeChanged);

    protected override void OnDisable() => SportsEventManager.RemoveObserver(this);

    private IEnumerator<Wait> Switch()
    {
        for (var time = 0f; time < FadeSeconds; )
        {
            time += Time.Delta;
            FrontUI.SetOpacity(time / FadeSeconds);
            BackUI.SetOpacity(1 - time / FadeSeconds, arenasOnly: true);
            yield return Wait.Frame;
        }
        BackUI.Disable();
    }
}

namespace Axleball.Game;

/// <summary>Dresses its node from one slot of the worn theme: when enabled, and when the theme changes.</summary>
public abstract class ThemeUIChanger : Component, IHVEventObserver
{
    public void EventHappened(HVEvent e) => LoadUI(ThemeManager.Instance);

    public string ObserverId() => $"ThemedUI_{Node.Name}";

    protected abstract void LoadUI(ThemeManager themes);

    protected override void OnEnable()
    {
        LoadUI(ThemeManager.Instance);
        SportsEventManager.AddObserver(this, HVUIEvents.ThemeChanged);
    }

    protected override void OnDisable() => SportsEventManager.RemoveObserver(this, HVUIEvents.ThemeChanged);
}

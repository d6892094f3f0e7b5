/*
 * Hooks four handlers to the static events of UpdateManager while the component is enabled, and
 * each handler passes its call to the cached listeners in list order. With both update flags set,
 * each listener gets OnUpdate before any gets OnUpdateDeltaTime, because the manager raises them
 * in that order; the late pair works alike.
 */
namespace Axleball.Game;

/// <summary>
/// Forwards the chosen frame events to the <see cref="IUpdateEventsListener"/>s on its node, for a template whose parts
/// want the frame in the dispatcher's order rather than their own.
/// </summary>
public sealed class UpdateManagerEventsListener : Component
{
    /// <summary>
    /// Null until the first lookup, then kept for good, even when empty, so a listener added to the
    /// node later gets no calls.
    /// </summary>
    private List<IUpdateEventsListener>? _cachedListeners;

    public bool ListenOnUpdateEvent { get; init; }

    public bool ListenOnLateUpdateEvent { get; init; }

    public bool ListenOnUpdateDeltaTimeEvent { get; init; }

    public bool ListenOnLateUpdateDeltaTimeEvent { get; init; }

    private List<IUpdateEventsListener> Listeners => _cachedListeners ??= Node.FindAll<IUpdateEventsListener>();

    /// <summary>
    /// Searches afresh instead of through Listeners, so that a check leaves the cache unfilled.
    /// </summary>
    public override void Check(Findings findings) =>
        findings.Require(Node.FindAll<IUpdateEventsListener>().Count > 0, "it has no frame event listener beside it");

    protected override void OnEnable()
    {
        // Reading Listeners fills the cache, so an empty node is reported on the first enabling
        // only.
        if (_cachedListeners is null && Listeners.Count == 0)
            Debug.LogError($"no update manager event listeners found on {Node.Name}");
        SubscribeToUpdateManagerEvents(true);
    }

    protected override void OnDisable() => SubscribeToUpdateManagerEvents(false);

    private void SubscribeToUpdateManagerEvents(bool subscribe)
    {
        // With subscribe false each condition is false, whatever the flags say.
        UpdateManager.OnUpdate.Set(OnUpdate, subscribe && ListenOnUpdateEvent);
        UpdateManager.OnLateUpdate.Set(OnLateUpdate, subscribe && ListenOnLateUpdateEvent);
        UpdateManager.OnUpdateDeltaTime.Set(OnUpdateDeltaTime, subscribe && ListenOnUpdateDeltaTimeEvent);
        UpdateManager.OnLateUpdateDeltaTime.Set(OnLateUpdateDeltaTime, subscribe && ListenOnLateUpdateDeltaTimeEvent);
    }

    private void OnUpdate() => Listeners.ForEach(static listener => listener.OnUpdate());

    private void OnLateUpdate() => Listeners.ForEach(static listener => listener.OnLateUpdate());

    private void OnUpdateDeltaTime(float deltaTime)
    {
        // A lambda here would capture deltaTime and allocate each frame.
        foreach (var listener in Listeners)
            listener.OnUpdateDeltaTime(deltaTime);
    }

    private void OnLateUpdateDeltaTime(float deltaTime)
    {
        foreach (var listener in Listeners)
            listener.OnLateUpdateDeltaTime(deltaTime);
    }
}

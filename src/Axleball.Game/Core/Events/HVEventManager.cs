using System.Text;

namespace Axleball.Game;

/// <summary>
/// The event bus. Delivery is synchronous and depth first: what a handler raises has reached all its observers
/// before the next observer hears of the outer event. An enumeration member stands for its name.
/// </summary>
public abstract class HVEventManager<T> : SingletonBase<T>
    where T : HVEventManager<T>
{
    // An array is replaced, never changed, so a delivery walks the observers as they were when it began.
    private readonly Dictionary<string, IHVEventObserver[]> Observers = [];

    /// <summary>How many subscriptions the bus holds, over all names.</summary>
    public static int ObserverCount => InstanceOrNull?.Observers.Values.Sum(line => line.Length) ?? 0;

    public static void AddGenericEvent(HVEvent e) => Instance.ActivateEvent(e);

    public static void AddGenericEvent(string name, object? payload = null) =>
        AddGenericEvent(new HVEvent(name, payload));

    public static void AddGenericEvent(Enum name, object? payload = null) => AddGenericEvent(name.ToString(), payload);

    /// <summary>Puts the observer last in line for that name, and nowhere else in that line.</summary>
    public static void AddObserver(IHVEventObserver observer, string name)
    {
        RemoveObserver(observer, name);
        var observers = Instance.Observers;
        observers[name] = [.. observers.GetValueOrDefault(name, []), observer];
    }

    public static void AddObserver(IHVEventObserver observer, Enum name) => AddObserver(observer, name.ToString());

    /// <summary>Subscribes a callback. Keep the result to unsubscribe with.</summary>
    public static GenericObserver AddObserver(Func<string> id, Action<HVEvent> happened, string name)
    {
        var observer = new GenericObserver(id, happened);
        AddObserver(observer, name);
        return observer;
    }

    /// <inheritdoc cref="AddObserver(Func{string}, Action{HVEvent}, string)"/>
    public static GenericObserver AddObserver(Func<string> id, Action<HVEvent> happened, Enum name) =>
        AddObserver(id, happened, name.ToString());

    /// <summary>Unsubscribes from one name, or from every name when it is empty. Harmless once the bus is gone.</summary>
    public static void RemoveObserver(IHVEventObserver? observer, string name = "")
    {
        if (InstanceOrNull is not { Observers: var observers })
            return;
        string[] names = name == "" ? [.. observers.Keys] : [name];
        foreach (var key in names)
            if (observers.TryGetValue(key, out var line) && Array.IndexOf(line, observer) is var index and >= 0)
                observers[key] = [.. line[..index], .. line[(index + 1)..]];
    }

    public static void RemoveObserver(IHVEventObserver? observer, Enum name) =>
        RemoveObserver(observer, name.ToString());

    /// <summary>The bus works from its creation on, so its start-up step only takes its frame.</summary>
    public IEnumerator<Wait> Init()
    {
        yield return Wait.Frame;
    }

    private void ActivateEvent(HVEvent e)
    {
        var log = Debug.isDebugBuild ? new StringBuilder($"Fired Event: {e.EventName}") : null;
        foreach (var observer in Observers.GetValueOrDefault(e.EventName, []))
        {
            if (observer is StageObject { IsDestroyed: true })
            {
                log?.Append("\nObserver Destroyed");
                continue;
            }
            observer.EventHappened(e);
            log?.Append("\nSent Notice to ").Append(observer.ObserverId());
        }
        if (log is not null)
            Debug.Log(log.ToString());
    }
}

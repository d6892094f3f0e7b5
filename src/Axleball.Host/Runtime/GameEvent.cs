namespace Axleball.Host;

/// <summary>
/// A static event whose handlers belong to one game. Handlers run in the order added, over the list as it was when
/// the raise began; one that throws is logged and does not stop the others.
/// </summary>
public abstract class GameEventBase<THandler>
    where THandler : Delegate
{
    private readonly GameLocal<THandler[]> _handlers = new(static () => []);

    public int HandlerCount => _handlers.Value.Length;

    public bool HasHandlers => HandlerCount > 0;

    public void Add(THandler handler) => _handlers.Value = [.. _handlers.Value, handler];

    /// <summary>Removes the handler's latest addition, if it has one.</summary>
    public void Remove(THandler handler)
    {
        var handlers = _handlers.Value;
        var index = Array.LastIndexOf(handlers, handler);
        if (index >= 0)
            _handlers.Value = [.. handlers[..index], .. handlers[(index + 1)..]];
    }

    /// <summary>Leaves the handler in the list exactly once, or not at all.</summary>
    public void Set(THandler handler, bool subscribed)
    {
        Remove(handler);
        if (subscribed)
            Add(handler);
    }

    private protected void Raise<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        foreach (var handler in _handlers.Value)
        {
            try
            {
                call(handler, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"An event handler of {handler.Target}");
            }
        }
    }
}

/// <inheritdoc/>
public sealed class GameEvent : GameEventBase<Action>
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

/// <inheritdoc/>
public sealed class GameEvent<T> : GameEventBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, value) => handler(value));
}

/// <inheritdoc/>
public sealed class GameEvent<T1, T2> : GameEventBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (handler, values) => handler(values.first, values.second));
}

/// <inheritdoc/>
public sealed class GameEvent<T1, T2, T3> : GameEventBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (handler, values) => handler(values.first, values.second, values.third));
}

namespace Axleball.Host;

/// <summary>
/// A static event whose handlers belong to one game. Handlers run in the order added, over the list as it was when
/// the raise began; one that throws is logged and does not stop the others.
/// </summary>
public abstract class GameEventBase<THandler>
    where THandler : Delegate
{
    private readonly GameLocal<THandler[]> _handlers;

    private protected GameEventBase() =>
        _handlers = new(() =>
        {
            GameEvents.Touched(() => HandlerCount);
            return [];
        });

    public int HandlerCount => _handlers.Value.Length;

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

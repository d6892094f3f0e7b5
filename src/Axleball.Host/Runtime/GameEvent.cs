/*
 * Gives events of zero to three arguments a typed Raise, each handing the base class one value and
 * a function that passes it to a handler.
 */
namespace Axleball.Host;

/// <inheritdoc/>
public sealed class GameEvent : GameEventBase<Action>
{
    /// <summary>
    /// The 0 only fills the value's place; the handler takes none.
    /// </summary>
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
    /// <summary>
    /// The tuple carries both arguments, so the static lambda captures nothing.
    /// </summary>
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (handler, values) => handler(values.first, values.second));
}

/// <inheritdoc/>
public sealed class GameEvent<T1, T2, T3> : GameEventBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (handler, values) => handler(values.first, values.second, values.third));
}

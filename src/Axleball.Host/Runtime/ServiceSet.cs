namespace Axleball.Host;

/// <summary>The outside world's services, by the interface that each one stands behind.</summary>
public sealed class ServiceSet
{
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>Offers a service as <typeparamref name="T"/>, in place of any offered before.</summary>
    public ServiceSet Set<T>(T service)
        where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    /// <summary>Offers a service that is made when it is first asked for, and so may use the running game.</summary>
    public ServiceSet SetLazy<T>(Func<T> create)
        where T : class
    {
        _services[typeof(T)] = new Lazy<T>(create);
        return this;
    }

    public T? Find<T>()
        where T : class
    {
        var service = _services.GetValueOrDefault(typeof(T));
        return service is Lazy<T> lazy ? lazy.Value : (T?)service;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");
}

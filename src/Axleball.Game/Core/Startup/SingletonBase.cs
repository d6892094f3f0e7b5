namespace Axleball.Game;

/// <summary>A manager: it exists once, is placed in the first scene and outlasts every scene load.</summary>
public abstract class SingletonBase<T> : Component
    where T : SingletonBase<T>
{
    private static readonly GameLocal<T?> Registered = new();

    public static T Instance =>
        InstanceOrNull ?? throw new MissingContentException($"The stage has no {typeof(T).Name}.");

    /// <summary>For code that can do without the manager, or that may run after it is gone.</summary>
    public static T? InstanceOrNull => Registered.Value.OrNull() ?? (Registered.Value = Stage.Find<T>());

    protected sealed override void OnCreate()
    {
        // A look-up may have registered this very copy before its turn came.
        if (Registered.Value.OrNull() is { } first && first != this)
        {
            Node.Active = false;
            Node.Destroy();
            return;
        }
        Registered.Value = (T)this;
        Stage.KeepAcrossScenes(Node);
        OnAwake();
    }

    /// <summary>Creation-time work. It does not run for a second copy.</summary>
    protected virtual void OnAwake() { }
}

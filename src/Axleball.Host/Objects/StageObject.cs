namespace Axleball.Host;

/// <summary>What nodes and components share: they are put together into trees and destroyed at a frame's end.</summary>
public abstract class StageObject
{
    /// <summary>True once the object is gone. Its fields stay readable.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the call to <see cref="Destroy()"/> on. Searches skip it and all that it holds.</summary>
    public bool IsDoomed { get; private protected set; }

    /// <summary>Destroys the object at the end of this frame. Harmless to repeat.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Stage.DestroyAtFrameEnd(this);
    }

    /// <summary>Destroys the object after <paramref name="seconds"/> of game time.</summary>
    public void Destroy(float seconds) => Engine.Current.Scheduler.CallAfter(this, seconds, Destroy);

    internal abstract void DestroyNow();
}

namespace Axleball.Game;

/// <summary>A job whose work is given as handlers, which run in the order added, for work that is easier handed over than derived.</summary>
public class ThreadObject : ThreadedJob
{
    public event Action? AsyncCall;

    protected override void ThreadFunction() => AsyncCall?.Invoke();
}

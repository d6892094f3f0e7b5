namespace Axleball.Game;

/// <summary>Work that would stall a frame. It runs once, on a thread of its own, and must not touch the game.</summary>
public abstract class ThreadedJob
{
    private readonly CancellationTokenSource _abort = new();

    // Volatile, so that whoever sees it set also sees the results written before it.
    private volatile bool _jobDone;

    /// <summary>True once the work has ended, well or not.</summary>
    public bool JobDone => _jobDone;

    /// <summary>What the work threw, if it did. Read it once the job is done.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Cancelled by <see cref="Abort"/>.</summary>
    protected CancellationToken Aborted => _abort.Token;

    public void Launch() => new Thread(Run) { IsBackground = true, Name = GetType().Name }.Start();

    /// <summary>Asks the work to stop early.</summary>
    public void Abort() => _abort.Cancel();

    /// <summary>Whether the job is done. Each time it is, <see cref="OnFinished"/> runs.</summary>
    public bool Poll()
    {
        if (!JobDone)
            return false;
        OnFinished();
        return true;
    }

    /// <summary>Polls once a frame until the job is done.</summary>
    public IEnumerator<Wait> WaitFor()
    {
        while (!Poll())
            yield return Wait.Frame;
    }

    /// <summary>The work, on the job's thread.</summary>
    protected abstract void ThreadFunction();

    /// <summary>What follows the work, on the game's thread.</summary>
    protected virtual void OnFinished() { }

    private void Run()
    {
        try
        {
            ThreadFunction();
        }
        catch (Exception exception)
        {
            Failure = exception;
        }
        _jobDone = true;
    }
}

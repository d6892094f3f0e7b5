using System.Collections.Concurrent;

namespace Axleball.Game;

/// <summary>
/// Puts snapshots of the save on disk on a thread of its own, so that a slow disk never holds up a frame. One write is
/// in flight at a time; a snapshot that waits for it is replaced by a newer one, which holds everything it held.
/// </summary>
public sealed class SaveWriter(SaveFile file)
{
    private readonly object _gate = new();
    private readonly ConcurrentQueue<Exception?> _outcomes = new();
    private byte[]? _waiting;
    private bool _writing;

    /// <summary>Has the snapshot written soon, in place of any that has not been started yet.</summary>
    public void Write(byte[] snapshot)
    {
        lock (_gate)
        {
            _waiting = snapshot;
            if (_writing)
                return;
            _writing = true;
        }
        new Thread(WriteWhileWaiting) { IsBackground = true, Name = "Save writer" }.Start();
    }

    /// <summary>Waits until every snapshot so far is on disk, or has failed.</summary>
    public void Finish()
    {
        lock (_gate)
            while (_writing)
                Monitor.Wait(_gate);
    }

    /// <summary>How each write since the last call ended, in order: null for a success, else its failure.</summary>
    public bool TryTakeOutcome(out Exception? failure) => _outcomes.TryDequeue(out failure);

    private void WriteWhileWaiting()
    {
        while (true)
        {
            byte[] snapshot;
            lock (_gate)
            {
                if (_waiting is null)
                {
                    _writing = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
                (snapshot, _waiting) = (_waiting, null);
            }
            try
            {
                file.Commit(snapshot);
                _outcomes.Enqueue(null);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                _outcomes.Enqueue(exception);
            }
        }
    }
}

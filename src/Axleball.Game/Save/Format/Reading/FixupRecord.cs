namespace Axleball.Game;

/// <summary>A reference still to be stored: one object into a field, an element or a bag entry of another.</summary>
internal sealed class FixupRecord(ObjectRecord objectToBeFixed, ObjectRecord objectRequired, Action<object?> store)
{
    private bool _done;

    /// <returns>Whether the reference is in place, now or from before.</returns>
    public bool DoFixup()
    {
        if (!_done && objectToBeFixed.IsRegistered && objectRequired.IsInstanceReady)
        {
            store(objectRequired.ObjectInstance);
            _done = true;
        }
        return _done;
    }
}

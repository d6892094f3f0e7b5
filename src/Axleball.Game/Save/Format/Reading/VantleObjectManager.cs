/*
 * Tracks the objects of a stream by id and joins them up. RegisterObject and RecordFixup are
 * called in any order while the stream is read, and both create a record at the first mention of
 * an id. DoFixups then runs at the end: it rebuilds lists, completes the records that have all
 * their references, and retries the rest. RaiseDeserializationEvent has to follow it, because the
 * callbacks are collected as records complete.
 */
using System.Collections;
using System.Runtime.Serialization;

namespace Axleball.Game;

/// <summary>The objects of one stream by id. Fills references as their targets arrive, and rebuilds containers at the end.</summary>
internal sealed class VantleObjectManager(VantleBinaryFormatter formatter)
{
    private readonly Dictionary<long, ObjectRecord> _objectRecords = [];
    private readonly List<ObjectRecord> _objectRecordChain = [];
    /// <summary>
    /// A stack is enumerated from the top, so the object completed last gets its callback first.
    /// </summary>
    private readonly Stack<IDeserializationCallback> _deserializedRecords = [];

    public object? GetObject(long objectID) => _objectRecords.GetValueOrDefault(Checked(objectID))?.ObjectInstance;

    public void RegisterObject(object obj, long objectID, MemberValueBag? bag)
    {
        var record = GetObjectRecord(objectID);
        if (record.IsRegistered)
            throw new SerializationException($"An object with Id {objectID} has already been registered");
        record.ObjectInstance = obj;
        record.Info = bag;
        record.Status = ObjectRecordStatus.ReferenceSolved;
        if (obj is VantleDelegateSerializationHolder holder)
        {
            holder.Methods = formatter.DelegateMethods;
            // This status keeps the holder from counting as ready, so that DoFixups below cannot
            // store the holder where its delegate belongs.
            record.Status = ObjectRecordStatus.ReferenceUnsolved;
        }
        record.DoFixups();
        _objectRecordChain.Add(record);
    }

    /// <summary>
    /// Nothing is stored yet. The fixup hangs on both records, so that the arrival of either end
    /// can trigger it, and it remembers when it is done so that the value is stored once.
    /// </summary>
    public void RecordFixup(long objectToBeFixed, long objectRequired, Action<object?> store)
    {
        var (container, required) = (GetObjectRecord(objectToBeFixed), GetObjectRecord(objectRequired));
        var fixup = new FixupRecord(container, required, store);
        container.FixupChainAsContainer.Add(fixup);
        required.FixupChainAsRequired.Add(fixup);
    }

    /// <summary>The final pass, once the whole stream has been read.</summary>
    public void DoFixups()
    {
        // Registered objects are in the chain once each, so a shorter chain means some id was only
        // referred to. If 1 and 2 are registered and 1 refers to 3, that is 2 against 3.
        if (_objectRecordChain.Count < _objectRecords.Count)
            throw new SerializationException(
                "There are some fixups that refer to objects that have not been registered"
            );

        // Lists come first, because the containers are rebuilt from them.
        foreach (var record in _objectRecordChain)
        {
            if (record is { ObjectInstance: IList list, Info: { } bag })
                new StoredList(list).Rebuild(bag);
        }

        // This completes everything but stored delegates and whatever holds one.
        var waiting = _objectRecordChain.FindAll(record => record.IsUnsolvedObjectReference || !TryComplete(record));
        while (waiting.Count > 0)
            waiting = Retry(waiting);
    }

    public void RaiseDeserializationEvent()
    {
        foreach (var callback in _deserializedRecords)
            callback.OnDeserialization(this);
    }

    /// <returns>The records that deserve another try.</returns>
    private List<ObjectRecord> Retry(List<ObjectRecord> records)
    {
        var left = new List<ObjectRecord>();
        foreach (var record in records)
        {
            if (TryComplete(record))
                continue;
            // Daily challenges can no longer be played, so their delegates are not worth waiting for.
            if (record.ObjectInstance is DailyChallenge)
                return [];
            // A holder gets two tries in this loop: the first failure marks it as delayed, the
            // second ends the load.
            if (record.Status == ObjectRecordStatus.ReferenceSolvingDelayed)
                throw new SerializationException($"The object with ID {record.ObjectID} could not be resolved");
            if (record.IsUnsolvedObjectReference)
                record.Status = ObjectRecordStatus.ReferenceSolvingDelayed;
            left.Add(record);
        }
        // A pass that completed nothing and left no holders would repeat forever, so it ends the
        // loop. This can happen when a holder yields null, since a null instance never counts as
        // ready for those that refer to it.
        var isStuck = left.Count == records.Count && !left.Exists(record => record.IsUnsolvedObjectReference);
        return isStuck ? [] : left;
    }

    /// <summary>
    /// False means references are still unfilled and the object's data is untouched, so the call
    /// can be repeated.
    /// </summary>
    private bool TryComplete(ObjectRecord record)
    {
        if (!record.DoFixups())
            return false;
        LoadData(record);
        if (record.ObjectInstance is IDeserializationCallback callback)
            _deserializedRecords.Push(callback);
        return true;
    }

    private void LoadData(ObjectRecord record)
    {
        if (record is { ObjectInstance: ISelfRebuilding rebuilding, Info: { } bag })
        {
            try
            {
                rebuilding.Rebuild(bag);
            }
            catch (Exception e) when (e is SerializationException or ArgumentException or InvalidCastException)
            {
                // A failed rebuild does not stop the load. It is traced, and counts as lost values
                // unless a delegate's holder failed.
                formatter.LostValues |= rebuilding is not VantleDelegateSerializationHolder;
                formatter.Trace?.Invoke($"Exception: {e}");
            }
        }
        record.Info = null;
        // The delegate has to take the holder's place before the status changes, because from then
        // on other records may store this instance.
        if (record.ObjectInstance is VantleDelegateSerializationHolder holder)
            record.ObjectInstance = holder.GetRealObject();
        record.Status = ObjectRecordStatus.ReferenceSolved;
    }

    private ObjectRecord GetObjectRecord(long objectID)
    {
        if (!_objectRecords.TryGetValue(Checked(objectID), out var record))
            _objectRecords[objectID] = record = new ObjectRecord(objectID);
        return record;
    }

    private static long Checked(long objectID) =>
        objectID > 0
            ? objectID
            : throw new SerializationException("The objectID parameter is less than or equal to zero");
}

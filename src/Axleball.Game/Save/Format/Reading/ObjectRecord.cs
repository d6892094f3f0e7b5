namespace Axleball.Game;

/// <summary>One object id of a stream, with the fixups that write into its object and those that wait for it.</summary>
internal sealed class ObjectRecord(long id)
{
    public long ObjectID => id;

    public ObjectRecordStatus Status { get; set; }

    public object? ObjectInstance { get; set; }

    /// <summary>The stored members of an object that rebuilds itself, until it has.</summary>
    public MemberValueBag? Info { get; set; }

    public List<FixupRecord> FixupChainAsContainer { get; } = [];

    public List<FixupRecord> FixupChainAsRequired { get; } = [];

    public bool IsRegistered => Status != ObjectRecordStatus.Unregistered;

    public bool IsUnsolvedObjectReference => Status != ObjectRecordStatus.ReferenceSolved;

    public bool IsInstanceReady => !IsUnsolvedObjectReference && ObjectInstance is not null;

    /// <returns>Whether nothing is left to write into the object.</returns>
    public bool DoFixups()
    {
        FixupChainAsContainer.RemoveAll(fixup => fixup.DoFixup());
        FixupChainAsRequired.RemoveAll(fixup => fixup.DoFixup());
        return FixupChainAsContainer.Count == 0;
    }
}

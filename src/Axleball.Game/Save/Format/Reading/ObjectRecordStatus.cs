namespace Axleball.Game;

/// <summary>How far an object of the stream has come.</summary>
internal enum ObjectRecordStatus : byte
{
    /// <summary>Referred to, but not read yet.</summary>
    Unregistered,

    /// <summary>A delegate's holder that has not given way to its delegate yet.</summary>
    ReferenceUnsolved,

    /// <summary>A holder that has had one more chance.</summary>
    ReferenceSolvingDelayed,
    ReferenceSolved,
}

namespace Axleball.Host;

/// <summary>What a listener is told about a contact or an overlap.</summary>
internal enum TouchPhase
{
    Begin,
    Stay,
    End,
}

namespace Axleball.Host;

/// <summary>The kinds of <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    EndOfFrame,
    Steps,
    Routine,
}

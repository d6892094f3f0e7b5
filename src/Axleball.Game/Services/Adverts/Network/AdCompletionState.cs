namespace Axleball.Game;

/// <summary>How an advert ended.</summary>
public enum AdCompletionState
{
    SKIPPED,
    COMPLETED,
    UNKNOWN,
}
